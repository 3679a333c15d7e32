/*
 * Collects rows through chained calls and turns them into a message only in Write, in the order
 * they were added. Property names of the anonymous objects must be field names of the schema,
 * since WriteBlock looks up each id by name.
 */
namespace Kelvaro2.Client.Tests;

/// <summary>A delta for a scripted reply, its rows given as anonymous objects. Without a version it takes the server's next.</summary>
internal sealed class Delta(int? version = null)
{
    private readonly List<(SchemaRow Type, long RowId, object? Fields)> _rows = [];

    public Delta Set<T>(long rowId, object? fields)
        where T : WorldRow
    {
        _rows.Add((UserSchema.Table[typeof(T).Name], rowId, fields));
        return this;
    }

    public Delta Delete<T>(long rowId)
        where T : WorldRow => Set<T>(rowId, null);

    public Delta Resource(long id, ObjectTypes type) => Set<ObjectSimpleCO>(id, new { Id = id, TypeId = type });

    public Delta Creature(long id, CreatureTemplateIds template = default, int level = 1) =>
        Set<ObjectCreatureCO>(id, new { Id = id, TemplateId = template, Level = level, UsedInInventory = true });

    /// <summary>
    /// An empty delta is just two zeros and does not call nextVersion, so it uses up no version.
    /// </summary>
    public void Write(IMessageWriter writer, Func<int> nextVersion)
    {
        writer.Write(0);
        writer.Write(_rows.Count);
        if (_rows.Count > 0)
        {
            writer.Write(version ?? nextVersion());
            _rows.ForEach(row => WriteBlock(writer, row.Type, row.RowId, row.Fields));
        }
    }

    private static void WriteBlock(IMessageWriter writer, SchemaRow type, long rowId, object? fields)
    {
        var properties = fields?.GetType().GetProperties() ?? [];
        writer.Write(type.Id);
        writer.Write(1);
        writer.Write(rowId);
        // 0 deletes the row; otherwise n fields give 2n + 1, so even an object without properties
        // gives 1 and is no deletion.
        writer.Write(fields is null ? 0 : (2 * properties.Length) + 1);
        foreach (var property in properties)
        {
            writer.Write(2 * type[property.Name].Id);
            ToFieldValue(property.GetValue(fields)).Serialize(writer);
        }
    }

    /// <summary>
    /// Null needs its own arm, as Convert.ToInt64 would turn it into 0. Integers and enums end in
    /// the last one.
    /// </summary>
    private static FieldValue ToFieldValue(object? value) => value switch
    {
        bool flag => flag,
        string text => text,
        double real => real,
        DateTime time => time,
        TimeSpan span => span,
        null => (long?)null,
        _ => Convert.ToInt64(value),
    };
}
