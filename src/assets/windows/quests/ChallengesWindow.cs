/*
 * Builds the window with the achievements, the daily quests and the login rewards, together with
 * the cell for one challenge. The three pages lie over each other and all start inactive, as do
 * the two timers, so nothing of them is seen until one is switched on. The bar of prizes is a
 * panel outside the pages, and the daily page is shortened to leave it room. Notches and days are
 * placed by fractions of their parent rather than by fixed offsets.
 */
using Kelvaro2.GameData;

namespace Kelvaro2.Assets;

/// <summary>The achievements, the daily quests over their bar of prizes, and the week of login rewards.</summary>
internal static class ChallengesWindow
{
    /// <summary>
    /// The daily page's shelf ends 8 above this height, so that its list does not run under the bar
    /// of prizes.
    /// </summary>
    private const float BottomHeight = 168;
    /// <summary>
    /// Day divides the height into two rows, so four columns hold eight days at most. A ninth would
    /// fall below the page.
    /// </summary>
    private const int DaysPerRow = 4;
    /// <summary>
    /// The stamp's words are a sibling of the glass, not its child, so these three numbers tie them
    /// together. The stamp reaches from 148 to 396 from the right and the words from 164 to 332,
    /// which leaves 64 at the left for an icon of 44 set in by 16.
    /// </summary>
    private const float StampWidth = 248;
    private const float StampHeight = 68;
    private const float StampRight = 148;

    private static readonly Color QuietEdge = Palette.PanelBottom.WithAlpha(0.7f);

    /// <summary>A white edge just inside a card's own, fading inwards; tinted, it is a quiet groove, and under a glow it shines.</summary>
    private static readonly Sprite Edge = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96" data-border="36">
          <g fill="none" stroke="#FFF">
            <rect x="7" y="7" width="82" height="82" rx="12" stroke-width="6"/>
            <rect x="13" y="13" width="70" height="70" rx="8" stroke-width="6" stroke-opacity=".55"/>
            <rect x="18.5" y="18.5" width="59" height="59" rx="5" stroke-width="5" stroke-opacity=".3"/>
            <rect x="23.5" y="23.5" width="49" height="49" rx="3" stroke-width="5" stroke-opacity=".12"/>
          </g>
        </svg>
        """);

    [MainMapWindow("Challenges")]
    private static Node Challenges() =>
        Kit.Window<ChallengesUI>("Challenges", Place.Camp,
            Kit.Top("Challenges.Title",
                Kit.Tabs(Tab("Challenges", Glyph.Trophy), Tab("Daily", Glyph.Scroll), Tab("Login", Glyph.Gift))
                    .SpanX(Kit.Margin + Kit.AsideWidth, Kit.Margin),
                Timer("DailyRefresh"),
                Timer("NextLogin")),
            Group("Table",
                Page("ChallengeList", Kit.Aside(Glyph.Trophy, Tints.Light), List()),
                Page("DailyList", Kit.Aside(Glyph.Map, Tints.Nature), List(), bottom: BottomHeight + 8),
                Page("LoginList", Kit.Aside(Glyph.Gift, Tints.Blood),
                    Group("Days", Enumerable.Range(0, GameConstants.LoginBlockDays).Select(Day)).Fill(24, 22, 24, 26)))
            .BelowTabs(),
            Kit.Panel("Bottom",
                Kit.Bar("Progress", Palette.Brass).Holding(Enumerable.Range(0, ChallengesUI.MaxDailyQuests).Select(Pointer))
                    .SpanX(48, 48).At(Anchor.Top, y: 50))
            .SpanX(Kit.Margin + Kit.AsideWidth, Kit.Margin).Height(BottomHeight).At(Anchor.Bottom, y: 36));

    /// <summary>
    /// The emblem covers 20 to 132 across and 16 to 128 down, and the badge is placed by hand over
    /// its lower right corner, ending at 136.5 and 130.2. Moving or resizing the emblem means
    /// working out the badge again. Tick and lock share one spot on the stamp, so one of them has
    /// to be hidden.
    /// </summary>
    [Resource("Default/UI/Prefabs/ChallengeCell")]
    private static Node ChallengeCell() =>
        Group("ChallengeCell",
            Kit.Card("Background",
                Kit.Icon("Emblem", null, 112).At(Anchor.Left, 20),
                Kit.LevelBadge().Place(91.7f, 85.4f, 44.8f, 44.8f),
                Kit.Small("ObjectivesText").Align(Anchor.Left).Place(160, 12, 640, 76),
                Kit.Bar("Progress", Palette.Confirm).Place(160, 92, 640, 36),
                Row("Rewards", 8).Align(Anchor.Right).Size(360, 112).At(Anchor.Right, 20),
                Kit.Veil("Completed",
                    Kit.Glass("Stamp",
                        Kit.Icon("Tick", Glyph.Check, 44).At(Anchor.Left, 16),
                        Kit.Icon("Lock", Glyph.Lock, 44).At(Anchor.Left, 16))
                    .Size(StampWidth, StampHeight).At(Anchor.Right, StampRight),
                    Kit.Strong("Text", size: 26).Size(StampWidth - 80, StampHeight - 8).At(Anchor.Right, StampRight + 16))))
        .Height(144);

    /// <summary>
    /// The name is also the end of the text key: "Daily" reads "Challenges.Daily".
    /// </summary>
    private static Node Tab(string name, Glyph glyph) => Kit.Tab(name, $"Challenges.{name}", glyph, 380).Holding(Kit.Badge("NewData"));

    /// <summary>
    /// Both timers get the same place, so at most one should be active at a time.
    /// </summary>
    private static Node Timer(string name) =>
        Kit.Glass(name, Kit.Icon("Icon", Glyph.Clock, 44).At(Anchor.Left, 16), Kit.Strong("Text", size: 28).Fill(68, 4, 20, 4))
            .Size(500, 64).At(Anchor.Right, 160, 2).Inactive();

    private static Node List() => Kit.List("List").Fill(32, 28, 24, 32);

    private static Node Page(string name, Node aside, Node content, float bottom = 0) =>
        Group(name, aside, Kit.Panel("Shelf", content).Fill(Kit.AsideWidth, 0, 0, bottom)).Inactive();

    /// <summary>A notch on the bar with its number, shown where the quest for finishing them all has a step.</summary>
    private static Node Pointer(int count)
    {
        // The cast keeps the fraction: with 8 quests, a count of 2 stands at 0.25, where whole
        // numbers would give 0. The area starts and ends at this x, so the notch is centred on it.
        var place = (float)count / ChallengesUI.MaxDailyQuests;
        // A pointer is made for every count in the range and hidden when no step has that target,
        // so a change in the rule's steps moves the notches without a change here.
        var isStep = ChallengeRules.Of(ChallengeTypes.PeriodicQuestOverallCompletion).Steps.Any(step => step.Target == count);
        return Group($"Pointer_{count}",
                Plate("Notch", Palette.Highlight).Size(6, 56).Untouchable(),
                Text($"Pointer_{count}_Text", $"{count}", Styles.Strong with { Size = 30 }).Size(80, 40).At(Anchor.Bottom, y: -52))
            .Area(place, 0, place, 1).Also(pointer => pointer.Active = isStep);
    }

    /// <summary>The last day takes the rest of its row. The highlight that a due day's "Frame" takes lights its edge in gold.</summary>
    private static Node Day(int index)
    {
        // Heights count from the bottom, so row 0 takes 0.5 to 1 and row 1 takes 0 to 0.5. Index 5
        // gives row 1 and column 1: from 0.25 to 0.5 across, in the lower half.
        var (row, column) = Math.DivRem(index, DaysPerRow);
        var isLast = index == GameConstants.LoginBlockDays - 1;
        // With seven days the last has index 6 and column 2, so it runs from 0.5 to 1 instead of
        // ending at 0.75.
        var right = isLast ? 1 : (column + 1f) / DaysPerRow;
        return Picture($"Day{index + 1}", isLast ? Skins.ChosenCard : Skins.Card,
            Picture("Frame", Edge).Tinted(QuietEdge).Fill(),
            isLast ? Kit.Rays(Palette.Brass, 340) : Kit.Halo(Palette.Brass.WithAlpha(0.5f), 280),
            Group("DayText", Kit.Heading("Text")).Height(56).At(Anchor.Top, y: 16),
            Group("Reward", Group("IconContainer")).Size(168).At(Anchor.Center, y: 8),
            Group("Overlay", Kit.Icon("Lock", Glyph.Lock, 56).At(Anchor.Bottom, y: 24)).Inactive(),
            Kit.Veil("Finished", Kit.Icon("Tick", Glyph.Check, 80).At(Anchor.Bottom, y: 4)).Fill())
        .Area((float)column / DaysPerRow, (1 - row) / 2f, right, (2 - row) / 2f, margin: 8).Pressable();
    }
}
