/*
 * Supplies the table benchmarks with rows, their encoded delta and a database loaded from it.
 * Generate makes plain rows, Encode writes them as upserts of one delta, and Load registers the
 * type and index on a new database before the shared reader applies the bytes. Field numbers in
 * the delta, the order of Fields and the names in the two switches have to agree.
 */
using Kelvaro2.Common;

namespace Kelvaro2.Benchmarks;

/// <summary>A row of a typical shape, in a table with a unique index on its id.</summary>
internal sealed class SampleRow : SdbInstance
{
    private const int TypeId = 1;

    /// <summary>
    /// A field's position here is its number in the delta. This must stay above Reader, because
    /// static initializers run in order and CreateReader goes through Fields.
    /// </summary>
    private static readonly string[] Fields = [nameof(Id), nameof(Level), nameof(Experience), nameof(Name), nameof(CreatedAt)];
    private static readonly SdbReader Reader = CreateReader();

    /// <summary>
    /// The version at which each field was last offered a value; SetFieldValue uses it to turn down
    /// older ones.
    /// </summary>
    private int _idVersion;
    private int _levelVersion;
    private int _experienceVersion;
    private int _nameVersion;
    private int _createdAtVersion;

    public long Id { get; private set; }

    public int Level { get; private set; }

    public long Experience { get; private set; }

    public string? Name { get; private set; }

    public DateTime CreatedAt { get; private set; } = DateTime.UnixEpoch;

    /// <summary>
    /// Row 61, for example, gets level 1 and experience 2257. Ids run from 1 to count without
    /// repeats, as the unique index needs.
    /// </summary>
    public static Plain[] Generate(int count) =>
        [.. Enumerable.Range(1, count).Select(id => new Plain(id, id % 60, id * 37L, $"Creature {id}", DateTime.UnixEpoch.AddHours(id)))];

    public static byte[] Encode(Plain[] rows)
    {
        var delta = new SdbDelta(version: 1);
        foreach (var row in rows)
        {
            // The numbers are positions in Fields, so a field that is moved there must be
            // renumbered here.
            delta.Upsert(TypeId, row.Id, (0, row.Id), (1, row.Level), (2, row.Experience), (3, row.Name), (4, row.CreatedAt));
        }

        return delta.ToArray();
    }

    public static SnapshotDB Load(byte[] delta)
    {
        var db = SnapshotDB.Create();
        db.RegisterType(() => new SampleRow(), Fields);
        db.RegisterIndex<SampleRow>(nameof(Id));
        Reader.DeserializeCore(db, new BufferMessageReader(delta), waitForEvents: false);
        return db;
    }

    protected override FieldValue GetFieldValue(string name) => name switch
    {
        nameof(Id) => Id,
        nameof(Level) => Level,
        nameof(Experience) => Experience,
        nameof(Name) => Name,
        nameof(CreatedAt) => CreatedAt,
        _ => throw new NotSupportedException(),
    };

    /// <summary>
    /// Returns whether the property changed. A stale or equal value, like an unknown name, ends in
    /// the default case and gives false, whereas GetFieldValue throws on an unknown name.
    /// </summary>
    protected override bool SetFieldValue(string name, FieldValue value, int version)
    {
        switch (name)
        {
            case nameof(Id) when Takes(ref _idVersion):
                Id = (long)value;
                return true;
            case nameof(Level) when Takes(ref _levelVersion):
                Level = (int)value;
                return true;
            case nameof(Experience) when Takes(ref _experienceVersion):
                Experience = (long)value;
                return true;
            case nameof(Name) when Takes(ref _nameVersion):
                Name = (string?)value;
                return true;
            case nameof(CreatedAt) when Takes(ref _createdAtVersion):
                CreatedAt = (DateTime)value;
                return true;
            default:
                return false;
        }

        // Records the version even when the value is equal, so an older update cannot slip in
        // later. From 0, version 1 is newer and is stored; a second value at version 1 is then
        // refused.
        bool Takes(ref int fieldVersion)
        {
            var isNewer = fieldVersion < version;
            fieldVersion = Math.Max(fieldVersion, version);
            return isNewer && GetFieldValue(name) != value;
        }
    }

    private static SdbReader CreateReader()
    {
        var reader = new SdbReader();
        reader.AddType<SampleRow>(TypeId);
        foreach (var (id, name) in Fields.Index())
        {
            reader.AddField<SampleRow>(id, name);
        }

        return reader;
    }

    /// <summary>The same values as plain data.</summary>
    public sealed record Plain(long Id, int Level, long Experience, string Name, DateTime CreatedAt);
}
