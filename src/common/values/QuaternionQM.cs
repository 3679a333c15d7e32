/*
 * Holds four floats compared exactly, component by component, so a rotation and its negated form
 * are unequal although they turn alike.
 */
namespace Kelvaro2.Common;

/// <summary>A rotation that does not depend on the engine.</summary>
public struct QuaternionQM : IEquatable<QuaternionQM>
{
    public float X;
    public float Y;
    public float Z;
    public float W;

    public readonly bool Equals(QuaternionQM other) => X == other.X && Y == other.Y && Z == other.Z && W == other.W;

    public override readonly bool Equals(object? obj) => obj is QuaternionQM other && Equals(other);

    /// <summary>
    /// XOR ignores order, so (1, 0, 0, 0) and (0, 1, 0, 0) share a hash and Equals tells them
    /// apart.
    /// </summary>
    public override readonly int GetHashCode() => X.GetHashCode() ^ Y.GetHashCode() ^ Z.GetHashCode() ^ W.GetHashCode();

    public override readonly string ToString() => FormattableString.Invariant($"({X:F1}, {Y:F1}, {Z:F1}, {W:F1})");
}
