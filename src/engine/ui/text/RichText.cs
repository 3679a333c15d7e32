/*
 * Turns marked-up text into a flat list of letters, each with the format in force where it stood.
 * Parse walks the text and offers what follows a '<', up to the next '>', to Reader.TryTag, which
 * changes the running format, adds a letter or declines. Colours and sizes nest through stacks,
 * while bold, italic and underline are plain switches. Strip takes the same walk, so it agrees
 * with the layout on what counts as a tag.
 */
using System.Text;

namespace Kelvaro2.Engine;

/// <summary>
/// The markup of labels: color (by hex, name or quoted name), size, b, i, u, br and sprite name="X". Anything else is plain text.
/// </summary>
public static class RichText
{
    /// <summary>The resource folder of the pictures that sprite tags name.</summary>
    public const string SpriteFolder = "TextSprites/";

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0xA0A0A0),
        ["red"] = Color.Hex(0xFF5A4A),
        ["green"] = Color.Hex(0x6FDC5A),
        ["blue"] = Color.Hex(0x5AA8FF),
        ["yellow"] = Color.Hex(0xFFE14A),
        ["orange"] = Color.Hex(0xFF9F30),
        ["purple"] = Color.Hex(0xBE7AF0),
    };

    /// <summary>Makes text that a player wrote show exactly as written.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>The text as it reads on the screen, without tags and sprites.</summary>
    public static string Strip(string text) =>
        string.Concat(Parse(text, true).Where(letter => letter.Sprite is null).Select(letter => char.ConvertFromUtf32(letter.Character)));

    internal static List<Letter> Parse(string text, bool isRich)
    {
        var reader = new Reader();
        for (var rest = text.ReplaceLineEndings("\n").AsSpan(); !rest.IsEmpty;)
        {
            // A declined tag costs only its '<', which becomes a letter, and the walk resumes
            // right after it. In "1 < 2 <b>x" the first '<' is therefore shown and the <b> still
            // works.
            var end = isRich && rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (end > 0 && reader.TryTag(rest[1..end].ToString()))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one letter. A lone surrogate decodes to U+FFFD with length
            // 1, so the loop moves on even in broken text.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            reader.Add(rune.Value == '\t' ? ' ' : rune.Value);
            rest = rest[length..];
        }

        return reader.Letters;
    }

    /// <summary>What the tags around a letter ask for. A size is <c>Factor</c> times the style's, plus <c>Extra</c>.</summary>
    internal readonly record struct Format(Color? Color, float Factor, float Extra, bool Bold, bool Italic, bool Underline);

    internal readonly record struct Letter(int Character, Format Format, string? Sprite = null);

    private sealed class Reader
    {
        private readonly Stack<Color?> _outerColors = new();
        private readonly Stack<(float Factor, float Extra)> _outerSizes = new();
        /// <summary>
        /// Factor has to start at 1, since the struct's default of 0 would multiply the style's
        /// size away.
        /// </summary>
        private Format _format = new() { Factor = 1 };

        public List<Letter> Letters { get; } = [];

        public void Add(int character, string? sprite = null) => Letters.Add(new Letter(character, _format, sprite));

        public bool TryTag(string tag)
        {
            // Splitting at the first '=' makes the sprite tag's name "sprite name", space
            // included. Only the name is lowered; the value keeps its case, which matters for
            // resource names.
            var parts = tag.Split('=', 2, StringSplitOptions.TrimEntries);
            var name = parts[0].ToLowerInvariant();
            var value = parts.Length > 1 ? parts[1].Trim('"', '\'') : "";
            switch (name)
            {
                case "color":
                    return TryColor(value);
                case "size":
                    return TrySize(value);
                case "/color":
                    // An unmatched closing tag is swallowed, not shown, and leads back to null,
                    // which means the colour given when drawing.
                    _format = _format with { Color = _outerColors.TryPop(out var color) ? color : null };
                    return true;
                case "/size":
                    var outer = _outerSizes.TryPop(out var size) ? size : (1, 0);
                    _format = _format with { Factor = outer.Factor, Extra = outer.Extra };
                    return true;
                case "b" or "/b":
                    _format = _format with { Bold = name == "b" };
                    return true;
                case "i" or "/i":
                    _format = _format with { Italic = name == "i" };
                    return true;
                case "u" or "/u":
                    _format = _format with { Underline = name == "u" };
                    return true;
                // The "lt" tag is what Escape writes: "<b>" becomes "<lt>b>", and the '<' added
                // here goes straight to the letters without being read as the start of a tag.
                case "br" or "lt":
                    Add(name == "br" ? '\n' : '<');
                    return true;
                case "sprite name":
                    Add('\uFFFC', value);
                    return true;
                default:
                    return false;
            }
        }

        private bool TryColor(string value)
        {
            if (!NamedColors.TryGetValue(value, out var color) && !Color.TryParse(value, out color))
            {
                return false;
            }

            // The stack is touched only once the value is known to be good, so a declined tag
            // leaves the format as it was.
            _outerColors.Push(_format.Color);
            _format = _format with { Color = color };
            return true;
        }

        private bool TrySize(string value)
        {
            // A value that parses has at least one character, so value[0] below exists.
            if (!float.TryParse(value.TrimEnd('%'), out var number) || !float.IsFinite(number))
            {
                return false;
            }

            _outerSizes.Push((_format.Factor, _format.Extra));
            // With a style size of 32, "150%" gives 48, "+4" gives 36 and "20" gives 20. Each form
            // starts from the style's size and not from the surrounding tag's, so 50% inside 50%
            // is still 16.
            _format = value.EndsWith('%')
                ? _format with { Factor = number / 100, Extra = 0 }
                : _format with { Factor = value[0] is '+' or '-' ? 1 : 0, Extra = number };
            return true;
        }
    }
}
