/*
 * Tests which events a delta raises, in what order, and what happens when handlers throw, block or
 * change their subscription. Where a squad is needed, SquadOfUnitOneAsync applies version 1 and
 * Listen attaches handlers that write into _heard, so later deltas start at version 2.
 * Deserialized comes last and carries the changes of the whole delta.
 */
using static Kelvaro2.Common.Tests.Replica;

namespace Kelvaro2.Common.Tests;

[Collection<ErrorLog>]
public sealed class EventTests
{
    private readonly Replica _replica = new();
    private readonly List<string> _heard = [];

    [Fact]
    public async Task Listeners_hear_of_rows_then_views_then_the_whole_delta()
    {
        var squad = await SquadOfUnitOneAsync();
        // The squad stands before its unit in delta 1, yet the value is 1, so it is taken after
        // the unit is in.
        Assert.Equal(1, squad.UnitsAfterFirstDelta);
        Listen(squad);

        await _replica.ApplyAsync(new SdbDelta(2)
            .Upsert(UnitType, 1, (Level, 5))
            .Upsert(UnitType, 2)
            .Upsert(UnitType, 3)
            .Delete(UnitType, 3)
            .Delete(UnitType, 1));

        // Unit 3 comes and goes within the delta, so the view is silent about it, but the change
        // list still has it as deleted. Unit 1 leaves the view with the level 5 it got in the same
        // delta.
        Assert.Equal(
            ["Level", "Recruit", "Add 2(0,0)", "Remove 1(0,5)", "Captain", "CumulativeChange ", "1:Deleted 2:Added 3:Deleted"], _heard);
    }

    [Fact]
    public async Task A_delta_that_changes_nothing_raises_only_its_own_event()
    {
        Listen(await SquadOfUnitOneAsync());

        // Level is 0 already, so no property event follows, though the row still counts as
        // updated.
        await _replica.ApplyAsync(new SdbDelta(2).Upsert(UnitType, 1, (Level, 0)));
        await _replica.ApplyAsync(new SdbDelta(3));

        Assert.Equal(["1:Update", ""], _heard);
    }

    [Fact]
    public async Task A_deleted_rows_views_hear_no_more()
    {
        var squad = await SquadOfUnitOneAsync();
        await _replica.ApplyAsync(new SdbDelta(2).Delete(SquadType, 1));
        Listen(squad);

        await _replica.ApplyAsync(new SdbDelta(3).Upsert(UnitType, 2));

        Assert.Equal(["2:Added"], _heard);
    }

    [Fact]
    public async Task A_handler_that_throws_is_logged_and_stops_no_other()
    {
        var log = await ErrorLog.ListenAsync();
        var squad = await SquadOfUnitOneAsync();
        // The throwing handlers are attached before the recording ones, which are reached only if
        // the pass goes on after an exception.
        squad.PropertyChanged += (_, _) => throw new IOException();
        squad.Units.CollectionChanged += (_, _) => throw new IOException();
        _replica.DB.Deserialized += (_, _) => throw new IOException();
        Listen(squad);

        await _replica.ApplyAsync(new SdbDelta(2).Delete(UnitType, 1));

        Assert.Equal(["Remove 1(0,0)", "Captain", "Recruit", "CumulativeChange ", "1:Deleted"], _heard);
        Assert.Equal(4, (await log.DrainAsync()).Count);
    }

    [Fact]
    public async Task A_delta_handler_may_replace_itself_and_its_successor_joins_the_same_pass()
    {
        _replica.DB.Deserialized += First;

        await _replica.ApplyAsync(new SdbDelta(1));
        await _replica.ApplyAsync(new SdbDelta(1));

        Assert.Equal(["first", "second", "second"], _heard);

        void First(SnapshotDB db, SdbChanges changes)
        {
            _heard.Add("first");
            db.Deserialized -= First;
            // Added during the pass, this handler still runs in it: the first delta gives first
            // and second, the next one just second.
            db.Deserialized += (_, _) => _heard.Add("second");
        }
    }

    /// <summary>
    /// Minus one millisecond means no limit in many .NET waits. Here it must end the wait too, or
    /// the test would hang, as the handler is released only afterwards.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public async Task A_caller_can_stop_waiting_for_slow_handlers(int milliseconds)
    {
        var release = new ManualResetEventSlim();
        _replica.DB.Deserialized += (_, _) => release.Wait();
        var delta = new BufferMessageReader(new SdbDelta(1).Upsert(UnitType, 1).ToArray());

        var delivered = await _replica.Reader.DeserializeAndWaitForEventsAsync(_replica.DB, delta, TimeSpan.FromMilliseconds(milliseconds));
        release.Set();

        Assert.False(delivered);
        Assert.Single(_replica.Units);
    }

    private async Task<Squad> SquadOfUnitOneAsync()
    {
        await _replica.ApplyAsync(new SdbDelta(1).Upsert(SquadType, 1).Upsert(UnitType, 1));
        return _replica.Squads.Single();
    }

    private void Listen(Squad squad)
    {
        squad.PropertyChanged += (_, change) => _heard.Add($"{change.PropertyName}");
        squad.Units.CollectionChanged += (_, change) => _heard.Add($"{change.Type} {change.Instance}");
        // Single requires exactly one unit at this point; units that arrive later get no property
        // handler.
        _replica.Units.Single().PropertyChanged += (_, change) => _heard.Add($"{change.PropertyName}");
        _replica.DB.Deserialized += (_, changes) => _heard.Add(
            changes.HasChanges(typeof(Unit))
                ? string.Join(' ', changes.GetByType(typeof(Unit)).Select(row => $"{row.Instance.Meta.RowId}:{row.ChangeType}"))
                : "");
    }
}
