using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.GameData;

/// <summary>One kind of creature: its class, its abilities, and its attributes at every rarity and level.</summary>
/// <param name="Id">The template, whose block of ids tells the race.</param>
/// <param name="Class">Decides the attributes it starts from.</param>
/// <param name="FirstAbility">The first of its four own abilities, which have consecutive ids.</param>
/// <param name="Offence">From 0 to 5; each step adds power.</param>
/// <param name="Toughness">From 0 to 5; each step adds health.</param>
public sealed record CreatureTemplate(CreatureTemplateIds Id, Classes Class, AbilityTypeIds FirstAbility, int Offence, int Toughness)
{
    private const int IdsPerRace = 32;
    private const double GrowthPerLevel = 0.12;

    private static readonly Races[] RaceBlocks = [Races.Elf, Races.Human, Races.Ogre, Races.Orc, Races.Monster];
    private static readonly double[] RarityScales = [1, 1.35, 1.8, 2.4];

    /// <summary>For each of the four own abilities, the level at which each version is reached.</summary>
    private static readonly int[][] VersionLevels = [[1, 4, 8], [2, 6, 9], [3, 7, 10], [5, 10]];

    public Races Race => RaceBlocks[(int)Id / IdsPerRace];

    public UnitAttributes PrimaryAttribute => Profile.Primary;

    public AbilityTypeIds BasicAttack { get; init; } = ClassProfile.Of(Class).BasicAttack;

    /// <summary>Defend, the basic attack and the four own abilities, each with its versions in ascending order.</summary>
    public IEnumerable<AbilityVersion> AbilityVersions =>
    [
        new(AbilityTypeIds.FortifyPosition, 0, 1),
        new(BasicAttack, 0, 1),
        .. VersionLevels.SelectMany((levels, slot) =>
            levels.Select((level, version) => new AbilityVersion(FirstAbility + (short)slot, version, level))),
    ];

    private ClassProfile Profile => ClassProfile.Of(Class);

    /// <summary>Each attribute's value at level 1 and what every further level adds.</summary>
    public IReadOnlyList<AttributeGrowth> Growth(Rarities rarity)
    {
        var (profile, scale) = (Profile, RarityScales[(int)rarity]);
        var bulk = (1 + (0.07 * Toughness)) * (Race == Races.Ogre ? 1.08 : 1);
        var might = 1 + (0.06 * Offence);
        return
        [
            Growing(Strength, profile.Strength * bulk),
            Growing(Agility, profile.Agility * might),
            Growing(Intellect, profile.Intellect * might),
            Growing(MaxHP, profile.Health * bulk),
            Growing(Power, profile.Power * might),
            Fixed(Luck, 2 * (int)rarity),
            Fixed(MaxMana, 5 * GameConstants.CreatureManaBlockSize),
            Fixed(ManaRegenRate, 0.2),
            Fixed(Armor, profile.Armor + (2 * Toughness)),
            Fixed(PhysicalResistanceRate, Race == Races.Monster ? 0.05 : 0),
            Fixed(MagicResistanceRate, profile.MagicResistance),
            Fixed(AccuracyRate, 1),
            Fixed(EvasionRate, profile.Evasion + (Race == Races.Elf ? 0.03 : 0)),
            Fixed(CritRate, profile.CriticalChance),
            Fixed(CritStrengthRate, Race == Races.Orc ? 1.7 : 1.5),
            Fixed(Initiative, profile.Initiative + Offence - Toughness - (Race == Races.Ogre ? 5 : 0)),
            Fixed(TurnRealisationRate, Race == Races.Human ? 0.05 : 0.02),
            Fixed(MoveDistance, profile.Movement),
        ];

        AttributeGrowth Growing(UnitAttributes id, double value) =>
            new(id, FPFraction2_32.Nearest(Math.Round(value * scale)), FPFraction2_32.Nearest(Math.Round(value * scale * GrowthPerLevel)));

        static AttributeGrowth Fixed(UnitAttributes id, double value) => new(id, FPFraction2_32.Nearest(value), default);
    }

    public UnitAttributeSet AttributesAt(Rarities rarity, int level)
    {
        var attributes = new UnitAttributeSet(PrimaryAttribute);
        foreach (var growth in Growth(rarity))
        {
            attributes.SetValue(growth.Attribute, growth.BaseValue + (growth.ChangePerLevel * (level - 1)));
        }

        return attributes;
    }

    /// <summary>The creature power that the client shows.</summary>
    public int PowerAt(Rarities rarity, int level) => (int)CreaturePower.CalculatePower(AttributesAt(rarity, level), level);
}
