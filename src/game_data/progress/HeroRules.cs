using static Kelvaro2.GameData.Goods;

namespace Kelvaro2.GameData;

/// <summary>How the hero grows. The first chapter of the adventure takes a hero to level 8, which opens the last mode.</summary>
public static class HeroRules
{
    public const int HealerFromAdventureLevel = 3;
    public const int MageFromAdventureLevel = 6;
    public const int FamePerLevel = 100;
    public const int SpellBookSize = 5;

    /// <summary>The experience between the level before and this one.</summary>
    public static int ExperienceFor(int level) => level < 2 ? 0 : 100 + (30 * (level - 2)) + ((level - 2) * (level - 2) / 2);

    public static Goods[] LevelReward(int level) =>
        [Gold(400 * level), Crystals(20 + level), Dust(5), level % 5 == 0 ? Stones(1) : SmallStones(1)];

    public static Goods[] ResetPrice(int heroLevel) => [Crystals(50), Ingots(100 * heroLevel)];

    public static Classes ClassOf(HeroAffinities? affinity) => affinity switch
    {
        >= HeroAffinities.MageFlames => Classes.Mage,
        >= HeroAffinities.HealerRestoration => Classes.Priest,
        _ => Classes.Warrior,
    };

    /// <summary>The adventure level that must have been beaten before a tree can be chosen.</summary>
    public static int OpensAfter(HeroAffinities affinity) => ClassOf(affinity) switch
    {
        Classes.Mage => MageFromAdventureLevel,
        Classes.Priest => HealerFromAdventureLevel,
        _ => 0,
    };
}
