/*
 * Builds the loading screen as one node tree: a shaded backdrop, then a spinning emblem with a
 * title and divider below it.
 */
namespace Kelvaro2.Assets;

/// <summary>What covers the screen between two scenes.</summary>
internal static class LoadingWindow
{
    /// <summary>
    /// Five times the popups' canvas order keeps it above them, and the OpacityGroup on the root
    /// lets the whole screen fade as one.
    /// </summary>
    [Resource("Default/Windows/LoadingWindow")]
    private static Node Template() =>
        Canvas("LoadingWindow", Popup.CanvasOrder * 5,
            Kit.Backdrop(Place.Camp),
            Plate("Shade", Palette.Backdrop.WithAlpha(0.6f)),
            Group("Emblem",
                Kit.Halo(Palette.Brass, 560),
                Kit.Spinner(340, degreesPerSecond: 40),
                Kit.Icon("Boss", Skins.RoundButton, 216),
                Kit.Icon("Swords", Glyph.Swords, 144))
            .Size(340).At(Anchor.Center, y: 72),
            Kit.Title("Text", "LoadingWindow.Title").Size(900, 88).At(Anchor.Center, y: -168),
            Kit.Divider().At(Anchor.Center, y: -232))
        .With<OpacityGroup>();
}
