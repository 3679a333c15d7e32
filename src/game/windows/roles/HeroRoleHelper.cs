/*
 * Keeps a fixed table of how creatures rate in each role and draws one creature's row of it as
 * black and white pips. Rated turns the bare numbers of a table line into a dictionary by role,
 * SetRole looks the creature up, and PipName gives the name by which each pip is found in the
 * container. The order of HeroRole, the columns of the table and the names of the pips depend on
 * one another.
 */
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Game;

/// <summary>The creatures' role ratings, and their display as rows of pips.</summary>
public static class HeroRoleHelper
{
    /// <summary>
    /// This is also the number of pips that SetRole expects for each role, so raising it needs more
    /// pips in every container.
    /// </summary>
    public const int csMaxRoleValue = 5;

    // Damage dealer, tank, support, nuker, durable, disabler, healer.
    public static IReadOnlyList<HeroRoleMapping> HeroRoleMappings { get; } =
    [
        Rated(OrcWarriorDaggurn, 2, 3, 0, 1, 3, 0, 0),
        Rated(OrcWarriorGarag, 1, 3, 0, 0, 3, 2, 0),
        Rated(OrcWarriorTarrarr, 1, 0, 3, 0, 2, 0, 0),
        Rated(OrcPriestPalakhTok, 0, 0, 3, 0, 1, 0, 3),
        Rated(OrcPriestMarakh, 1, 0, 0, 0, 1, 0, 4),
        Rated(OrcArcherGork, 3, 0, 0, 2, 0, 1, 0),
        Rated(OrcArcherKarakhi, 3, 0, 1, 1, 1, 0, 0),
        Rated(OrcAssasinNakkhar, 3, 0, 0, 1, 1, 1, 0),
        Rated(OrcMageVarTakh, 2, 0, 2, 2, 0, 1, 0),
        Rated(HumanWarriorAlan, 2, 0, 1, 0, 3, 0, 0),
        Rated(HumanWarriorKivern, 0, 3, 0, 0, 3, 1, 0),
        Rated(HumanArcherMilissa, 3, 0, 0, 1, 1, 0, 0),
        Rated(HumanPriestPalckare, 2, 0, 2, 0, 0, 0, 2),
        Rated(HumanAssasinAveeta, 3, 0, 0, 4, 0, 0, 0),
        Rated(HumanAssasinCanciss, 3, 0, 0, 1, 0, 1, 0),
        Rated(HumanMageAverti, 1, 0, 3, 2, 0, 0, 0),
        Rated(HumanMageMefasim, 0, 0, 3, 0, 1, 2, 0),
        Rated(OgreWarriorZezZok, 0, 4, 0, 0, 3, 0, 0),
        Rated(OgreAcrherDhorde, 4, 0, 0, 0, 2, 0, 0),
        Rated(OgreArcherDrehn, 3, 0, 0, 3, 3, 0, 0),
        Rated(OgrePriestGabrahn, 0, 0, 0, 0, 0, 0, 5),
        Rated(OgrePriestZalakDokh, 0, 0, 1, 0, 1, 0, 3),
        Rated(OgreAssasinMalak, 3, 0, 0, 4, 0, 1, 0),
        Rated(OgreMageBolgrod, 2, 0, 3, 2, 0, 0, 0),
        Rated(OgreMageRelun, 1, 0, 3, 0, 0, 2, 0),
        Rated(ElfWarriorRarde, 2, 0, 2, 0, 3, 0, 0),
        Rated(ElfWarriorSaelihn, 0, 0, 2, 0, 4, 0, 0),
        Rated(ElfArcherAmeria, 3, 0, 0, 3, 0, 0, 0),
        Rated(ElfArcherIliphar, 3, 0, 0, 3, 0, 0, 0),
        Rated(ElfPriestMaelyrra, 0, 0, 3, 0, 1, 3, 0),
        Rated(HumanPriestGalahit, 0, 0, 0, 0, 0, 0, 5),
        Rated(ElfPriestMorrygan, 1, 0, 0, 0, 1, 0, 2),
        Rated(ElfAssasinElorshin, 3, 0, 0, 3, 0, 0, 0),
        Rated(ElfAssasinGriarvys, 3, 0, 0, 2, 1, 2, 0),
        Rated(ElfMageSharaera, 0, 0, 4, 0, 2, 0, 0),
        Rated(MonsterWarriorFulgu, 0, 2, 1, 0, 3, 0, 0),
        Rated(MonsterWarriorKocyte, 3, 0, 0, 0, 3, 0, 0),
        Rated(MonsterArcherWhiff, 3, 0, 0, 3, 0, 0, 0),
        Rated(MonsterAssasinDabris, 3, 0, 0, 3, 0, 1, 0),
        Rated(MonsterAssasinFeixor, 3, 0, 0, 3, 0, 0, 0),
        Rated(MonsterAssasinZicular, 3, 0, 0, 3, 0, 2, 0),
    ];

    /// <summary>
    /// The role's enum name is part of the node's name, as in "Tank_3", so renaming a role breaks
    /// the lookup of its pips.
    /// </summary>
    public static string PipName(HeroRole role, int number) => $"{role}_{number}";

    /// <summary>Lights the pips below the container up to the creature's ratings, and blacks the others out.</summary>
    public static void SetRole(Node container, CreatureTemplateIds templateId)
    {
        // The first matching line wins. A creature without a line gives null here, which leaves
        // its pips black instead of failing.
        var ratings = HeroRoleMappings.FirstOrDefault(row => row.HeroType == templateId)?.HeroRoleValue;
        foreach (var role in Enum.GetValues<HeroRole>())
        {
            for (var number = 1; number <= csMaxRoleValue; number++)
            {
                // Both colours are written, so a container that showed another creature keeps none
                // of its pips. With a Tank rating of 3, Tank_1 to Tank_3 turn white and Tank_4 and
                // Tank_5 black; a comparison with null is false.
                container.Part<Image>(PipName(role, number)).Color = number <= ratings?[role] ? Color.White : Color.Black;
            }
        }
    }

    /// <summary>
    /// The role's number is the index into the ratings, so they must come in the order of the enum.
    /// Fewer than seven numbers would throw while the table is being built.
    /// </summary>
    private static HeroRoleMapping Rated(CreatureTemplateIds creature, params int[] ratings) =>
        new(creature, Enum.GetValues<HeroRole>().ToDictionary(role => role, role => ratings[(int)role]));
}
