namespace Kelvaro2.Assets;

/// <summary>A building's place in the picture of the map (the middle of its ground floor, from the top left), and its emblem.</summary>
/// <param name="Yaw">How far its front is turned from the camera towards the left.</param>
internal sealed record Site(string Name, float Left, float Top, float Yaw, Glyph Emblem, Color Color)
{
    public static IReadOnlyList<Site> All { get; } =
    [
        new(MapBuildings.Market, 560, 750, -20, Glyph.Scales, Tints.Light),
        new(MapBuildings.HouseOfHeroes, 660, 410, -22, Glyph.Anvil, Tints.Friend),
        new(MapBuildings.Adventures, 1070, 590, 14, Glyph.Swords, Tints.Blood),
        new(MapBuildings.Tavern, 1530, 760, 24, Glyph.Mug, Tints.Earth),
        new(MapBuildings.PortalOfHeroes, 1500, 410, 16, Glyph.Portal, Tints.Storm),
        new(MapBuildings.Arena, 2330, 740, -12, Glyph.Laurel, Tints.Foe),
        new(MapBuildings.StrongholdOfHeroes, 2560, 410, 24, Glyph.Helm, Tints.Steel),
        new(MapBuildings.TrialOfLuck, 2920, 760, -16, Glyph.Dice, Tints.Nature),
        new(MapBuildings.Prophecy, 3160, 420, -20, Glyph.Eye, Tints.Arcane),
        new(MapBuildings.Dungeons, 3560, 750, 16, Glyph.Skull, Tints.Poison),
        new(MapBuildings.Eternity, 3860, 450, 20, Glyph.Hourglass, Tints.Dark),
    ];

    public Vector2 Ground { get; } = MapView.GroundAt(Left, Top);

    public static Site Of(string building) => All.First(site => site.Name == building);
}
