/*
 * Keeps a row for each market and one for each offer on its shelves. Update creates missing
 * markets, adjusts them to the player's level and the clock, restocks those that are due and opens
 * shelves that have been gained. It has to run before the commands, since Market refuses a market
 * without a row. Size counts the shelves filled since the last restocking and is also the position
 * of the next one. Buying removes an offer but leaves Size alone, so the shelf stays empty until
 * the next restocking.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The four markets: their shelves, purchases and restocking.</summary>
internal static class MarketsFeature
{
    public static UserMarketRow Market(this World world, MarketTypes type) => world.Get<UserMarketRow>(market => market.TypeId == type);

    public static void Update(World world)
    {
        foreach (var rules in MarketRules.All)
        {
            var market = world.Find<UserMarketRow>(market => market.TypeId == rules.Type)
                ?? world.Add(new UserMarketRow { Id = world.NewId(), TypeId = rules.Type });
            market.MinHeroLevel = rules.MinHeroLevel;
            market.IsAvailable = world.User.HeroLevel >= rules.MinHeroLevel;
            market.CrystalRefreshPrice = rules.CanBeRefreshed ? MarketRules.RefreshPrice.Quantity : null;
            market.CanDoUserRefresh = rules.CanBeRefreshed && market.IsAvailable && !(market.NextUserRefreshAt > world.Now);
            // A comparison with null is false, so a market that has no time yet is stocked at
            // once; with "at or before now" as the test it never would be. The free refresh above
            // uses the same form.
            if (!(market.NextAutoRefreshAt > world.Now))
            {
                // Counted from now and not from the time that was due, so a long absence leads to
                // one restocking, not several.
                market.NextAutoRefreshAt = world.Now + rules.RestockInterval;
                Restock(world, market);
            }

            OpenShelves(world, market);
        }
    }

    [Command("WorldMarketBuy", ReplyPart.Code, ReplyPart.EmptyDelta)]
    public static Reply Buy(Call call)
    {
        // The values are read from the call in this order, the market's type before the offer's
        // id.
        var (world, market, id) = (call.World, call.World.Market(call.Member<MarketTypes>()), call.Long());
        Refuse.Unless(market.IsAvailable && (market.TypeId != MarketTypes.Dungeon || world.User.DungeonIsOpen), Refusal.NotOpen);
        // The offer must also belong to the named market; otherwise an open market could be used
        // to buy from a closed one.
        var offer = world.Get<MarketItemRow>(offer => offer.Id == id && offer.MarketId == market.Id);
        var goods = new Goods(offer.ObjectTypeId, offer.ObjectId, offer.Quantity);
        // An offer stores only the object id of its currency, so the type is found by trying the
        // simple types. First throws if none of them matches.
        world.Pay(Goods.Of(ObjectIds.SimpleTypes.First(type => ObjectIds.Of(type) == offer.CurrencyId), offer.Price));
        world.Grant(goods);
        world.Remove(offer);
        world.Count(StatItemTypes.PurchasesInMarket);
        return Reply.Success().With(goods.ToMessage().Serialize).Delta();
    }

    [Command("WorldMarketRefresh")]
    public static void Refresh(Call call)
    {
        var (world, market, isPaid) = (call.World, call.World.Market(call.Member<MarketTypes>()), call.Bool());
        // Update leaves the price null for markets that cannot be refreshed, so this also turns
        // those away.
        Refuse.Unless(market is { IsAvailable: true, CrystalRefreshPrice: not null }, Refusal.NotOpen);
        // Paying neither needs nor delays the free refresh, and neither kind moves the time of the
        // automatic restocking.
        if (isPaid)
        {
            world.Pay(MarketRules.RefreshPrice);
        }
        else
        {
            Refuse.Unless(market.CanDoUserRefresh, Refusal.WrongState);
            market.NextUserRefreshAt = world.Now + MarketRules.FreeRefreshInterval;
        }

        Restock(world, market);
        world.Count(StatItemTypes.MarketRefreshes);
    }

    [Command("WorldMarketMarkViewed")]
    public static void MarkViewed(Call call) => call.World.Market(call.Member<MarketTypes>()).WasViewed = true;

    public static void Restock(World world, UserMarketRow market)
    {
        world.RemoveAll<MarketItemRow>(offer => offer.MarketId == market.Id);
        // Must come before OpenShelves, which does nothing while Size has reached the allowed
        // number.
        market.Size = 0;
        market.WasViewed = false;
        OpenShelves(world, market);
    }

    /// <summary>Fills the shelves beyond the market's size: all after a restocking, or one that fame has just opened.</summary>
    private static void OpenShelves(World world, UserMarketRow market)
    {
        var rules = MarketRules.Of(market.TypeId);
        var size = rules.SizeAt(world.Vip);
        // If the allowed number falls below Size, the offers already there stay.
        if (market.Size >= size)
        {
            return;
        }

        // Shuffles a copy, so that the rules keep their order.
        var offers = rules.Offers.ToArray();
        world.Dice.Shuffle(offers);
        for (; market.Size < size; market.Size++)
        {
            // Starts over when there are more shelves than offers: with 5 offers, position 7 takes
            // the one at index 2, though its goods are rolled anew. An empty list of offers would
            // fail here with a division by zero.
            var offer = offers[market.Size % offers.Length];
            var goods = offer.Goods.Roll(world.Dice);
            world.Add(new MarketItemRow
            {
                Id = world.NewId(),
                MarketId = market.Id,
                MarketTypeId = market.TypeId,
                Position = market.Size,
                ObjectTypeId = goods.Type,
                ObjectId = goods.Id,
                Quantity = goods.Quantity,
                CurrencyId = offer.Price.Id,
                Price = offer.Price.Quantity,
            });
        }
    }
}
