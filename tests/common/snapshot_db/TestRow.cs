/*
 * Stores a row's integer fields by name, each with the version that last set it, and exposes them
 * to the database through GetFieldValue and SetFieldValue.
 */
namespace Kelvaro2.Common.Tests;

/// <summary>A row whose fields are all integers, which it narrows to 32 bits as real rows do.</summary>
internal abstract class TestRow(params string[] fields) : SdbInstance
{
    private readonly Dictionary<string, (int Value, int Version)> _fields = fields.ToDictionary(name => name, _ => (0, 0));

    public long RowId => Meta.RowId;

    protected int this[string name] => _fields[name].Value;

    public override string ToString() => $"{RowId}({string.Join(',', _fields.Values.Select(field => field.Value))})";

    protected override FieldValue GetFieldValue(string name) => this[name];

    protected override bool SetFieldValue(string name, FieldValue value, int version)
    {
        var old = _fields[name];
        // Fields start at version 0, so a first write needs version 1 or more; a repeated or older
        // one changes nothing.
        if (old.Version >= version)
        {
            return false;
        }

        // The version moves on even if the value stays the same, so that older writes remain shut
        // out.
        _fields[name] = ((int)value, version);
        return value != old.Value;
    }
}
