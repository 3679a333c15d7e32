/*
 * Lays out two battle popups and the two cells that go with buffs. Details places its parts at
 * fixed coordinates in a dialog of 1800 by 900, taking the number of ability slots and the list of
 * attributes from the window's controller, so a change there alters the layout here. Advice sets
 * two speakers around a central text over a pressable background. The helpers below each build one
 * repeated piece, and the portrait starts from the battle display's own unit cell.
 */
using DetailsWindow = Kelvaro2.Game.BattleCanvasObjectDetailsWindowController;

namespace Kelvaro2.Assets;

/// <summary>A creature's details, and the advice that opens a level.</summary>
internal static class BattlePopups
{
    /// <summary>
    /// Sets both the number of blocks and the width of each, so changing it keeps the row filled.
    /// </summary>
    private const int ManaBlocks = 5;
    private const float ManaGap = 4;

    // The portrait's column, beside the cards; the roles' card leaves their rows the width that the kit asks for.
    private const float SideWidth = 408;

    /// <summary>
    /// The mana row lies 4 inside its well on each side, hence the width of SideWidth - 8. The
    /// first eight attributes go to the left card and whatever follows to the right one. The three
    /// cards span 488 to 1752 with gaps of 12, the same span as the buffs below.
    /// </summary>
    [Popup("ObjectDetailsWindow")]
    private static Node Details() =>
        Kit.Dialog<DetailsWindow>("ObjectDetailsWindow", 1800, 900,
            [
                Kit.Ribbon().Named("Name"),
                Kit.Halo(Palette.Brass.WithAlpha(0.3f), 480).Place(12, 16, 480, 480),
                Portrait().Place(92, 88, 320, 320),
                Kit.Heading("TotalPower").Place(48, 424, SideWidth, 56),
                Kit.Bar("Health", Palette.Confirm).Place(48, 492, SideWidth, 48),
                Kit.Well("ManaWell").Place(48, 548, SideWidth, 36),
                Row("Mana", ManaGap, Enumerable.Range(1, ManaBlocks).Select(ManaBlock)).Align(Anchor.Left)
                    .Place(52, 552, SideWidth - 8, 28),
                .. Enumerable.Range(0, DetailsWindow.AbilitySlots).Select(AbilitySlot),
                Attributes(DetailsWindow.ShownAttributes.Take(8)).Place(488, 88, 404, 440),
                Attributes(DetailsWindow.ShownAttributes.Skip(8)).Place(904, 88, 404, 440),
                Kit.Card("RoleCard", Kit.Roles("Roles", rowHeight: 59).Fill(16, 12, 16, 12)).Place(1320, 88, 432, 440),
                Kit.Well("Buffs",
                    Kit.List("Scroll View").Fill(20, 12, 8, 12))
                .Place(488, 540, 1264, 320),
                Kit.Close(),
            ]);

    [Resource("Default/UI/Prefabs/BattleDetailTextCell")]
    private static Node BuffsHeader() => Kit.Heading("BattleDetailTextCell").Align(Anchor.Left).Height(52);

    /// <summary>
    /// The text starts at 112 to clear the icon, which ends at 12 + 72 = 84, and the turns badge,
    /// which stands out 12 further.
    /// </summary>
    [Resource("Default/UI/Prefabs/BattleDetailCell")]
    private static Node BuffCell() =>
        Kit.Card("BattleDetailCell",
            Kit.Icon("Icon", null, 72).At(Anchor.Left, 12)
                .Holding(Kit.Icon("Turns", Skins.RoundButton, 40).Holding(Kit.Strong("Text", size: 24)).At(Anchor.BottomRight, -12, -6)),
            Kit.Small("Text").Align(Anchor.Left).Fill(112, 4, 16, 6))
        .Height(96);

    /// <summary>
    /// The bubble and the words are separate nodes with the same size and place, so move both
    /// together. The bubble is untouchable, which leaves presses on it to what lies behind.
    /// </summary>
    [Popup("BattleAdvisePopup")]
    private static Node Advice() =>
        Group("BattleAdvisePopup",
            Group("Overlay", Group("Background").Pressable()),
            Group("Container",
                Speaker("Image1").At(Anchor.BottomLeft),
                Speaker("Image2").At(Anchor.BottomRight),
                Group("TextContainer", Kit.Panel("Bubble").Fill(-36, -24, -36, -24))
                    .Size(1000, 200).At(Anchor.Center, y: -40).Untouchable(),
                Kit.Words("Text", null, Styles.Body with { Size = 36 }).Size(1000, 200).At(Anchor.Center, y: -40)
                    .Holding(Kit.Button("Next", "Battle.Next", ButtonStyle.Confirm, 240).At(Anchor.BottomRight, 0, -128)))
            .Fill(Kit.Margin, 0, Kit.Margin, 40))
        .With<Popup>().With<BattleAdvisePopup>();

    /// <summary>
    /// The badges are enlarged for a cell of 320, and the level's font is raised with its badge.
    /// </summary>
    private static Node Portrait() => BattleHud.UnitCell("Icon", 320).Also(cell =>
    {
        cell.Part("Faction").Size(76).At(Anchor.TopLeft, -8, -8);
        cell.Part("Level").Size(76).At(Anchor.TopRight, -8, -8).Part<Label>("Text").FontSize = 40;
    });

    private static Node Speaker(string name) =>
        Kit.Icon(name, null, 720).Holding(Kit.Glass("Label", Kit.Heading("Text")).Size(360, 72).At(Anchor.Bottom));

    /// <summary>
    /// The gaps come off first and the rest is shared: (408 - 8 - 4 * 4) / 5 = 76.8 a block.
    /// </summary>
    private static Node ManaBlock(int number) =>
        Picture($"Block{number}", Skins.BarFill).Tinted(Palette.Friend).Width((SideWidth - 8 - (ManaBlocks - 1) * ManaGap) / ManaBlocks);

    private static Node Attributes(IEnumerable<UnitAttributes> attributes) =>
        Kit.Card("Attributes", Column("Rows", 0, attributes.Select(attribute => Kit.AttributeRow(attribute))).Fill(16, 12, 16, 12));

    /// <summary>
    /// Three slots to a row, by remainder and whole division: index 4 gives "Ability5" at 68 + 128
    /// = 196, 612 + 128 = 740. A third row would end at 980, beyond the dialog's height of 900, so
    /// six slots is the limit.
    /// </summary>
    private static Node AbilitySlot(int index) =>
        Picture($"Ability{index + 1}", null, Kit.CellFrame()).Pressable()
            .Place(68 + index % 3 * 128, 612 + index / 3 * 128, 112, 112).Inactive();
}
