/*
 * Builds the trial of luck as three pages under one set of tabs: the fights, a shop with four
 * stalls, and a ranking. The pages overlap, so the fights start visible and the other two
 * inactive. TrialRules supplies the tokens for both the tiers and the stalls, so a token's picture
 * follows its type in either place.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Assets.ModePieces;

namespace Kelvaro2.Assets;

/// <summary>The trial of luck, with its three pages.</summary>
internal static class TrialWindow
{
    [MainMapWindow("TrialOfLuck")]
    private static Node Trial() =>
        Kit.Window<TrialOfLuckUI>("TrialOfLuck", Place.Fair,
            Kit.Top("Help_TrialOfLuck.Title",
                Kit.Purse("Purse",
                    Notice("StreakReset", Glyph.Hourglass).Size(400, 56),
                    Kit.Counter("Attempts", ObjectTypes.TrialOfLuckAttempt).Pressable()),
                Kit.Tabs(
                    Kit.Tab("Main", "Trial.Fights", Glyph.Swords),
                    Kit.Tab("Shop", "Shop", Glyph.Token),
                    Kit.Tab("Leaderboard", "Trial.Leaderboard", Glyph.Trophy))),
            Group("MainContainer",
                Landmark("Fair", Fairground, 0x4C8C5C, Tints.Healing, 800).At(Anchor.Left, 72),
                Fights().Width(860).At(Anchor.Right))
            .BelowTabs(),
            Row("ShopContainer", 24,
                Stall("Bronze", TrialRules.Bronze), Stall("Silver", TrialRules.Silver),
                Stall("Gold", TrialRules.Gold), Stall("Mithril", TrialRules.Platinum))
            .BelowTabs().Inactive(),
            Ranking("LeaderboardContainer").BelowTabs().SpanX(280, 280).Inactive());

    /// <summary>
    /// Landmark keeps the finished sprite under the name "Fair", so this model is not built again
    /// while that entry exists. Another model under the same name would get this picture.
    /// </summary>
    private static IEnumerable<Facet> Fairground()
    {
        var mesh = new MeshBuilder();
        mesh.Add(Mason.Build(mason => mason.Fair()));
        // The order matters: the fair is added before the offset is set and the wheel while it
        // holds. The scope stays open until the method returns, so anything added further down
        // would be moved too.
        using var onItsStand = mesh.At(new(-8.5f, 11, 2.2f));
        mesh.Add(Mason.Build(mason => mason.WheelOfFortune()));
        return mesh.Facets;
    }

    private static Node Fights() =>
        Kit.Panel("Bottom",
            Group("WinStreak", Kit.Title("Text")).Size(700, 88).At(Anchor.Top, y: 36),
            Kit.Divider(560).At(Anchor.Top, y: 128),
            Row("Tiers", 16, TrialRules.Tokens.Select(Tier)).SpanX(48, 48).Height(256).At(Anchor.Top, y: 176),
            Notice("AttemptsIn", Glyph.Clock).Width(520).At(Anchor.Bottom, y: 164),
            Kit.Button("StartBattle", Glyph.Swords, "Lineup.Fight", ButtonStyle.Confirm, 520).At(Anchor.Bottom, y: 52));

    /// <summary>
    /// The card is named after the token's type, so two tokens of one type would give two cards
    /// with the same name. The number is the score from which the tier counts.
    /// </summary>
    private static Node Tier(TrialToken token) =>
        Kit.Card($"{token.Type}",
            Kit.Icon("Icon", token.Type, 152).At(Anchor.Top, y: 20),
            Text("Streak", $"{token.FromScore}", Styles.Strong).Height(44).At(Anchor.Bottom, y: 12));

    /// <summary>
    /// The metal gives the node's name and the heading's text key, while the token gives the
    /// picture. They are independent, as the Mithril stall with the Platinum token shows. A stamp
    /// without a tint gets a brass halo.
    /// </summary>
    private static Node Stall(string metal, TrialToken token) =>
        Kit.Panel($"{metal}Container",
            Kit.Heading("Heading", $"Trial.{metal}Stall").SpanX(24, 24).Height(64).At(Anchor.Top, y: 28),
            // The token alone stands between the heading and the button, so it is shown large.
            Group("Token",
                Kit.Halo(ObjectIcons.StampOf(token.Type).Tint ?? Palette.Brass, 424),
                Kit.Icon("Icon", token.Type, 320),
                Kit.Glass("Amount", Kit.Strong("Text", size: 36)).Size(176, 60).At(Anchor.Bottom, y: -16))
            .Size(360).At(Anchor.Center, y: 16),
            Kit.Button("Buy", null, ButtonStyle.Precious).At(Anchor.Bottom, y: 32));
}
