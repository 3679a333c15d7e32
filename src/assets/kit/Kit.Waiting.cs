namespace Kelvaro2.Assets;

public static partial class Kit
{
    /// <summary>"Rays": a brass sun that turns while the player waits.</summary>
    public static Node Spinner(float size, float degreesPerSecond) =>
        Icon("Rays", Glyph.Sun, size, Palette.Brass).With(new Spin { DegreesPerSecond = degreesPerSecond });

    /// <summary>"Overlay", which stands in for content that has yet to arrive.</summary>
    public static Node LoadingCover() => Panel("Overlay", Rays(Palette.Brass, 360), Icon("Hourglass", Glyph.Hourglass, 104));

    /// <summary>Shows a node only after a moment, so that a short wait does not flash.</summary>
    public static Node FadingInLate(this Node node) => node.With<OpacityGroup>(group => group.Alpha = 0).With<LateFadeIn>();
}
