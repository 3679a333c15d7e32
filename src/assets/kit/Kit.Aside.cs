namespace Kelvaro2.Assets;

public static partial class Kit
{
    /// <summary>The room that an <see cref="Aside"/> takes at the left of its parent, with the gap after it.</summary>
    public const float AsideWidth = 536;

    /// <summary>A tab's large picture, beside the tab's list.</summary>
    public static Node Aside(Glyph emblem, Color light) =>
        Group("Aside",
            Halo(light.WithAlpha(0.7f), AsideWidth),
            Icon("Emblem", emblem, 0, light).Fill(48, 32, 48, 32))
        .Width(AsideWidth - Gap).At(Anchor.Left);

    /// <summary>Darkens a cell whose time has passed or has not come.</summary>
    public static Node Veil(string name, params IEnumerable<Node> signs) =>
        Group(name, [Well("Shade").Tinted(Color.White.WithAlpha(0.62f)), .. signs]).Floating().Untouchable().Inactive();
}
