namespace Kelvaro2.Engine;

/// <summary>Where a light's rays come from.</summary>
public enum LightKind
{
    /// <summary>From far away, along the object's forward axis. A camera uses its brightest sun, which casts the shadows.</summary>
    Sun,

    /// <summary>From the object's position, fading out at the light's range. It is worked out at the corners of triangles only.</summary>
    Point,
}
