/*
 * Builds the fame window and the cell for one of its levels. Fame sets the player's progress above
 * a horizontal scroll whose "Content" starts empty, and Level is the cell resource. Level makes
 * its rows of benefits from the Benefits array, which decides their number, order and names as
 * well as the height of the well around them.
 */
namespace Kelvaro2.Assets;

/// <summary>The levels of fame, side by side below the player's progress.</summary>
internal static class VipWindow
{
    private const float CellWidth = 560;
    private const float BenefitHeight = 56;

    /// <summary>
    /// Order matters: a glyph's position gives its row's name, so moving one puts its icon beside
    /// another value.
    /// </summary>
    private static readonly Glyph[] Benefits = [Glyph.Coins, Glyph.Helm, Glyph.Mug, Glyph.Scales, Glyph.Chest, Glyph.Orb];

    /// <summary>
    /// VipLevel, Experience and FamePoints are siblings of the Progress glass, placed over it by
    /// offsets from the screen's middle. Moving the glass means moving all of them.
    /// </summary>
    [MainMapWindow("VIP")]
    private static Node Fame() =>
        Kit.Window<VIP>("VIP", Place.Hall,
            Kit.Top("Fame",
                Kit.Glass("Progress").Size(1200, 80).At(Anchor.Top, y: 136),
                Group("VipLevel", Kit.Heading("Text")).Size(360, 64).At(Anchor.Top, -400, 144),
                Kit.Bar("Experience", Palette.Brass).Width(688).At(Anchor.Top, 144, 156),
                Picture("FamePoints", Skins.RoundButton, Kit.Icon("Icon", ObjectTypes.FamePoints, 64))
                    .Size(Kit.ButtonHeight).At(Anchor.Top, 556, 132).Pressable()),
            Group("Container", Scroll("Scroll View", Row("Content", 24).Pad(8, 8, 8, 24), Axis.Horizontal)).BelowTabs());

    /// <summary>
    /// Mark is held by Current, so both show and hide together. The well is 6 * 56 + 16 = 352 high,
    /// the 16 being the column's margins of 8 above and below.
    /// </summary>
    [Resource("Default/UI/Prefabs/VIPCell")]
    private static Node Level() =>
        Kit.Panel("VIPCell",
            Kit.Halo(Tints.Light.WithAlpha(0.5f), 260).At(Anchor.TopLeft, 10, -4),
            Kit.Icon("Image", null, 200).At(Anchor.TopLeft, 40, 26),
            Group("VipLevel",
                Kit.Heading("Caption", "Level").Size(240, 52).At(Anchor.TopRight, 48, 36),
                Kit.Words("Text", null, Styles.Title with { Size = 72 }).Size(240, 96).At(Anchor.TopRight, 48, 76),
                Kit.Selection("Current").Holding(
                    Picture("Mark", Skins.ChosenTab, Kit.Strong("Caption", "VIP.Current", 24).Fill(8, 2, 8, 6))
                        .Size(240, 48).At(Anchor.TopRight, 54, 180))),
            Kit.Well("Benefits", Column("Rows", 0, Benefits.Select(Benefit)).Fill(16, 8, 16, 8))
                .SpanX(28, 28).Height((Benefits.Length * BenefitHeight) + 16).At(Anchor.Top, y: 240),
            Grid("Rewards", 136, 136, Kit.Gap).Align(Anchor.Center).Height(136).At(Anchor.Bottom, y: 28))
        .Width(CellWidth);

    /// <summary>
    /// The index counts from 0 and the names from 1, so Coins becomes "Benefit1Value" and Orb
    /// "Benefit6Value".
    /// </summary>
    private static Node Benefit(Glyph glyph, int index) =>
        Group($"Benefit{index + 1}Value", Kit.Icon("Icon", glyph, 44).At(Anchor.Left), Kit.Small("Text").Align(Anchor.Left).SpanX(60, 0))
            .Height(BenefitHeight);
}
