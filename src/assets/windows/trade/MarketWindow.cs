/*
 * Builds the market window and the dungeon market's dialog. Page puts a trader's picture beside a
 * counter covered with Shelves, and Market uses it for both tabs, whose names the pages repeat.
 * Shelves makes a fixed number of numbered cells that are filled later, whereas the dialog has a
 * grid list without cells of its own.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Assets.ModePieces;

namespace Kelvaro2.Assets;

/// <summary>The market, with its stalls on the left and its shelves beside them, and the popup of the dungeon's market.</summary>
internal static class MarketWindow
{
    /// <summary>"Viewport/Content" with the cells that <see cref="MarketShelves.Fill"/> fills.</summary>
    public static Node Shelves(float cellWidth) =>
        Group("Viewport",
            Grid("Content", cellWidth, 236, Kit.Gap, Enumerable.Range(1, GameConstants.MarketPositions).Select(Shelf))
                .Align(Anchor.Center));

    /// <summary>
    /// NextRefresh and Gold both stand 400 from the right, so they can't be read if shown together.
    /// RefreshButton is outside "Container", so switching pages leaves it in place.
    /// </summary>
    [MainMapWindow("Market")]
    private static Node Market() =>
        Kit.Window<MarketUI>("Market", Place.Market,
            Kit.Top("Map.Market",
                Kit.Tabs(
                    Kit.Tab("MainShop", "Market.MainShop", Glyph.Scales, 400),
                    Kit.Tab("CrystalShop", "Market.CrystalShop", Glyph.Gem, 400)),
                Notice("NextRefresh", Glyph.Hourglass, 26).Size(440, 56).At(Anchor.Right, 400, 2),
                Kit.Stock("Gold", ObjectTypes.CurrencyGold, 232).At(Anchor.Right, 400, 2),
                Kit.Stock("Crystals", ObjectTypes.CurrencyCrystalls).At(Anchor.Right, 168, 2)),
            Group("Container",
                Page("MainShop", Landmark("Market", mason => mason.Market(), 0xB09A70, Tints.Light, 424)),
                Page("CrystalShop", Gems()).Inactive())
            .BelowTabs(),
            Group("Bottom", Kit.Button("RefreshButton", Glyph.Refresh, null, ButtonStyle.Confirm, SideWidth - 64))
                .Size(SideWidth, Kit.ButtonHeight).At(Anchor.BottomLeft, Kit.Margin, 76));

    [Popup("SpecialMarketPopUp")]
    private static Node DungeonMarket() =>
        Kit.Dialog<SpecialMarketPopUp>("SpecialMarketPopUp", 1368, 900,
            Group("Window", Kit.GridList("Scroll", 400, 236)).Fill(44, 88, 32, 40),
            Kit.Ribbon("Dungeon.Market"),
            Kit.Close());

    /// <summary>
    /// Counter and Shelves get the same area as siblings, so "Viewport" is a direct child of the
    /// page and not of the panel. The 136 below the picture leaves room for RefreshButton.
    /// </summary>
    private static Node Page(string name, Node picture) =>
        Group(name,
            Kit.Panel("Trader", picture.Fill(0, 24, 0, 136))
            .Width(SideWidth).At(Anchor.Left),
            Kit.Panel("Counter").Fill(SideWidth + Kit.Gap, 0, 0, 0),
            Shelves(240).Fill(SideWidth + Kit.Gap, 0, 0, 0));

    private static Node Gems() =>
        Group("Gems",
            Kit.Rays(Tints.Ice, 520),
            PictureOf("Heap", $"Default/UI/Shop/{ShopProducts.CrystallsHuge}").Size(400).Untouchable().With<Hover>());

    /// <summary>
    /// The name is the position, counted from 1. In a cell 236 high, Product ends at 14 + 156 = 170
    /// and Price starts at 236 - 12 - 48 = 176, so neither has room to grow.
    /// </summary>
    private static Node Shelf(int number) =>
        Kit.Card($"{number}",
            Group("Product").Size(156).At(Anchor.Top, y: 14),
            Kit.Well("Price", Kit.Strong("Text", size: 30)).SpanX(12, 12).Height(48).At(Anchor.Bottom, y: 12),
            Kit.Well("Overlay", Kit.Strong("Text", size: 30).Tinted(Palette.Muted).Height(48).At(Anchor.Center)))
        .Pressable();
}
