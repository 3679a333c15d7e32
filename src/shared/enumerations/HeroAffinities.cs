namespace Kelvaro2.Shared;

/// <summary>The nine branches of the hero's ability tree.</summary>
public enum HeroAffinities
{
    WarriorDefender = 0,
    WarriorFury = 1,
    WarriorControl = 2,
    HealerRestoration = 3,
    HealerPurity = 4,
    HealerDarkness = 5,
    MageFlames = 6,
    MageIce = 7,
    MageMystic = 8,
}
