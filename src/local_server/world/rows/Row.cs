using System.Reflection;

namespace Kelvaro2.LocalServer;

/// <summary>
/// A row of a world; the classes are generated from the schema tables. Once it is in a world, setting a field is all it takes for the
/// change to be saved and sent.
/// </summary>
public abstract class Row
{
    private static readonly Dictionary<int, Type> Classes = typeof(Row).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Row)))
        .ToDictionary(type => type.GetCustomAttribute<RowTypeAttribute>()!.Id);

    private readonly FieldValue[] _values;

    private protected Row(RowLayout layout)
    {
        RowLayout = layout;
        _values = Array.ConvertAll(layout.Fields, field => field.Default);
    }

    internal RowLayout RowLayout { get; }

    /// <summary>Its identity in the client's replica, where it also orders the rows of a type.</summary>
    internal long RowId { get; set; }

    /// <summary>Null for a row that has been removed, and for one that is only shown and never stored.</summary>
    internal World? Owner { get; set; }

    internal IEnumerable<(int FieldId, FieldValue Value)> Fields => RowLayout.Fields.Zip(_values, (one, value) => (one.Id, value));

    private protected FieldValue this[int index]
    {
        get => _values[index];
        set
        {
            if (_values[index] != value)
            {
                _values[index] = value;
                Owner?.NoteChange(this);
            }
        }
    }

    /// <summary>Fields are stored by number, so a field that is added to the schema later starts with its first value.</summary>
    internal static Row Decode(int typeId, long rowId, byte[] bytes)
    {
        var row = (Row)Activator.CreateInstance(Classes[typeId])!;
        row.RowId = rowId;
        foreach (var (id, value) in new BufferMessageReader(bytes).ReadMany(field => (field.ReadLong(), FieldValue.Deserialize(field))))
        {
            row._values[Array.FindIndex(row.RowLayout.Fields, field => field.Id == id)] = value;
        }

        return row;
    }

    internal byte[] Encode() => BufferMessageWriter.Encode(writer => writer.WriteMany(Fields, (output, field) =>
    {
        output.Write(field.FieldId);
        field.Value.Serialize(output);
    }));

    internal bool HasSameContent(Row other) => RowLayout.TypeId == other.RowLayout.TypeId && _values.AsSpan().SequenceEqual(other._values);
}
