/*
 * Gives access to the user's four markets and turns replica deltas into their change events. The
 * constructor subscribes to the replica, and each delta is then checked against the markets that
 * are present; those it touches, by a market row or by an item with their id, are told through
 * InvokeChanged.
 */
namespace Kelvaro2.Client;

/// <summary>The four markets, each null until the server sends it. Raises their <see cref="UserMarketCO.Changed"/> events.</summary>
public sealed class Markets
{
    private readonly KelvaroClient _world;

    public Markets(KelvaroClient world)
    {
        _world = world;
        world.DB.Deserialized += DB_Deserialized;
    }

    public UserMarketCO? NormalMarket => _world.User.MarketNormal;

    public UserMarketCO? DungeonMarket => _world.User.MarketDungeon;

    public UserMarketCO? BlackStonerMarket => _world.User.MarketBlackStone;

    public UserMarketCO? NormalExtendedMarket => _world.User.MarketNormalExtended;

    // A change to any market's own row counts for all four.
    private static bool Touches(SdbChanges changes, UserMarketCO market) =>
        changes.HasChanges(typeof(UserMarketCO))
        || (changes.HasChanges(typeof(MarketItemCO))
            && changes.GetByType(typeof(MarketItemCO)).Any(change => ((MarketItemCO)change.Instance).MarketId == market.Id));

    private void DB_Deserialized(SnapshotDB db, SdbChanges changes)
    {
        // Read anew for each delta, since a market may have arrived with it; OfType then drops
        // those that are null.
        UserMarketCO?[] markets = [NormalMarket, DungeonMarket, BlackStonerMarket, NormalExtendedMarket];
        foreach (var market in markets.OfType<UserMarketCO>().Where(market => Touches(changes, market)))
        {
            // A listener that throws is logged here, so the remaining markets still get their
            // event.
            try
            {
                market.InvokeChanged();
            }
            catch (Exception error)
            {
                Logger.Error(error);
            }
        }
    }
}
