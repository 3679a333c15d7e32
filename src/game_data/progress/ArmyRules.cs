using static Kelvaro2.GameData.Goods;

namespace Kelvaro2.GameData;

/// <summary>How creatures are assembled, kept, upgraded, transformed and exiled.</summary>
public static class ArmyRules
{
    public const int FragmentsPerCreature = 30;
    public const int BaseSize = 40;
    public const int SlotsPerUpgrade = 5;
    public const int IngotsPerExperience = 4;

    /// <summary>Opens upgrades and transformations.</summary>
    public const int MinHeroLevel = 2;

    /// <summary>In the order of <see cref="Rarities"/>.</summary>
    private static readonly int[] BlackStonesByRarity = [10, 30, 100, 300];

    /// <summary>For level 2, level 3 and so on.</summary>
    private static readonly Tribute[][] Tributes =
    [
        [],
        [new(1)],
        [new(1, SameRace: true)],
        [new(1, SameRace: true), new(1)],
        [new(1, SameRace: true), new(1, MinLevel: 2)],
        [new(1, SameRarity: true), new(1, SameRace: true), new(1)],
        [new(1, SameRarity: true), new(2, SameRace: true), new(1, MinLevel: 3)],
        [new(1, SameTemplate: true), new(1, SameRarity: true), new(1, MinLevel: 4)],
        [new(1, SameTemplate: true), new(1, SameRarity: true), new(1, SameRace: true, MinLevel: 3), new(1, MinLevel: 5)],
    ];

    /// <summary>The experience between the level before and this one; 0 for a level that cannot be reached.</summary>
    public static int ExperienceFor(int level) => level is < 2 or > GameConstants.MaxCreatureLevel ? 0 : 75 * level * (level - 1);

    public static IReadOnlyList<Tribute> TributesFor(int level) => Tributes.ElementAtOrDefault(level - 2) ?? [];

    public static int BlackStonesFor(Rarities rarity, int level) => BlackStonesByRarity[(int)rarity] * (level + 1) / 2;

    public static Goods[] UpgradePrice(int upgradesMade) => [Gold(2000 * (upgradesMade + 1)), Crystals(25 * (upgradesMade + 1))];

    /// <summary>A transformation keeps race, rarity and level.</summary>
    public static Goods[] TransformationPrice(Rarities rarity, int level) => [Tomes(1 + (int)rarity), Ingots(300 * level)];

    /// <summary>The surcharge for the transformations that the creature has been through today.</summary>
    public static Goods[] TransformationPenalty(int changes) => changes == 0 ? [] : [Ingots(500 * changes)];
}
