/*
 * Carries three mutable floats with exact equality, and names the unit directions. Up, Right and
 * Forward reuse the axis properties while their opposites spell out the negated axis, so a change
 * of axes has to touch both.
 */
namespace Kelvaro2.Common;

/// <summary>A 3-D vector that does not depend on the engine: y is up and z is forward.</summary>
public struct Vector3QM(float x, float y, float z)
{
    public float X = x;
    public float Y = y;
    public float Z = z;

    public static Vector3QM Zero => new(0, 0, 0);

    public static Vector3QM One => new(1, 1, 1);

    public static Vector3QM UnitX => new(1, 0, 0);

    public static Vector3QM UnitY => new(0, 1, 0);

    public static Vector3QM UnitZ => new(0, 0, 1);

    public static Vector3QM Up => UnitY;

    public static Vector3QM Down => new(0, -1, 0);

    public static Vector3QM Right => UnitX;

    public static Vector3QM Left => new(-1, 0, 0);

    public static Vector3QM Forward => UnitZ;

    public static Vector3QM Backward => new(0, 0, -1);

    public override readonly bool Equals(object? obj) => obj is Vector3QM other && X == other.X && Y == other.Y && Z == other.Z;

    /// <summary>
    /// Swapped components collide, as (1, 2, 3) and (3, 2, 1) do, so a matching hash still needs
    /// Equals.
    /// </summary>
    public override readonly int GetHashCode() => X.GetHashCode() ^ Y.GetHashCode() ^ Z.GetHashCode();

    public override readonly string ToString() => FormattableString.Invariant($"({X},{Y},{Z})");
}
