namespace Kelvaro2.Engine;

/// <summary>The pieces that UI templates are written with. Each fills its parent until it is given a size or a place.</summary>
public static class Ui
{
    /// <summary>The root of a screen's UI.</summary>
    public static Node Canvas(string name, int order, params IEnumerable<Node> children) =>
        new Node(name, children).With(new UiCanvas { Order = order }).Size(Display.Width, Display.Height);

    /// <summary>An invisible rectangle.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name, children).Fill();

    /// <summary>An image; null stands for a sprite that code will set.</summary>
    public static Node Picture(string name, Sprite? sprite, params IEnumerable<Node> children) =>
        Group(name, children).With(new Image { Sprite = sprite });

    /// <summary>An image of the sprite resource at a path. A missing one is logged as an error.</summary>
    public static Node PictureOf(string name, string spritePath, params IEnumerable<Node> children)
    {
        var sprite = ResourceStore.Load<Sprite>(spritePath);
        if (sprite is null)
        {
            EngineLog.Error($"There is no sprite '{spritePath}' for '{name}'.");
        }

        return Picture(name, sprite, children);
    }

    /// <summary>A rectangle of plain colour.</summary>
    public static Node Plate(string name, Color color, params IEnumerable<Node> children) =>
        Group(name, children).With(new Image { Color = color });

    public static Node Text(string name, string text = "", TextStyle? style = null) =>
        Group(name).With(new Label { Text = text, Style = style ?? new TextStyle() });

    /// <summary>Children from left to right, centred; see <see cref="StackLayout"/> for their sizes.</summary>
    public static Node Row(string name, float gap, params IEnumerable<Node> children) =>
        Group(name, children).With(new StackLayout { Axis = Axis.Horizontal, Gap = gap, Align = Anchor.Center });

    /// <summary>Children from the top down; see <see cref="StackLayout"/> for their sizes.</summary>
    public static Node Column(string name, float gap, params IEnumerable<Node> children) =>
        Group(name, children).With(new StackLayout { Axis = Axis.Vertical, Gap = gap, Align = Anchor.Top });

    /// <summary>Children in equal cells, as many to the row as fit.</summary>
    public static Node Grid(string name, float cellWidth, float cellHeight, float gap, params IEnumerable<Node> children) =>
        Group(name, children).With(new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Gap = new Vector2(gap) });

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Node Spacer() => Group("Spacer");

    /// <summary>A scroll view "name/Viewport/content". Content without a length of its own is as long as what it holds.</summary>
    public static Node Scroll(string name, Node content, Axis axis = Axis.Vertical, string viewport = "Viewport")
    {
        if (content.Stretches(axis))
        {
            content = axis == Axis.Vertical ? content.FitHeight() : content.FitWidth();
        }

        content.At(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
        return Group(name, Group(viewport, content).With<Clip>()).With(new ScrollView { Content = content, Axis = axis });
    }
}
