namespace Kelvaro2.Engine;

/// <summary>Rich text in its node's xy plane. It reads the right way for a camera with the node's rotation.</summary>
public sealed class WorldText : WorldShape
{
    private (string Text, TextStyle Style)? _laidOut;
    private Sprite? _picture;

    public string Text { get; set; } = "";

    /// <summary>The style's lengths count only in proportion to its size, which is shown as <see cref="Size"/>.</summary>
    public TextStyle Style { get; set; } = new() { OutlineWidth = 3 };

    /// <summary>The size of the type in the node's units.</summary>
    public float Size { get; set; } = 2;

    /// <summary>The point of the text that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    internal override void AddTo(DrawList list, in Matrix4x4 world)
    {
        if (_laidOut != (Text, Style))
        {
            _laidOut = (Text, Style);
            _picture = Text == "" ? null : PictureOf(TextBlock.Layout(Text, Style), margin: Style.OutlineWidth + Style.Size / 8);
        }

        if (_picture is not null)
        {
            var size = _picture.Size * (Size / Style.Size);
            list.AddSprite(this, _picture, new Rect(-Pivot * size, size), world, Blending.Transparent);
        }
    }

    private static Sprite PictureOf(TextBlock block, float margin) =>
        Sprite.FromDrawing(block.Size.X + 2 * margin, block.Size.Y + 2 * margin, canvas => block.Draw(canvas, margin, margin));
}
