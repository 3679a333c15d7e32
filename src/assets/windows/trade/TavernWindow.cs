/*
 * Builds the tavern window, the row for one quest and the dialog for picking its party. Slots
 * drives both party displays: Quest shows small Member cells, and Selection shows a PlaceHolder
 * and a Position for each slot. All of these carry the slot number in their names, counted from 1.
 * The quest list is built empty, with its note hidden.
 */
using static Kelvaro2.Assets.ModePieces;

namespace Kelvaro2.Assets;

/// <summary>The tavern's board of quests, and the popup in which a quest's party is chosen.</summary>
internal static class TavernWindow
{
    /// <summary>
    /// Shared by the description and the first Member, to keep their left edges in line.
    /// </summary>
    private const float TextLeft = 128;
    /// <summary>
    /// Also fixes where Resource stands: at 320 + 44 = 364 from the right, 20 clear of the buttons.
    /// </summary>
    private const float ActionWidth = 320;
    private const float MemberSize = 104;
    private const float SlotSize = 184;

    private static IEnumerable<int> Slots => Enumerable.Range(1, TavernUI.PartySize);

    [MainMapWindow("Tavern")]
    private static Node Tavern() =>
        Kit.Window<TavernUI>("Tavern", Place.Tavern,
            Kit.Top("Map.Tavern",
                Notice("DailyMissionsAmount", Glyph.Scroll, 26).Size(440, 60).At(Anchor.Right, 632, 2),
                Notice("NextRefresh", Glyph.Hourglass, 26).Size(440, 60).At(Anchor.Right, 168, 2)),
            Group("Room",
                Kit.Panel("House",
                    Landmark("Tavern", mason => mason.Tavern(), 0x7A9A50, Tints.Fire, 424).Fill(0, 32, 0, 144),
                    Group("Bottom", Kit.Button("RefreshButton", Glyph.Refresh, null, ButtonStyle.Quiet, SideWidth - 64))
                        .Height(Kit.ButtonHeight).At(Anchor.Bottom, y: 36))
                .Width(SideWidth).At(Anchor.Left),
                Kit.Panel("Table",
                    Kit.List("QuestsList").Fill(28, 28, 12, 28),
                    Kit.EmptyNote("EmptyLabel", Glyph.Mug, "Tavern.Empty").Inactive())
                .Fill(SideWidth + Kit.Gap, 0, 0, 0))
            .BelowTop());

    /// <summary>
    /// StartButton, the timer with FinishButton, and Completed occupy the same strip at the right,
    /// so whoever fills the row must show one of the three and hide the others. The icon inside
    /// Lock is renamed to "Image", so looking it up as "Icon" fails.
    /// </summary>
    [Resource("Default/UI/Prefabs/TavernCell")]
    private static Node Quest() =>
        Group("TavernCell",
            Kit.Card("Background",
                Kit.Icon("Level", IconArt.Medal(Tints.Earth), 92).Holding(Kit.Strong("Text", size: 44)).At(Anchor.Left, 20),
                Kit.Words("Description", null, Styles.Heading with { Size = 32, Align = Anchor.Left }).Place(TextLeft, 12, 608, 60),
                Kit.IconButton("Lock", Glyph.Unlock, 80).Also(button => button.Part("Icon").Named("Image")).At(Anchor.BottomLeft, 660, 28),
                Group("Resource").Size(Kit.CellSize).At(Anchor.Right, ActionWidth + 44).Pressable(),
                Kit.Button("StartButton", "Start", ButtonStyle.Confirm, ActionWidth).At(Anchor.Right, 24),
                Kit.Strong("TimerText", size: 36).Size(ActionWidth, 60).At(Anchor.TopRight, 24, 20),
                Kit.Button("FinishButton", null, ButtonStyle.Quiet, ActionWidth).At(Anchor.BottomRight, 24, 22),
                Group("Completed",
                    Kit.Strong("Text", "Completed", 36).Tinted(Palette.Confirm.Lighter(0.4f)).Height(60).At(Anchor.Top, y: 20),
                    Kit.Button("ClaimButton", "Tavern.Claim", ButtonStyle.Precious, ActionWidth).At(Anchor.Bottom, y: 22))
                .Width(ActionWidth).At(Anchor.Right, 24))
            .Holding(Slots.Select(Member)))
        .Height(198);

    /// <summary>
    /// Each slot adds its PlaceHolder directly followed by its Position, both inactive. Whichever
    /// of the pair is shown, the slots keep their order from left to right.
    /// </summary>
    [Popup("TavernCharacterSelectionPopUp")]
    private static Node Selection() =>
        Kit.Dialog<TavernCharacterSelectionPopUp>("TavernCharacterSelectionPopUp", 1160, 520,
            Row("Lineup", 28, Slots.SelectMany(slot => new[] { PlaceHolder(slot), Position(slot) }))
                .Height(SlotSize).At(Anchor.Top, y: 120),
            Kit.Button("Start", Glyph.Boot, "Tavern.Send", ButtonStyle.Confirm, 400).At(Anchor.Bottom, y: 44),
            Kit.Ribbon("Tavern.Party"),
            Kit.Close());

    /// <summary>
    /// Cells are 116 apart: slot 1 starts at 128, slot 2 at 244 and slot 4 at 476, ending at 580. A
    /// fifth would end at 696 and run into Lock, which starts at 660.
    /// </summary>
    private static Node Member(int slot) =>
        Kit.CreatureCell($"{slot}", MemberSize).At(Anchor.BottomLeft, TextLeft + ((slot - 1) * (MemberSize + 12)), 18);

    private static Node PlaceHolder(int slot) =>
        Kit.Well($"PlaceHolder{slot}", Kit.Icon("Empty", Glyph.Plus, 80), Kit.RaceBadge(), Kit.LevelBadge()).Size(SlotSize).Pressable()
            .Inactive();

    /// <summary>
    /// The pressable part is the RemoveFromSquad group, not the mark drawn in it. Position starts
    /// hidden, like its PlaceHolder.
    /// </summary>
    private static Node Position(int slot) =>
        Kit.CreatureCell($"Position{slot}", SlotSize)
            .Holding(Group("RemoveFromSquad", RemovalMark()).Pressable())
            .Inactive();

    /// <summary>
    /// Negative offsets push the mark 12 past the cell's corner.
    /// </summary>
    private static Node RemovalMark() => Kit.Icon("Icon", IconArt.Medal(Tints.Blood, Glyph.Close), 52).At(Anchor.BottomRight, -12, -12);
}
