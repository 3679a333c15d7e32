/*
 * Joins the race tables into one lookup from creature id to Look, built once when the class is
 * first used. The rows start from the small helpers below, which hold what creatures of one race
 * or sex have in common.
 */
namespace Kelvaro2.Assets;

/// <summary>What each creature looks like, one file of rows for each race.</summary>
public static partial class Roster
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so an id listed under two races makes the first use
    /// of Roster fail.
    /// </summary>
    public static IReadOnlyDictionary<CreatureTemplateIds, Look> Looks { get; } =
        new[] { Elves(), Humans(), Ogres(), Orcs(), Monsters() }.SelectMany(race => race).ToDictionary();

    private static Look Elf(Repertoire style) => new Look(Physique.ElfMan, style).With(Faces.Man, Faces.ElfEars);

    private static Look ElfWoman(Repertoire style) => new Look(Physique.ElfWoman, style).With(Faces.Woman, Faces.ElfEars);

    private static Look Man(Repertoire style) => new Look(Physique.Man, style).With(Faces.Man, Faces.RoundEars);

    private static Look Woman(Repertoire style) => new Look(Physique.Woman, style).With(Faces.Woman);

    private static Look Orc(Repertoire style) =>
        new Look(Physique.Orc, style)
        {
            Frown = 20,
            Eyes = 0xE8A020,
            Hair = 0x2B2530,
            Metal = Paints.Iron,
            Trim = Paints.Bronze
        }.With(Faces.Orc);

    /// <summary>
    /// A face given here replaces Faces.Ogre. Frown is left alone, unlike in Orc.
    /// </summary>
    private static Look Ogre(Repertoire style, Action<Sculptor>? face = null) =>
        new Look(Physique.Ogre, style) { Eyes = 0x8A5A22, Metal = Paints.Iron, Trim = Paints.Bronze }.With(face ?? Faces.Ogre);
}
