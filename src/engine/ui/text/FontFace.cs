/*
 * Finds the glyph that draws a character and keeps it with its advance. GlyphOf passes digits on
 * to the Digits face where there is one. Otherwise it looks in a cache under a lock, and on a miss
 * tries the installed families in list order, then the system's match for that character.
 */
using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>The first installed family of a list. A character that it lacks comes from the others, then from any system font.</summary>
public sealed class FontFace(SKFontStyleWeight weight, params string[] families)
{
    private const float MeasuringSize = 256;

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stand above the faces built
    /// from it, and SansBold above Serif, or they would receive null.
    /// </summary>
    private static readonly string[] SansFamilies =
        ["Open Sans", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans", "NanumGothic", "Malgun Gothic", "Apple SD Gothic Neo"];

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Lazy<SKTypeface[]> _installed = new(() =>
        [.. families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(weight))).OfType<SKTypeface>()]);

    public static FontFace Sans { get; } = new(SKFontStyleWeight.SemiBold, SansFamilies);

    public static FontFace SansBold { get; } = new(SKFontStyleWeight.Bold, SansFamilies);

    public static FontFace Serif { get; } =
        new(SKFontStyleWeight.Bold, "Vollkorn", "Georgia", "Noto Serif", "DejaVu Serif", "NanumMyeongjo") { Digits = SansBold };

    /// <summary>Another face for 0 to 9: in old-style numerals, "10" reads like "Io".</summary>
    public FontFace? Digits { get; init; }

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to the size, so an
    /// advance measured at one size holds for others.
    /// </summary>
    internal static SKFont FontOf(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    internal Glyph GlyphOf(int character)
    {
        if (Digits is not null && character is >= '0' and <= '9')
        {
            return Digits.GlyphOf(character);
        }

        lock (_glyphs)
        {
            if (!_glyphs.TryGetValue(character, out var glyph))
            {
                // Glyph 0 means that a typeface lacks the character. The sequence is lazy, so the
                // system is asked only after the listed families have failed.
                var candidates = _installed.Value.Concat(Fallbacks(character));
                _glyphs[character] = glyph = candidates.Select(typeface => Measure(typeface, character)).FirstOrDefault(
                    found => found.Id != 0,
                    Measure(SKTypeface.Default, character));
            }

            return glyph;
        }
    }

    private static SKFontStyle StyleOf(SKFontStyleWeight weight) => new(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static Glyph Measure(SKTypeface typeface, int character)
    {
        using var font = FontOf(typeface, MeasuringSize);
        var id = font.GetGlyph(character);
        // A glyph 128 wide at the measuring size of 256 gets an advance of 0.5, which makes 16 at
        // size 32.
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private IEnumerable<SKTypeface> Fallbacks(int character)
    {
        if (SKFontManager.Default.MatchCharacter(null, StyleOf(weight), null, character) is { } typeface)
        {
            yield return typeface;
        }
    }

    /// <summary>A character's shape; the advance is in multiples of the font size.</summary>
    internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}
