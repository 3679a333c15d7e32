namespace Kelvaro2.Common;

/// <summary>Builds a delta as a server sends it, from wire ids. Neighbouring rows of one type share a block.</summary>
public sealed class SdbDelta(int version)
{
    private readonly List<(int TypeId, List<Row> Rows)> _blocks = [];

    /// <summary>A delta without rows carries no version on the wire, so its version is still free.</summary>
    public bool IsEmpty => _blocks.Count == 0;

    /// <summary>Creates the row, or sets these fields of it.</summary>
    public SdbDelta Upsert(int typeId, long rowId, params IEnumerable<(int FieldId, FieldValue Value)> fields) =>
        Append(typeId, new Row(rowId, [.. fields]));

    public SdbDelta Delete(int typeId, long rowId) => Append(typeId, new Row(rowId, null));

    public void WriteTo(IMessageWriter writer)
    {
        const int SerializerVersion = 0;
        writer.Write(SerializerVersion);
        writer.Write(_blocks.Count);
        if (IsEmpty)
        {
            return;
        }

        writer.Write(version);
        foreach (var (typeId, rows) in _blocks)
        {
            writer.Write(typeId);
            writer.WriteMany(rows, WriteRow);
        }
    }

    public byte[] ToArray() => BufferMessageWriter.Encode(WriteTo);

    private static void WriteRow(IMessageWriter writer, Row row)
    {
        writer.Write(row.Id);
        writer.Write(row.Fields is null ? 0 : (row.Fields.Length << 1) | 1);
        foreach (var (fieldId, value) in row.Fields ?? [])
        {
            writer.Write(fieldId << 1);
            value.Serialize(writer);
        }
    }

    private SdbDelta Append(int typeId, Row row)
    {
        if (IsEmpty || _blocks[^1].TypeId != typeId)
        {
            _blocks.Add((typeId, []));
        }

        _blocks[^1].Rows.Add(row);
        return this;
    }

    /// <summary>A row without fields is a deletion.</summary>
    private readonly record struct Row(long Id, (int FieldId, FieldValue Value)[]? Fields);
}
