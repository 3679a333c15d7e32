using Kelvaro2.Client;
using Kelvaro2.Tests.Support;

namespace Kelvaro2.LocalServer.Tests;

public sealed class PlayModeTests
{
    [Fact]
    public async Task Modes_refuse_a_hero_who_is_not_ready_and_a_player_who_cannot_pay()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.MakeRich());
        var modes = player.Modes;
        Func<Task>[] free =
        [
            () => modes.Dungeon.StartBattleAsync(1), () => modes.MysteriousEternity.StartBattleAsync(1),
            () => modes.Arena.CreateDefenceSquadAsync([]),
        ];
        Func<Task>[] paid =
        [
            () => modes.Arena.StartBattleAsync(1), modes.TrialOfLuck.StartBattleAsync, modes.VoduririProphecy.RollAsync,
            modes.VoduririProphecy.Roll10Async, modes.RovivIvad.RefreshForCrystallsAsync,
        ];

        Assert.Empty(await modes.Arena.GetBattleCandidatesAsync());
        foreach (var command in free.Concat(paid))
        {
            await player.IsRefusedAsync(command);
        }

        await stage.ArrangeAsync(player, world => world.UnlockEverything().MakePoor());
        foreach (var command in paid.Append(modes.StrongholdOfHeroes.UseSummoningStoneAsync))
        {
            await player.IsRefusedAsync(command);
        }
    }

    [Fact]
    public async Task Everyone_who_asks_for_the_same_rows_at_once_gets_them()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync();

        var templates = await Task.WhenAll(
            from template in Creatures.All.Take(8)
            from asker in Enumerable.Range(0, 4)
            select player.Client.ObjectStorage.GetCreatureTemplateAsync(template.Id));

        Assert.All(templates, Assert.NotNull);
    }

    [Fact]
    public async Task The_adventure_pays_what_it_shows_and_opens_level_by_level()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.ClearMail().ClearLevels(8).SetArmyStrength(Rarities.Epic, 9));
        var adventure = player.Adventure;
        var shown = await adventure.GetLevelRewardsAsync(1, 9);
        await adventure.Squad!.ChangeUnitsAsync(
            player.Army.Take(4).Select((creature, place) => new UnitAndPosition(creature, (byte)place)));

        await player.IsRefusedAsync(() => adventure.StartBattleAsync(1, 10));
        await player.IsRefusedAsync(() => adventure.GetLevelRewardsAsync(11, 1));
        var battle = await player.FightAsync(9);

        Assert.Equal(
            shown.Select(line => (line.Resource, line.Quantity)),
            battle.Reward.Items.Select(line => ((IObject?)line.Resource, line.Quantity)));
        Assert.Equal((3, 10, 29), (battle.Reward.AdventureStarCount, adventure.CurrentLevelInChapter, player[ObjectTypes.MagicDust]));
        Assert.Equal((2, 96, 196), (player.User.HeroLevel, player.User.HeroExperience, player.Army[0].Experience));
        var hero = battle.Objects.OfType<BattleHero>().First();
        Assert.Equal([new(0, 2, 130), new(96, 2, 130)], battle.Statistics.GetXPMileStones(hero));
        Assert.Equal(25, player.Client.Mailbox.Items.OfType<AdventureGlobalStarRewardMailboxItem>().Single().StarCount);

        Assert.Null(await adventure.GetEnemyHeroAsync(1, 9));
        Assert.Equal(
            (4, 6), ((await adventure.GetEnemyHeroAsync(1, 10))!.HeroLevel, (await adventure.GetEnemySquadAsync(1, 10))!.Units.Count));
        await player.FightAsync(10);
        await player.FightAsync(10);
        Assert.Equal(30, player.Client.Mailbox.Items.OfType<AdventureChapterStarRewardMailboxItem>().Single().StarCount);
        Assert.Equal((2, ChpaterReachResult.Reached), (adventure.CurrentChapter, adventure.IsChapterReached(2)));

        var starved = await stage.JoinAsync(world => world.ClearLevels(10, stars: 1));
        await starved.IsRefusedAsync(() => starved.Adventure.StartBattleAsync(2, 1));
    }

    [Fact]
    public async Task A_battle_answers_questions_spends_scrolls_and_is_simulated_only_for_dust()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.ClearLevels(9).Set(ObjectTypes.MagicDust, 0));
        var battle = await player.Adventure.StartBattleAsync(1, 10);
        battle.SetChangeHandler(new CollectorBattleChangeHandler());
        await Eventually.True(() => battle.Objects.OfType<BattleCreature>().Count() == 12);
        var bolt = battle.Objects.OfType<BattleAbility>().First(ability => ability.AbilityTypeId == AbilityTypeIds.MagicBolt);

        await player.IsRefusedAsync(() => battle.CompleteAsync());
        await player.IsRefusedAsync(() => battle.MoveAndAct([new GridCell(50, 50)], null));
        await player.Adventure.Squad!.ChangeHeroAbilities2Async([]);
        Assert.NotEmpty(await battle.GetFormulaValuesAsync(bolt.Id));
        var target = await FindBoltTargetAsync();
        await battle.MoveAndAct(null, bolt.Id, target);
        Assert.Equal(2, player.Client.Inventory.GetQuantity(ObjectIds.Of(AbilityTypeIds.MagicBolt)));

        await battle.LeaveAsync();
        await battle.ChangeHadlerTask;
        Assert.Empty(battle.Reward.Items);
        Assert.Equal(9, player.User.AdventureMaxCompletedLevel);
        foreach (var late in (Func<Task>[])[battle.AutoMoveAndActAsync, battle.LeaveAsync, battle.EndTurnAsync])
        {
            await player.IsRefusedAsync(late);
        }

        // The forecast is empty until it is the hero's turn.
        async Task<GridCell> FindBoltTargetAsync()
        {
            for (; ; await battle.AutoMoveAndActAsync())
            {
                foreach (var cell in BattleGrid.Cells)
                {
                    if ((await battle.SimulateAbilityImpact(bolt.Id, cell, null)).ObjectIds.Any())
                    {
                        return cell;
                    }
                }
            }
        }
    }

    [Fact]
    public async Task A_battle_played_move_by_move_is_replayed_to_the_same_end()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync();
        var battle = await Player.FinishAsync(player.Adventure.StartBattleAsync(1, 1), async running =>
        {
            await running.EndTurnAsync();
            while (player.User.AdventureMaxCompletedLevel == 0)
            {
                await running.AutoMoveAndActAsync();
            }
        });

        var replay = battle.CreateReplay();
        var audience = new CollectorBattleChangeHandler();
        replay.SetChangeHandler(audience);

        Assert.True(replay.IsFinished);
        Assert.Equal(Outcome(battle), Outcome(replay));
        Assert.Equal(battle.Reward.Items, replay.Reward.Items);
        Assert.DoesNotContain(audience.Changes, change => change is TurnLineUserActionExpectedDto);

        static IEnumerable<(int, int, int, bool)> Outcome(Battle2 ended) => ended.Objects.OfType<BattleCreature>()
            .Select(creature => (creature.Id, creature.Health, creature.Mana, creature.Team == ended.WinnerTeam));
    }

    [Fact]
    public async Task The_arena_ranks_real_and_computer_players_and_pays_by_the_day()
    {
        await using var stage = await Stage.OpenAsync();
        var ada = await stage.JoinAsync(world => world.UnlockEverything().SetArmyStrength(Rarities.Epic, 10));
        var bob = await stage.JoinAsync(world => world.UnlockEverything().ClearMail());
        var arena = ada.Modes.Arena;

        await ada.IsRefusedAsync(() => arena.StartBattleAsync(bob.Client.Id));
        await arena.CreateDefenceSquadAsync(Player.LineUp(ada.Army));
        await bob.Modes.Arena.CreateDefenceSquadAsync(Player.LineUp(bob.Army));
        await ada.IsRefusedAsync(() => arena.StartBattleAsync(ada.Client.Id));
        Assert.Empty(arena.TopList);
        await arena.ListenToLeaderboardChangesAsync();
        await Eventually.True(() => arena.TopList.All(place =>
            place is { UserQM: not null, Hero: not null } && place.DefenceSquad?.GetCreatureAtPosition(5) is not null));
        var summaries = arena.TopList.Select(place => WorldInfo.Create(ada.Client, place.UserId)).ToList();
        await Eventually.True(() => summaries.TrueForAll(summary => summary is { Hero: not null, LastConnectedAt: not null }));

        var candidates = await arena.GetBattleCandidatesAsync();
        Assert.Equal(
            [arena.Position - 2, arena.Position, arena.Position + 2], candidates.Select(candidate => candidate.LeaderboardPosition));
        var battle = await Player.FinishAsync(
            arena.StartBattleAsync(candidates.Single(candidate => candidate.UserQMId == bob.Account.Id).Id));

        Assert.Equal((20, 1020, 4), (battle.Reward.ArenaRatingChange, arena.Rating, ada[ObjectTypes.ArenaScroll]));
        Assert.Equal(Enumerable.Range(0, 30), arena.TopList.Select(place => place.Position));
        Assert.Equal(1020, arena.TopList.Single(place => place.UserId == ada.Client.Id).Rating);
        await arena.StopListeningToLeaderboardChangesAsync();
        await Eventually.True(() => bob.Modes.Arena.Rating == 980);
        Assert.True((await bob.Client.History.GetLastArenaItemsAsync()).Single() is
        { AttackerWon: true, IsCurrentUserAttacker: false, RatingChange: 20, AttackerSquad: { Hero.Level: 10, Units.Count: 6 } });

        await stage.PassAsync(bob, TimeSpan.FromDays(5));
        Assert.Equal([MailTypes.ArenaDailyReward, MailTypes.ArenaResetReward], bob.MailKinds);
        Assert.Equal(2, (await bob.Client.History.GetLastArenaItemsAsync()).Count);
    }

    [Fact]
    public async Task The_dungeon_keeps_wounds_until_it_opens_again()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.UnlockEverything());
        var (dungeon, squad) = (player.Modes.Dungeon, player.Modes.Dungeon.Squad!);

        await Player.FinishAsync(dungeon.StartBattleAsync(1));
        Assert.Equal((2, true, 3), (dungeon.CurrentLevel, squad.Fixed, dungeon.EnemyInfo!.Units.Count));
        await player.IsRefusedAsync(() => dungeon.StartBattleAsync(1));
        await player.IsRefusedAsync(() => squad.ChangeUnitsAsync([]));
        await squad.ChangeUnitsAsync(Player.LineUp(player.Army));
        Assert.Contains(squad.Units2, unit => unit.Health is not null);

        while (squad.HasUnitsWithHealth)
        {
            await Player.FinishAsync(dungeon.StartBattleAsync(dungeon.CurrentLevel));
        }

        await player.IsRefusedAsync(() => dungeon.StartBattleAsync(dungeon.CurrentLevel));
        await stage.PassAsync(player, DungeonRules.OpenDuration);
        Assert.Equal((false, Stage.Start.AddHours(12)), (dungeon.IsOpen, dungeon.OpenFrom));
        var market = player.Client.Markets.DungeonMarket!;
        await player.IsRefusedAsync(() => market.BuyAsync(market.Items.MinBy(offer => offer.Price)!));

        await stage.PassAsync(player, DungeonRules.RestDuration);
        Assert.Equal((true, 1, false), (dungeon.IsOpen, dungeon.CurrentLevel, squad.Fixed));
        Assert.All(squad.Units2, unit => Assert.Null(unit.Health));
    }

    [Fact]
    public async Task The_eternity_ladder_moves_with_the_player()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(
            world => world.UnlockEverything().SetArmyStrength(Rarities.Epic, 10).User.MysterousEternityCurrentLevel = 3);
        var eternity = player.Modes.MysteriousEternity;

        await Player.FinishAsync(eternity.StartBattleAsync(3));

        Assert.Equal(4, eternity.CurrentLevel);
        Assert.Equal(
            Enumerable.Range(2, 8).Select(level => (level, 6)),
            eternity.EnemyInfos.Select(rung => (rung.Level, rung.Squad.Units.Count)));
        await player.IsRefusedAsync(() => eternity.StartBattleAsync(3));
    }

    [Fact]
    public async Task The_trial_matches_its_estimate_and_pays_in_tokens()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.UnlockEverything().SetArmyStrength(Rarities.Unique, 8).User.TrialOfLuckScore = 1);
        var trial = player.Modes.TrialOfLuck;
        var estimate = await trial.EstimateEnemyPowerAsync(player.Army);

        await trial.ChangeWorldSubscribtiontateAsync(true);
        var battle = await Player.FinishAsync(trial.StartBattleAsync());

        var enemies = battle.GetTeamById(BattleSession.EnemyTeam)!.Creatures;
        Assert.InRange(
            enemies.Sum(enemy => Creatures.Get(enemy.TemplateId).PowerAt(enemy.Rarity, enemy.Level)), estimate * 0.98, estimate * 1.02);
        Assert.Equal((2, 4, 4), (trial.Score, trial.Charges, player[ObjectTypes.TrialOfLuckAttempt]));
        Assert.Equal(trial.TopList.Select(place => place.StreakCount).OrderDescending(), trial.TopList.Select(place => place.StreakCount));
        var own = trial.TopList.Last();
        Assert.Equal((player.Client.Id, 2, 8), (own.UserId, own.StreakCount, own.Squad.GetCreatureAtPosition(0)?.Level));

        var token = battle.Reward.Items.Single().Resource;
        Assert.Single(await trial.UseTokensAsync(token));
        await player.IsRefusedAsync(() => trial.UseTokensAsync(token));
        await player.IsRefusedAsync(() => trial.UseTokensAsync(player.Object(Goods.Gold(0))));
        await Player.FinishAsync(trial.StartBattleAsync(), lost => lost.LeaveAsync());
        Assert.Equal(1, trial.Score);
        await stage.PassAsync(player, TimeSpan.FromDays(5));
        Assert.Equal(0, trial.Score);
    }

    [Fact]
    public async Task Summoning_and_prophecy_draw_from_the_tables_they_announce()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.UnlockEverything().MakeRich());
        var (stronghold, prophecy) = (player.Modes.StrongholdOfHeroes, player.Modes.VoduririProphecy);
        IReadOnlyList<RandomDropItem>[] tables =
        [
            await stronghold.GetSmallSummoningStonePossibleDropAsync(false), await stronghold.GetSmallSummoningStonePossibleDropAsync(true),
            await stronghold.GetSummoningStonePossibleDropAsync(false), await stronghold.GetSummoningStonePossibleDropAsync(true),
        ];

        Assert.All(tables, table => Assert.Equal([22, 23, 24, 26], table.Select(drop => (int)drop.CategoryId)));
        Assert.All([.. tables, await prophecy.GetPossibleDropAsync()], table => Assert.Equal(1, table.Sum(drop => drop.Chance), 0.0001));
        var summoned = await stronghold.UseSummoningStone10Async();
        Assert.Equal(
            10,
            summoned.Count(line => line is { Quantity: 30, Resource: ObjectFragmentCO { TemplateId: not null, RarityId: not null } }));
        await prophecy.RollAsync();
        Assert.Equal(10, (await prophecy.Roll10Async()).Count);
        Assert.Equal(103 - 1 - 9, player[ObjectTypes.MagicStone]);
    }

    [Fact]
    public async Task Tavern_quests_run_on_the_clock_and_survive_a_refresh_when_locked_or_begun()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.UnlockEverything());
        var tavern = player.Modes.RovivIvad;
        var (running, locked, dropped) = (tavern.Quests.First(), tavern.Quests.ElementAt(1), tavern.Quests.Last());

        await player.IsRefusedAsync(() => running.StartAsync([]));
        await player.IsRefusedAsync(running.CompleteForCrystallsAsync);
        await running.StartAsync([player.Army[0]]);
        await player.IsRefusedAsync(running.ClaimRewardAsync);
        await player.IsRefusedAsync(() => running.ChangeLockStateAsync(true));
        await locked.ChangeLockStateAsync(true);
        await tavern.RefreshForCrystallsAsync();
        await dropped.MarkViewedAsync();
        await locked.MarkViewedAsync();
        Assert.Equal([running, locked], tavern.Quests.Take(2));
        Assert.Equal((6, true), (tavern.Quests.Count(), locked.WasViewed));

        var hurried = tavern.Quests.ElementAt(2);
        await player.IsRefusedAsync(() => hurried.StartAsync([player.Army[0]]));
        await hurried.StartAsync([player.Army[1]]);
        await hurried.CompleteForCrystallsAsync();
        await hurried.CompleteForCrystallsAsync();
        Assert.Equal((RovivIvadQuestStates.CompletedNotClaimed, 300 - 20 - 8), (hurried.State, player.Client.Inventory.Crystalls));

        await stage.PassAsync(player, TavernRules.Duration(1));
        Assert.Contains(
            player.Client.Notifications.ItemsRaw, news => (news.ToWrapper() as RovivIvadQuestCompletedNotification)?.Quest == running);
        var held = player.Client.Inventory.GetQuantity(running.RewardObjectId);
        await running.ClaimRewardAsync();
        await player.IsRefusedAsync(running.ClaimRewardAsync);
        Assert.Equal(held + running.RewardQuantity, player.Client.Inventory.GetQuantity(running.RewardObjectId));
        Assert.DoesNotContain(running, tavern.Quests);
    }
}
