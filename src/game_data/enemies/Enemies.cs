using static Kelvaro2.Shared.Races;

namespace Kelvaro2.GameData;

/// <summary>The enemies of every play mode. The same arguments always give the same squad.</summary>
public static class Enemies
{
    /// <summary>Enemies outgrow the player's creatures, so that the endless modes have no ceiling in reach.</summary>
    public const int MaxLevel = 99;

    /// <summary>About the mean creature power of a common creature of level 1; no enemy can be much weaker.</summary>
    public const int MinUnitPower = 4100;

    /// <summary>The level at which a generated enemy gives way to one of the next rarity.</summary>
    private const int LastLevelOfRarity = 6;

    /// <summary>Who holds each chapter of the adventure.</summary>
    private static readonly Races[][] ChapterRaces =
    [
        [Orc], [Orc, Monster], [Ogre], [Human], [Monster], [Elf], [Ogre, Orc], [Human, Elf], [Monster, Ogre],
        [Orc, Human, Elf, Ogre, Monster],
    ];

    /// <summary>The size of the enemy squad on the first levels of the adventure; later squads are full.</summary>
    private static readonly int[] OpeningSizes = [2, 3, 3, 4, 4, 4, 5, 5, 5];

    /// <summary>Squad positions in the order they are filled: the front and the flanks go to whoever fights hand to hand.</summary>
    private static readonly int[] FillOrder = [5, 0, 4, 2, 1, 3];

    /// <summary>
    /// Levels count through all chapters, from 1. From level 10 every fifth has a hero; from chapter 4 on, all do.
    /// </summary>
    public static EnemySquad Adventure(int level)
    {
        var size = level <= OpeningSizes.Length ? OpeningSizes[level - 1] : GameConstants.SquadSize;
        var races = ChapterRaces[(level - 1) / GameConstants.LevelsPerChapter];
        var hasHero = level > 3 * GameConstants.LevelsPerChapter || (level > 5 && level % 5 == 0);
        return Squad(UnitPower(1.018, level), size, races, hasHero ? Math.Max(1, level * 2 / 5) : 0, seed: level);
    }

    /// <summary>Health carries over from stage to stage here, so the first squads are small.</summary>
    public static EnemySquad Dungeon(int level) =>
        Squad(UnitPower(1.04, level), Math.Min(2 + ((level + 1) / 2), GameConstants.SquadSize), [Monster, Ogre], 0, seed: 1000 + level);

    public static EnemySquad Eternity(int level) =>
        Squad(UnitPower(1.035, level), GameConstants.SquadSize, Enum.GetValues<Races>(), level / 2, seed: 2000 + level);

    /// <summary>A full squad whose creatures have about this power each: a trial's enemy, or a computer player's squad.</summary>
    /// <param name="unitPower">The mean creature power wanted.</param>
    /// <param name="heroLevel">0 for no hero.</param>
    /// <param name="seed">Picks the creatures and the hero's tree.</param>
    public static EnemySquad OfPower(int unitPower, int heroLevel, int seed) =>
        Squad(unitPower, GameConstants.SquadSize, Enum.GetValues<Races>(), heroLevel, seed);

    private static double UnitPower(double growthPerLevel, int level) => MinUnitPower * Math.Pow(growthPerLevel, Math.Min(level, 500) - 1);

    private static EnemySquad Squad(double unitPower, int size, Races[] races, int heroLevel, int seed)
    {
        var random = new Random(seed);
        var members = new List<SquadMember>();
        var owed = 0.0;
        foreach (var (index, template) in Draft(size, races, random).Index())
        {
            // What one creature falls short of, or exceeds, the next makes up for.
            owed += unitPower;
            members.Add(Fit(template, owed, FillOrder[index]));
            owed -= members[^1].Power;
        }

        var affinity = (HeroAffinities)random.Next(Enum.GetValues<HeroAffinities>().Length);
        var hero = heroLevel > 0 ? HeroBuild.Generate(affinity, Math.Min(heroLevel, GameConstants.MaxHeroLevel), seed) : null;
        return new EnemySquad([.. members.OrderBy(member => member.Position)], hero);
    }

    /// <summary>Different creatures of the given races with at most one priest among them, close fighters first.</summary>
    private static IEnumerable<CreatureTemplate> Draft(int size, Races[] races, Random random)
    {
        var pool = Creatures.All.Where(template => races.Contains(template.Race)).ToArray();
        random.Shuffle(pool);
        var priest = size > 3 ? Array.Find(pool, template => template.Class == Classes.Priest) : null;
        return pool.Where(template => template.Class != Classes.Priest || template == priest)
            .Take(size)
            .OrderBy(template => template.Class switch { Classes.Warrior => 0, Classes.Assassin => 1, _ => 2 });
    }

    private static SquadMember Fit(CreatureTemplate template, double power, int position)
    {
        var rarity = Rarities.Common;
        while (rarity < Rarities.Epic && template.PowerAt(rarity, LastLevelOfRarity) < power)
        {
            rarity++;
        }

        var level = 1;
        while (level < MaxLevel && (template.PowerAt(rarity, level) + template.PowerAt(rarity, level + 1)) / 2.0 < power)
        {
            level++;
        }

        return new SquadMember(template.Id, rarity, level, position);
    }
}
