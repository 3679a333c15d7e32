/*
 * Builds the node trees of five small popups, each method registered by its Popup attribute under
 * the same name that its root node carries. Four are fitted dialogs, typed to the component that
 * goes with them, while the loading popup is a bare group with a plain Popup component. The
 * message and the input popup end in the shared Buttons row; the long text and the rewards have a
 * single confirm button.
 */
namespace Kelvaro2.Assets;

/// <summary>The popups that every window uses.</summary>
internal static class CommonPopups
{
    [Popup("SimplePopUp")]
    private static Node Message() =>
        Kit.FittedDialog<SimplePopUp>("SimplePopUp", width: 1040, titleKey: null,
            Kit.Body("Text").HeightBetween(96, 680),
            Buttons());

    [Popup("SimpleInputPopup")]
    private static Node Input() =>
        Kit.FittedDialog<SimpleInputPopup>("SimpleInputPopup", width: 960, titleKey: null,
            Kit.Icon("Quill", IconArt.Shining(Tints.Light, Glyph.Feather), 160),
            Kit.Input("InputField", "SimpleInputPopup.Placeholder"),
            Buttons());

    [Popup("SimpleScrollPopup")]
    private static Node LongText() =>
        Kit.FittedDialog<SimpleScrollPopUp>("SimpleScrollPopup", width: 1200, titleKey: null,
            Kit.Page("Scroll").HeightBetween(96, 620),
            Kit.Button("Ok", "OK", ButtonStyle.Confirm));

    /// <summary>
    /// The halo is given size 0 and gets its real size from Fill, so KeepsAspect has to be off for
    /// it to stretch with the dialog.
    /// </summary>
    [Popup("SimpleRewardPopUp")]
    private static Node Rewards() =>
        Kit.FittedDialog<SimpleRewardPopUp>("SimpleRewardPopUp", width: 1120, "SimpleRewardPopUp.Title",
            Kit.Halo(Palette.Brass.WithAlpha(0.7f), 0).Fill(24, 24, 24, 96).With<Image>(image => image.KeepsAspect = false).Floating(),
            Kit.GridList("Rewards", 176, 176).HeightBetween(192, 480),
            Scroll("Message", Kit.Body("Text").SpanX(28, 28)).HeightBetween(0, 300),
            Kit.Button("Back", "OK", ButtonStyle.Confirm));

    /// <summary>Stops taps at once, but shows its wheel only if the wait lasts, so that quick requests do not flash.</summary>
    [Popup(UIHelper.csLoading)]
    private static Node Loading() =>
        Group(UIHelper.csLoading,
            Plate("Wheel", Palette.Backdrop.WithAlpha(0.5f),
                Kit.Halo(Palette.Brass, 360),
                Kit.Spinner(220, degreesPerSecond: 90),
                Kit.Icon("Hourglass", Glyph.Hourglass, 104))
            .FadingInLate())
        .With<Popup>(popup => (popup.Dim, popup.FadeSeconds) = (Color.Transparent, 0));

    /// <summary>
    /// Two buttons of 340 with 32 between them take 712, which fits the narrower of the two dialogs
    /// that use this row, 960 wide.
    /// </summary>
    private static Node Buttons() =>
        Row("Buttons", 32, Kit.Button("Back", "Cancel", width: 340),
            Kit.Button("Ok", "OK", ButtonStyle.Confirm, 340)).Height(Kit.ButtonHeight);
}
