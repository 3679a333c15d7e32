namespace Kelvaro2.Client;

/// <summary>A row that describes one creature in the enemy squad of a level, in whichever mode.</summary>
internal interface ILevelEnemyUnit
{
    CreatureTemplateIds TemplateId { get; }

    int CreatureLevel { get; }

    Rarities Rarity { get; }

    int Position { get; }
}

public partial class AdventureLevelEnemyUnitCO : ILevelEnemyUnit;

public partial class DungeonLevelEnemyUnitCO : ILevelEnemyUnit;

public partial class MysterousEternityLevelEnemyUnitCO : ILevelEnemyUnit;
