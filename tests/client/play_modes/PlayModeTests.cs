/*
 * Drives the client's play modes against a scripted server and checks what the client makes of
 * each reply as well as the bytes it sends. A test connects through ConnectAsync, scripts replies
 * with Answer or pushes deltas with ApplyAsync, then calls a mode under PlayModes. The latest
 * Answer for a command replaces the one before and serves repeated requests, so it must be set
 * before the call it is meant for. Bodies gives the requests sent for a command as hex, in which a
 * small number n is the byte 2n + 1.
 */
namespace Kelvaro2.Client.Tests;

public sealed class PlayModeTests
{
    private const ObjectTypes Gold = ObjectTypes.CurrencyGold;

    /// <summary>
    /// Holds, per command, the call, the request body it must send and the squad its battle must
    /// use. Level 4 of chapter 3 is level 24 overall, at ten levels a chapter, so its body is 2 ×
    /// 24 + 1 = 0x31. The arena's 100 takes two bytes, low byte first: 0x0322 is 802, or 8 × 100 +
    /// 2.
    /// </summary>
    private static readonly Dictionary<string, (Func<UserPlayModes, Task<Battle2>> Start, string Body, SquadPurposes Squad)> Starts = new()
    {
        ["WorldModeAdventureBattleStart"] = (async modes => await (await modes.Adventure).StartBattleAsync(3, 4), "31", (SquadPurposes)1),
        ["WorldModeMysteriousEternityBattleStart"] = (modes => modes.MysteriousEternity.StartBattleAsync(2), "05", (SquadPurposes)2),
        ["WorldModeKelvaroDungeonBattleStart"] = (modes => modes.Dungeon.StartBattleAsync(3), "07", (SquadPurposes)3),
        ["WorldModeArenaStartBattle"] = (modes => modes.Arena.StartBattleAsync(100), "22 03", (SquadPurposes)5),
        ["WorldModeTrialOfLuckBattleStart"] = (modes => modes.TrialOfLuck.StartBattleAsync(), "", (SquadPurposes)6),
    };

    public static TheoryData<string> StartCommands => [.. Starts.Keys];

    [Theory]
    [MemberData(nameof(StartCommands))]
    public async Task A_battle_start_applies_its_delta_whatever_the_low_byte_of_its_code_says(string command)
    {
        var (start, body, purpose) = Starts[command];
        await using var server = await ConnectAsync(new Delta().Set<UserSquadCO>(1, new { Purpose = purpose }));

        // The low byte decides: 100000 is 0x186A0, so its low byte is 0xA0 and the start is
        // refused, while 256 below has a low byte of 0 and succeeds. Hero level 8 shows that the
        // refusal does not keep the delta from being applied.
        server.Answer(command, 100000, new Delta().Set<UserCO>(1, new { HeroLevel = 8 }));
        var refusal = await Assert.ThrowsAsync<ArgumentException>(() => start(server.Client.PlayModes));
        Assert.Equal(("Failed to start battle.", 8), (refusal.Message, server.Client.User.HeroLevel));

        server.Answer(command, 256, new Delta(), Changes.Encode(Changes.Won()));
        var battle = await start(server.Client.PlayModes);
        await battle.PlayAsync();
        Assert.Equal((true, purpose), (battle.IsFinished, battle.DefaultSquadAndAbilities?.Purpose));
        Assert.Equal([body, body], server.Bodies(command));
    }

    /// <summary>
    /// Chapter 3 looks back on levels 1 to 20; a null for the last one leaves out its row. The sum
    /// is checked first: 19 × 1 + 0 = 19 is short of 20 and gives NotEnoughStars, though level 20
    /// has no star either. With 19 × 3 + 0 = 57 the sum suffices and the starless level decides. 57
    /// + 3 = 60 just misses 61.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 20, ChpaterReachResult.Reached)]
    [InlineData(3, 0, 20, ChpaterReachResult.PreviousChaptersNotCompleted)]
    [InlineData(3, null, 20, ChpaterReachResult.PreviousChaptersNotCompleted)]
    [InlineData(3, 3, 61, ChpaterReachResult.NotEnoughStars)]
    [InlineData(1, 0, 20, ChpaterReachResult.NotEnoughStars)]
    public async Task A_chapter_needs_enough_stars_and_one_in_each_level(int stars, int? last, int needed, ChpaterReachResult result)
    {
        var world = new Delta().Set<AdventureChapterCO>(1, new { Id = 3, MinStarsInPreviousChapters = needed });
        for (var level = 1; level <= (last is null ? 19 : 20); level++)
        {
            world.Set<UserAdventureCompletedLevelCO>(level, new { Level = level, StarCount = level < 20 ? stars : last });
        }

        await using var server = await ConnectAsync(world);
        var adventure = await server.Client.PlayModes.Adventure;

        Assert.Equal((result, ChpaterReachResult.Reached), (adventure.IsChapterReached(3), adventure.IsChapterReached(1)));
        Assert.Equal((19 * stars) + (last ?? 0), adventure.GetPreviousChapterStars(3));
        // The current level follows the rows, not the stars: without a row for level 20 it is
        // level 10 of chapter 2, and with one, even at 0 stars, the count starts again at 1.
        Assert.Equal((last, last is null ? 10 : 1), (adventure.GetLevelStars(2, 10), adventure.CurrentLevelInChapter));
    }

    [Fact]
    public async Task The_adventure_retries_a_failed_load_and_fetches_each_chapter_and_hero_once()
    {
        await using var server = await ConnectAsync();
        // Takes the place of the good reply from ConnectAsync. The failure must not be remembered,
        // or the next read of Adventure would throw again.
        server.Answer("WorldLoadPart", 5);
        await Assert.ThrowsAsync<ServerGenericProcessingException>(() => server.Client.PlayModes.Adventure);
        server.Answer("WorldLoadPart", 0, new Delta(), new Delta());
        var adventure = await server.Client.PlayModes.Adventure;
        server.Answer("WorldModeAdventureGetLevelEnemyHero", 0, new Delta());
        // Level 12 is level 2 of chapter 2. The reply covers the whole chapter, so asking for
        // level 3 finds no units and gives null without a second request.
        server.Answer("WorldModeAdventureGetChapterData", 0, new Delta()
            .Set<AdventureLevelEnemyUnitCO>(1, new { Level = 12, CreatureLevel = 7, Position = 2 })
            .Set<AdventureStarRewardInfoCO>(1, new { Chapter = 2 }));

        Assert.Equal([(7, 2)], (await adventure.GetEnemySquadAsync(2, 2))!.Units.Select(unit => (unit.Level, unit.Position)));
        Assert.Null(await adventure.GetEnemySquadAsync(2, 3));
        Assert.Null(await adventure.GetEnemyHeroAsync(2, 2));
        // Must come from memory although the remembered answer is null; the single hero request
        // below proves it.
        Assert.Null(await adventure.GetEnemyHeroAsync(2, 2));

        Assert.Same(adventure, await server.Client.PlayModes.Adventure);
        Assert.Equal(["05"], server.Bodies("WorldModeAdventureGetChapterData"));
        Assert.Equal(["03 19"], server.Bodies("WorldModeAdventureGetLevelEnemyHero"));
    }

    [Fact]
    public async Task Arena_candidates_come_before_the_delta_and_get_their_names_later()
    {
        await using var server = await ConnectAsync();
        server.Account.Names[41] = "Ada";
        // Goes last in the reply, after the count of 2 and the six numbers of each candidate.
        var delta = new Delta().Set<UserCO>(1, new { ArenaLeaderBoardRating = 990 });

        // Id, position, rating, platform id, and a squad with neither hero nor units.
        server.Answer("WorldModeArenaGetBattleCandidates", 2, 8, 1, 1200, 41, 0, 0, 9, 2, 1100, 42, 0, 0, delta);
        var candidates = await server.Client.PlayModes.Arena.GetBattleCandidatesAsync();
        // Names are looked up in the account's directory after the candidates are returned, so
        // reading them at once could still find null. Id 42 is not in the directory and gets a
        // placeholder.
        await Eventually.True(() => candidates.All(candidate => candidate.UserName is not null));

        Assert.Equal(
            [(8, 1, 1200, "Ada"), (9, 2, 1100, "$Unknown.42")],
            candidates.Select(candidate => (candidate.Id, candidate.LeaderboardPosition, candidate.Rating, candidate.UserName)));
        Assert.Equal(990, server.Client.PlayModes.Arena.Rating);
    }

    [Fact]
    public async Task The_dungeon_shows_the_last_known_enemies_until_the_next_levels_rows_arrive()
    {
        await using var server = await ConnectAsync(new Delta()
            .Set<UserCO>(1, new { DungeonCurrentLevel = 4 })
            .Set<DungeonLevelEnemyUnitCO>(1, new { Level = 4, CreatureLevel = 4 }));
        var dungeon = server.Client.PlayModes.Dungeon;
        var fourth = dungeon.EnemyInfo;

        // There is no row for level 5 yet, so the mode must keep the very same object instead of
        // dropping to null.
        await server.ApplyAsync(new Delta().Set<UserCO>(1, new { DungeonCurrentLevel = 5 }));
        Assert.Same(fourth, dungeon.EnemyInfo);

        await server.ApplyAsync(new Delta().Set<DungeonLevelEnemyUnitCO>(2, new { Level = 5, CreatureLevel = 6 }));
        Assert.Equal(6, Assert.Single(dungeon.EnemyInfo!.Units).Level);
    }

    [Fact]
    public async Task The_trials_subscription_counter_rises_with_every_request_and_is_odd_while_subscribed()
    {
        const string Command = "WorldModeTrialOfLuckChangeLeaderboardSubscribtionState";
        await using var server = await ConnectAsync(new Delta().Set<UserCO>(1, new { TrialOfLuckSubscribedToLeaderBoard = 4 }));
        server.Answer(Command, 0, new Delta());

        // Each request takes the next number of the right parity, so the second false skips 7 and
        // goes from 6 to 8. The empty deltas leave the row at 4, so the client has to count on
        // from its own last request.
        foreach (var subscribe in new[] { true, false, false, true })
        {
            await server.Client.PlayModes.TrialOfLuck.ChangeWorldSubscribtiontateAsync(subscribe);
        }

        // 5, 6, 8 and 9.
        Assert.Equal(["0B", "0D", "11", "13"], server.Bodies(Command));
    }

    /// <summary>
    /// The rate is 1.0 + 10 × 0.05 = 1.5, so an enemy of 250 becomes 375 and four make 1500. The
    /// minimum of 300 replaces the 250 before the rate is applied, which gives 300 × 1.5 × 4 =
    /// 1800; applied afterwards it would change nothing, as 375 is already above it.
    /// </summary>
    [Theory]
    [InlineData(100, 1500)]
    [InlineData(300, 1800)]
    public async Task The_trials_estimate_truncates_each_creature_and_each_enemy(int minPower, int estimate)
    {
        await using var server = await ConnectAsync(new Delta()
            .Set<UserCO>(1, new { TrialOfLuckStartingEnemyPowerRate = 1.0, TrialOfLuckExtraEnemyStrengthPerScore = 0.05 })
            .Set<UserCO>(1, new { TrialOfLuckScore = 10, TrialOfLuckMinPowerPerEnemyUnit = minPower })
            .Set<ObjectCreatureTemplateCO>(1, new { TemplateId = CreatureTemplateIds.ElfArcherAmeria })
            .Creature(1, CreatureTemplateIds.ElfArcherAmeria, level: 0));
        var creature = server.Client.ObjectStorage.GetCreatureById(1)!;

        // At level 0 the power is three times the health, here 250.8: four make 1000 and not 1003, so an enemy has 250.
        server.AnswerAttributes(CreatureTemplateIds.ElfArcherAmeria, Rarities.Common, 0, UnitAttributes.Agility, (UnitAttributes.MaxHP, 8360));

        Assert.Equal(estimate, await server.Client.PlayModes.TrialOfLuck.EstimateEnemyPowerAsync(Enumerable.Repeat(creature, 4)));
    }

    [Fact]
    public async Task Summoning_reads_nothing_after_a_refusal_and_keeps_its_four_tables_apart()
    {
        await using var server = await ConnectAsync();
        var stronghold = server.Client.PlayModes.StrongholdOfHeroes;
        // The reply ends after its code, so the client must throw without trying to read a delta
        // or prizes.
        server.Answer("WorldModeStrongholdOfHeroesUse", 1);
        await Assert.ThrowsAsync<ArgumentException>(stronghold.UseSmallSummoningStoneAsync);
        server.Answer("WorldModeStrongholdOfHeroesUse", 0, new Delta().Resource(10, Gold), 1, Gold, 10, 3);
        // One reply holds all four tables, told apart by their quantities 1 to 4 in the order they
        // are asked for below. A mix-up of tables would change that order.
        server.Answer("WorldModeStrongholdOfHeroesGetPossibleDrop", 1, 0, 1, 1, 1f, 1, 0, 2, 2, 1f, 1, 0, 3, 3, 1f, 1, 0, 4, 4, 1f);

        Assert.Equal(3, Assert.Single(await stronghold.UseSummoningStone10Async()).Quantity);
        IEnumerable<RandomDropItem> drops =
        [
            .. await stronghold.GetSmallSummoningStonePossibleDropAsync(evented: false),
            .. await stronghold.GetSmallSummoningStonePossibleDropAsync(evented: true),
            .. await stronghold.GetSummoningStonePossibleDropAsync(evented: false),
            .. await stronghold.GetSummoningStonePossibleDropAsync(evented: true),
        ];

        Assert.Equal([1, 2, 3, 4], drops.Select(drop => drop.QuantityFrom));
        Assert.Equal(["11 01", "0F 03"], server.Bodies("WorldModeStrongholdOfHeroesUse"));
        Assert.Single(server.Bodies("WorldModeStrongholdOfHeroesGetPossibleDrop"));
    }

    [Fact]
    public async Task A_prophecy_prize_can_arrive_with_the_delta_which_follows_a_refusal_too()
    {
        await using var server = await ConnectAsync();
        var prophecy = server.Client.PlayModes.VoduririProphecy;
        // 512 has a low byte of 0 and succeeds. The prize stands before the delta that brings its
        // object 17, so the object can be found only once the delta is applied.
        server.Answer("WorldModeVoduririProphecyRoll", 512, 1, Gold, 17, 3, new Delta().Resource(17, Gold));
        server.Answer("WorldModeVoduririProphecyRoll10", 2, new Delta().Set<UserCO>(1, new { VoduririProphecyRoll10Price = 9 }));

        var prize = await prophecy.RollAsync();
        var refusal = await Assert.ThrowsAsync<ArgumentException>(prophecy.Roll10Async);

        Assert.Equal((17, 3, "Failed to roll.", 9), (prize.Object.Id, prize.Quanity, refusal.Message, prophecy.Roll10Price));
    }

    [Fact]
    public async Task A_mode_announces_only_its_own_fields_and_a_delta_of_its_rows_once()
    {
        await using var server = await ConnectAsync();
        var tavern = server.Client.PlayModes.RovivIvad;
        var raised = 0;
        tavern.Changed += (_, _) => raised++;

        // Neither field raises Changed, yet both count for availability: level 7 just meets the
        // minimum of 7.
        await server.ApplyAsync(new Delta().Set<UserCO>(1, new { RovivIvadMinHeroLevel = 7, HeroLevel = 7 }));
        Assert.Equal((0, true), (raised, tavern.IsAvailable));

        // The price raises Changed once and the two quest rows together once, which makes 2. The
        // new minimum of 8 raises nothing but shuts out a hero of level 7.
        await server.ApplyAsync(new Delta()
            .Set<UserCO>(1, new { RovivIvadRefreshCrystalPrice = 5, RovivIvadMinHeroLevel = 8 })
            .Set<UserRovivIvadQuestCO>(1, new { Id = 1 })
            .Set<UserRovivIvadQuestCO>(2, new { Id = 2 }));
        Assert.Equal((2, false), (raised, tavern.IsAvailable));
    }

    /// <summary>
    /// Also scripts an adventure load that succeeds with two empty deltas, so a test needs its own
    /// WorldLoadPart reply only to change that. The caller disposes of the server.
    /// </summary>
    private static async Task<ScriptedServer> ConnectAsync(Delta? world = null)
    {
        var server = await ScriptedServer.WithClientAsync(world);
        server.Answer("WorldLoadPart", 0, new Delta(), new Delta());
        return server;
    }
}
