namespace Kelvaro2.Assets;

/// <summary>How the land lies under the hub's picture. The camera has no perspective, so one rule holds everywhere.</summary>
internal static class MapView
{
    /// <summary>How far the camera looks down, in degrees.</summary>
    public const float Pitch = 35;

    /// <summary>Units of the picture in one of the land.</summary>
    public const float Zoom = 10;

    public const float Width = Hub.PictureWidth / Zoom;
    public const float Height = Display.Height / Zoom;

    /// <summary>The point of level ground (x, z) that is seen at a point of the picture.</summary>
    public static Vector2 GroundAt(float left, float top) =>
        new(left / Zoom, (Display.Height / 2f - top) / Zoom / MathF.Sin(float.DegreesToRadians(Pitch)));

    public static Vector3 Lifted(this Vector2 ground, float height = 0) => new(ground.X, height, ground.Y);

    /// <summary>Turns a flat thing towards the camera.</summary>
    public static Node Upright(this Node node) => node.Turned(Pitch, 0, 0);
}
