/*
 * Builds the start screen and the popup with the news. Roots calls StartButton, Account, Links and
 * Terms for its larger parts; it places the first three itself, while Terms brings its own place.
 * GameStart hangs on StartScreen, the group that holds them all, whereas the notification window
 * and the statistics overlay are roots of their own beside the canvas.
 */
using Kelvaro2.Assets.Story;

namespace Kelvaro2.Assets;

/// <summary>The start screen: the poster, with the Start button at its foot and everything else in the corners.</summary>
internal static class StartScene
{
    /// <summary>
    /// The Start button fills the heights from 56 to 176 above the bottom edge and the progress bar
    /// those from 92 to 140, so both are centred on 116 and the bar can stand in the button's
    /// place. Terms spans 20 to 196 and so covers the button and both corner groups, which end at
    /// 40 + 136 = 176.
    /// </summary>
    [Scene("StartScene")]
    private static Node[] Roots() =>
    [
        Canvas("Canvas", 0,
            Group("StartScreen",
                Group("Background", Picture("Painting", Poster.Picture).Size(Display.Width, Display.Height)),
                Group("Sparks").With<Sparks>().Untouchable(),
                Poster.Title().At(Anchor.Top, y: 16),
                Kit.IconButton("SettingsButton", Glyph.Gear).At(Anchor.TopRight, Kit.Margin, 40),
                Kit.IconButton("WhatsNewButton", Glyph.Scroll).At(Anchor.TopRight, Kit.Margin + 104, 40),
                Kit.IconButton("btnDevOptions", Glyph.Anvil).At(Anchor.TopLeft, Kit.Margin, 40).Inactive(),
                Kit.Strong("Landscape").Align(Anchor.Left).Size(200, 88).At(Anchor.TopLeft, Kit.Margin + 104, 40).Inactive(),
                StartButton().At(Anchor.Bottom, y: 56),
                Kit.Bar("Progress", Palette.Brass).Size(720, 48).At(Anchor.Bottom, y: 92).Inactive(),
                Account().At(Anchor.BottomLeft, Kit.Margin, 40),
                Links().At(Anchor.BottomRight, Kit.Margin, 40),
                Terms().Inactive())
            .With<GameStart>()),
        new Node("NotificationWindow").With<NotificationWindow>(),
        StatsOverlay.Template(),
    ];

    /// <summary>
    /// The emblem ends at 20 + 380 = 400, just where the description begins, and its middle, 210,
    /// is also the halo's: -20 + 460 / 2. The description's bottom inset of 160 keeps it clear of
    /// the button.
    /// </summary>
    [Popup("WhatsNewPopUp")]
    private static Node WhatsNew() =>
        Group("WhatsNewPopUp",
            Kit.Panel("Container",
                Kit.Ribbon(),
                Kit.Halo(Color.Hex(0xFFA040), 460).At(Anchor.Left, -20, 20),
                Kit.Icon("Emblem", Poster.Emblem, 380).At(Anchor.Left, 20, 40),
                Kit.Page("Description").Fill(400, 96, 48, 160),
                Kit.Button("Back", style: ButtonStyle.Confirm).At(Anchor.Bottom, y: 40))
            .Size(1320, 680))
        .With<Popup>();

    /// <summary>
    /// The label's insets are 8 above and 14 below, which lifts its middle by 3.
    /// </summary>
    private static Node StartButton() =>
        Picture("Start", Skins.Button(ButtonStyle.Confirm),
            Kit.Words("Text", null, Styles.Title with { Size = 64, Color = Palette.Text }).Fill(24, 8, 24, 14))
        .Size(460, 120).Pressable();

    /// <summary>
    /// The buttons all start inactive, so at first only the label's line can show.
    /// </summary>
    private static Node Account() =>
        Group("Account",
            Group("LoggedInAsLabel", Kit.Strong("Text", size: 26).Align(Anchor.Left)).Height(40).At(Anchor.Top),
            Row("Buttons", Kit.Gap,
                Kit.Button("AccountButton", Glyph.Person, "Login.Open", width: 280).Inactive(),
                Kit.Button("LogoutButton", Glyph.Door, "Login.SignOut", width: 280).Inactive(),
                Kit.IconButton("InnerLogoutButton", Glyph.Trash).Inactive())
            .Align(Anchor.Left).Height(Kit.ButtonHeight).At(Anchor.Bottom))
        .Size(520, 136);

    /// <summary>
    /// Has the height of Account, 136, and stands at the same 40 from the bottom, so that the text
    /// lines and the button rows in the two corners are level.
    /// </summary>
    private static Node Links() =>
        Group("Links",
            Row("Versions", Kit.Gap,
                Kit.Strong("UpdateVersion", size: 26).FitWidth(360).Pressable(),
                Kit.Strong("Version", size: 26).FitWidth(300).Pressable())
            .Align(Anchor.Right).Height(40).At(Anchor.Top),
            Row("Social", Kit.Gap,
                Kit.IconButton("YouTube", Glyph.Play, 80),
                Kit.IconButton("Facebook", Glyph.Allies, 80),
                Kit.IconButton("Twitter", Glyph.Feather, 80),
                Kit.IconButton("Link", Glyph.Globe, 80))
            .Align(Anchor.Right).Height(Kit.ButtonHeight).At(Anchor.Bottom))
        .Size(660, 136);

    /// <summary>It lies over the buttons at the poster's foot, so that it is answered first and the poster still shows.</summary>
    private static Node Terms() =>
        Group("TermsAndPrivacy",
            Kit.Panel("Container",
                Kit.Body("Text", "Terms.Text").Align(Anchor.Left).Fill(48, 24, 1090, 24),
                Kit.Button("TermAndConditions", "Terms.Terms", width: 320).At(Anchor.Right, 744),
                Kit.Button("PrivacyPolicy", "Terms.Privacy", width: 320).At(Anchor.Right, 408),
                Kit.Button("Accept", "Terms.Accept", ButtonStyle.Confirm, 328).At(Anchor.Right, 48))
            .SpanX(24, 24).Height(176).At(Anchor.Bottom, y: 20));
}
