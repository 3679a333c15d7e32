/*
 * Checks the loaders that fetch data about other users in the background: what starts a load, how
 * ids are batched, when data goes stale and what listeners hear. Pauses and expiry follow the
 * clock of the scripted server, which the tests move with Advance. Where a test must queue more
 * work or attach a handler first, _gate holds the reply back until it is opened. Loads finish on
 * their own, so results are awaited with Eventually.True.
 */
using System.Collections.Concurrent;

namespace Kelvaro2.Client.Tests;

public sealed class BackgroundLoadingTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so a gate opened by one test is still shut for
    /// the next.
    /// </summary>
    private readonly TaskCompletionSource _gate = new();

    [Fact]
    public async Task A_world_summary_loads_when_read_and_is_refreshed_in_place_once_stale()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        server.Answer("GetWorldShortInfo", 0, null, 4, 2, 21, 1, 0, 0, 0, 22, 1, 0, 0, 0, false);
        var info = WorldInfo.Create(server.Client, 8);

        await Eventually.True(() => info.TopCreatures.Count() == 2 && info.Hero is not null);
        // Kept to show that the refresh updates these same objects: the second creature is 22,
        // which the next reply raises from level 1 to 3.
        var (hero, kept) = (info.Hero!, info.TopCreatures.Last());
        Assert.Equal(["11"], server.Bodies("GetWorldShortInfo"));

        server.Answer("GetWorldShortInfo", 0, null, 5, 2, 22, 3, 0, 0, 0, 23, 9, 0, 0, 0, true, DateTime.UnixEpoch.Ticks);
        // Each poll moves the clock and reads the summary again, since reading is what starts a
        // reload. Creatures, hero and time are awaited together because a poll may see a reply
        // that is partly applied.
        await Eventually.True(() =>
        {
            server.Time.Advance(TimeSpan.FromMinutes(5));
            return info.TopCreatures.Any(creature => creature.Level == 9) && hero.Level == 5 && info.LastConnectedAt is not null;
        });

        Assert.Equal([3, 9], info.TopCreatures.Select(creature => creature.Level));
        Assert.Equal((5, 3, DateTime.UnixEpoch), (hero.Level, kept.Level, info.LastConnectedAt));
    }

    [Fact]
    public async Task A_reload_refused_while_a_hero_is_held_keeps_the_creatures()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        server.Answer("GetWorldShortInfo", 0, null, 4, 1, 21, 1, 0, 0, 0, true, DateTime.UnixEpoch.Ticks);
        var info = WorldInfo.Create(server.Client, 8);
        await Eventually.True(() => info.TopCreatures.Any() && info.LastConnectedAt is not null);

        server.Answer("GetWorldShortInfo", 1);
        await Eventually.True(() =>
        {
            server.Time.Advance(TimeSpan.FromMinutes(5));
            // The cleared connection time is the sign that the refused reload has been handled.
            return info.LastConnectedAt is null;
        });

        Assert.Equal(4, info.Hero!.Level);
        Assert.Equal([1], info.TopCreatures.Select(creature => creature.Level));
    }

    [Fact]
    public async Task Heroes_load_in_batches_and_a_failed_batch_is_tried_again()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        ConcurrentQueue<(object? Asked, IHero? Hero)> answers = [];
        // The request for hero 1 is held open and then fails, so the ids 2 to 60 pile up behind
        // it.
        server.AnswerAfter(_gate.Task, "WorldGetHeroShortInfo", 1);
        Ask(1);
        await Eventually.True(() => server.Commands.Contains("WorldGetHeroShortInfo"));
        Enumerable.Range(2, 59).ToList().ForEach(Ask);

        server.Answer("WorldGetHeroShortInfo", 0, 1, 2, 12, HeroAffinities.MageIce);
        _gate.SetResult();
        await Eventually.True(() =>
        {
            server.Time.Advance(TimeSpan.FromSeconds(5));
            return answers.Count == 60;
        });

        // 03 is the lone first request. The failed id 1 goes back in front of the 59 waiting ones,
        // so 60 ids remain: 50 (65 hex) and 10 (15 hex). Without the retry the last batch would
        // hold 9.
        Assert.Equal(["03", "65", "15"], server.Bodies("WorldGetHeroShortInfo").Select(body => body[..2]));
        Assert.Equal(Enumerable.Range(1, 60), answers.Select(answer => (int)answer.Asked!));
        // Heroes 1 and 3 are absent from the reply, and their listeners still get an answer, a
        // null.
        Assert.Equal([null, 12, null], answers.Take(3).Select(answer => answer.Hero?.Level));

        void Ask(int userId) => server.Client.HeroShortLoader.QueueLoading(userId, userId, (state, hero) =>
        {
            answers.Enqueue((state, hero));
            // Listener 3 throws, and the answers for 4 to 60 must still arrive.
            return userId == 3 ? throw new InvalidOperationException("A faulty listener.") : Task.CompletedTask;
        });
    }

    [Fact]
    public async Task A_hero_is_served_from_the_cache_for_five_minutes()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        server.Answer("WorldGetHeroShortInfo", 0, 1, 8, 12, null);
        var hero = await AskAsync();

        // Exactly five minutes still counts as fresh; the extra second below crosses the limit.
        server.Time.Advance(TimeSpan.FromMinutes(5));
        Assert.Same(hero, await AskAsync());

        server.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.NotSame(hero, await AskAsync());

        Task<IHero?> AskAsync()
        {
            var answer = new TaskCompletionSource<IHero?>(TaskCreationOptions.RunContinuationsAsynchronously);
            server.Client.HeroShortLoader.QueueLoading(8, null, (_, loaded) => Task.FromResult(answer.TrySetResult(loaded)));
            return answer.Task.WaitAsync(Eventually.Limit);
        }
    }

    [Fact]
    public async Task Squads_are_asked_for_eleven_at_a_time_and_not_twice_while_pending()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        const string Load = "WorldGeneralLoadOtherUserData";
        server.AnswerAfter(_gate.Task, Load, 0, new Delta());
        server.Client.OtherUserDataLoader.QueueArenaDefenceSquadToLoad(1);
        await Eventually.True(() => server.Commands.Contains(Load));

        // User 1 is still pending and is not queued again, which leaves 2 to 13. The next batch
        // takes eleven, 2 to 12, and the last holds 13 alone.
        Enumerable.Range(1, 13).ToList().ForEach(userId => server.Client.OtherUserDataLoader.QueueArenaDefenceSquadToLoad(userId));
        _gate.SetResult();
        await Eventually.True(() => server.Bodies(Load).Length == 3);

        // Eight characters are three bytes: the count, a 0 and the first id, so 17 01 05 reads 11,
        // 0, 2.
        Assert.Equal(["03 01 03", "17 01 05", "03 01 1B"], server.Bodies(Load).Select(body => body[..8]));
    }

    [Fact]
    public async Task An_arena_entry_fetches_its_name_hero_and_squad()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        server.Account.Names[80] = "Bo";
        server.AnswerAfter(_gate.Task, "WorldGetHeroShortInfo", 0, 1, 8, 12, null);
        server.AnswerAfter(_gate.Task, "WorldGeneralLoadOtherUserData", 0, new Delta()
            .Set<OtherUserSquadCO>(1, new { UserId = 8, Purpose = SquadPurposes.ModeArenaDefence })
            .Set<OtherSquadUnitCO>(1, new { UserId = 8, Purpose = SquadPurposes.ModeArenaDefence, Position = 1, ObjectId = 30 })
            .Set<OtherObjectCreatureCO>(1, new { Id = 30, Level = 6 }));
        // The gate still holds the replies, so the handler below is in place before the hero or
        // the squad can be announced.
        await server.ApplyAsync(new Delta().Set<ArenaTopListCO>(1, new { UserId = 8, UserQMId = 80 }));
        var entry = server.Client.DB.Select<ArenaTopListCO>("").First();
        ConcurrentBag<string?> announced = [];
        entry.PropertyChanged += (_, change) => announced.Add(change.PropertyName);

        _gate.SetResult();
        await Eventually.True(() => announced.Contains("Hero") && announced.Contains("DefenceSquad") && entry.UserQM is not null);

        Assert.Equal(("Bo", 12, 6), (entry.UserQM!.Name, entry.Hero!.Level, entry.DefenceSquad!.GetCreatureAtPosition(1)!.Level));
    }

    [Fact]
    public async Task The_search_shows_only_its_latest_filter_and_can_retry_after_an_error()
    {
        await using var server = await ScriptedServer.WithClientAsync(new Delta().Set<UserFriendCO>(1, new { FriendId = 9 }));
        var search = server.Client.FriendHub.Search;
        (server.Account.Names[80], server.Account.Names[90], server.Account.Names[900]) = ("Ann", "Bob", "Bobby");
        server.AnswerAfter(_gate.Task, "ServiceMapUserIds", 0, 1, 80, 8);
        search.Filter = "Ann";
        await Eventually.True(() => server.Commands.Contains("ServiceMapUserIds"));

        // The held answer for Ann comes after the filter has changed to Bob, whose own request
        // fails. The result must then be empty and not show Ann.
        server.Answer("ServiceMapUserIds", 1);
        search.Filter = "Bob";
        _gate.SetResult();
        await Eventually.True(() => search.State != FriendSearchStates.Searching);
        Assert.Equal(FriendSearchStates.Error, search.State);
        Assert.Empty(search.Result);

        server.Answer("ServiceMapUserIds", 0, 2, 900, ScriptedServer.PlayerId, 90, 9);
        // Setting the same text again must start a new search after an error.
        search.Filter = "Bob";
        await Eventually.True(() => search.State == FriendSearchStates.Ready);
        // Id 900, Bobby, maps to the player, who is left out of the result; 90 maps to user 9, who
        // is a friend.
        var found = Assert.Single(search.Result);
        Assert.Equal(("Bob", true), (found.UserQM.Name, found.IsFriendAlready));
    }
}
