using System.Collections;
using System.Runtime.CompilerServices;
using System.Text;

namespace Kelvaro2.Common;

/// <summary>A JSON array. It can only be appended to and enumerated; keys are ignored.</summary>
public sealed class JsonArray : JsonNode, IEnumerable<JsonNode>
{
    private readonly List<JsonNode> m_List = [];

    public override int Count => m_List.Count;

    public override JsonNode this[string aKey]
    {
        get => new JsonLazyCreator(this, null);
        set => Add(value);
    }

    public override void Add(string? aKey, JsonNode? aItem) => m_List.Add(OrNullValue(aItem));

    public IEnumerator<JsonNode> GetEnumerator() => m_List.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void WriteTo(StringBuilder text)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        text.Append("[ ");
        var separator = "";
        foreach (var element in m_List)
        {
            text.Append(separator);
            element.WriteTo(text);
            separator = ", ";
        }

        text.Append(" ]");
    }
}
