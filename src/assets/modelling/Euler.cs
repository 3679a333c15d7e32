using System.Numerics;

namespace Kelvaro2.Assets;

/// <summary>Rotations written as degrees about x, y and z, applied in the order z, x, y.</summary>
public static class Euler
{
    private const float Radians = MathF.PI / 180;

    /// <summary>Positive x tips the top forward, positive y turns to the right, positive z tips the top to the left.</summary>
    public static Quaternion Turn(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Radians, degrees.X * Radians, degrees.Z * Radians);
}
