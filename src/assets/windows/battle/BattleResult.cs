/*
 * Builds the dialog that closes a battle, with two tabs above and three windows laid over the same
 * area. Victory and Defeat both come from Outcome, which supplies the shared emblem, title and
 * buttons and takes the differing button and extra details as arguments. Statistics lists both
 * squads in rows made by UnitRow. The three windows and the unit rows start inactive, so nothing
 * of them shows until it is activated.
 */
namespace Kelvaro2.Assets;

/// <summary>The popup that ends a battle.</summary>
internal static class BattleResult
{
    /// <summary>
    /// Seven rows of 88 with gaps of 4 need 6 * 92 + 88 = 640. The window leaves 880 - 128 - 40 -
    /// 64 = 648 for them, so an eighth would not fit.
    /// </summary>
    private const int RowsASide = 7;
    private const float RowHeight = 88;
    /// <summary>
    /// An ally's row is 256 wider than an enemy's: the experience well of 240 and a gap of 16.
    /// </summary>
    private const float AllyWidth = 872;
    private const float EnemyWidth = 616;

    [Popup("BattleResultPopUp")]
    private static Node Result() =>
        Kit.Dialog<BattleResultPopUp>("BattleResultPopUp", 1600, 880,
            Group("Window", Victory().Inactive(), Defeat().Inactive(), Statistics().Inactive()).Fill(Kit.Margin, 128, Kit.Margin, 40),
            Group("Top",
                Kit.Heading("Level").Align(Anchor.Right).Width(560).At(Anchor.Right),
                Row("Tabs", Kit.Gap,
                    Kit.Tab("Result", "Battle.Result", Glyph.Trophy).With<Toggle>(tab => tab.IsOn = true),
                    Kit.Tab("Statistics", "Battle.Statistics", Glyph.Chart))
                .Align(Anchor.Left).With<ToggleGroup>().Width(720).At(Anchor.Left))
            .SpanX(Kit.Margin, Kit.Margin).Height(80).At(Anchor.Top, y: 32));

    /// <summary>
    /// The stars and their text start inactive, while the loot well is active as soon as the window
    /// is.
    /// </summary>
    private static Node Victory() =>
        Outcome("VictoryWindow", "Victory", Tints.Light, Kit.Button("NextStage", Glyph.Next, "Battle.NextStage", ButtonStyle.Confirm),
            Row("StarsContainer", 8, Enumerable.Range(1, 3).Select(Star)).Height(152).Inactive(),
            Kit.Body("StarsText").Tinted(Palette.Muted).Height(48).Inactive(),
            Kit.Well("Loot",
                Kit.Heading("Title", "Battle.Rewards").Height(56).At(Anchor.Top, y: 8),
                Row("Rewards", 12).Height(Kit.CellSize).At(Anchor.Bottom, y: 20))
            .Height(232));

    /// <summary>
    /// Passes no details, so the column holds just the title and the inactive arena rating.
    /// </summary>
    private static Node Defeat() =>
        Outcome("DefeatWindow", "Defeat", Tints.Blood, Kit.Button("TryAgain", Glyph.Refresh, "Battle.TryAgain", ButtonStyle.Confirm));

    /// <summary>
    /// The outcome string is used twice, for the picture's path and for the title's key: "Victory"
    /// gives "Default/UI/Victory" and "Battle.Victory", so both must exist under that word. The
    /// column starts at 544, 24 past the emblem, and leaves 112 free below for the buttons.
    /// </summary>
    private static Node Outcome(string name, string outcome, Color light, Node onward, params Node[] details) =>
        Group(name,
            Group("Emblem", Kit.Halo(light.WithAlpha(0.35f), 640), PictureOf("Picture", $"Default/UI/{outcome}").Size(460))
                .Place(0, 16, 520, 560),
            Column("Details", 12,
                [
                    Kit.Words("Title", $"Battle.{outcome}", Styles.Title with { Size = 96, Color = light.Lighter(0.45f) }).Height(124),
                    Kit.Strong("ArenaRating", size: 44).Height(72).Inactive(),
                    .. details,
                ])
            .Align(Anchor.Center).Fill(544, 0, 0, 112),
            Row("Buttons", 32, Kit.Button("Replay", Glyph.Play, "Battle.Replay"), Kit.Button("Ok", "OK", width: 340), onward)
                .Height(Kit.ButtonHeight).At(Anchor.Bottom));

    /// <summary>
    /// Numbers run from 1 to 3, and the middle star is larger, at the full 152 of its row's height.
    /// The dark tint is the starting state.
    /// </summary>
    private static Node Star(int number) => Kit.Icon($"Star_{number}", Glyph.Star, number == 2 ? 152 : 124).Tinted(Color.Hex(0x3A3450));

    /// <summary>
    /// Ally and enemy rows alternate as children, Ally1, Enemy1, Ally2 and so on, but each has its
    /// own fixed place, so this order does not move them.
    /// </summary>
    private static Node Statistics() =>
        Group("StatisticsWindow",
            Side("Battle.YourSquad", Palette.Friend).Place(0, 0, AllyWidth, 56),
            Side("Battle.Enemies", Palette.Foe).Place(AllyWidth + Kit.Gap, 0, EnemyWidth, 56),
            Group("Viewport",
                Group("Content", Enumerable.Range(0, RowsASide).SelectMany(index => new[] { AllyRow(index), EnemyRow(index) })))
                .Fill(0, 64, 0, 0));

    private static Node Side(string key, Color color) => Kit.Heading("Side", key).Tinted(color.Lighter(0.3f));

    /// <summary>
    /// The well begins at 616, 16 past the heal bar's end at 360 + 240 = 600.
    /// </summary>
    private static Node AllyRow(int index) =>
        UnitRow($"Ally{index + 1}",
            Kit.Well("ExperienceWell",
                Picture("Experience", Skins.BarFill,
                    Picture("Full", Skins.BarFill).Tinted(Palette.Friend.Darker(0.2f)), Kit.Strong("Text", size: 24))
                        .Tinted(Palette.Brass).Fill(4))
            .Place(616, 20, 240, 44))
        .Place(0, index * (RowHeight + 4), AllyWidth, RowHeight);

    /// <summary>
    /// Uses the same x as the enemies' heading and the same row step as the allies, which keeps the
    /// two columns level.
    /// </summary>
    private static Node EnemyRow(int index) =>
        UnitRow($"Enemy{index + 1}").Place(AllyWidth + Kit.Gap, index * (RowHeight + 4), EnemyWidth, RowHeight);

    /// <summary>
    /// The cell is as wide as the row is high, 88, so the first bar at 104 leaves a gap of 16.
    /// Extras are added after the common parts.
    /// </summary>
    private static Node UnitRow(string name, params Node[] extras) =>
        Kit.Card(name,
            BattleHud.UnitCell("HeroCell", RowHeight).At(Anchor.Left),
            Kit.Bar("Damage", Palette.Danger, "Full").Place(104, 20, 240, 44),
            Kit.Bar("Heal", Palette.Confirm, "Full").Place(360, 20, 240, 44))
        .Holding(extras).Inactive();
}
