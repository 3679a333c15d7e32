/*
 * Builds the node tree of the battle canvas out of small helpers, each giving one node or an array
 * that Display spreads into its groups. Both hero panels are made first, because the mana texts,
 * which go into another group, hold on to nodes of those same panels. An ability slot is likewise
 * split between a button in one group and its texts in another, tied by an equal name and by the
 * rectangle that InSlot gives to both. Many nodes start inactive and several share one place, so
 * activating one can cover another. UnitCell also serves the details and result popups.
 */
namespace Kelvaro2.Assets;

/// <summary>The battle's display. It keeps to a strip along the top and one along the bottom, so that it hides no tile.</summary>
internal static class BattleHud
{
    private const float Edge = 24;
    private const float AbilitySize = 112;
    /// <summary>
    /// The step exceeds the size by 16, which is the gap between neighbouring slots.
    /// </summary>
    private const float AbilityStep = 128;
    /// <summary>
    /// Six slots take 5 * 128 + 112 = 752, so the row runs from 640 to 1392. A seventh would end at
    /// 1520 and run under the foe's mana only in x, but under the bottom right commands' side of
    /// the strip.
    /// </summary>
    private const float FirstAbilityLeft = 640;
    private const float AbilityTop = 952;
    private const float EntryWidth = 96;
    /// <summary>
    /// Room for exactly eight entries: 8 * 96 = 768, plus the 12 that the viewport leaves free on
    /// either side, makes 792. Change the 24 together with the viewport's fill, or the last entry
    /// is cut.
    /// </summary>
    private const float TurnLineWidth = 8 * EntryWidth + 24;

    private static readonly Color Mana = Color.Hex(0x3F86E0);

    /// <summary>
    /// Counts from 0 for placing; the node names add 2, so the slots are called "2" to "7".
    /// </summary>
    private static IEnumerable<int> Slots => Enumerable.Range(0, 6);

    [Resource("Default/Battle/BattleCanvas2")]
    private static Node Display()
    {
        // Keep these arrays in variables: the same instances must go both into the canvas and to
        // ManaText. A second call would make other nodes, and the text would then steer a panel
        // that is not on the canvas.
        var ours = HeroPanel("HeroRageFrame", "HeroMana", isPlayer: true);
        var theirs = HeroPanel("EnemyRageFrame", "EnemyHeroMana", isPlayer: false);
        return Canvas("BattleCanvas2", 10,
                TurnLine(),
                Group("DynamicCanvas",
                    [.. ours, .. theirs, .. TopControls(), .. BottomControls(), .. Slots.Select(AbilityButton), HeroTurn()]),
                Group("AnimationCanvas", Highlight("EffectFrame", Color.Hex(0x8CFF7A)), Highlight("EffectFrame_2", Color.White)),
                Group("TextsCanvas",
                    [ManaText("HeroManaText", 132, ours), ManaText("EnemyHeroManaText", 1448, theirs), .. Slots.Select(AbilityTexts)]))
            .With<BattleCanvasController>();
    }

    /// <summary>
    /// The groove starts at 126, 2 below the turn line, which ends at 8 + 116 = 124. The fill is 8
    /// narrower and 8 lower in height than the groove and starts 4 further down, so a rim of 4
    /// shows all round it.
    /// </summary>
    private static Node[] TopControls() =>
    [
        Kit.Well("ProgressWell").Size(TurnLineWidth - 48, 20).At(Anchor.Top, y: 126),
        Picture("BattleProgress", Skins.BarFill).Tinted(Palette.Brass).Size(TurnLineWidth - 56, 12).At(Anchor.Top, y: 130),
        Kit.Icon("Hourglass", Glyph.Hourglass, 36).At(Anchor.Top, TurnLineWidth / 2 - 14, 118),
        Kit.IconButton("SettingsButton", Glyph.Gear).At(Anchor.TopRight, Edge, Edge),
    ];

    /// <summary>
    /// Buttons stand 160 apart, 148 of width and a gap of 12. AutoMove and PlayStop share one
    /// place, and so do DefendAbility, EndTurn and CancelAbility; they start inactive, and two of a
    /// set active together would lie on top of each other.
    /// </summary>
    private static Node[] BottomControls() =>
    [
        Command("SpeedButton", Glyph.Forward, null, ButtonStyle.Quiet).At(Anchor.BottomLeft, Edge, 12),
        Command("AutoMove", Glyph.Pointer, null, ButtonStyle.Quiet).At(Anchor.BottomLeft, Edge + 160, 12).Inactive(),
        Command("PlayStop", Glyph.Pause, null, ButtonStyle.Confirm).At(Anchor.BottomLeft, Edge + 160, 12).Inactive(),
        Command("SpellBook", Glyph.Book, "Battle.SpellBook", ButtonStyle.Precious).At(Anchor.BottomRight, Edge + 320, 12).Inactive(),
        Command("WaitTurnAbility", Glyph.Hourglass, "Battle.Wait", ButtonStyle.Quiet).At(Anchor.BottomRight, Edge + 160, 12).Inactive(),
        Command("DefendAbility", Glyph.Shield, "Battle.Defend", ButtonStyle.Confirm).At(Anchor.BottomRight, Edge, 12).Inactive(),
        Command("EndTurn", Glyph.Check, "Battle.EndTurn", ButtonStyle.Confirm).At(Anchor.BottomRight, Edge, 12).Inactive(),
        Command("CancelAbility", Glyph.Close, "Cancel", ButtonStyle.Danger).At(Anchor.BottomRight, Edge, 12).Inactive(),
    ];

    /// <summary>A creature cell that is always occupied.</summary>
    public static Node UnitCell(string name, float size) =>
        Kit.CreatureCell(name, size).Also(cell => cell.Part("Hero").Active = cell.Part("Frame").Active = true);

    /// <summary>
    /// The icon covers 10 to 70 from the top, and the title begins at 120 - 14 - 36 = 70, so they
    /// meet without overlapping. A taller title or a larger icon needs a taller button.
    /// </summary>
    private static Node Command(string name, Glyph glyph, string? key, ButtonStyle style) =>
        Picture(name, Skins.Button(style),
            Kit.Icon("Icon", glyph, 60).At(Anchor.Top, y: 10),
            Group("Title", Kit.Strong("Text", key, 24).OneLine())
                .SpanX(10, 10).Height(36).At(Anchor.Bottom, y: 14))
        .Size(148, 120).Pressable();

    /// <summary>
    /// The order of the result matters: ManaText takes the plate from index 0 and the bar from
    /// index 1. The bar is a sibling of the plate, not its child, so its place is given in canvas
    /// coordinates, and it starts empty with a fill of 0.
    /// </summary>
    private static Node[] HeroPanel(string frame, string bar, bool isPlayer)
    {
        // The well is placed inside the plate, so the plate's left is subtracted from the bar's,
        // less a rim of 4. That gives 132 - 24 - 4 = 104 for the player, right of the portrait,
        // and 1448 - 1436 - 4 = 8 for the foe, left of it.
        var (left, barLeft) = isPlayer ? (Edge, 132) : (1436, 1448);
        return
        [
            Kit.Glass(frame,
                Kit.Well("Portrait", Portrait(isPlayer)).Size(92).At(isPlayer ? Anchor.Left : Anchor.Right, 6),
                Kit.Well("Mana").Place(barLeft - left - 4, 32, 244, 40))
            .Place(left, 16, 360, 104),
            Picture(bar, Skins.BarFill).Tinted(Mana).With<Image>(image => image.Fill = 0).Place(barLeft, 52, 236, 32).Untouchable(),
        ];
    }

    // The player's plate shows a hero, the same one in every battle; the foe's shows its side's banner.
    private static Node[] Portrait(bool isPlayer)
    {
        var picture = isPlayer ? ResourceStore.Load<Sprite>("Default/UI/HeroIcons/Hero") : IconArt.Plate(Palette.Foe);
        // The foe's banner is laid between picture and frame; for the player the empty array adds
        // no node.
        Node[] banner = isPlayer ? [] : [Kit.Icon("Banner", Glyph.Banner, 56, Palette.Foe)];
        return [Kit.CellPicture("Hero").With<Image>(image => image.Sprite = picture), .. banner, Kit.CellFrame("Epic")];
    }

    // The mana text is shown once a hero of that side is there, and its groove and bar with it. A side without a hero keeps its plate
    // and portrait, which the first battle's tutorial points at, rather than an empty bar.
    private static Node ManaText(string name, float left, Node[] panel)
    {
        var along = new ShownAlong();
        // The groove is looked up by the name "Mana" that HeroPanel gives it, so rename it in both
        // places.
        along.Others.AddRange([panel[0].Find("Mana")!, panel[1]]);
        return Kit.Strong(name, size: 24).Place(left, 50, 236, 34).Inactive().With(along);
    }

    private static Node HeroTurn() =>
        Picture("HeroTurn", Skins.Ribbon, Kit.Title("Text").Fill(64, 8, 64, 24))
            .Size(820, 104).At(Anchor.Top, y: 200).Untouchable().Inactive();

    /// <summary>
    /// Slot 0 lands at x 640 and slot 5 at 640 + 5 * 128 = 1280. The node starts inactive, so a
    /// button and its texts must each be activated.
    /// </summary>
    private static Node InSlot(this Node node, int slot) =>
        node.Place(FirstAbilityLeft + slot * AbilityStep, AbilityTop, AbilitySize, AbilitySize).Inactive();

    /// <summary>
    /// The row of five drops overlaps by 4 each and is 5 * 26 - 4 * 4 = 114 wide, about the slot's
    /// own 112. More drops would need a smaller icon or a deeper overlap.
    /// </summary>
    private static Node AbilityButton(int slot) =>
        Kit.Well($"{slot + 2}",
            Kit.CellPicture("Ability"),
            Plate("Cooldown", Palette.Backdrop.WithAlpha(0.7f), Kit.Icon("Silenced", Glyph.Mute, 64))
                .With<Image>(shade => shade.FillDirection = FillDirection.Clockwise).Fill(6),
            Kit.CellFrame().Named("CreatureFrame"),
            Kit.Icon("ConsumeTurn", IconArt.Medal(Tints.Nature, Glyph.Haste), 40).At(Anchor.TopLeft, -6, -6),
            Kit.Icon("Count", Skins.RoundButton, 44).At(Anchor.TopRight, -6, -6),
            Row("ManaCost", -4, Enumerable.Range(0, 5).Select(block => Kit.Icon($"{block}", Glyph.Drop, 26, Mana.Lighter(0.2f))))
                .Height(26).At(Anchor.Bottom, y: -6))
        .With<Button>().InSlot(slot);

    /// <summary>
    /// CountText repeats the size and offset of the button's "Count" icon, so that the number falls
    /// on it; move the two together.
    /// </summary>
    private static Node AbilityTexts(int slot) =>
        Group($"{slot + 2}", Kit.Strong("Text", size: 26).Fill(6), Kit.Strong("CountText", size: 24).Size(44).At(Anchor.TopRight, -6, -6))
            .InSlot(slot);

    /// <summary>
    /// The negative fill lets the edge stand out by 9 on each side, 130 wide around a slot of 112.
    /// </summary>
    private static Node Highlight(string name, Color color) =>
        Group(name, Picture("Edge", Skins.Selection).Tinted(color).Fill(-9)).Size(AbilitySize).Untouchable().Inactive();

    /// <summary>
    /// The "Acting" frame lies outside the clipped viewport, so it can overhang the first entry by
    /// 5 on each side: 7 against 12 in x, 3 against 8 in y, and 106 by 110 against 96 by 100.
    /// </summary>
    private static Node TurnLine() =>
        Group("TurnLineCanvas",
            Group("TurnLineContainer",
                Kit.Glass("Background"),
                Group("Viewport", Group("TimeLineLayout", TurnLineEntry())).With<Clip>().Fill(12, 0, 12, 0),
                Picture("Acting", Skins.Selection).Place(7, 3, EntryWidth + 10, 110).Untouchable())
            .Size(TurnLineWidth, 116).At(Anchor.Top, y: 8))
        .With<TurnLineController>();

    private static Node SideColour(string name, Color color) => Picture(name, Skins.BarFill).Tinted(color).Fill(1);

    /// <summary>
    /// The layout is given this one entry. Its content is inset by 3 left and right, so entries set
    /// 96 apart show a gap of 6. The image of 70 at 9 sits centred in the frame of 76 at 6.
    /// </summary>
    private static Node TurnLineEntry() =>
        Group("Pattern",
            Group("Hero",
                Picture("Icon", null,
                    SideColour("Friend", Color.Hex(0x3C9CFF)),
                    SideColour("Foe", Color.Hex(0xFF4530)),
                    Kit.Icon("Image", null, 70).At(Anchor.Top, y: 9),
                    Kit.CellFrame().Size(76).At(Anchor.Top, y: 6)),
                Kit.Stars().Height(11).At(Anchor.Bottom, y: 5),
                Kit.RaceBadge().Size(28).At(Anchor.TopLeft, -2, -4),
                Kit.LevelBadge().Size(32).At(Anchor.TopRight, -2, -4))
            .Fill(3, 0, 3, 0))
        .With<OpacityGroup>().Place(0, 8, EntryWidth, 100);
}
