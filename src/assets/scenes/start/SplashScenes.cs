/*
 * Describes two scenes as trees of nodes, named Splash and Preflight by their attributes. Each has
 * one canvas holding one plate, and the main behaviours hang on that plate, not on the canvas.
 * Both draw their halo in the same lamp colour and use the same emblem.
 */
using Kelvaro2.Assets.Story;

namespace Kelvaro2.Assets;

/// <summary>The two scenes that lead to the start screen.</summary>
internal static class SplashScenes
{
    private static readonly Color Lamplight = Color.Hex(0xFF9A40);

    /// <summary>
    /// The lantern starts dark: the halo is scaled to 0, the lit emblem is transparent over a dark
    /// one of the same size, 512, and the title has alpha 0.
    /// </summary>
    [Scene("Splash")]
    private static Node[] Splash() =>
    [
        Canvas("Canvas", 0,
            Plate("Splash", Palette.Backdrop,
                Group("Lantern",
                    Kit.Halo(Lamplight, 1200).Scaled(0),
                    Kit.Icon("Dark", Poster.DarkEmblem, 512),
                    Kit.Icon("Lit", Poster.Emblem, 512).Tinted(Color.Transparent))
                .Size(512).At(Anchor.Center, y: -130),
                Poster.Title(onTheSplash: true).At(Anchor.Top, y: 16).With<OpacityGroup>(title => title.Alpha = 0))
            .With<Kindling>().With<SplashScreen>()),
    ];

    /// <summary>Checks the installation instead of playing the splash.</summary>
    [Scene("Preflight")]
    private static Node[] Preflight() =>
    [
        Canvas("Canvas", 0,
            Plate("Preflight", Palette.Backdrop,
                Kit.Halo(Lamplight, 900),
                Kit.Icon("Emblem", Poster.Emblem, 420),
                Kit.Heading("Text").Size(1200, 64).At(Anchor.Center, y: -300).Inactive(),
                Group("SimplePopup",
                    Kit.Panel("Container",
                        Kit.Body("Text").Fill(64, 48, 64, 152),
                        Kit.Button("Ok", style: ButtonStyle.Confirm).SetText("Text", "OK").At(Anchor.Bottom, y: 40))
                    .Size(1000, 460))
                .Inactive())
            .With<SplashScreenWindow>()),
    ];
}
