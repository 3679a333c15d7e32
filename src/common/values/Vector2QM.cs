/*
 * Carries two mutable floats with exact equality; each named constant builds a new value, so
 * changing one result leaves the next untouched.
 */
namespace Kelvaro2.Common;

/// <summary>A 2-D vector that does not depend on the engine.</summary>
public struct Vector2QM(float x, float y)
{
    public float X = x;
    public float Y = y;

    public static Vector2QM Zero => new(0, 0);

    public static Vector2QM One => new(1, 1);

    public static Vector2QM UnitX => new(1, 0);

    public static Vector2QM UnitY => new(0, 1);

    public override readonly bool Equals(object? obj) => obj is Vector2QM other && X == other.X && Y == other.Y;

    /// <summary>
    /// Equal components cancel under XOR: (3, 3) hashes to 0, just as (0, 0) does.
    /// </summary>
    public override readonly int GetHashCode() => X.GetHashCode() ^ Y.GetHashCode();

    public override readonly string ToString() => FormattableString.Invariant($"({X},{Y})");
}
