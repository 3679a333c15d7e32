using Kelvaro2.Client;

namespace Kelvaro2.LocalServer.Tests;

public sealed class ProgressionTests
{
    private const int MostBattles = 40;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task Fighting_summoning_and_upgrading_clears_the_first_chapter_and_opens_every_mode(int seed)
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync();
        await stage.ArrangeAsync(player, world => world.Seed(seed));
        var modes = player.Modes;
        IPlayMode[] all =
        [
            modes.StrongholdOfHeroes, modes.RovivIvad, modes.VoduririProphecy, modes.Arena, modes.MysteriousEternity, modes.Dungeon,
            modes.TrialOfLuck,
        ];

        for (var battles = 0; battles < MostBattles && player.Adventure.CurrentChapter == 1; battles++)
        {
            await Player.FinishAsync(
                player.Adventure.StartBattleAsync(1, player.Adventure.CurrentLevelInChapter), PlayInPersonAsync);
            await StrengthenAsync(player);
        }

        Assert.Equal(2, player.Adventure.CurrentChapter);
        Assert.All(all, mode => Assert.True(mode.IsAvailable));
    }

    // After a move of the player's own, the rest of the battle costs no dust.
    private static async Task PlayInPersonAsync(Battle2 battle)
    {
        await battle.EndTurnWithWaitTurnAsync();
        await battle.CompleteAsync();
    }

    private static async Task StrengthenAsync(Player player)
    {
        var inventory = player.Client.Inventory;
        while (player[ObjectTypes.SmallSummoningStone] > 0)
        {
            await player.Modes.StrongholdOfHeroes.UseSmallSummoningStoneAsync();
        }

        while (player[ObjectTypes.SummoningStone] > 0)
        {
            await player.Modes.StrongholdOfHeroes.UseSummoningStoneAsync();
        }

        while (player.Army.Count < inventory.MaxArmySize
            && inventory.GetResources().OfType<ObjectFragmentCO>().FirstOrDefault(kind => inventory.GetQuantity(kind) >= 30) is { } ready)
        {
            await inventory.AssembleAsync(ready);
        }

        var squad = player.Army.OrderByDescending(one => Creatures.Get(one.TemplateId).PowerAt(one.RarityId, one.Level)).Take(6).ToList();
        await player.Adventure.Squad!.ChangeUnitsAsync(Player.LineUp(squad));
        foreach (var creature in player.User.HeroLevel >= ArmyRules.MinHeroLevel ? squad : [])
        {
            await player.TryUpgradeAsync(creature, keep: squad);
        }
    }
}
