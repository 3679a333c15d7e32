/*
 * Builds the small schema that the database tests share and feeds it with deltas. The constructor
 * registers types and indexes with DB, then tells Reader which number in a delta stands for which
 * type and field. ApplyAsync sends bytes through Reader into DB, and Units and Squads show the
 * result. RandomDeltas supplies input that a seeded Random makes repeatable.
 */
namespace Kelvaro2.Common.Tests;

/// <summary>A database of units and squads, with the reader that fills it.</summary>
internal sealed class Replica
{
    public const int UnitType = 1;
    public const int SquadType = 2;
    public const int Team = 0;
    public const int Level = 1;

    public Replica()
    {
        DB.RegisterType(() => new Unit(), "Team", "Level");
        DB.RegisterIndex<Unit>("Team");
        DB.RegisterIndex<Unit>("Team", "Level");
        DB.RegisterType(() => new Squad(), "Team");
        Reader.AddType<Unit>(UnitType);
        Reader.AddField<Unit>(Team, "Team");
        Reader.AddField<Unit>(Level, "Level");
        Reader.AddType<Squad>(SquadType);
        Reader.AddField<Squad>(Team, "Team");
    }

    public SnapshotDB DB { get; } = SnapshotDB.Create();

    public SdbReader Reader { get; } = new();

    public SdbView<Unit> Units => DB.GetTypeView<Unit>();

    public SdbView<Squad> Squads => DB.GetTypeView<Squad>();

    /// <summary>Versions 1 to 30, of a few random changes each. With ids reused, a deleted row may come back.</summary>
    public static IEnumerable<SdbDelta> RandomDeltas(Random random, bool reuseIds)
    {
        var deleted = new HashSet<(int, long)>();
        for (var version = 1; version <= 30; version++)
        {
            // Squad 100 lies outside the random squad ids 0 to 3, so these deltas never delete it
            // and it keeps team 0.
            var delta = new SdbDelta(version).Upsert(SquadType, 100);
            for (var i = random.Next(8); i > 0; i--)
            {
                var (type, id) = random.Next(4) == 0 ? (SquadType, random.Next(4)) : (UnitType, random.Next(20));
                if (!reuseIds && deleted.Contains((type, id)))
                {
                    continue;
                }

                if (random.Next(7) == 0)
                {
                    // The row need not exist: a delete may name an id that was never added.
                    delta.Delete(type, id);
                    deleted.Add((type, id));
                }
                else
                {
                    int[] fields = type == UnitType ? [Team, Level] : [Team];
                    // Each field is sent two times in three, so an upsert may carry none.
                    delta.Upsert(type, id, fields.Where(_ => random.Next(3) > 0).Select(field => (field, (FieldValue)random.Next(3))));
                }
            }

            yield return delta;
        }
    }

    public Task ApplyAsync(SdbDelta delta) => ApplyAsync(delta.ToArray());

    /// <summary>
    /// The limit turns a wait that never completes into a TimeoutException.
    /// </summary>
    public Task ApplyAsync(byte[] delta) =>
        Reader.DeserializeAndWaitForEventsAsync(DB, new BufferMessageReader(delta)).WaitAsync(TimeSpan.FromMinutes(1));

    /// <summary>
    /// Unit 3 of team 1 and level 2 prints as 3(1,2), a squad 100 of team 0 as 100(0).
    /// </summary>
    public override string ToString() => string.Join(' ', Units.Concat<TestRow>(Squads));
}
