/*
 * Replaces the node's offset in OnFrame with the one read at creation plus a sine swing, so
 * offsets set later by other code are overwritten.
 */
namespace Kelvaro2.Assets;

/// <summary>Lets its node float gently up and down.</summary>
public sealed class Hover : Component
{
    private Vector2 _rest;

    public float Reach { get; set; } = 12;

    public float SecondsPerSwing { get; set; } = 3.6f;

    protected override void OnCreated() => _rest = Node.Offset;

    protected override void OnFrame() => Node.Offset = _rest + new Vector2(0, Reach * MathF.Sin(Clock.Time / SecondsPerSwing * MathF.Tau));
}
