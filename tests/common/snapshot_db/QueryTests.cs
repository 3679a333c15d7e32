/*
 * Checks the database's queries, views, references and events against the answers that plain LINQ
 * gives over all rows. The random test applies 30 deltas to a replica of its own and compares
 * after each one; the others use the _replica field, which xUnit makes anew for every test case.
 * Changes go in through ApplyAsync, which is awaited before a comparison, because the comparisons
 * count on the events having been handled by then.
 */
using CsCheck;
using static Kelvaro2.Common.Tests.Replica;

namespace Kelvaro2.Common.Tests;

public sealed class QueryTests
{
    private readonly Replica _replica = new();

    [Fact]
    public Task Indexes_views_references_and_events_agree_with_a_plain_scan() => Gen.Int.SampleAsync(async seed =>
    {
        var replica = new Replica();
        var mirrors = new Dictionary<Squad, HashSet<Unit>>();
        foreach (var delta in RandomDeltas(new Random(seed), reuseIds: true))
        {
            await replica.ApplyAsync(delta);
            var units = replica.Units.ToList();
            for (var i = 0; i < 9; i++)
            {
                // Runs through the nine pairs of team and level, both 0 to 2 as in RandomDeltas: i
                // = 5 gives team 1, level 2.
                var (team, level) = (i / 3, i % 3);
                var both = replica.DB.Select<Unit>("Level = @l AND Team = @t", ("@t", team), ("@l", level));
                Assert.Equal(units.Where(unit => unit.Team == team && unit.Level == level), both);
                Assert.Equal(units.Where(unit => unit.Level == level), replica.DB.Select<Unit>("Level = @l", ("@l", level)));
            }

            Assert.All(units, unit => Assert.Same(units.Find(other => other.Team == unit.Team), unit.Captain));
            Assert.DoesNotContain(units, unit => unit.WasSeenHalfMade);
            foreach (var squad in replica.Squads)
            {
                var members = units.FindAll(unit => unit.Team == squad.Team);
                Assert.Equal(members, squad.Units);
                // With no member at level 0 both sides are null, which Assert.Same accepts.
                Assert.Same(members.Find(unit => unit.Level == 0), squad.Recruit);
                // The mirror is copied from the view when the squad is first met and later changes
                // by events alone, so a lost event shows here. A HashSet promises no order, hence
                // the sort.
                Assert.Equal(members, mirrors.GetOrAdd(squad, () => Mirror(squad.Units)).OrderBy(unit => unit.RowId));
            }
        }
    });

    [Fact]
    public async Task A_row_is_filed_under_the_value_it_holds_not_the_wider_one_it_was_sent()
    {
        await _replica.ApplyAsync(new SdbDelta(1).Upsert(UnitType, 1).Upsert(SquadType, 1));
        // Unit and squad are sent 4294967303 and 8589934599, which differ as longs but both narrow
        // to 7 in TestRow. An index or view keyed by the sent value would miss the unit.
        await _replica.ApplyAsync(new SdbDelta(2).Upsert(UnitType, 1, (Team, (1L << 32) + 7)).Upsert(SquadType, 1, (Team, (2L << 32) + 7)));

        Assert.Single(_replica.DB.Select<Unit>("Team = @t", ("@t", 7)));
        Assert.Single(_replica.Squads.Single().Units);
    }

    [Fact]
    public async Task A_pass_goes_on_above_its_last_row_whatever_changes_meanwhile()
    {
        await _replica.ApplyAsync(new SdbDelta(1).Upsert(UnitType, 12).Upsert(UnitType, 9).Upsert(UnitType, long.MaxValue));
        var seen = new List<long>();
        // The pass starts over rows 9, 12 and long.MaxValue. After 9 comes the change: 7 lies
        // below the pass and is not visited, 12 is gone, 15 is picked up. Take(10) ends the loop
        // even if stepping past long.MaxValue should wrap round.
        foreach (var unit in _replica.DB.Select<Unit>("Team = @t", ("@t", 0)).Take(10))
        {
            seen.Add(unit.RowId);
            if (seen.Count == 1)
            {
                await _replica.ApplyAsync(new SdbDelta(2).Upsert(UnitType, 7).Delete(UnitType, 12).Upsert(UnitType, 15));
            }
        }

        Assert.Equal([9, 15, long.MaxValue], seen);
    }

    [Fact]
    public async Task Attaching_a_view_waits_for_the_readers_of_the_viewed_table()
    {
        var units = _replica.DB.GetTypeBlock(typeof(Unit)).Lock;
        Task applied;
        using (units.EnterReadLock())
        {
            // Squad.Added registers views on units, which needs their write lock. That wait can
            // block the thread, so the apply gets one of its own, and Unwrap makes the task cover
            // the inner one as well.
            applied = Task.Factory.StartNew(
                () => _replica.ApplyAsync(new SdbDelta(1).Upsert(SquadType, 1)), TaskCreationOptions.LongRunning).Unwrap();
            // Ends when the writer is queued, or when the apply got through without waiting, which
            // the assertion then reports. Spinning instead of awaiting keeps the release of the
            // read lock on the thread that took it.
            SpinWait.SpinUntil(() => units.Inner.WaitingWriteCount > 0 || applied.IsCompleted);
            Assert.False(applied.IsCompleted);
        }

        await applied;
    }

    /// <summary>
    /// Replica indexes units by Team and by Team with Level. Level alone is the start of neither,
    /// so it is left to the scan; the two fields together use the wider index and leave nothing
    /// over.
    /// </summary>
    [Theory]
    [InlineData("", 0, "")]
    [InlineData("Level = @l", 0, "Level")]
    [InlineData("Team = @t", 1, "")]
    [InlineData("Team = @t AND Level = @l", 2, "")]
    public void The_planner_takes_the_widest_index_that_the_clause_fixes(string clause, int indexFields, string scanned)
    {
        var plan = _replica.DB.GetQueryPlan(typeof(Unit), clause);
        Assert.Equal((indexFields, scanned), (plan.Index?.FieldCount ?? 0, string.Concat(plan.OtherParameters.Select(p => p.FieldName))));
    }

    /// <summary>
    /// The clause is checked when Select is called: nothing enumerates the result here, and no
    /// parameter values are passed.
    /// </summary>
    [Theory]
    [InlineData("Team == @t", "Failed to parse block 'Team == @t'.")]
    [InlineData("Team = 1", "Constants are not allowed. Block 'Team = 1'. Parameter expected instead of '1'.")]
    [InlineData("Name = @n", "Type Kelvaro2.Common.Tests.Unit doesn't have field 'Name'.")]
    [InlineData("Team = @a AND Team = @b", "Field 'Team' used more than once.")]
    [InlineData("Team = @a AND Level = @a", "Parameter '@a' used more than once.")]
    public void A_bad_clause_is_explained(string clause, string message) => Assert.StartsWith(
        $"{message} \r\nQuery {clause}.\r\nOnly very simple",
        Assert.Throws<ArgumentException>(() => _replica.DB.Select<Unit>(clause)).Message);

    [Fact]
    public async Task Misuse_is_refused()
    {
        var db = _replica.DB;
        await _replica.ApplyAsync(new SdbDelta(1).Upsert(SquadType, 1));

        Assert.Throws<InvalidOperationException>(() => db.RegisterIndex<Squad>("Team"));
        Assert.Throws<ArgumentException>(_replica.Squads.Single().RegisterLate);
        Assert.Throws<ArgumentException>(() => db.RegisterView<Unit>(null, null, "Level = @l", default));
        Assert.Throws<ArgumentException>(() => db.Select<Unit>("Team = @t", null, ("@t", 1)));
        Assert.Throws<ArgumentException>(() => db.Select<Unit>("Team = @t AND Level = @l", ("@t", 1)).Count());
        Assert.Throws<InvalidOperationException>(() => db.Select<Unit>().First());
        Assert.Throws<NotImplementedException>(() => db.Select<Squad>().GetEnumerator().Reset());
    }

    /// <summary>A copy of a view that is kept up to date by its events alone.</summary>
    private static HashSet<Unit> Mirror(SdbView<Unit> view)
    {
        var mirror = view.ToHashSet();
        view.CollectionChanged += (_, change) => _ = change switch
        {
            (CollectionChangeTypes.Add, Unit unit) => mirror.Add(unit),
            (CollectionChangeTypes.Remove, Unit unit) => mirror.Remove(unit),
            _ => false,
        };
        return mirror;
    }
}
