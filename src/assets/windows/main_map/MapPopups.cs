/*
 * Builds three popups of the main map as node trees: a dialog with three boxes to pick from, a
 * review dialog with five stars, and a banner that hides itself. Box and Star make the numbered
 * parts, and the number goes into the node's name. The review dialog holds two stages at once, the
 * second built inactive.
 */
namespace Kelvaro2.Assets;

/// <summary>The main map's own popups: the reward of the day, the request for a review and the notification banner.</summary>
internal static class MapPopups
{
    private const float BannerSeconds = 5;

    // The code tints a star white when it is chosen and black when not; a brass rim keeps a black one from reading as a hole.
    private static readonly Sprite StarRim = Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-2 -2 104 104">
          <path d="M50 5L63 35L96 38L71 60L78 93L50 76L22 93L29 60L4 38L37 35Z" fill="none" stroke="{Palette.Brass}" stroke-width="3.5"
            stroke-linejoin="round"/>
        </svg>
        """);

    [Popup("SelectTimeReward")]
    private static Node SelectTimeReward() =>
        Kit.Dialog<SelectTimeRewardPopup>("SelectTimeReward", 1120, 800,
            Kit.Ribbon(),
            Kit.Close(),
            Group("Rewards").Size(240).At(Anchor.TopLeft, 88, 88),
            Group("Description", Kit.Body("Text").Align(Anchor.Left)).Size(640, 240).At(Anchor.TopRight, 88, 88),
            Kit.Divider(720).At(Anchor.Top, y: 344),
            Kit.Heading("Prompt", "DayReward.Pick").Size(900, 56).At(Anchor.Top, y: 368),
            Box(1, Tints.Blood), Box(2, Tints.Friend), Box(3, Tints.Nature));

    /// <summary>
    /// Two stages share the same space. Question, Stars, DontAsk, Later and Rate start visible;
    /// MessageField, Cancel and Send start inactive and overlap them, so a switch has to hide the
    /// first set as it shows the second.
    /// </summary>
    [Popup("ReviewPopup")]
    private static Node Review() =>
        Kit.Dialog<ReviewPopup>("ReviewPopup", 1120, 540,
            Kit.Ribbon("Review.Title"),
            Kit.Body("Question", "Review.Question").Size(960, 96).At(Anchor.Top, y: 88),
            Row("Stars", 24, Enumerable.Range(1, 5).Select(Star)).Size(900, 144).At(Anchor.Top, y: 208),
            Group("MessageField",
                Kit.Body("Prompt", "Review.Prompt").Height(136).At(Anchor.Top),
                Kit.Input("Field", "Review.Placeholder", maxLength: 500).At(Anchor.Bottom),
                Picture("Focus", Skins.Selection).SpanX(-6, -6).Height(92).At(Anchor.Bottom, y: -6).Untouchable().Inactive())
            .Size(960, 248).At(Anchor.Top, y: 88).Inactive(),
            Kit.Button("DontAsk", "Review.DontAsk", width: 320).At(Anchor.Bottom, -344, 48),
            Kit.Button("Later", "Review.Later", width: 320).At(Anchor.Bottom, 0, 48),
            Kit.Button("Rate", "Review.Rate", ButtonStyle.Confirm, 320).At(Anchor.Bottom, 344, 48),
            Kit.Button("Cancel", "Cancel").At(Anchor.Bottom, -166, 48).Inactive(),
            Kit.Button("Send", "Review.Send", ButtonStyle.Confirm).At(Anchor.Bottom, 166, 48).Inactive());

    /// <summary>
    /// With a transparent Dim and Blocks off, the map behind stays in view and in use while the
    /// banner is up, until BannerSeconds have passed.
    /// </summary>
    [Popup("NotificationPopup")]
    private static Node Notification() =>
        Group("NotificationPopup",
            Group("Container",
                Picture("Banner", Skins.ChosenCard,
                    Kit.Icon("Image", null, 88).At(Anchor.Left, 16),
                    Kit.Small("Text").Align(Anchor.Left).Fill(120, 8, 24, 10))
                .Fill(0, 0, 0, 8).Pressable())
            .Size(800, 120).At(Anchor.Top, y: 124))
        .With<Popup>(popup => (popup.Dim, popup.Blocks, popup.AutoHideSeconds) = (Color.Transparent, false, BannerSeconds));

    /// <summary>
    /// Boxes 1 to 3 stand at -328, 0 and 328 from the middle; being 304 wide, they leave gaps of
    /// 24. Container is there from the start but transparent, so it appears when its alpha is
    /// raised.
    /// </summary>
    private static Node Box(int number, Color color) =>
        Kit.Card($"{number}",
            Kit.Icon("Icon", IconArt.Shining(color, new Stamp(Glyph.Chest, color)), 250),
            Group("Container").Fill(16).With<OpacityGroup>(group => group.Alpha = 0))
        .Size(304, 296).At(Anchor.Bottom, (number - 2) * 328, 56).Pressable();

    /// <summary>
    /// Starts black, as a star not chosen. The rim covers the whole star and is untouchable so that
    /// the press reaches the star itself.
    /// </summary>
    private static Node Star(int number) =>
        Picture($"Star_{number}", Glyph.Star.ToSprite(), Picture("Rim", StarRim).Fill(0).Untouchable()).Tinted(Color.Black).Size(144).Pressable();
}
