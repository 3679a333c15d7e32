using System.Collections;
using System.Runtime.CompilerServices;
using System.Text;

namespace Kelvaro2.Common;

/// <summary>A JSON object. Members keep the order in which their keys were first added.</summary>
public sealed class JsonClass : JsonNode, IEnumerable<KeyValuePair<string, JsonNode>>
{
    private readonly OrderedDictionary<string, JsonNode> m_Dict = [];

    public override int Count => m_Dict.Count;

    public override JsonNode this[string aKey]
    {
        get => m_Dict.TryGetValue(aKey, out var member) ? member : new JsonLazyCreator(this, aKey);
        set => m_Dict[aKey] = OrNullValue(value);
    }

    /// <summary>Adds or replaces a member. One without a key gets a random key.</summary>
    public override void Add(string? aKey, JsonNode? aItem) =>
        m_Dict[string.IsNullOrEmpty(aKey) ? Guid.NewGuid().ToString() : aKey] = OrNullValue(aItem);

    public override bool HasField(string key) => m_Dict.ContainsKey(key);

    public IEnumerator<KeyValuePair<string, JsonNode>> GetEnumerator() => m_Dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void WriteTo(StringBuilder text)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        text.Append('{');
        var separator = "";
        foreach (var (key, member) in m_Dict)
        {
            text.Append(separator).Append('"').Append(Escape(key)).Append("\":");
            member.WriteTo(text);
            separator = ", ";
        }

        text.Append('}');
    }
}
