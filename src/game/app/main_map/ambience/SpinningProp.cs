namespace Kelvaro2.Game;

/// <summary>Turns its node steadily about the node's own axes.</summary>
public sealed class SpinningProp : Component
{
    public Vector3 DegreesPerSecond { get; set; }

    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.FromDegrees(DegreesPerSecond * Clock.Delta));
}
