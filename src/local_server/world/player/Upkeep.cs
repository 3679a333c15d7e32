namespace Kelvaro2.LocalServer;

/// <summary>
/// Brings a world up to the present: pays what its timers owe, however long the player was away, and recomputes whatever follows from
/// other fields. It runs before and after every command and several times a second, and changes nothing when nothing is due.
/// </summary>
internal static class Upkeep
{
    /// <summary>On the first upkeep of each day on which the player is there.</summary>
    private static readonly Action<World>[] Daily =
    [
        RewardsFeature.BeginDay, ChallengesFeature.BeginDay, TransformationFeature.BeginDay, FriendsFeature.BeginDay,
        InvitationsFeature.BeginDay, ArenaMode.BeginDay,
    ];

    private static readonly Action<World>[] Always =
    [
        HeroFeature.Update, InventoryFeature.Update, RewardsFeature.Update, MailFeature.Update, MarketsFeature.Update,
        FriendsFeature.Update, AdventureMode.Update, ArenaMode.Update, DungeonMode.Update, EternityMode.Update, TrialMode.Update,
        SummoningMode.Update, ProphecyMode.Update, TavernMode.Update,
    ];

    public static void Run(World world)
    {
        if (world.Ledger.Today < world.Now.Date)
        {
            world.Ledger.Today = world.Now.Date;
            Array.ForEach(Daily, step => step(world));
        }

        Array.ForEach(Always, step => step(world));
    }

    /// <summary>How many times a timer has come round since it fell due; 0 while it has not.</summary>
    public static int Rounds(this World world, DateTime dueAt, TimeSpan interval) =>
        world.Now < dueAt ? 0 : (int)((world.Now - dueAt) / interval) + 1;

    /// <summary>Grants what has come back since <paramref name="dueAt"/>, and returns when the next is due; null when full.</summary>
    public static DateTime? Recharge(this World world, Recharge recharge, DateTime? dueAt)
    {
        var missing = recharge.Cap - world.Holding(recharge.Resource);
        var next = dueAt ?? world.Now + recharge.Interval;
        var gained = Math.Min(missing, world.Rounds(next, recharge.Interval));
        if (gained > 0)
        {
            world.Grant(Goods.Of(recharge.Resource, gained));
        }

        return gained < missing ? next + (gained * recharge.Interval) : null;
    }
}
