/*
 * Draws the interface's single pictures and the borders of cells, and offers them as resource
 * entries. All joins the ByPath table with one frame for each rarity, and passes on delegates, so
 * a picture is drawn only when its delegate is invoked. Frame lays a metal stroke over a wider
 * dark one, which leaves a thin dark edge on both sides, and repeats one corner piece four times,
 * turned by 90 degrees about the centre (64, 64).
 */
using static Kelvaro2.Assets.IconArt;

namespace Kelvaro2.Assets;

/// <summary>The single pictures that windows load by name, and the frames of creature and ability cells.</summary>
internal static class InterfaceIcons
{
    /// <summary>
    /// Keys leave out the "Default/" that All puts before them. A key written twice would not fail:
    /// the later picture would silently replace the earlier one.
    /// </summary>
    private static readonly Dictionary<string, Func<Sprite>> ByPath = new()
    {
        ["UI/Locked"] = () => Loose(Glyph.Lock),
        ["UI/Unlocked"] = () => Loose(Glyph.Unlock),
        ["UI/Play"] = () => Loose(Glyph.Play),
        ["UI/Pause"] = () => Loose(Glyph.Pause),
        ["UI/AIControl"] = () => Loose(Glyph.Gear),
        ["UI/PlayerControl"] = () => Loose(Glyph.Pointer),
        ["UI/Victory"] = () => Shining(Tints.Light, new Stamp(Glyph.Trophy, Tints.Nature)),
        ["UI/Defeat"] = () => Shining(Tints.Blood, new Stamp(Glyph.BrokenShield, Tints.Blood)),
        ["UI/Icons/Events"] = () => Medal(Tints.Earth, Glyph.Mug),
        ["UI/Icons/Community"] = () => Medal(Tints.Friend, Glyph.Letter),
        ["UI/Icons/Hero"] = () => Medal(Tints.Blood, Glyph.Helm),
        ["UI/TempResource/FriendIconBackground"] = () => Plate(Tints.Friend),
        ["UI/TempResource/FoeIconBackground"] = () => Plate(Tints.Foe),
        ["AbilityIcons/Random"] = () => Plate(Tints.Arcane, Glyph.Question),
        ["UI/Frames/Scroll"] = () => Frame(Color.Hex(0xD9BE8A), Corner(reach: 14)),
        ["UI/Frames/Spell_Active"] = () => Frame(Color.Hex(0xD9AE4E), Corner(reach: 22)),
        ["UI/Frames/Spell_NotActive"] = () => Frame(Color.Hex(0x7C8498), ""),
    };

    /// <summary>
    /// The rarity's name becomes the end of the path, and Kit.CellFrame loads by that path, so
    /// renaming a rarity also renames its frame. The ornament grows with the enum's number: value 1
    /// gives a reach of 17, value 2 gives 22.
    /// </summary>
    [ResourceTable]
    private static IEnumerable<ResourceEntry> All() =>
    [
        .. ByPath.Select(picture => ResourceEntry.Of($"Default/{picture.Key}", picture.Value)),
        .. Enum.GetValues<Rarities>().Select(rarity =>
            ResourceEntry.Of($"Default/UI/Frames/{rarity}", () => Frame(Tints.Of(rarity), Corner(reach: 12 + 5 * (int)rarity)))),
    ];

    /// <summary>
    /// Describes the upper left corner only, since Frame turns it for the others. With a reach of
    /// 14 its arms run along the two edges as far as 18, and its inner side passes through (13,
    /// 13).
    /// </summary>
    private static string Corner(int reach) => $"""<path d="M2 {reach + 4}V10Q2 2 10 2H{reach + 4}L{reach} 10L13 13L10 {reach}Z"/>""";

    /// <summary>A border with an open middle, to lie over a square picture.</summary>
    private static Sprite Frame(Color color, string corner) => Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" fill="none" stroke-linejoin="round">
          <linearGradient id="metal" x1="0" y1="0" x2="1" y2="1">
            <stop offset="0" stop-color="{color.Lighter(0.55f)}"/><stop offset=".45" stop-color="{color}"/>
            <stop offset="1" stop-color="{color.Darker(0.35f)}"/>
          </linearGradient>
          <rect x="9" y="9" width="110" height="110" rx="5" stroke="{color}" stroke-opacity=".3" stroke-width="6"/>
          <rect x="4.5" y="4.5" width="119" height="119" rx="9" stroke="#1A1220" stroke-width="8"/>
          <rect x="4.5" y="4.5" width="119" height="119" rx="9" stroke="url(#metal)" stroke-width="5"/>
          <g fill="{color.Lighter(0.35f)}" stroke="#1A1220" stroke-width="1.5">
            {string.Concat(Enumerable.Range(0, 4).Select(turn => $"""<g transform="rotate({turn * 90} 64 64)">{corner}</g>"""))}
          </g>
        </svg>
        """);
}
