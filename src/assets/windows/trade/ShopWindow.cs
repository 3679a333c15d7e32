/*
 * Builds the shop window, the cell of one offer and the dialog for a personal offer. Offers makes
 * a horizontal scroll with an empty "Content" row, used for three of the pages and again inside
 * Special beside the chest. Offer and PersonalOffer arrange the same Terms and Price differently,
 * so a change to either helper shows in both.
 */
namespace Kelvaro2.Assets;

/// <summary>The shop's rows of offers, and the popup that presents a personal one.</summary>
internal static class ShopWindow
{
    private const float CellWidth = 348;

    /// <summary>
    /// Tabs and pages are in different orders: Special is the third tab but the last page. They
    /// correspond by name, not by index. The badge on Events is switched on here explicitly.
    /// </summary>
    [MainMapWindow("Shop")]
    private static Node Shop() =>
        Kit.Window<ShopUI>("Shop", Place.Treasury,
            Kit.Top("Shop",
                Kit.Tabs(
                    Kit.Tab("Crystals", "Shop.Crystals", Glyph.Gem),
                    Kit.Tab("Packages", "Shop.Packages", Glyph.Chest),
                    Kit.Tab("Special", "Shop.Special", Glyph.Gift),
                    Kit.Tab("Events", "Shop.Events", Glyph.Calendar).Holding(Kit.Badge("NewData").Also(badge => badge.Active = true)))),
            Group("Table", Offers("Crystals"), Offers("Packages").Inactive(), Offers("Events").Inactive(), Special().Inactive())
                .BelowTabs());

    /// <summary>
    /// Parts are stacked from the top at fixed heights: Rewards ends at 356 + 96 = 452, and Terms
    /// runs from 472 to 672. Rewards is one row high, and three of its cells take 3 * 96 + 2 * 6 =
    /// 300 of the 348 width.
    /// </summary>
    [Resource("Default/UI/Prefabs/ShopCell")]
    private static Node Offer() =>
        Kit.Panel("ShopCell",
            Group("Title", Kit.Words("Text", null, Styles.Heading with { Size = 34 })).SpanX(24, 24).Height(96).At(Anchor.Top, y: 20),
            Kit.Icon("Image", null, 232).At(Anchor.Top, y: 112),
            Grid("Rewards", 96, 96, 6).Align(Anchor.Center).Height(96).At(Anchor.Top, y: 356),
            Terms().SpanX(28, 28).Height(200).At(Anchor.Top, y: 472),
            Price().SpanX(28, 28).At(Anchor.Bottom, y: 32))
        .Width(CellWidth).Pressable();

    /// <summary>
    /// ShopCell, Time and Ribbon start at zero opacity and stay unseen until something raises it,
    /// while the close button is visible at once. Price lines up with Terms on the left: 1080 - 72
    /// - 460 = 548.
    /// </summary>
    [Popup("ShopGoodsPopup")]
    private static Node PersonalOffer() =>
        Kit.Dialog<ShopGoodsPopup>("ShopGoodsPopup", 1080, 680,
            Group("ShopCell",
                Group("Showcase", Kit.Rays(Tints.Light, 480), Kit.Icon("Image", null, 340).With<Hover>()).Place(32, 72, 480, 480),
                Grid("Rewards", Kit.CellSize, Kit.CellSize, Kit.Gap).Align(Anchor.Center).Place(528, 120, 500, Kit.CellSize),
                Terms().Place(548, 304, 460, 200),
                Price().Width(460).At(Anchor.BottomRight, 72, 56)).Transparent(),
            ModePieces.Notice("Time", Glyph.Hourglass).Size(300, 64).At(Anchor.BottomLeft, 122, 56).Transparent(),
            Kit.Ribbon().Transparent(),
            Kit.Close());

    /// <summary>The popup fades such a part in.</summary>
    private static Node Transparent(this Node part) => part.Also(node => node.GetOrAdd<OpacityGroup>().Alpha = 0);

    private static Node Offers(string name) => Scroll(name, Row("Content", Kit.Gap).Pad(10, 8, 10, 24), Axis.Horizontal);

    /// <summary>Personal offers are few, so they share their page with the chest that they come from.</summary>
    private static Node Special() =>
        Group("Special",
            Kit.Panel("Showcase",
                Group("Chest", Kit.Rays(Tints.Light, 720), Kit.Halo(Tints.Light, 620), Kit.Icon("Gift", Glyph.Gift, 400).With<Hover>())
                    .Fill(0, 24, 0, 24))
            .Fill(208, 8, 592, 24),
            Offers("Offers").SpanX(1238, 0));

    /// <summary>
    /// Both callers give this column a height of 200. The three lines and the gaps use 3 * 42 + 3 *
    /// 4 = 138, which leaves 62 for FamePoints; another line would not fit.
    /// </summary>
    private static Node Terms() =>
        Column("Terms", 4,
            Kit.Stock("FamePoints", ObjectTypes.FamePoints, 176),
            Line("AdditionalInfo1", Palette.Text),
            Line("Limit", Palette.Muted),
            Line("FirstPurchaseBonus", Palette.Highlight))
        .Align(Anchor.Center);

    private static Node Line(string name, Color color) => Group(name, Kit.Small("Text").Tinted(color)).Height(42);

    /// <summary>
    /// The caption reads "Shop.NotForSale" until a price replaces it. Width is left to the caller.
    /// </summary>
    private static Node Price() => Kit.Well("Price", Kit.Caption("Text", "Shop.NotForSale").Fill(12, 4, 12, 4)).Height(64);
}
