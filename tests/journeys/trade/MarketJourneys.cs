/*
 * Plays through the markets as a player would: the two tabs of the market window, the dungeon
 * market and the black stone market. A journey starts on the main map with a prepared world, opens
 * windows and taps shelves, and changes balances or rows through Edit while the game runs. Prices
 * are tested at their edge, with one unit too little and then with the exact amount. Offers are
 * looked up in the client's markets, and the path of a shelf is derived from the offer's position.
 * Buy holds the purchase that the first journey makes in both tabs.
 */
namespace Kelvaro2.Journeys;

public sealed class MarketJourneys
{
    [Fact]
    public async Task A_new_player_buys_with_exactly_the_price_but_not_with_one_less()
    {
        await using var game = await Journey.OnMainMap(world => world.SetVipLevel(3), "Market");
        await game.OpenWindow("Market");
        await game.WalkTutorial("market-tutorial");
        await game.SeesEnglish("New wares in 11:59", "Top/NextRefresh", alike: "11:59");
        await game.SeesNo("CrystalShop/Trader/Hint");
        await game.SnapWhenPainted("market-crystals");
        await Buy(game, "CrystalShop", game.Client.Markets.NormalExtendedMarket!, ObjectTypes.CurrencyCrystalls);

        await game.BackToHub();
        await game.OpenWindow("Market");
        // No tab is tapped after the window is reopened, so this also relies on the market opening
        // on its main shop.
        await Buy(game, "MainShop", game.Client.Markets.NormalMarket!, ObjectTypes.CurrencyGold);
        // At fame level 3 shelf 11 has a price while shelf 12 still asks for level 5, so the two
        // stand on either side of the limit.
        await game.Sees("Container/MainShop/11/Price");
        await game.SeesEnglish("Fame 5", "Container/MainShop/12", alike: "5");
        await game.SeesNo("Container/MainShop/12/Overlay/Lock");
        await game.SeesNo("MainShop/Trader/Hint");
        await game.SnapWhenPainted("market");
        await game.Tap("Market/Top/Help");
        await game.SeesEnglish("Fame opens six more", "Help_Market");
        await game.Sees("Help_Market");
        await game.Snap("market-help");
    }

    [Fact]
    public async Task A_refresh_is_free_once_an_hour_and_costs_crystals_in_between()
    {
        await using var game = await Journey.OnMainMap(world => world.Set(ObjectTypes.CurrencyCrystalls, 20));
        var market = game.Client.Markets.NormalMarket!;

        // Every filling of a tab marks its market while it is not viewed, also while the earlier mark is on its way.
        var marks = game.CountCommand("WorldMarketMarkViewed");
        // Holding the answer keeps both markets unviewed on the client, so that showing a tab
        // again has to send another mark.
        var answer = game.HoldCommand("WorldMarketMarkViewed");
        await game.OpenWindow("Market");
        await game.Tap("Top/Tabs/CrystalShop");
        await game.Tap("Top/Tabs/MainShop");
        answer();
        // Three marks come from three fillings: the main shop on opening, the crystal shop, and
        // the main shop again. Had the second showing of the main shop been taken as viewed
        // already, the count would stop at two.
        await game.Until(() => marks() == 3 && market.WasViewed && game.Client.Markets.NormalExtendedMarket!.WasViewed);
        // A shelf that is not named by a number shows no position, and so reads as sold. Should its name fail to be read, the shelf
        // itself must show it, so that failure is not the one that tells.
        game.ExpectError("'Spare' was not in a correct format");
        var shelves = await game.Sees("Container/MainShop/Viewport/Content");
        await game.Do(() => shelves.Part("1").Copy(shelves).Named("Spare"));
        // The first refresh is the free one: the balance stays at 20 and the button begins to
        // count down from an hour.
        await game.Tap("RefreshButton");
        await game.SeesText("Sold", "MainShop/Spare/Overlay");
        await game.SeesNo("MainShop/Spare/Overlay/Tick");
        await game.SeesText("Free in 00:59", "RefreshButton");
        Assert.Equal(20, game.Client.Inventory.Crystalls);

        // The id is kept before the paid refresh, since its disappearance is what proves that the
        // shelves were restocked and not merely paid for.
        var oldOffer = market.Items.First().Id;
        await game.Tap("RefreshButton");
        await game.Tap("SimplePopUp/Ok");
        await game.Until(() => game.Client.Inventory.Crystalls == 0 && market.Items.All(item => item.Id != oldOffer));
        await game.SeesNo("SimplePopUp");
        // The 20 crystals went into the refresh before, so this one meets a balance of 0 and must
        // be refused after the confirmation.
        await game.Tap("RefreshButton");
        await game.Tap("SimplePopUp/Ok");
        await game.Dismiss("enough crystals");

        await game.Skip(TimeSpan.FromHours(1));
        await game.SeesText("Refresh", "RefreshButton");
    }

    [Fact]
    public async Task A_restock_with_a_ware_that_cannot_be_shown_still_tells_the_balance_and_the_next_restock()
    {
        await using var game = await Journey.OnMainMap();
        await game.OpenWindow("Market");
        await game.Tap("Top/Tabs/CrystalShop");
        await game.SeesText("New wares in 11:59", "Top/NextRefresh");

        // A price in a currency that the client does not know fails the filling of its shelf.
        game.ExpectError(nameof(NullReferenceException));
        // Three hours differ clearly from the running countdown of nearly twelve, so the text
        // tells which of the two restocks is shown: 11:xx for the old one and 02:59 for the new
        // one.
        var restock = game.Time.GetUtcNow().UtcDateTime + TimeSpan.FromHours(3);
        await game.Edit(world =>
        {
            var market = world.Rows<UserMarketRow>().Single(row => row.TypeId == MarketTypes.NormalExtended);
            market.NextAutoRefreshAt = restock;
            world.Rows<MarketItemRow>().First(row => row.MarketId == market.Id).CurrencyId = 999_999;
            world.Set(ObjectTypes.CurrencyCrystalls, 77);
        });
        // The balance changes in the same edit as the broken ware, so seeing 77 shows that the
        // failed shelf did not keep the rest of the update from the window.
        await game.SeesText("77", "Top/Crystals");

        // The countdown that runs keeps to the restock it began with; the next showing takes up the new one, though its shelf fails.
        Assert.StartsWith("New wares in 11:", await game.TextOf("Top/NextRefresh"));
        await game.BackToHub();
        await game.OpenWindow("Market");
        await game.Tap("Top/Tabs/CrystalShop");
        await game.SeesText("New wares in 02:59", "Top/NextRefresh");
    }

    [Fact]
    public async Task A_ware_is_described_before_the_balance_is_weighed()
    {
        await using var game = await Journey.OnMainMap(world => world.SetVipLevel(3));
        var markets = new[] { ("MainShop", game.Client.Markets.NormalMarket!), ("CrystalShop", game.Client.Markets.NormalExtendedMarket!) };
        // Either market may hold the ability, so both are searched and the tab is kept with the
        // offer. First throws if neither has one.
        var (tab, offer) = markets.SelectMany(market => market.Item2.Items.Select(item => (market.Item1, item)))
            .First(entry => entry.item.Object is ObjectAbilityCO);
        // One unit short, the purchase would be refused for its price if the balance came first.
        // The message seen below must be the one of the failed request instead.
        await game.Edit(world => world.Set(offer.Currency!.ObjectType, offer.Price - 1));
        await game.OpenWindow("Market");
        await game.Tap($"Top/Tabs/{tab}");

        // The description asks the server for its numbers, and that answer fails before the balance has a say.
        game.FailCommand("WorldGetAbilityFormulaValues");
        await game.Tap($"Container/{tab}/{offer.Position + 1}");
        await game.Dismiss("went wrong");
        await game.SeesNo("SimplePopUp");
    }

    /// <summary>The market's own kind decides what a price is weighed against, more than the currency its offer names.</summary>
    [Theory]
    [InlineData(MarketTypes.Normal, ObjectTypes.BlackStone, ObjectTypes.CurrencyCrystalls)]
    [InlineData(MarketTypes.Dungeon, ObjectTypes.CurrencyIngots, ObjectTypes.CurrencyCrystalls)]
    [InlineData(MarketTypes.BlackStone, ObjectTypes.CurrencyCrystalls, ObjectTypes.BlackStone)]
    public async Task A_price_is_weighed_against_what_the_market_counts(MarketTypes type, ObjectTypes named, ObjectTypes counted)
    {
        await using var game = await Journey.OnMainMap(world => world.UnlockEverything().DismissOffers());
        // The search covers all three markets, and the type picks the one under test. Fragments
        // are passed over.
        var offer = game.Client.Markets.NormalMarket!.Items.Concat(game.Client.Markets.DungeonMarket!.Items)
            .Concat(game.Client.Markets.BlackStonerMarket!.Items).First(item => item.MarketTypeId == type && item.Object is not ObjectFragmentCO);
        var (id, price) = (offer.Id, offer.Price);
        await game.Edit(world =>
        {
            // The offer is made to name a currency the player has enough of, while the one that
            // counts is a unit short. For the normal market that means plenty of black stones and
            // too few crystals. A check against the named currency would offer the purchase, so
            // only the right one leads to the refusal.
            world.Rows<MarketItemRow>().Single(row => row.Id == id).CurrencyId = Kelvaro2.GameData.ObjectIds.Of(named);
            world.Set(named, price).Set(counted, price - 1);
        });
        // Shelves in the market and the portal are named from 1, so position 0 is shelf 1. The
        // dungeon shop is addressed by the index of its cell, which starts at 0 like the position.
        var (window, tab, shelf) = type switch
        {
            MarketTypes.Normal => ("Market", "Tabs/MainShop", $"Container/MainShop/{offer.Position + 1}"),
            MarketTypes.Dungeon => ("Dungeons", "Dungeons/Tabs/Market", $"DungeonsShopCell[{offer.Position}]"),
            _ => ("PortalOfHeroes", "Tabs/BlackStoneShop", $"BlackStoneShop/{offer.Position + 1}"),
        };
        await game.OpenWindow(window);
        await game.Tap(tab);

        await game.Tap(shelf);
        await game.Dismiss("enough resources");
        await game.Edit(world => world.Set(counted, price));
        await game.Tap(shelf);
        await game.SeesText($"Buy for {price}", "SimplePopUp");
    }

    [Fact]
    public async Task The_dungeon_market_popup_drops_a_ware_that_was_bought()
    {
        await using var game = await Journey.OnMainMap(world => world.UnlockEverything());
        var offer = game.Client.Markets.DungeonMarket!.Items.First();
        var (currency, price) = (offer.Currency!.ObjectType, offer.Price);
        await game.Edit(world => world.Set(currency, price - 1));
        await game.Do(() => Popup.Fetch("SpecialMarketPopUp")!.Show());
        await game.Tap("DungeonsShopCell[0]");
        await game.Dismiss("enough resources");
        // Index 8 is the ninth cell. It must be there after the refusal and gone after the
        // purchase, which shows that the list became shorter and that the bought ware was not just
        // marked as sold.
        await game.Sees("DungeonsShopCell[8]");
        await game.Snap("dungeon-market-popup");

        await game.Edit(world => world.Set(currency, price));
        await game.Tap("DungeonsShopCell[0]");
        // The question names the currency, and which one the first offer costs depends on the
        // stock, so the expected word follows the offer.
        await game.SeesText(currency == ObjectTypes.CurrencyGold ? "gold?" : "crystals?", "SimplePopUp");
        await game.Tap("SimplePopUp/Ok");
        await game.SeesNo("DungeonsShopCell[8]");
        Assert.Equal(0, game.Client.Inventory.Balance(currency));
    }

    /// <summary>
    /// Tries a purchase with one unit too little, then makes it with the exact price. The given tab
    /// must already be showing, and its market must hold an offer in the given currency, or First
    /// throws. It ends with the reward popup closed and the shelf sold, ready for further steps.
    /// </summary>
    private static async Task Buy(Journey game, string tab, UserMarketCO market, ObjectTypes currency)
    {
        var offer = market.Items.First(item => item.Currency!.ObjectType == currency);
        var (shelf, ware, price, quantity) = ($"Container/{tab}/{offer.Position + 1}", offer.Object!, offer.Price, offer.Quantity);
        // The amount owned is read before the purchase, because the player may already have some
        // of the ware.
        var owned = game.Client.Inventory.GetQuantity(ware);
        await game.Edit(world => world.Set(currency, price - 1));
        await game.Tap(shelf);
        await game.DismissEnglish("enough resources");

        await game.Edit(world => world.Set(currency, price));
        await game.Tap(shelf);
        await game.Tap("SimplePopUp/Ok");
        await game.Tap("SimpleRewardPopUp/Back");
        await game.SeesNo("SimpleRewardPopUp");
        await game.SeesEnglish("Sold", shelf);
        // The balance was set to exactly the price, so 0 proves that the price was taken once and
        // in full.
        Assert.Equal((0, owned + quantity), (game.Client.Inventory.Balance(currency), game.Client.Inventory.GetQuantity(ware)));
    }
}
