/*
 * Builds the arena window, the dialog for choosing an opponent, the log dialog and the log's row
 * as node trees. Candidate and LogCell both start from Opponent, which lays out hero, name, power
 * and lineup and then adds what the caller passes. The candidates' rows are part of their dialog
 * from the start, whereas the log's row is a resource apart from its list.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Assets.ModePieces;

namespace Kelvaro2.Assets;

/// <summary>The arena, its choice of opponents and its log.</summary>
internal static class ArenaWindows
{
    /// <summary>
    /// Ranking starts at SideWidth + Kit.Gap so that it clears the Standing panel, which is
    /// SideWidth wide.
    /// </summary>
    [MainMapWindow("Arena")]
    private static Node Arena() =>
        Kit.Window<ArenaUI>("Arena", Place.Arena,
            Kit.Top("Help_Arena.Title", Kit.Purse("Purse", Kit.Counter("ArenaScrolls", ObjectTypes.ArenaScroll).Pressable())),
            Group("Pages",
                Kit.Panel("Standing",
                    Landmark("Arena", mason => mason.Arena(), 0xC49C60, Tints.Fire, 400).Height(320).At(Anchor.Top, y: 16),
                    Column("Notices", 12,
                        Notice("RankScore", Glyph.Trophy, 30), Notice("DailyReset", Glyph.Gift), Notice("WeeklyReset", Glyph.Hourglass))
                    .SpanX(28, 28).Height(228).At(Anchor.Top, y: 336),
                    Column("Bottom", 8,
                        Kit.Button("Log", Glyph.Scroll, "Arena.Log", width: 424),
                        Kit.Button("SetDefence", Glyph.Shield, "Defence.Title", width: 424),
                        Kit.Button("Attack", Glyph.Swords, "Arena.Attack", ButtonStyle.Confirm, 424))
                    .Size(424, 280).At(Anchor.Bottom, y: 28))
                .Width(SideWidth).At(Anchor.Left),
                Ranking("ArenaLeaderboard").Fill(SideWidth + Kit.Gap, 0, 0, 0))
            .BelowTop());

    /// <summary>
    /// The insets leave 800 - 88 - 144 = 568 for the rows, and three rows of 176 with gaps of 16
    /// take 560. If GameConstants.ArenaCandidates goes above three, the dialog has to grow.
    /// </summary>
    [Popup("ChooseEnemyArenaPopUp")]
    private static Node Opponents() =>
        Kit.Dialog<ChooseArenaEnemyPopUp>("ChooseEnemyArenaPopUp", 1760, 800,
            Column("EnemyList", 16, Enumerable.Range(1, GameConstants.ArenaCandidates).Select(Candidate))
                .Align(Anchor.Top).Fill(40, 88, 40, 144),
            Kit.Button("Refresh", Glyph.Refresh, "Arena.OtherOpponents", width: 440).At(Anchor.Bottom, y: 40),
            Kit.LoadingCover().Fill(32, 80, 32, 32).Inactive(),
            Kit.Ribbon("Arena.ChooseOpponent"),
            Kit.Close());

    [Popup("ArenaLogPopUp")]
    private static Node Log() =>
        Kit.Dialog<ArenaLogPopUp>("ArenaLogPopUp", 1640, 880,
            Kit.List("Log").Fill(40, 88, 28, 40),
            Kit.EmptyNote("NoData", Glyph.Scroll, "Arena.LogEmpty").Inactive(),
            Kit.LoadingCover().Fill(32, 80, 24, 32).Inactive(),
            Kit.Ribbon("Arena.Log"),
            Kit.Close());

    /// <summary>
    /// Result reaches 96 + 112 = 208 from the right edge, so the lineup is held off by 216.
    /// </summary>
    [Resource("Default/UI/Prefabs/ArenaLogCell")]
    private static Node LogCell() =>
        Opponent("ArenaLogCell", cellSize: 104, right: 216,
            Kit.Caption("Time").Align(Anchor.Left).Size(200, 40).At(Anchor.BottomLeft, 400, 26),
            Kit.Icon("Result", null, 112).At(Anchor.Right, 96),
            Kit.Strong("DifferenceValue", size: 36).Size(88, 56).At(Anchor.Right, 12))
        .Height(160);

    /// <summary>
    /// The button reaches 24 + 244 = 268 from the right edge, so the lineup is held off by 288. The
    /// row starts inactive and has to be switched on to be seen.
    /// </summary>
    private static Node Candidate(int number) =>
        Opponent($"Enemy{number}", cellSize: 108, right: 288,
            Kit.Small("Rank").Align(Anchor.Left).Size(160, 40).At(Anchor.BottomLeft, 384, 26),
            Kit.Strong("ScoreValue", size: 28).Size(128, 96).At(Anchor.Left, 560),
            Kit.Button("StartBattleButton", Glyph.Swords, "Lineup.Fight", ButtonStyle.Confirm, 244).At(Anchor.Right, 24))
        .Height(176).Inactive();

    /// <summary>
    /// The lineup stands right units from the card's right edge, and the caller must choose that
    /// number to leave room for its extras there. Height is the caller's to set as well, and has to
    /// exceed the avatar's 128.
    /// </summary>
    private static Node Opponent(string name, float cellSize, float right, params IEnumerable<Node> extras) =>
        Kit.Card(name,
            Avatar("Hero", 128).At(Anchor.Left, 20),
            Kit.Heading("Name").Align(Anchor.Left).Size(384, 60).At(Anchor.TopLeft, 172, 22),
            Kit.Icon("Power", Glyph.Fist, 44, Tints.Fire).At(Anchor.BottomLeft, 170, 24),
            Kit.Strong("PowerValue", size: 28).Align(Anchor.Left).Size(150, 40).At(Anchor.BottomLeft, 222, 26),
            Squad("Lineup", cellSize, "Position").At(Anchor.Right, right))
        .Holding(extras);
}
