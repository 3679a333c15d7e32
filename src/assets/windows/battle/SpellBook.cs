/*
 * Lays out the spell book dialog, the cell for one spell and the bubble that describes an ability.
 * The book has a grid under two tabs, a text card on the right and five quick slots below. Cells
 * are draggable and quick slots accept drops, which is how a spell can get from the one to the
 * other.
 */
namespace Kelvaro2.Assets;

/// <summary>The hero's spell book, and the bubble that describes a held ability.</summary>
internal static class SpellBook
{
    private const float SlotSize = 128;
    /// <summary>
    /// Inside the well's fill and the grid's padding 944 - 8 - 64 = 872 remain. Five cells with
    /// gaps of 52 take 5 * 128 + 4 * 52 = 848, so a sixth does not fit.
    /// </summary>
    private const float ListWidth = 944;

    /// <summary>
    /// The text card starts at 1016, 24 past the list's end at 48 + 944. The popup is set not to be
    /// destroyed on hiding, so its controller must cope with being shown again.
    /// </summary>
    [Popup("SpellBookPopup")]
    private static Node Book() =>
        Kit.Dialog<SpellBookPopup>("SpellBookPopup", 1640, 900,
            [
                Kit.Ribbon("SpellBook.Title"),

                // The chosen tab widens towards the other one.
                Kit.TabButton("Tab_Spells", "SpellBook.Spells", Glyph.Book).Place(48, 80, 340, 80),
                Kit.TabButton("Tab_Scrolls", "SpellBook.Scrolls", Glyph.SpellScroll).At(Anchor.TopRight, 828, 80),
                Kit.Well("Magic",
                    Scroll("Grid",
                        Grid("Content", SlotSize, SlotSize, 0).With<GridLayout>(grid => grid.Gap = new Vector2(52, 40)).Pad(36, 28, 28, 28))
                        .Fill(4))
                .Place(48, 172, ListWidth, 476),
                Kit.Card("D_Text", Kit.Words("Text", null, Styles.Body with { Align = Anchor.Top }).Fill(28, 48, 28, 24))
                .Place(1016, 80, 576, 780),
                .. Enumerable.Range(0, 5).SelectMany(QuickSlot),
                Kit.Close(),
            ])
        .With<Popup>(popup => popup.DestroysAfterHide = false);

    /// <summary>
    /// The same size as a quick slot, so a spell looks alike in both.
    /// </summary>
    [Resource("Default/UI/Prefabs/SpellBookSpellCell")]
    private static Node SpellCell() =>
        Picture("SpellBookSpellCell", null,
            Kit.CellFrame(),
            Kit.Glass("Amount", Kit.Strong("Text", size: 24).OneLine().Fill(8, 0, 8, 2))
                .SpanX(-6, -6).Height(40).At(Anchor.Bottom, y: -2),
            Kit.LevelBadge().Size(48).At(Anchor.TopRight, -8, -8),
            Kit.Selection("Overlay"))
        .Size(SlotSize).Pressable().With<DraggableGameObject>();

    /// <summary>
    /// The width is fixed and the height follows the text. It is untouchable, does not block and
    /// does not dim, so the press that is holding an ability is not taken away by the bubble.
    /// </summary>
    [Popup("SpellDescription")]
    private static Node Description() =>
        Group("SpellDescription",
            Column("Container", 8,
                Kit.Panel("Panel").Floating(),
                Group("Title", Kit.Heading("Text").Align(Anchor.Left)).Height(56),
                Kit.Words("Text", null, Styles.Body with { Size = 30, Align = Anchor.TopLeft }))
            .Pad(36, 28, 36, 36).Width(680).FitHeight().At(Anchor.BottomLeft))
        .Untouchable().With<Popup>(popup => (popup.Dim, popup.Blocks) = (Color.Transparent, false)).With<SpellDescriptionPopUp>();

    private static Node[] QuickSlot(int index)
    {
        // Slot 4 starts at 128 + 4 * 164 = 784 and ends at 912, so the row is centred on 520, the
        // middle of the list above.
        var left = 128 + index * 164;
        return
        [
            Kit.Well("SlotWell", Kit.Icon("Plus", Glyph.Plus, 48).Tinted(Color.White.WithAlpha(0.4f))).Place(left, 724, SlotSize, SlotSize),
            Picture($"QA_{index + 1}", null, Kit.CellFrame(), Kit.IconButton("Back", Glyph.Close, 56).At(Anchor.TopRight, -18, -18))
                .With<DroppableGameObject>().Place(left, 724, SlotSize, SlotSize),
        ];
    }
}
