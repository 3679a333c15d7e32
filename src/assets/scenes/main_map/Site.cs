namespace Kelvaro2.Assets;

/// <summary>Where a building stands in the picture of the map: the middle of its ground floor, from the picture's top left.</summary>
internal sealed record Site(string Name, float Left, float Top)
{
    public static IReadOnlyList<Site> All { get; } =
    [
        new(MapBuildings.Market, 560, 760),
        new(MapBuildings.HouseOfHeroes, 640, 440),
        new(MapBuildings.Adventures, 1060, 590),
        new(MapBuildings.Tavern, 1480, 770),
        new(MapBuildings.PortalOfHeroes, 1530, 440),
        new(MapBuildings.Arena, 2300, 750),
        new(MapBuildings.StrongholdOfHeroes, 2520, 440),
        new(MapBuildings.TrialOfLuck, 2920, 770),
        new(MapBuildings.Prophecy, 3140, 450),
        new(MapBuildings.Dungeons, 3540, 760),
        new(MapBuildings.Eternity, 3820, 470),
    ];
}
