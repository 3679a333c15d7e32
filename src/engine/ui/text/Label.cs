using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>Rich text (see <see cref="RichText"/>) that wraps, and shrinks when it would not fit its rectangle.</summary>
public class Label : Visual, IMeasurable
{
    private const float ShrinkStep = 0.94f;

    private (TextBlock Block, Vector2 Room)? _fitted;
    private (float Height, float Width)? _measured;
    private float? _naturalWidth;

    public Label() => ReceivesTaps = false;

    [AllowNull]
    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";

    /// <summary>Setting the style also sets <see cref="Visual.Color"/>.</summary>
    public TextStyle Style
    {
        get => field.Color == Color ? field : field = field with { Color = Color };
        set
        {
            Restyle(ref field, value);
            Color = value.Color;
        }
    } = new();

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Anchor Align
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    public CornerColors? Gradient
    {
        get => Style.Gradient;
        set => Style = Style with { Gradient = value };
    }

    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    /// <summary>How small the text may shrink; at or above <see cref="FontSize"/> it never does.</summary>
    public float MinFontSize { get; set => Restyle(ref field, value); } = 18;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Style.IsRich ? RichText.Strip(Text) : Text;

    /// <summary>The width of the text at full size, unwrapped.</summary>
    public float PreferredWidth => _naturalWidth ??= MathF.Ceiling(TextBlock.Layout(Text, Style).Size.X);

    /// <summary>The height of the text at full size in the node's present width.</summary>
    public float PreferredHeight => PreferredHeightAt(Node.Width);

    /// <summary>Whether the text sticks out of its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(Block, Node.Size);

    private TextBlock Block
    {
        get
        {
            var room = Node.Size;
            if (_fitted?.Room != room)
            {
                _fitted = (Shrink(room), room);
            }

            return _fitted.Value.Block;
        }
    }

    public float PreferredHeightAt(float width)
    {
        if (_measured?.Width != width)
        {
            _measured = (MathF.Ceiling(LayOut(width, 1).Size.Y), width);
        }

        return _measured.Value.Height;
    }

    float IMeasurable.NaturalWidth() => PreferredWidth;

    float IMeasurable.NaturalHeight(float width) => PreferredHeightAt(width);

    protected override void Paint(Brush brush, SKRect box)
    {
        var block = Block;
        var align = Align.Fraction();
        var x = box.Left + (box.Width - block.Size.X) * align.X;
        block.Draw(brush, x, box.Top + (box.Height - block.Size.Y) * (1 - align.Y), Color);
    }

    /// <summary>The blank space above the first line and below the last may stick out.</summary>
    private bool Fits(TextBlock block, Vector2 room) =>
        block.Size.X <= room.X + 0.5f && block.Size.Y <= room.Y + 0.5f + FontSize * (Style.LineHeight - 1);

    private TextBlock LayOut(float width, float scale) =>
        TextBlock.Layout(Text, Style, Wraps && width > 0 ? width : float.PositiveInfinity, scale);

    private TextBlock Shrink(Vector2 room)
    {
        var smallest = Math.Clamp(MinFontSize / FontSize, 0.1f, 1);
        for (var scale = 1f; ; scale = Math.Max(scale * ShrinkStep, smallest))
        {
            var block = LayOut(room.X, scale);
            if (Fits(block, room) && !block.SplitsWord || !(scale > smallest))
            {
                return block;
            }
        }
    }

    private void Restyle<T>(ref T slot, T value)
    {
        if (Reshape(ref slot, value))
        {
            (_fitted, _measured, _naturalWidth) = (null, null, null);
        }
    }
}
