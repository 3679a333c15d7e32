namespace Kelvaro2.Assets;

/// <summary>The frame that the chat and allies windows share: a narrow column, a list beside it, and a bar below that.</summary>
internal static class SocialPages
{
    public const float SideWidth = 272;
    public const float ListLeft = Kit.Margin + SideWidth + Kit.Gap;
    public const float SideTop = 136;

    private const float ListTop = 232;
    private const float BottomMargin = 40;
    private const float ListBottom = BottomMargin + Kit.ButtonHeight + Kit.Gap;

    public static Node Tabs(params IEnumerable<Node> tabs) => Kit.Tabs(tabs).SpanX(ListLeft, Kit.Margin);

    /// <summary>A tab's body, with its list "Scroll" and what that shows while it is empty, if anything.</summary>
    public static Node Page(string name, Node side, Node? emptyNote = null) =>
        Kit.Panel(name, new[] { side, Kit.List("Scroll").Fill(28, 28, 20, 28), emptyNote }.OfType<Node>())
            .Fill(ListLeft, ListTop, Kit.Margin, ListBottom);

    /// <summary>The column beside a list, from a height on the screen down, with the tab's shining emblem.</summary>
    public static Node Side(float top, Glyph emblem, Color light) =>
        Kit.Panel("Side",
            Group("Emblem",
                Kit.Rays(light.Lighter(0.3f), 272), Kit.Halo(light, 264), Kit.Icon("Icon", emblem, 200, light).With<Hover>())
            .Fill(24))
        .Width(SideWidth).SpanY(top - ListTop, BottomMargin - ListBottom).At(Anchor.Left, Kit.Margin - ListLeft);

    /// <summary>"Bottom": its controls gather at the right, and one without a width takes the room that is left.</summary>
    public static Node Bottom(params IEnumerable<Node> controls) =>
        Row("Bottom", Kit.Gap, controls).Align(Anchor.Right)
            .SpanX(ListLeft, Kit.Margin).Height(Kit.ButtonHeight).At(Anchor.Bottom, y: BottomMargin);

    /// <summary>A player's framed picture "Hero".</summary>
    public static Node Portrait(string name, float size) =>
        Kit.Well(name, PictureOf("Hero", "Default/Avatars/Hero").Area(0.04f, 0.04f, 0.96f, 0.96f), Kit.CellFrame()).Size(size);
}
