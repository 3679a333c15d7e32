using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Kelvaro2.Common;

/// <summary>
/// A node of a JSON document. Every scalar is held, and written, as quoted text. A missing key gives a placeholder that
/// <c>== null</c> (but is not <c>is null</c>) and that attaches itself to the document when it is written to.
/// </summary>
public abstract class JsonNode
{
    public virtual JsonBinaryTag Tag { protected get; set; }

    /// <summary>The text of a scalar, null for a JSON null, and empty for every other node.</summary>
    public virtual string? Value
    {
        get => "";
        set { }
    }

    public virtual int Count => 0;

    /// <summary>0 when the value is no 32-bit integer.</summary>
    public virtual int AsInt
    {
        get => int.TryParse(Value, CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => Assign(value.ToString(CultureInfo.InvariantCulture), JsonBinaryTag.IntValue);
    }

    /// <summary>0 when the value is no 64-bit integer.</summary>
    public virtual long AsLong
    {
        get => long.TryParse(Value, CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => Assign(value.ToString(CultureInfo.InvariantCulture), JsonBinaryTag.IntValue);
    }

    public virtual double AsDouble
    {
        set => Assign(value.ToString(CultureInfo.InvariantCulture), JsonBinaryTag.DoubleValue);
    }

    /// <summary>A value that is neither "true" nor "false" counts as true unless it is empty.</summary>
    public virtual bool AsBool
    {
        get => bool.TryParse(Value, out var flag) ? flag : !string.IsNullOrEmpty(Value);
        set => Assign(value ? "true" : "false", JsonBinaryTag.BoolValue);
    }

    public virtual JsonArray? AsArray => this as JsonArray;

    /// <summary>The member under a key, or a placeholder for it. Only containers may be indexed: a scalar gives null.</summary>
    public virtual JsonNode this[string aKey]
    {
        get => null!;
        set { }
    }

    public static implicit operator JsonNode(string? text) => new JsonData(text);

    public static implicit operator JsonNode(int number) => new JsonData(number);

    public static implicit operator JsonNode(long number) => new JsonData(number);

    public static implicit operator JsonNode(bool flag) => new JsonData(flag);

    public static implicit operator string?(JsonNode? node) => node is null or JsonLazyCreator ? null : node.Value;

    public static bool operator ==(JsonNode? a, object? b) => (b is null && a is JsonLazyCreator) || ReferenceEquals(a, b);

    public static bool operator !=(JsonNode? a, object? b) => !(a == b);

    /// <summary>The outermost object or array of a text, or null when the text opens none.</summary>
    /// <exception cref="FormatException">The text is cut off, or its brackets, quotes or escapes are broken.</exception>
    /// <exception cref="NotImplementedException">
    /// An unquoted word is no number, truth value or null; the message is the word.
    /// </exception>
    public static JsonNode? Parse(string aJSON) => new JsonParser(aJSON).Parse();

    public virtual void Add(string? aKey, JsonNode? aItem)
    {
    }

    public virtual void Add(JsonNode? aItem) => Add("", aItem);

    public virtual bool HasField(string key) => false;

    public override bool Equals(object? obj) => this == obj;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public sealed override string ToString()
    {
        var text = new StringBuilder();
        WriteTo(text);
        return text.ToString();
    }

    internal abstract void WriteTo(StringBuilder text);

    internal static string Escape(string aText) => new StringBuilder(aText)
        .Replace("\\", "\\\\")
        .Replace("\"", "\\\"")
        .Replace("\n", "\\n")
        .Replace("\r", "\\r")
        .Replace("\t", "\\t")
        .Replace("\b", "\\b")
        .Replace("\f", "\\f")
        .ToString();

    /// <summary>Containers hold a JSON null as a node, never as a missing one.</summary>
    private protected static JsonNode OrNullValue(JsonNode? node) => node ?? new JsonData(null);

    private void Assign(string text, JsonBinaryTag tag)
    {
        Value = text;
        Tag = tag;
    }
}
