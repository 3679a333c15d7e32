using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>A text broken into lines and measured, ready to be drawn any number of times.</summary>
public sealed partial class TextBlock
{
    private const float SpriteWidth = 1.25f;
    private const float CapHeight = 0.71f;

    private readonly TextStyle _style;
    private readonly Cell[] _cells;
    private readonly List<Line> _lines = [];

    private TextBlock(string text, TextStyle style, float maxWidth, float scale)
    {
        _style = style;
        _cells = [.. RichText.Parse(text, style.IsRich).Select(letter => Shape(letter, scale))];
        for (var start = 0; start < _cells.Length;)
        {
            var end = EndOfLine(start, maxWidth);
            AddLine(start, end);
            start = end;
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    /// <param name="scale">Multiplies every size, also those set by tags.</param>
    public static TextBlock Layout(string text, TextStyle style, float maxWidth = float.PositiveInfinity, float scale = 1) =>
        new(text, style, maxWidth, scale);

    /// <summary>The distance from the start of a one-line text to the gap before the character with that index.</summary>
    internal float OffsetOf(int index) => _cells.Take(index).Sum(cell => cell.Width);

    private Cell Shape(RichText.Letter letter, float scale)
    {
        var size = Math.Max(1, (_style.Size * letter.Format.Factor + letter.Format.Extra) * scale);
        var glyph = _style.Font.GlyphOf(letter.Sprite is null && letter.Character != '\n' ? letter.Character : ' ');
        return new Cell(letter, glyph, size, size * (letter.Sprite is null ? glyph.Advance : SpriteWidth));
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < _cells.Length; i++)
        {
            var cell = _cells[i];
            width += cell.Width;
            if (cell.Letter.Character == '\n')
            {
                return i + 1;
            }

            if (!cell.IsBlank && width > maxWidth + 0.01f && i > start)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            if (cell.IsBlank || cell.Letter.Character == '-' && i > start && !_cells[i - 1].IsBlank)
            {
                lastBreak = i + 1;
            }
        }

        return _cells.Length;
    }

    private void AddLine(int start, int end)
    {
        var tallest = _cells[start..end].Max(cell => cell.Size);
        while (end > start && _cells[end - 1].IsBlank)
        {
            end--;
        }

        var width = _cells[start..end].Sum(cell => cell.Width);
        var height = tallest * _style.LineHeight;
        _lines.Add(new Line(start, end, width, Size.Y + (height + tallest * CapHeight) / 2));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }

    private readonly record struct Cell(RichText.Letter Letter, FontFace.Glyph Glyph, float Size, float Width)
    {
        public bool IsBlank => Letter.Character is ' ' or '\n';

        public (SKTypeface, RichText.Format, string?) Look => (Glyph.Typeface, Letter.Format, Letter.Sprite);
    }

    private readonly record struct Line(int Start, int End, float Width, float Baseline);
}
