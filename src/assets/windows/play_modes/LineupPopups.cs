/*
 * Builds the popup shown before a battle and the one that sets the arena's defence. Both take
 * their row of places from Lineup and differ in the powers and buttons beneath it. At every
 * position an empty place and a filled one lie on the same rectangle, the filled one inactive, so
 * filling a position means swapping which of the two is shown. Left turns a position into its x,
 * and the captions under the row use it as well.
 */
using static Kelvaro2.Assets.ModePieces;

namespace Kelvaro2.Assets;

/// <summary>The line-up before a battle and the arena's defence: six pedestals, the last of which stands in front on the field.</summary>
internal static class LineupPopups
{
    /// <summary>
    /// The row of places is 6 * 264 + 5 * 12 = 1644 wide, which leaves 58 at either side. The 58 in
    /// the popups' margins is that same number and has to follow if a width or gap changes.
    /// </summary>
    private const float Width = 1760;
    private const float PlaceWidth = 264;
    /// <summary>
    /// Lineup adds 56 to this: a gap of 12 and a caption strip of 44.
    /// </summary>
    private const float PlaceHeight = 488;
    private const float PlaceGap = 12;

    /// <summary>
    /// The palette colours are written into the markup as text when the class is initialised. One
    /// sprite then serves the empty and the filled places of both popups.
    /// </summary>
    private static readonly Sprite Pedestal = Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="232" height="88"
             stroke="{Palette.Backdrop}" stroke-width="3" stroke-linejoin="round">
          <path d="M3 34V54L60 85H172L229 54V34Z" fill="#2A2340"/><path d="M60 65V85M172 65V85" fill="none"/>
          <path d="M3 34L60 3H172L229 34L172 65H60Z" fill="#5C5080"/>
          <path d="M24 34L66 11H166L208 34L166 57H66Z" fill="none" stroke="{Palette.Brass}" stroke-width="2"/>
        </svg>
        """);

    /// <summary>
    /// The powers' inner edges lie 344 - 300 = 44 from the middle, which clears the 64 wide icon by
    /// 12. Along the bottom, the simulate button stands 58 + 400 + 24 = 482 from the right, and its
    /// left edge at 898 stays clear of the hint, which ends at 878.
    /// </summary>
    [Popup("StartBattlePopUp")]
    private static Node BeforeBattle() =>
        Kit.Dialog<StartBattlePopUp>("StartBattlePopUp", Width, 928,
            Kit.Ribbon("Lineup.Title"),
            Kit.Close(),
            Lineup(),
            Group("Power",
                // The two powers meet in the middle, where they are read against each other.
                Group("CurrentLineupLabel", Kit.Strong("Text").Align(Anchor.Right)).Size(600, 56).At(Anchor.Top, -344),
                Kit.Icon("Versus", IconArt.Medal(Tints.Steel, Glyph.Swords), 64).At(Anchor.Top, y: -4),
                Group("RecommendedLineupLabel", Kit.Strong("Text").Align(Anchor.Left)).Size(600, 56).At(Anchor.Top, 344),
                Row("Hint", 24,
                    ThreeStars("StarsContainer", 56),
                    Group("StarsText", Kit.Small("Text").Align(Anchor.Left)).Width(600))
                .Align(Anchor.Left).Size(820, 96).At(Anchor.BottomLeft))
            .SpanX(58, 58).Height(196).At(Anchor.Bottom, y: 44),
            Kit.Button("SimulateBattleButton", width: 380).At(Anchor.BottomRight, 482, 48).Holding(
                Kit.Glass("Availability", Kit.Icon("Lock", Glyph.Lock, 32)).Size(56, 48).At(Anchor.Top, y: -28)),
            Kit.Button("StartBattleButton", Glyph.Swords, "Lineup.Fight", ButtonStyle.Confirm, 400).At(Anchor.BottomRight, 58, 48));

    [Popup("SetDefenceArena")]
    private static Node Defence() =>
        Kit.Dialog<SetDefencePopUp>("SetDefenceArena", Width, 800,
            Kit.Ribbon("Defence.Title"),
            Kit.Close(),
            Lineup(),
            Row("Power", 24,
                    Kit.Caption("Caption", "SelectedLineupPower").OneLine().With<ContentFit>(fit => fit.FitsWidth = true).Height(56),
                    Group("CurrentLineupPower", Kit.Strong("Text", size: 44).Align(Anchor.Left)).Size(280, 56))
                .Align(Anchor.Left).SpanX(58, 58).Height(Kit.ButtonHeight).At(Anchor.Bottom, y: 48),
            Kit.Button("SetDefence", Glyph.Shield, "Defence.Save", ButtonStyle.Confirm, 400).At(Anchor.BottomRight, 58, 48));

    /// <summary>
    /// Positions come after the placeholders so that a filled place lies over its empty one. The
    /// captions assume six places: five behind and one in front.
    /// </summary>
    private static Node Lineup() =>
        Group("Lineup",
            [
                Line("Lineup.BackLine", first: 1, count: 5),
                Line("Lineup.FrontLine", first: 6, count: 1),
                .. Positions.Select(PlaceHolder),
                .. Positions.Select(Position),
            ])
        .Size((6 * PlaceWidth) + (5 * PlaceGap), PlaceHeight + 56).At(Anchor.Top, y: 104);

    // Six pedestals stand in one row on the screen, so the words tell which of them is the one in front on the field.
    private static Node Line(string key, int first, int count) =>
        Kit.Well(key, Kit.Caption("Text", key)).Place(Left(first), PlaceHeight + 12, (count * (PlaceWidth + PlaceGap)) - PlaceGap, 44);

    private static Node PlaceHolder(int position) =>
        Kit.Well($"PlaceHolder{position}",
            Kit.Icon("Pedestal", Pedestal, 232).Height(88).At(Anchor.Bottom, y: 124).Tinted(Color.White.WithAlpha(0.6f)),
            Kit.Icon("Plus", IconArt.Shining(Tints.Nature.Darker(0.3f), Glyph.Plus), 144).At(Anchor.Top, y: 112))
        .Place(Left(position), 0, PlaceWidth, PlaceHeight).Pressable();

    /// <summary>
    /// The pedestal has the placeholder's size and offset, so it does not jump when the two are
    /// swapped. The stage is 256 wide inside its margins and the figure 480, so the clip keeps a
    /// figure from spilling over its neighbours.
    /// </summary>
    private static Node Position(int position) =>
        Kit.Card($"Position{position}",
            Kit.Halo(Palette.Friend.WithAlpha(0.5f), PlaceWidth).At(Anchor.Top, y: 56),
            Kit.Icon("Pedestal", Pedestal, 232).Height(88).At(Anchor.Bottom, y: 124),
            Group("Stage", Late("Figure").KeepAspect().Size(480, 320).At(Anchor.Bottom)).Fill(4, 4, 4, 148).With<Clip>(),
            Kit.CreatureCell("Portrait", 104).At(Anchor.Bottom, y: 14),
            Kit.IconButton("RemoveFromSquad", Glyph.Minus, 64).At(Anchor.TopRight, 6, 6))
        .Place(Left(position), 0, PlaceWidth, PlaceHeight).Inactive();

    /// <summary>
    /// Positions count from 1: position 1 gives 0 and position 6 gives 5 * 276 = 1380. The back
    /// line's caption ends at 1368, one gap before that.
    /// </summary>
    private static float Left(int position) => (position - 1) * (PlaceWidth + PlaceGap);
}
