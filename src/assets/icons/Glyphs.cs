/*
 * Builds an SVG document for a glyph and tint and caches the sprite made from it. ToSprite is the
 * way in; on a miss, ToSvg collects the glyph's group with the groups it links to and adds the
 * gradients they use. The groups come from the embedded drawings, which are read once, when a
 * glyph is first needed.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Kelvaro2.Assets;

/// <summary>
/// Turns a <see cref="Glyph"/> into a sprite: outlined, with its materials shaded and its "tint" and "glow" parts coloured.
/// </summary>
public static class Glyphs
{
    public const float Size = 100;

    /// <summary>The colour of every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x1A1220);

    private const string Folder = "drawings/";
    private static readonly Color DefaultTint = Tints.Friend;
    private static readonly Lazy<Dictionary<string, XElement>> Groups = new(ReadGroups);
    /// <summary>
    /// Keyed by the resolved tint, so passing null and passing the default tint share one sprite.
    /// Entries stay for the life of the program, so a continuously changing tint would keep adding
    /// to it.
    /// </summary>
    private static readonly ConcurrentDictionary<(Glyph, Color), Sprite> Sprites = [];

    private static readonly (string Name, uint Light, uint Dark)[] Materials =
    [
        ("steel", 0xF4F8FC, 0x8394AC), ("silver", 0xDDE3EC, 0x8E99AC), ("iron", 0x8A94A8, 0x444B60), ("gold", 0xFFEBA6, 0xC28A26),
        ("bronze", 0xE8A86A, 0x8E5426), ("wood", 0xB87C48, 0x66391E), ("leather", 0x9C5E38, 0x54301E), ("bone", 0xFFFAEA, 0xC8B898),
        ("paper", 0xF8E9C0, 0xD2B078), ("stone", 0xB4B0BE, 0x625E74), ("night", 0x4A3C66, 0x16101F), ("ice", 0xF0FBFF, 0x74BCEC),
        ("fire", 0xFFA62E, 0xDC3416), ("red", 0xFF6E5E, 0xA81C28), ("green", 0xA4E26A, 0x2F8440), ("blue", 0x74C8FF, 0x2258B8),
    ];

    public static Sprite ToSprite(this Glyph glyph, Color? tint = null) =>
        Sprites.GetOrAdd((glyph, tint ?? DefaultTint), key => Sprite.FromSvg(() => ToSvg(key.Item1, key.Item2)));

    private static string ToSvg(Glyph glyph, Color tint)
    {
        // Parts may be linked more than once. Distinct compares element instances, and the
        // dictionary hands out the same one each time, so no id is written twice.
        var groups = string.Concat(WithItsParts(glyph.ToString()).Distinct());
        // Tint and glow are derived from the requested colour and the rest are fixed. Only
        // gradients that the groups mention are written: a drawing that refers to url(#steel)
        // alone gets that one.
        var paints = Materials
            .Select(material => (material.Name, Light: Color.Hex(material.Light), Dark: Color.Hex(material.Dark)))
            .Append((Name: "tint", Light: tint.Lighter(0.4f), Dark: tint.Darker(0.25f)))
            .Append((Name: "glow", Light: tint.Lighter(0.92f), Dark: tint.Lighter(0.25f)))
            .Where(paint => groups.Contains($"url(#{paint.Name})", StringComparison.Ordinal))
            .Select(paint => $"""
                <linearGradient id="{paint.Name}" x1="0.2" y1="0" x2="0.8" y2="1">
                  <stop offset="0" stop-color="{paint.Light}"/><stop offset="1" stop-color="{paint.Dark}"/>
                </linearGradient>
                """);

        // The view box leaves 2 units around the 100-unit drawing. Half of the 2.6-wide outline,
        // 1.3 units, falls outside a shape's edge, so it is not cut off at the border.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" viewBox="-2 -2 104 104">
              <defs>{string.Concat(paints)}{groups}</defs>
              <use href="#{glyph}" stroke="{Ink}" stroke-width="2.6" stroke-linejoin="round" stroke-linecap="round"/>
            </svg>
            """;
    }

    /// <summary>
    /// Follows links depth first and puts the parts before the group that uses them. The slice
    /// drops the leading # of the link. Links must not form a circle, because the recursion ends
    /// only at groups without any.
    /// </summary>
    private static IEnumerable<XElement> WithItsParts(string id) =>
        Groups.Value[id].Descendants().Attributes("href").SelectMany(link => WithItsParts(link.Value[1..])).Append(Groups.Value[id]);

    /// <summary>
    /// Only the direct children of each file's root become groups. Their ids must be present and
    /// unique across all the drawings, or ToDictionary throws.
    /// </summary>
    private static Dictionary<string, XElement> ReadGroups()
    {
        var assembly = typeof(Glyphs).Assembly;
        return assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
            .SelectMany(name => XElement.Load(assembly.GetManifestResourceStream(name)!).Elements())
            .ToDictionary(group => (string)group.Attribute("id")!);
    }
}
