/*
 * Builds the node trees of two dialogs and a short notice, each registered under the name in its
 * Popup attribute. Whoever opens one reaches its parts by their node names, so renaming a part
 * breaks that lookup.
 */
namespace Kelvaro2.Assets;

/// <summary>What the desktop shows in place of a phone's ads, social sign-ins and share sheet.</summary>
internal static class StandInPopups
{
    /// <summary>
    /// Opens with an empty bar and a disabled Ok button, so the reward cannot be collected until
    /// the bar's owner makes the button interactable.
    /// </summary>
    [Popup("StandInAd")]
    private static Node Ad() =>
        Kit.Dialog<Popup>("StandInAd", 1000, 720,
            Kit.Ribbon("StandInAd.Title"),
            Kit.Close(),
            Group("Picture", Kit.Halo(Palette.Brass, 360), Kit.Icon("Icon", Glyph.Gift, 200)).Size(200).At(Anchor.Top, y: 104),
            Kit.Body("Message", "StandInAd.Message").SpanX(72, 72).Height(160).At(Anchor.Top, y: 328),
            Kit.Bar("Progress", Palette.Brass).Width(720).At(Anchor.Bottom, y: 168).Also(bar => bar.Part<Image>("Fill").Fill = 0),
            Kit.ButtonRow("Buttons",
                Kit.Button("Ok", "StandInAd.Collect", ButtonStyle.Confirm, 400).With<Button>(ok => ok.Interactable = false)));

    /// <summary>
    /// Message gets no text key here, unlike the one in the ad, so its text has to be set when the
    /// dialog is shown.
    /// </summary>
    [Popup("StandInSignIn")]
    private static Node SignIn() =>
        Kit.Dialog<Popup>("StandInSignIn", 1040, 600,
            Kit.Ribbon("StandInSignIn.Title"),
            Kit.Icon("Icon", Glyph.Globe, 160).At(Anchor.TopLeft, 64, 120),
            Kit.Body("Message").Align(Anchor.Left).SpanX(256, 64).Height(216).At(Anchor.Top, y: 88),
            Kit.Input("Profile", "StandInSignIn.Profile", maxLength: 64).Width(632).At(Anchor.Bottom, y: 176),
            Kit.ButtonRow("Buttons",
                Kit.Button("Back", "StandInSignIn.Cancel"),
                Kit.Button("Ok", "StandInSignIn.Confirm", ButtonStyle.Confirm)));

    /// <summary>
    /// Hides itself after two seconds. It neither blocks nor dims the screen, and the panel ignores
    /// touches, so play goes on beneath it.
    /// </summary>
    [Popup("CopiedNotice")]
    private static Node CopiedNotice() =>
        Group("CopiedNotice",
            Kit.Panel("Container",
                Kit.Icon("Icon", Glyph.Copy, 64).At(Anchor.Left, 40),
                Kit.Body("Text", "CopiedNotice.Text").Fill(120, 16, 40, 16))
            .Size(640, 128).At(Anchor.Bottom, y: 96).Untouchable())
        .With<Popup>(notice => (notice.AutoHideSeconds, notice.Blocks, notice.Dim) = (2, false, default));
}
