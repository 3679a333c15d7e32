namespace Kelvaro2.Game;

/// <summary>Marks the land of the map, whose corner is at its node.</summary>
public sealed class MapTerrain : Component
{
    public Vector3 Size { get; set; }
}
