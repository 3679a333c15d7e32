/*
 * Plays through the fame window, the shop window and the popup that presents single shop offers. A
 * journey prepares the world before the main map loads, then opens a window or calls its popup
 * directly and compares what is shown with the numbers it prepared. Some steps reach into client
 * state, such as the scroll distance, the tab to open on or the level table, to bring about
 * situations that taps alone would not. Such state has to be set before the window opens, as the
 * opening is what reads it.
 */
using System.Runtime.CompilerServices;

namespace Kelvaro2.Journeys;

public sealed class ShopJourneys
{
    [Fact]
    public async Task The_fame_window_opens_on_the_players_level()
    {
        // The experience is chosen for an easy share: 125 of the 500 needed is a quarter, which
        // the fill of the bar must show as 0.25.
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
        // The marker of the current level has to sit in the middle of the screen, give or take one
        // unit, which shows that the list was scrolled to the level.
        Assert.Equal(Display.Width / 2f, marker.ScreenRect.Center.X, tolerance: 1);
        await game.Tap("VIP/Top/Help");
        await game.SeesEnglish("none is ever lost", "Help_VIP");
        await game.Sees("Help_VIP");
        await game.Snap("fame-help");
        await game.Tap("Help_VIP/Back");
        // The scroll view is fetched while the window is open, so that it can still be read and
        // reset after the window has closed.
        var scroll = (await game.Sees("VIP/Container/Scroll View")).Require<ScrollView>();
        await game.BackToHub();

        // Opened again, the list stands a moment unscrolled before it centres on the level.
        await game.Do(() => scroll.Distance = 0);
        await game.Tap($"{MapNavigation.Hub}/UIElements/VIPButton");
        await game.Sees("VIPCell[5]/VipLevel/Current");
        Assert.Equal(0, await game.Read(() => scroll.Distance));
        await game.Until(() => scroll.Distance > 0);
        await game.Until(() => View.Find(UIController.ViewCategory, "VIP")?.State == SheetState.Shown);
        await game.BackToHub();

        // Without the level table the showing's work stops, and the tutorial waits for a showing that has the list.
        await game.Do(() => ForgetLevels(game.Client.VipLevels) = null);
        // The tutorial was walked at the start, so its mark goes back to 0. Otherwise its absence
        // below could simply mean that it was already done.
        await game.Do(() => ServerPlayerPrefs.Set("VIP", 0));
        game.ExpectError("Failed to get vip level data.");
        await game.OpenWindow("VIP");
        // Absence cannot be waited for, so a second passes first to give a wrongly started
        // tutorial the time to appear.
        await game.Pass(TimeSpan.FromSeconds(1));
        Assert.Null(await game.Read(() => TutorialPopUp.Visible));

        // Lists the names of the active children in their order, so two cells are equal only if
        // they show the same parts in the same sequence.
        async Task<List<string>> Shown(string path)
        {
            var cell = await game.Sees(path);
            return await game.Read(() => cell.Children.Where(part => part.Active).Select(part => part.Name).ToList());
        }
    }

    /// <summary>
    /// Gives a reference to the private field itself, so assigning null to the result empties the
    /// table. The name is resolved at run time: if the field is renamed, this still compiles and
    /// the call throws a MissingFieldException.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_levels")]
    private static extern ref List<VipLevel>? ForgetLevels(VipLevels table);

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
            await game.SeesEnglish(text, $"Table/{tab}/ShopCell[{cell}]");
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
    public async Task Opening_on_the_special_offers_builds_the_crystals_too_and_no_offer_takes_a_tap()
    {
        await using var game = await Journey.OnMainMap();
        // The flag must be set before the window opens, since it chooses the tab the shop starts
        // on.
        await game.Do(() => UIHelper.OpenSpecialTabShop = true);
        await game.OpenWindow("Shop");
        await game.Sees("Table/Special/ShopCell");
        var crystals = await game.Read(() => Scenes.Search("Table/Crystals")!.Part("Viewport/Content").Children.ToList());
        // Assert.All passes on an empty list, so the crystals must first be shown to exist at all.
        Assert.NotEmpty(crystals);
        // The pair is whether the cell is active and whether its button takes taps. The crystals
        // must be built and active although their tab was never tapped, with the button disabled.
        Assert.All(await game.Read(() => crystals.Select(cell => (cell.Active, cell.Require<QuenButton>().Enabled)).ToList()),
            cell => Assert.Equal((true, false), cell));
        Assert.Equal("Limit: 0/1", await game.TextOf("Table/Special/ShopCell/Limit/Text"));
    }

    [Fact]
    public async Task The_map_presents_an_unseen_personal_offer_and_further_offers_follow_one_by_one()
    {
        await using var game = await Journey.OnMainMap(world => world.User.ShopViewedVersion = 0);
        var cell = await game.Sees("ShopGoodsPopup/ShopCell");
        // The popup fades in, so the picture is taken only once the cell is fully opaque.
        await game.Until(() => cell.Require<OpacityGroup>().Alpha == 1);
        // The offer runs to the season's end, two days and eleven hours away: the days count as hours, as on the map's shop button.
        Assert.Matches(@"^59:\d\d:\d\d$", await game.TextOf("ShopGoodsPopup/Time/Text"));
        await game.Snap("personal-offer");
        await game.Tap("ShopGoodsPopup/Back");
        // Closing the popup is what counts the offer as seen, and the list of unseen personal
        // offers empties some time after the tap.
        await game.Until(() => game.Client.Shop.NonViewedPersonal.Count == 0);

        // Offers without an end are chosen because they must show no time. Sorting by product id
        // makes the two titles and their order predictable.
        var endless = game.Client.Shop.Items.Where(offer => offer.ValidTill is null).OrderBy(offer => offer.ProductId).Take(2).ToList();
        await game.Await(() => UIHelper.ShopGoodsPopup.OnSetWindowActive(endless));
        foreach (var title in (string[])["100 Crystals", "300 Crystals"])
        {
            await game.SeesText(title, "ShopGoodsPopup/Title");
            await game.SeesNo("ShopGoodsPopup/Time");
            // Back closes only the offer in front. After the first tap the second title must
            // appear, and after the second tap the popup must be gone.
            await game.Tap("ShopGoodsPopup/Back");
        }

        await game.SeesNo("ShopGoodsPopup");
    }
}
