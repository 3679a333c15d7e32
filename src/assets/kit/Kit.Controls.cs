namespace Kelvaro2.Assets;

public static partial class Kit
{
    public const float ButtonHeight = 88;

    private const float TabWidth = 340;

    /// <summary>Makes any node a button of the game, with its tap sound and long press.</summary>
    public static Node Pressable(this Node node) => node.With<QuenButton>();

    /// <summary>A button with its label "Text".</summary>
    public static Node Button(string name, string? key = null, ButtonStyle style = ButtonStyle.Quiet, float width = 300) =>
        Picture(name, Skins.Button(style), Strong("Text", key).Fill(20, 8, 20, 14)).Size(width, ButtonHeight).Pressable();

    /// <summary>A button with "Icon" to the left of its label "Text".</summary>
    public static Node Button(string name, Glyph glyph, string? key, ButtonStyle style = ButtonStyle.Quiet, float width = 340) =>
        Button(name, key, style, width).WithLeadingIcon(glyph);

    /// <summary>A round button with only its "Icon".</summary>
    public static Node IconButton(string name, Glyph glyph, float size = ButtonHeight) =>
        Picture(name, Skins.RoundButton, Icon("Icon", glyph, size * 0.58f).At(Anchor.Center, y: 1)).Size(size).Pressable();

    /// <summary>A tab that is a toggle: its "Checkmark" lights up while it is on.</summary>
    public static Node Tab(string name, string? key, Glyph? glyph = null, float width = TabWidth) =>
        TabFace(name, key, glyph, width, Picture("Checkmark", Skins.ChosenTab)).With<Toggle>();

    /// <summary>A tab that is a button, whose own sprite the window's code exchanges.</summary>
    public static Node TabButton(string name, string? key, Glyph? glyph = null) => TabFace(name, key, glyph, TabWidth).Pressable();

    /// <summary>A toggle with a tick box and its label "Text".</summary>
    public static Node Checkbox(string name, string? key) =>
        Group(name,
            Well("Box", Icon("Checkmark", Glyph.Check, 52)).Size(56).At(Anchor.Left),
            Body("Text", key).Align(Anchor.Left).Fill(72, 0, 0, 0))
        .Height(64).With<Toggle>();

    public static Node Input(string name, string? placeholderKey = null, int maxLength = 0) =>
        Glass(name,
            Words("Placeholder", placeholderKey, Styles.Body with { Color = Palette.Muted, Align = Anchor.Left }).Fill(24, 4, 24, 4),
            Body("Text").Align(Anchor.Left).Fill(24, 4, 24, 4))
        .Height(80).With<TextField>(field => field.MaxLength = maxLength);

    public static Node Slider(string name) =>
        Group(name,
            Well("Track", Picture("Fill", Skins.BarFill).Tinted(Palette.Brass).Fill(4)).SpanX(24, 24).Height(28),
            Group("Rail", Picture("Handle", Skins.Knob).Size(56)).SpanX(28, 28))
        .Height(64).With<Slider>();

    public static Node Dropdown(string name) =>
        Card(name,
            Small("Label").Align(Anchor.Left).Fill(20, 4, 56, 6),
            Icon("Arrow", Glyph.Next, 32).Turned(0, 0, -90).At(Anchor.Right, 34).Also(arrow => arrow.Pivot = Anchor.Center.Fraction()))
        .Height(72).With<Dropdown>(list => list.ListSprite = Skins.Card);

    /// <summary>A bright edge over its parent, hidden until that is selected.</summary>
    public static Node Selection(string name = "Selected") => Picture(name, Skins.Selection).Fill(-6).Floating().Untouchable().Inactive();

    private static Node TabFace(string name, string? key, Glyph? glyph, float width, params Node[] underlays)
    {
        var tab = Picture(name, Skins.Tab, [.. underlays, Strong("Text", key).Fill(16, 6, 16, 10)]).Size(width, TabHeight);
        return glyph is { } shown ? tab.WithLeadingIcon(shown) : tab;
    }

    private static Node WithLeadingIcon(this Node control, Glyph glyph)
    {
        control.Part("Text").SpanX(80, 20);
        return control.Holding(Icon("Icon", glyph, 52).At(Anchor.Left, 22, 2));
    }
}
