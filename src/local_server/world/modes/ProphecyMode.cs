/*
 * Sells draws from one prize table for magic stones. Update publishes the minimum hero level and
 * the price of ten draws, and both roll commands go through Roll, which checks the hero's level
 * and takes the price before it draws and grants.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The prophecy, where magic stones buy draws from a table of prizes.</summary>
internal static class ProphecyMode
{
    public static void Update(World world)
    {
        world.User.VoduririProphecyMinHeroLevel = ProphecyRules.MinHeroLevel;
        // RollTen charges this stored figure, so the price the player is shown is the price paid.
        world.User.VoduririProphecyRoll10Price = ProphecyRules.PriceOfTen(world.Vip);
    }

    [Command("WorldModeVoduririProphecyGetPossibleDrop", ReplyPart.Nothing)]
    public static Reply GetOdds(Call call) => new Reply().With(writer => writer.Drops(ProphecyRules.Prizes, withChance: true));

    [Command("WorldModeVoduririProphecyRoll", ReplyPart.Code, ReplyPart.EmptyDelta)]
    public static Reply RollOnce(Call call) => Roll(call.World, draws: 1, price: 1);

    [Command("WorldModeVoduririProphecyRoll10", ReplyPart.Code, ReplyPart.EmptyDelta)]
    public static Reply RollTen(Call call) => Roll(call.World, draws: 10, call.World.User.VoduririProphecyRoll10Price);

    private static Reply Roll(World world, int draws, int price)
    {
        Refuse.BelowHeroLevel(world, ProphecyRules.MinHeroLevel);
        world.Pay(Goods.MagicStones(price));
        // Counts draws, not stones paid, so ten draws add 10 whatever their price.
        world.Count(StatItemTypes.MagicStoneUsages, draws);
        var prizes = world.Grant(Enumerable.Range(0, draws).Select(_ => Drop.Draw(ProphecyRules.Prizes, world.Dice)));
        return Reply.Success().Goods(prizes).Delta();
    }
}
