namespace Kelvaro2.Engine;

/// <summary>Where a ray met the <see cref="HitShape"/> of a node.</summary>
public readonly record struct RayHit(Node Node, float Distance, Vector3 Point);
