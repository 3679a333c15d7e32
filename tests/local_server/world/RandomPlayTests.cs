using Kelvaro2.Client;

namespace Kelvaro2.LocalServer.Tests;

public sealed class RandomPlayTests
{
    private const int Commands = 3000;

    private readonly Random _dice = new(8);

    [Fact]
    public async Task After_thousands_of_random_commands_the_replica_is_what_a_restarted_server_sends()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.UnlockEverything().MakeRich());
        var rival = await stage.JoinAsync(world => world.UnlockEverything().MakeRich().JoinArena());
        await LoadEverythingAsync(player);
        var (own, theirs) = (CommandsOf(player, rival), CommandsOf(rival, player));
        var refusals = 0;

        for (var i = 0; i < Commands; i++)
        {
            stage.Clock.Advance(TimeSpan.FromMinutes(_dice.Next(10)));
            try
            {
                await _dice.Pick(i % 5 == 0 ? theirs : own)();
            }
            catch (Exception error) when (Player.IsRefusal(error))
            {
                refusals++;
            }
        }

        await stage.PassAsync(rival, TimeSpan.Zero);
        await stage.PassAsync(player, TimeSpan.Zero);
        await LoadEverythingAsync(player);
        var replica = Comparable(player);
        player.Client.Dispose();
        rival.Client.Dispose();
        await stage.Server.RestartAsync();
        var fresh = await stage.ConnectAsync(await stage.Server.RestoreAsync(player.Account));
        await LoadEverythingAsync(fresh);

        Assert.InRange(refusals, Commands / 20, Commands / 2);
        Assert.Equal(replica, Comparable(fresh));
        Assert.All(fresh.Client.Inventory.Items, stack => Assert.True(stack.Count >= 0));
        Assert.Distinct(fresh.Client.Inventory.Items.Select(stack => stack.ObjectId));
        Assert.All(fresh.Rows<SquadUnitCO>(), unit => Assert.NotNull(unit.Creature));
    }

    // Other players' squads are fetched in the background, so two clients need not hold the same ones.
    private static List<string> Comparable(Player player) =>
        player.Replica().FindAll(row => !row.StartsWith("Other", StringComparison.Ordinal));

    private static async Task LoadEverythingAsync(Player player)
    {
        await player.Client.ObjectStorage.GetAllCreatureTemplatesAsync();
        await player.Modes.Arena.ListenToLeaderboardChangesAsync();
        await player.Modes.TrialOfLuck.ChangeWorldSubscribtiontateAsync(true);
        foreach (var affinity in Enum.GetValues<HeroAffinities>())
        {
            await player.Client.Hero.GetHeroAbilityTreeAsync(affinity);
        }
    }

    private Func<Task>[] CommandsOf(Player player, Player rival)
    {
        var (client, modes, friends) = (player.Client, player.Modes, player.Friends);
        return
        [
            () => WithAny(client.Inventory.GetResources().OfType<ObjectFragmentCO>(), client.Inventory.AssembleAsync),
            () => WithAny(client.Inventory.GetResources().OfType<ObjectFragmentCO>(), client.Inventory.AssembleAsync),
            () => WithAny(player.Army.Skip(6), client.Inventory.Disassemble),
            () => WithAny(player.Army, creature => creature.ChangeDisassembleLock(_dice.Chance(0.2))),
            () => WithAny(player.Army, creature => player.TryUpgradeAsync(creature, keep: player.Army.Take(3))),
            () => WithAny(player.Army, client.HouseOfTransformation.ChangeTemplateAsync),
            () => WithAny(player.Rows<UserSquadCO>(), squad => squad.ChangeUnitsAsync(AnyLineUp(player))),
            () => WithAny(player.Rows<UserMarketCO>(), market => WithAny(market.Items, market.BuyAsync)),
            () => WithAny(player.Rows<UserMarketCO>(), market => market.RefhreshAsync(_dice.Chance(0.5))),
            () => WithAny(client.Mailbox.ItemsRaw, mail => _dice.Chance(0.5) ? mail.MarkViewedAsync() : mail.ClaimAttachmentsAsync()),
            () => WithAny(client.Notifications.ItemsRaw, news => news.RemoveAsync()),
            () => WithAny(player.Rows<UserChallengeCO>(), challenge => challenge.MarkViewedAsync()),
            () => WithAny(HeroTrees.Of(client.Hero.Affinity ?? HeroAffinities.MageIce), node =>
                client.Hero.AddAbilityPoint2Async(node.Ability)),
            () => WithAny(modes.RovivIvad.Quests, quest => quest.StartAsync(AnyLineUp(player).Take(quest.Level).Select(slot => slot.Unit))),
            () => WithAny(modes.RovivIvad.Quests, quest =>
                _dice.Chance(0.7) ? quest.ClaimRewardAsync() : quest.ChangeLockStateAsync(_dice.Chance(0.5))),
            () => WithAny(TrialRules.Tokens, token => modes.TrialOfLuck.UseTokensAsync(player.Object(Goods.Of(token.Type, 0)))),
            () => WithAny([rival.Client.Id, 1, 2, 3], id =>
                _dice.Chance(0.7) ? friends.SendFriendRequestAsync(id) : friends.RemoveFriendAsync(id)),
            () => _dice.Chance(0.5) ? friends.SendGiftsAsync() : friends.CollectGiftsAsync(),
            () => _dice.Chance(0.5) ? client.LogonReward.ClaimAsync() : client.DayOfWeekReward.ClaimAsync(1),
            () => _dice.Chance(0.9) ? player.Adventure.ClaimPassiveRewardAsync() : client.Hero.Reset2Async(),
            () => _dice.Chance(0.9) ? client.Mailbox.ClaimAllAsync() : client.Inventory.UpgradeAsync(),
            () => modes.Arena.CreateDefenceSquadAsync(AnyLineUp(player)),
            modes.StrongholdOfHeroes.UseSmallSummoningStoneAsync,
            modes.VoduririProphecy.RollAsync,
            async () =>
            {
                var battle = await _dice.Pick<Func<Task<Battle2>>>(
                [
                    () => player.Adventure.StartBattleAsync(1, _dice.Next(1, 11)),
                    () => modes.Arena.StartBattleAsync(_dice.Chance(0.5) ? rival.Client.Id : 1),
                    () => modes.Dungeon.StartBattleAsync(modes.Dungeon.CurrentLevel),
                    () => modes.MysteriousEternity.StartBattleAsync(modes.MysteriousEternity.CurrentLevel),
                    modes.TrialOfLuck.StartBattleAsync,
                ])();
                await (_dice.Chance(0.8) ? battle.CompleteAsync() : battle.LeaveAsync());
            },
        ];
    }

    private UnitAndPosition[] AnyLineUp(Player player) => Player.LineUp(player.Army.OrderBy(_ => _dice.Next()));

    private Task WithAny<T>(IEnumerable<T> choices, Func<T, Task> command) =>
        choices.ToList() is { Count: > 0 } some ? command(_dice.Pick(some)) : Task.CompletedTask;
}
