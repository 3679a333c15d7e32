using System.Text;

namespace Kelvaro2.Common;

/// <summary>Stands for a missing key. Its first write, or read of a 32-bit integer, flag or array, adds a node to its parent.</summary>
internal sealed class JsonLazyCreator(JsonNode parent, string? key) : JsonNode
{
    private JsonNode? m_Node = parent;

    public override int AsInt
    {
        get => Set(new JsonData(0)).AsInt;
        set => Set(new JsonData(value));
    }

    public override long AsLong
    {
        get => 0;
        set => Set(new JsonData(value));
    }

    public override double AsDouble
    {
        set => Set(new JsonData(value));
    }

    public override bool AsBool
    {
        get => Set(new JsonData(false)).AsBool;
        set => Set(new JsonData(value));
    }

    public override JsonArray AsArray => Set(new JsonArray());

    public override JsonNode this[string aKey]
    {
        get => new JsonLazyCreator(this, aKey);
        set => Add(aKey, value);
    }

    public override void Add(string? aKey, JsonNode? aItem) => Set(new JsonClass { { aKey, aItem } });

    public override void Add(JsonNode? aItem) => Set(new JsonArray { aItem });

    internal override void WriteTo(StringBuilder text)
    {
    }

    private T Set<T>(T node)
        where T : JsonNode
    {
        if (key is null)
        {
            m_Node?.Add(node);
        }
        else
        {
            m_Node?.Add(key, node);
        }

        m_Node = null;
        return node;
    }
}
