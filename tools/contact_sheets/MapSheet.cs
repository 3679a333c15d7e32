using Kelvaro2.GameData;

namespace Kelvaro2.ContactSheets;

/// <summary>
/// The five battlefields with two squads, a few obstacles, a trap and the two cell effects on them, as the battle camera sees them, and
/// the main map.
/// </summary>
internal sealed class MapSheet() : ContactSheet("maps", 960, 540)
{
    private static readonly string[] Fields = ["BattleMap_1", "BattleMap_2", "BattleMap_3", "BattleMap_5", "BattleMap_12"];
    private static readonly GridCell[] Obstacles = [new(4, 2), new(5, 5), new(6, 3)];

    private static readonly (string Path, GridCell Cell)[] Marks =
    [
        ("Default/Battle/Traps/Trap2", new(3, 4)), ("Default/Battle/CellEffects/Positive", new(2, 1)),
        ("Default/Battle/CellEffects/Negative", new(7, 5)),
    ];

    /// <summary>
    /// Where the map's camera stands when the hub is scrolled to its west end, its middle and its east end: the land is 432 units wide,
    /// and a view 192.
    /// </summary>
    private static readonly (string Part, float X)[] MapViews = [("west", 96), ("middle", 216), ("east", 336)];

    protected override IEnumerable<Cell> Cells()
    {
        foreach (var field in Fields)
        {
            StudioStage.OpenField(field, () =>
                [.. Squads(), .. Obstacles.Select(cell => Obstacle(field, cell)), .. Marks.Select(mark => Placed(mark.Path, mark.Cell))]);
            StudioStage.Studio.Run(1);
            yield return Cell.Of(field, StudioStage.Studio.Capture());
        }

        Scenes.Register("SheetMainMap", () => [StudioStage.Quiet(Scenes.BuildInert("MainMap").Single(root => root.Name == "World"))]);
        Scenes.Load("SheetMainMap");
        StudioStage.Studio.Run();
        var camera = Camera.Main!.Node;
        foreach (var (part, x) in MapViews)
        {
            camera.LocalPosition = camera.LocalPosition with { X = x };
            StudioStage.Studio.Run(1);
            yield return Cell.Of($"MainMap, {part}", StudioStage.Studio.Capture());
        }
    }

    /// <summary>Every third creature, so that the squads mix races and classes; the foes face the friends.</summary>
    private static IEnumerable<Node> Squads()
    {
        var creatures = Enum.GetValues<CreatureTemplateIds>();
        var sides = new[] { (Cells: BattleGrid.PlayerCells, Yaw: 0f), (Cells: BattleGrid.EnemyCells, Yaw: 180f) };
        return sides.SelectMany((side, team) => side.Cells.Select((cell, i) =>
            ResourceStore.CopyInert($"Mobile/Models/{creatures[(team * 6 + i) * 3 % creatures.Length]}")!
                .At(StudioStage.PlaceOf(cell)).Turned(0, side.Yaw, 0)));
    }

    private static Node Obstacle(string field, GridCell cell) => Placed($"Default/Battle/Obstacles/Map_{field["BattleMap_".Length..]}", cell);

    private static Node Placed(string path, GridCell cell) => ResourceStore.CopyInert(path)!.At(StudioStage.PlaceOf(cell));
}
