using System.Text;

namespace Kelvaro2.Common;

/// <summary>A JSON scalar or null.</summary>
public sealed class JsonData : JsonNode
{
    private string? m_Data;

    public JsonData(string? aData) => Value = aData;

    public JsonData(int aData) => AsInt = aData;

    public JsonData(long aData) => AsLong = aData;

    public JsonData(double aData) => AsDouble = aData;

    public JsonData(bool aData) => AsBool = aData;

    public override string? Value
    {
        get => m_Data;
        set
        {
            m_Data = value;
            Tag = JsonBinaryTag.Value;
        }
    }

    internal override void WriteTo(StringBuilder text) => text.Append(m_Data is null ? "null" : $"\"{Escape(m_Data)}\"");
}
