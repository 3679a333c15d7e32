/*
 * Trades summoning stones for random drops. Update records whether one of the player's challenges
 * improves the odds, Summon draws by that record, and GetOdds lists the tables for both cases.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The stronghold of heroes, where stones are turned into the fragments of creatures.</summary>
internal static class SummoningMode
{
    /// <summary>
    /// Holds both the stones that Summon accepts and the order in which GetOdds writes its tables.
    /// </summary>
    private static readonly ObjectTypes[] Stones = [ObjectTypes.SmallSummoningStone, ObjectTypes.SummoningStone];

    public static void Update(World world)
    {
        world.User.StrongholdOfHeroesMinHeroLevel = SummoningRules.MinHeroLevel;
        world.User.StrongholdOfHeroesAffectedByEvent = world.Rows<UserChallengeRow>().Any(row => SummoningRules.IsImprovedBy(row.TypeId));
    }

    [Command("WorldModeStrongholdOfHeroesGetPossibleDrop", ReplyPart.Nothing, ReplyPart.Nothing, ReplyPart.Nothing, ReplyPart.Nothing)]
    public static Reply GetOdds(Call call) => new Reply().With(writer =>
    {
        foreach (var stone in Stones)
        {
            writer.Drops(SummoningRules.DropsOf(stone, duringEvent: false), withChance: true);
            writer.Drops(SummoningRules.DropsOf(stone, duringEvent: true), withChance: true);
        }
    });

    [Command("WorldModeStrongholdOfHeroesUse")]
    public static Reply Summon(Call call)
    {
        var (world, stone, count) = (call.World, call.Member<ObjectTypes>(), call.Bool() ? 10 : 1);
        // The request can name other object types as well, so this check must come before the
        // payment.
        Refuse.Unless(Stones.Contains(stone), Refusal.NotFound);
        Refuse.BelowHeroLevel(world, SummoningRules.MinHeroLevel);
        world.Pay(Goods.Of(stone, count));
        var isSmall = stone == ObjectTypes.SmallSummoningStone;
        world.Count(isSmall ? StatItemTypes.SmallSummoningStoneUsages : StatItemTypes.SummoningStoneUsages, count);
        // One table serves the whole batch, chosen by the flag from the last Update.
        var odds = SummoningRules.DropsOf(stone, world.User.StrongholdOfHeroesAffectedByEvent);
        return Reply.Success().Delta().Goods(world.Grant(Enumerable.Range(0, count).Select(_ => Drop.Draw(odds, world.Dice))));
    }
}
