/*
 * Registers each battle scene under its name and builds them alike: the field's land, the tile
 * grid in the field's line colour, the battle controller and the status panel. The Battlefield
 * held for a map number serves both its scene and its obstacles, so its lazily built meshes are
 * shared.
 */
namespace Kelvaro2.Assets;

/// <summary>The five battle scenes, and the obstacles that belong in each.</summary>
public static class BattleScenes
{
    /// <summary>
    /// Must stand above Names, whose initializer reads it. A new number also needs a [Scene] method
    /// of its own below.
    /// </summary>
    private static readonly Dictionary<int, Battlefield> Maps = new()
    {
        [1] = new Meadow(),
        [2] = new DesertRuins(),
        [3] = new StarlitVoid(),
        [5] = new SandArena(),
        [12] = new TorchlitCave(),
    };

    /// <summary>The scenes' names. Each opens only for a battle that has been started.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Maps.Keys.Select(map => $"BattleMap_{map}")];

    [Scene("BattleMap_1")]
    private static Node[] Adventure() => Scene(Maps[1]);

    [Scene("BattleMap_2")]
    private static Node[] TrialOfLuck() => Scene(Maps[2]);

    [Scene("BattleMap_3")]
    private static Node[] MysteriousEternity() => Scene(Maps[3]);

    [Scene("BattleMap_5")]
    private static Node[] Arena() => Scene(Maps[5]);

    [Scene("BattleMap_12")]
    private static Node[] Dungeon() => Scene(Maps[12]);

    [ResourceTable]
    private static IEnumerable<ResourceEntry> Obstacles() =>
        Maps.Select(map => ResourceEntry.Of($"Default/Battle/Obstacles/Map_{map.Key}", map.Value.NewObstacle));

    private static Node[] Scene(Battlefield field) =>
    [
        field.Build(),
        TileLooks.Grid(field.GridLines).With<TileGridController>(),
        new Node("Battle").With<BattleController>(),
        DevScenes.StatusPanel(),
    ];
}
