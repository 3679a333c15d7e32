namespace Kelvaro2.Assets;

/// <summary>
/// The pieces that every window is composed of. They carry the look, so that a template holds only structure and placement.
/// A <c>key</c> is the key of a text; without one, the window's code fills the label.
/// </summary>
public static partial class Kit
{
    public const float Margin = 48;
    public const float Gap = 16;

    private const float TopBarHeight = 120;
    private const float TabHeight = 80;

    // A banner has room for one line: a long title shrinks along it.
    private static readonly TextStyle RibbonStyle = Styles.Title with { Size = 46 };

    /// <summary>A full-screen window: "Background", and "UIElements" with the content and the <see cref="Top"/> bar.</summary>
    public static Node Window<T>(string name, Place place, Node top, params IEnumerable<Node> content)
        where T : Component, new() =>
        Group(name, Backdrop(place), Group("UIElements", [.. content, top])).With<T>();

    /// <summary>"Background". The painting is its child, so that it keeps its proportions when the window's code resizes it.</summary>
    public static Node Backdrop(Place place) =>
        Group("Background", Picture("Painting", Backdrops.Of(place)).Size(Display.Width, Display.Height));

    /// <summary>
    /// "Top" with "Back", "Title" and "Help", and whatever else belongs up there: <see cref="Tabs"/>, <see cref="Purse"/>.
    /// </summary>
    public static Node Top(string? titleKey, params IEnumerable<Node> extras) =>
        Group("Top",
            Picture("Bar", Skins.TopBar).Height(136).At(Anchor.Top).Untouchable(),
            IconButton("Back", Glyph.Back).At(Anchor.Left, Margin, 2),
            Title("Title", titleKey).Align(Anchor.Left).Size(640, 88).At(Anchor.Left, 160, 2),
            IconButton("Help", Glyph.Help).At(Anchor.Right, Margin, 2))
        .Holding(extras).Height(TopBarHeight).At(Anchor.Top);

    /// <summary>A row of <see cref="Counter"/>s at the right of the top bar.</summary>
    public static Node Purse(string name, params IEnumerable<Node> counters) =>
        Row(name, 24, counters).Align(Anchor.Right).Size(940, 64).At(Anchor.Right, 160, 2);

    /// <summary>"Tabs", hanging under the top bar.</summary>
    public static Node Tabs(params IEnumerable<Node> tabs) =>
        Row("Tabs", Gap, tabs).With<ToggleGroup>().SpanX(Margin, Margin).Height(TabHeight).At(Anchor.Top, y: TopBarHeight + Gap);

    /// <summary>Stretches a node over the room that a window has below its top bar.</summary>
    public static Node BelowTop(this Node node) => node.Fill(Margin, TopBarHeight + 32, Margin, 40);

    /// <summary>Stretches a node over the room that a window has below its tabs.</summary>
    public static Node BelowTabs(this Node node) => node.Fill(Margin, TopBarHeight + TabHeight + 2 * Gap, Margin, 40);

    /// <summary>
    /// A popup whose "Container" is a panel. Give it a <see cref="Ribbon"/> and, if it can be dismissed, a <see cref="Close"/>.
    /// </summary>
    public static Node Dialog<T>(string name, float width, float height, params IEnumerable<Node> content)
        where T : Component, new() =>
        Group(name, Panel("Container", content).Size(width, height).At(Anchor.Center, y: -12)).With<Popup>().With<T>();

    /// <summary>A popup that covers the screen like a window; its "Container" holds the backdrop, the content and the top bar.</summary>
    public static Node FullScreenPopup<T>(string name, Place place, Node top, params IEnumerable<Node> content)
        where T : Component, new() =>
        Group(name, Group("Container", [Backdrop(place), .. content, top])).With<Popup>().With<T>();

    /// <summary>"Title/Text" on a banner across a dialog's upper edge. The dialog's content begins 80 below that edge.</summary>
    public static Node Ribbon(string? key = null, float width = 720) =>
        Picture("Title", Skins.Ribbon, Words("Text", key, RibbonStyle).Fill(64, 12, 64, 26).OneLine())
            .Size(width, 104).At(Anchor.Top, y: -40);

    /// <summary>The cross on a dialog's upper right corner.</summary>
    public static Node Close(string name = "Back") => IconButton(name, Glyph.Close, 80).At(Anchor.TopRight, -20, -20);

    /// <summary>A dialog's buttons, along its lower edge.</summary>
    public static Node ButtonRow(string name, params IEnumerable<Node> buttons) =>
        Row(name, 32, buttons).SpanX(Margin, Margin).Height(ButtonHeight).At(Anchor.Bottom, y: 40);

    public static Node Panel(string name, params IEnumerable<Node> children) => Picture(name, Skins.Panel, children);

    /// <inheritdoc cref="Skins.Card"/>
    public static Node Card(string name, params IEnumerable<Node> children) => Picture(name, Skins.Card, children);

    /// <inheritdoc cref="Skins.Well"/>
    public static Node Well(string name, params IEnumerable<Node> children) => Picture(name, Skins.Well, children);

    /// <inheritdoc cref="Skins.SolidWell"/>
    public static Node SolidWell(string name, params IEnumerable<Node> children) => Picture(name, Skins.SolidWell, children);

    /// <inheritdoc cref="Skins.Glass"/>
    public static Node Glass(string name, params IEnumerable<Node> children) => Picture(name, Skins.Glass, children);

    /// <summary>"name/Viewport/Content": rows that scroll.</summary>
    public static Node List(string name, params IEnumerable<Node> rows) => Scroll(name, Column("Content", 12, rows).Pad(0, 0, 20, 0));

    /// <summary>"name/Viewport/Content": equal cells that scroll.</summary>
    public static Node GridList(string name, float cellWidth, float cellHeight, params IEnumerable<Node> cells) =>
        Scroll(name, Grid("Content", cellWidth, cellHeight, Gap, cells).Align(Anchor.Top).Pad(8, 8, 20, 8));
}
