/*
 * Registers its handlers with the HTTP server on construction, so creating one is enough to offer
 * the services. Anonymous handlers get only the call; the others also get the signed-in user,
 * whose id decides which account is renamed or given a token. Input that breaks a rule ends in an
 * HttpRefusalException carrying a text from ServerTexts.
 */
using System.Text.RegularExpressions;

namespace Kelvaro2.LocalServer;

/// <summary>The HTTP services for registering, signing in, finding users and getting channel tokens.</summary>
internal sealed partial class AccountServices
{
    private const int MinNameLength = 2;
    private const int MaxNameLength = 24;
    private const int MaxEmailLength = 254;
    private const int MaxPasswordLength = 256;

    private readonly ServerContext _context;

    public AccountServices(ServerContext context)
    {
        _context = context;
        var http = context.Http;
        http.AddAnonymous("Users.RegisterAnonymous", _ => new JsonClass { ["Credential"] = context.Credentials.RegisterAnonymous() });
        http.AddAnonymous("Users.Register", Register);
        // Refuses every call.
        http.AddAnonymous("Users.RemindPassword", _ =>
            throw new HttpRefusalException(ServerTexts.Get("NoMailSent")));
        http.Add("Users.GetCurrent", (user, _) => Describe(user));
        http.Add("Users.GetByIds", GetByIds);
        http.Add("Users.GetByFilter", GetByFilter);
        http.Add("Users.ChangeName", ChangeName);
        http.Add("UserTokens.GetToken", GetToken);
    }

    /// <summary>
    /// Asks for one @ with something on both sides and no spaces or control characters: "a@b"
    /// passes, "a@b@c" does not.
    /// </summary>
    [GeneratedRegex(@"^[^@\s\p{C}]+@[^@\s\p{C}]+$")]
    private static partial Regex EmailPattern { get; }

    /// <summary>
    /// Success returns an empty object and no credential. The password is not trimmed, unlike the
    /// name and address, so spaces in it count.
    /// </summary>
    private JsonClass Register(HttpCall call)
    {
        var name = ReadName(call);
        var email = call.Text("Email").Trim();
        var password = call.Text("Password");
        if (email.Length > MaxEmailLength || !EmailPattern.IsMatch(email))
        {
            throw new HttpRefusalException(ServerTexts.Get("NotAnEmailAddress"));
        }

        if (password.Length is 0 or > MaxPasswordLength)
        {
            throw new HttpRefusalException(ServerTexts.Get("UnusablePassword"));
        }

        return _context.Credentials.TryRegister(name, email, password)
            ? []
            : throw new HttpRefusalException(ServerTexts.Get("EmailAddressTaken"));
    }

    /// <summary>
    /// Repeated ids are answered once and ids without a user are left out, so the caller must match
    /// users by Id and not by position.
    /// </summary>
    private JsonClass GetByIds(PlatformUser caller, HttpCall call) =>
        ListOf("Users", call.Longs("Ids").Distinct().Select(_context.Users.Find).OfType<PlatformUser>().Select(Describe));

    private JsonClass GetByFilter(PlatformUser caller, HttpCall call) =>
        ListOf("Ids", _context.Users.Search(call.Text("Filter")).Select(id => new JsonData(id)));

    private JsonClass ChangeName(PlatformUser caller, HttpCall call)
    {
        _context.Users.Rename(caller.Id, ReadName(call));
        return [];
    }

    /// <summary>
    /// The grant behind the token lasts ten minutes in ExpiringGrants, so the client has to connect
    /// within that time.
    /// </summary>
    private JsonClass GetToken(PlatformUser caller, HttpCall call)
    {
        var (id, secret) = _context.ChannelTokens.Issue(caller.Id);
        return new JsonClass { ["TokenId"] = id, ["PrivateBytes"] = Convert.ToBase64String(secret) };
    }

    /// <summary>
    /// Registration and renaming share these rules. Length is checked after trimming, so " Al "
    /// counts as 2 and passes; the two limits fill the placeholders of the refusal text.
    /// </summary>
    private static string ReadName(HttpCall call)
    {
        var name = call.Text("NickName").Trim();
        if (name.Length is < MinNameLength or > MaxNameLength)
        {
            throw new HttpRefusalException(ServerTexts.Get("NameLength"), MinNameLength, MaxNameLength);
        }

        // Other players' labels would read angle brackets as mark-up.
        return name.Any(letter => char.IsControl(letter) || letter is '<' or '>')
            ? throw new HttpRefusalException(ServerTexts.Get("NameMarks"))
            : name;
    }

    private static JsonClass Describe(PlatformUser user) =>
        new() { ["Id"] = user.Id, ["Name"] = user.Name, ["Type"] = (int)user.Type, ["IsNameMissing"] = user.IsNameMissing };

    private static JsonClass ListOf(string member, IEnumerable<JsonNode> elements)
    {
        var list = new JsonArray();
        foreach (var element in elements)
        {
            list.Add(element);
        }

        return new JsonClass { [member] = list };
    }
}
