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

    /// <summary>Whether a word, or a word with the spaced dash after it, was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    /// <param name="scale">Multiplies every size, also those set by tags.</param>
    public static TextBlock Layout(string text, TextStyle style, float maxWidth = float.PositiveInfinity, float scale = 1) =>
        new(text, style, maxWidth, scale);

    /// <summary>What each line shows, without the blanks at its end; a sprite is U+FFFC.</summary>
    internal IEnumerable<string> LineTexts =>
        _lines.Select(line => string.Concat(_cells[line.Start..line.End].Select(cell => char.ConvertFromUtf32(cell.Letter.Character))));

    /// <summary>The distance from the start of a one-line text to the gap before the character with that index.</summary>
    internal float OffsetOf(int index) => _cells.Take(index).Sum(cell => cell.Width);

    private Cell Shape(RichText.Letter letter, float scale)
    {
        var size = Math.Max(1, (_style.Size * letter.Format.Factor + letter.Format.Extra) * scale);
        var glyph = _style.Font.GlyphOf(letter.Sprite is null && letter.Character != '\n' ? letter.Character : ' ');
        return new Cell(letter, glyph, size, size * (letter.Sprite is null ? glyph.Advance : SpriteWidth));
    }

    /// <summary>
    /// Lines break after a blank or after a hyphen inside a word, but not before a spaced dash: the dash stays on the line of the
    /// word before it. Where a word and its dash together are wider than the line, the dash goes down rather than the word being cut,
    /// and that counts as a split word, so that a label shrinks until the pair fits.
    /// </summary>
    private int EndOfLine(int start, float maxWidth)
    {
        var width = 0f;
        var lastBreak = start;
        var beforeDash = start;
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
                var end = lastBreak > start ? lastBreak : beforeDash;
                SplitsWord |= lastBreak == start;
                return end == start ? i : end;
            }

            if (cell.IsBlank && IsSpacedDashAfter(i))
            {
                beforeDash = i + 1;
            }
            else if (cell.IsBlank || cell.Letter.Character == '-' && i > start && !_cells[i - 1].IsBlank)
            {
                lastBreak = i + 1;
            }
        }

        return _cells.Length;
    }

    /// <summary>Whether the blanks after a cell lead to a dash that stands alone; a hyphen between blanks is written for one.</summary>
    private bool IsSpacedDashAfter(int blank)
    {
        var next = blank + 1;
        while (next < _cells.Length && _cells[next].Letter.Character == ' ')
        {
            next++;
        }

        return next < _cells.Length && _cells[next].Letter.Character is '\u2014' or '\u2013' or '-'
            && (next + 1 == _cells.Length || _cells[next + 1].IsBlank);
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
