/*
 * Holds a credential as an ordered set of named texts, which serve both as HTTP headers and as the
 * saved form. The private constructor is reached only through CreateEmailAndPassword, which hashes
 * a typed password, and Deserialize, which checks saved or received text. Both leave the Type
 * attribute to the constructor, so it always agrees with the Type property. After construction no
 * method changes the attributes.
 */
using System.Globalization;

namespace Kelvaro2.ClientServices;

/// <summary>What proves who the player is: named attributes, sent as HTTP headers. All of it is secret; never log it.</summary>
public sealed class CredentialQM
{
    private const string TypeAttribute = "Type";

    /// <summary>
    /// The exact attribute names for each type, without Type itself. A new type needs an entry
    /// here, or Deserialize rejects it. AuthToken has no Password, so the Password property cannot
    /// be read from it.
    /// </summary>
    private static readonly Dictionary<CredentialQMTypes, string[]> RequiredAttributes = new()
    {
        [CredentialQMTypes.IdAndPassword] = ["Id", "Password"],
        [CredentialQMTypes.NameAndPassword] = ["Name", "Password"],
        [CredentialQMTypes.EmailAndPassword] = ["Email", "Password"],
        [CredentialQMTypes.AuthToken] = ["AuthToken"],
    };

    private readonly OrderedDictionary<string, string> _attributes;

    private CredentialQM(CredentialQMTypes type, OrderedDictionary<string, string> attributes)
    {
        Type = type;
        _attributes = attributes;
        // Written as a number, so an e-mail credential carries Email, Password and Type with the
        // value 2.
        _attributes[TypeAttribute] = ((int)type).ToString(CultureInfo.InvariantCulture);
    }

    public CredentialQMTypes Type { get; }

    /// <summary>The stored password attribute: for an e-mail credential, the hash.</summary>
    public string Password => _attributes["Password"];

    public static CredentialQM CreateEmailAndPassword(string email, string password)
    {
        ArgumentException.ThrowIfNullOrEmpty(email);
        ArgumentException.ThrowIfNullOrEmpty(password);
        var attributes = new OrderedDictionary<string, string> { ["Email"] = email, ["Password"] = ComputePasswordHash(password) };
        return new CredentialQM(CredentialQMTypes.EmailAndPassword, attributes);
    }

    /// <summary>
    /// Expects the password as typed. CreateEmailAndPassword already calls it, so passing its
    /// result there would hash twice.
    /// </summary>
    public static string ComputePasswordHash(string password) => PasswordHelper.SaltAndCompute("", password);

    /// <summary>The credential that <paramref name="serialized"/> holds, or null when it holds no valid one.</summary>
    public static CredentialQM? Deserialize(string? serialized)
    {
        if (SavedJson.ParseObject(serialized) is not { } json || !json.HasField(TypeAttribute))
        {
            return null;
        }

        var attributes = new OrderedDictionary<string, string>();
        foreach (var (name, node) in json)
        {
            // One field without a text value makes the whole credential invalid.
            if (node.Value is not { } value)
            {
                return null;
            }

            attributes.Add(name, value);
        }

        // Taken out so that the names can be compared with the required ones; the constructor puts
        // it back.
        attributes.Remove(TypeAttribute);
        var type = (CredentialQMTypes)json.Int(TypeAttribute);
        // The sets must be equal, so an extra attribute fails just as a missing one does: for type
        // 2, Email alone gives null, and so does Email, Password and Name. An unknown type fails
        // the lookup.
        var isComplete = RequiredAttributes.TryGetValue(type, out var required) && attributes.Keys.ToHashSet().SetEquals(required);
        return isComplete ? new CredentialQM(type, attributes) : null;
    }

    /// <summary>
    /// Includes Type, which goes out as a header like the others.
    /// </summary>
    public IEnumerable<(string Name, string Value)> GetHttpAuthorizationHeaders() =>
        _attributes.Select(attribute => (attribute.Key, attribute.Value));

    public string Serialize()
    {
        var json = new JsonClass();
        foreach (var (name, value) in _attributes)
        {
            json[name] = value;
        }

        return json.ToString();
    }
}
