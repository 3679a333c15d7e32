namespace Kelvaro2.Engine;

/// <summary>A box for rays to hit. It moves, turns and scales with its node.</summary>
public sealed class HitBox : HitShape
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => Bounds.Centered(Center, Size);
}
