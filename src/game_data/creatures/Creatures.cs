/*
 * Lists the creature templates, indexes them by id, and defines the squad that a new player starts
 * with. A template holds just a few choices; its attributes and power are computed on demand from
 * its class, rarity and level. Other code reaches templates through Get or Find, while the
 * fragment and drop code also draws at random from All. The static members depend on their textual
 * order, because the index is built from the list.
 */
using static Kelvaro2.Shared.AbilityTypeIds;
using static Kelvaro2.Shared.Classes;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.GameData;

/// <summary>Every creature of the game.</summary>
public static class Creatures
{
    /// <summary>
    /// A row's race follows from its id, not from the group it stands in. A new row also joins the
    /// random draws in FragmentKind.Assemble and Drop, where creatures have equal chances, so it
    /// makes the others slightly rarer. As an example of the two ratings, Kivern's toughness of 5
    /// raises the warrior's 520 health by 35 percent, to 702 at common level 1, and each further
    /// level adds 84.
    /// </summary>
    public static IReadOnlyList<CreatureTemplate> All { get; } =
    [
        new(ElfArcherAmeria, Archer, ArrowSplit, Offence: 4, Toughness: 0),
        new(ElfArcherIliphar, Archer, DistancePower, Offence: 4, Toughness: 0),
        new(ElfAssasinElorshin, Assassin, StrangeLuck, Offence: 4, Toughness: 0),
        new(ElfAssasinGriarvys, Assassin, DragonRage, Offence: 3, Toughness: 1),
        new(ElfMageSharaera, Mage, BreakThrough, Offence: 1, Toughness: 3),
        new(ElfPriestMaelyrra, Priest, BloodOfAncestors, Offence: 1, Toughness: 2),
        new(ElfPriestMorrygan, Priest, TearsOfLake, Offence: 2, Toughness: 1),
        new(ElfWarriorRarde, Warrior, AllySupport, Offence: 2, Toughness: 3),
        new(ElfWarriorSaelihn, Warrior, WordOfForest, Offence: 1, Toughness: 4),

        new(HumanArcherMilissa, Archer, RainOfArrows, Offence: 3, Toughness: 1),
        new(HumanAssasinAveeta, Assassin, AssassinPowerStrike, Offence: 5, Toughness: 0),
        new(HumanAssasinCanciss, Assassin, QuickHit, Offence: 3, Toughness: 0),
        new(HumanMageAverti, Mage, AllyTeleport, Offence: 3, Toughness: 0),
        new(HumanMageMefasim, Mage, ArmyProtection, Offence: 1, Toughness: 2),
        new(HumanPriestGalahit, Priest, SpellOfLight, Offence: 2, Toughness: 0),
        new(HumanPriestPalckare, Priest, Vampirism, Offence: 4, Toughness: 0),
        new(HumanWarriorAlan, Warrior, LionHeart, Offence: 2, Toughness: 3),
        new(HumanWarriorKivern, Warrior, KivernCourage, Offence: 1, Toughness: 5),

        new(OgreAcrherDhorde, Archer, QuickShooter, Offence: 4, Toughness: 2),
        new(OgreArcherDrehn, Archer, BleedingWound, Offence: 3, Toughness: 3),
        new(OgreAssasinMalak, Assassin, FearsomeGrowl, Offence: 5, Toughness: 0),
        new(OgreMageBolgrod, Mage, BolgrodSwap, Offence: 3, Toughness: 0),
        new(OgreMageRelun, Mage, PowerSteal, Offence: 2, Toughness: 1),
        new(OgrePriestGabrahn, Priest, WoundsHealing, Offence: 2, Toughness: 0),
        new(OgrePriestZalakDokh, Priest, HealingWave, Offence: 1, Toughness: 1),
        new(OgreWarriorZezZok, Warrior, OgreProtection, Offence: 0, Toughness: 5),

        new(OrcArcherGork, Archer, PiercingArrow, Offence: 4, Toughness: 0),
        new(OrcArcherKarakhi, Archer, PoisonousArrow, Offence: 3, Toughness: 1),
        new(OrcAssasinNakkhar, Assassin, DeadlyPoison, Offence: 3, Toughness: 1),
        new(OrcMageVarTakh, Mage, ArmorLoss, Offence: 3, Toughness: 0),
        new(OrcPriestMarakh, Priest, MarakhHealing, Offence: 2, Toughness: 1),
        new(OrcPriestPalakhTok, Priest, HealingTouch, Offence: 2, Toughness: 3) { BasicAttack = BasicPhysicalMeleeAttack },
        new(OrcWarriorDaggurn, Warrior, DaggurnProtection, Offence: 2, Toughness: 4),
        new(OrcWarriorGarag, Warrior, Taunt, Offence: 1, Toughness: 4),
        new(OrcWarriorTarrarr, Warrior, TarrarrBlock, Offence: 2, Toughness: 2),

        new(MonsterAssasinDabris, Assassin, RedToxinAttack, Offence: 4, Toughness: 0),
        new(MonsterAssasinFeixor, Assassin, MysteriousPower, Offence: 4, Toughness: 0),
        new(MonsterWarriorFulgu, Warrior, FollowingNightmare, Offence: 0, Toughness: 4),
        new(MonsterWarriorKocyte, Warrior, SplashAttack, Offence: 3, Toughness: 3),
        new(MonsterArcherWhiff, Archer, ToxicShot, Offence: 4, Toughness: 0),
        new(MonsterAssasinZicular, Assassin, StrongClaws, Offence: 4, Toughness: 0),
    ];

    /// <summary>The six creatures of a new player, by squad position.</summary>
    public static IReadOnlyList<SquadMember> StarterSquad { get; } =
    [
        .. new[] { OrcWarriorDaggurn, ElfArcherAmeria, HumanPriestGalahit, OrcMageVarTakh, HumanAssasinAveeta, HumanWarriorAlan }
            .Select((id, position) => new SquadMember(id, Rarities.Common, 1, position)),
    ];

    /// <summary>
    /// Has to follow All, which it reads while the type initialises. A repeated id makes
    /// ToDictionary throw, and then nothing in this class can be used. StarterSquad may stand above
    /// it because SquadMember looks its template up when Power is read, not when it is created.
    /// </summary>
    private static Dictionary<CreatureTemplateIds, CreatureTemplate> ById { get; } = All.ToDictionary(template => template.Id);

    /// <summary>
    /// Throws KeyNotFoundException for an id without a template, so use it where the id is known to
    /// be listed.
    /// </summary>
    public static CreatureTemplate Get(CreatureTemplateIds id) => ById[id];

    /// <summary>
    /// Gives null for an id without a template, for callers that have to handle that case
    /// themselves.
    /// </summary>
    public static CreatureTemplate? Find(CreatureTemplateIds id) => ById.GetValueOrDefault(id);
}
