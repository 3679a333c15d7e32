namespace Kelvaro2.Journeys;

public sealed class ShopJourneys
{
    [Fact]
    public async Task The_fame_window_opens_on_the_players_level()
    {
        await using var game = await Journey.OnMainMap(world => world.SetVipLevel(5).User.VipExperience = 125, "VIP");
        await game.OpenWindow("VIP");
        await game.WalkTutorial("fame-tutorial");
        await game.SeesText("125/500", "Top/Experience");
        await game.SeesText("+50", "VIPCell[5]/Benefit1Value");
        // A level without a reward leaves its row of rewards empty.
        Assert.Equal(await Shown("VIPCell[5]"), await Shown("VIPCell"));
        await game.Snap("fame");
        var (fill, marker) = (await game.Sees("Top/Experience/Fill"), await game.Sees("VipLevel/Current"));
        Assert.Equal(0.25f, fill.Require<Image>().Fill);
        Assert.Equal(Display.Width / 2f, marker.ScreenRect.Center.X, tolerance: 1);
        await game.Tap("VIP/Top/Help");
        await game.SeesText("none is ever lost", "Help_VIP");
        await game.Sees("Help_VIP");
        await game.Snap("fame-help");

        async Task<List<string>> Shown(string path)
        {
            var cell = await game.Sees(path);
            return await game.Read(() => cell.Children.Where(part => part.Active).Select(part => part.Name).ToList());
        }
    }

    [Fact]
    public async Task Each_tab_of_the_shop_shows_its_own_offers()
    {
        await using var game = await Journey.OnMainMap(tutorials: ["Shop"]);
        await game.OpenWindow("Shop");
        await game.WalkTutorial("shop-tutorial");
        await game.SeesNo("Tabs/Events/NewData");
        (string Tab, int Cell, string Text)[] pages =
            [("Events", 0, "Limit: 0/3"), ("Crystals", 1, "300 Crystals"), ("Packages", 5, "Magic Dust"), ("Special", 0, "Limit: 0/1")];
        foreach (var (tab, cell, text) in pages)
        {
            await game.Tap($"Top/Tabs/{tab}");
            await game.SeesText(text, $"Table/{tab}/ShopCell[{cell}]");
            await game.Pass(TimeSpan.FromSeconds(0.3));
            await game.Snap($"shop-{tab.ToLowerInvariant()}");
        }

        await game.SeesNo("Special/Showcase/Heading");
        await game.SeesNo("Special/Showcase/Hint");

        await game.Tap("Shop/Top/Help");
        await game.Sees("Help_Shop");
        await game.Snap("shop-help");
    }

    [Fact]
    public async Task The_map_presents_an_unseen_personal_offer_and_further_offers_follow_one_by_one()
    {
        await using var game = await Journey.OnMainMap(world => world.User.ShopViewedVersion = 0);
        var cell = await game.Sees("ShopGoodsPopup/ShopCell");
        await game.Until(() => cell.Require<OpacityGroup>().Alpha == 1);
        // The offer runs to the season's end, two days and eleven hours away: the days count as hours, as on the map's shop button.
        Assert.Matches(@"^59:\d\d:\d\d$", await game.TextOf("ShopGoodsPopup/Time/Text"));
        await game.Snap("personal-offer");
        await game.Tap("ShopGoodsPopup/Back");
        await game.Until(() => game.Client.Shop.NonViewedPersonal.Count == 0);

        var endless = game.Client.Shop.Items.Where(offer => offer.ValidTill is null).OrderBy(offer => offer.ProductId).Take(2).ToList();
        await game.Await(() => UIHelper.ShopGoodsPopup.OnSetWindowActive(endless));
        foreach (var title in (string[])["100 Crystals", "300 Crystals"])
        {
            await game.SeesText(title, "ShopGoodsPopup/Title");
            await game.SeesNo("ShopGoodsPopup/Time");
            await game.Tap("ShopGoodsPopup/Back");
        }

        await game.SeesNo("ShopGoodsPopup");
    }
}
