namespace Kelvaro2.Game;

/// <summary>Turns its node steadily about the node's own axes, by so many degrees a second.</summary>
public sealed class SpinningProp : Component
{
    public float rotate_x { get; set; }

    public float rotate_y { get; set; }

    public float rotate_z { get; set; }

    private Vector3 DegreesPerSecond => new(rotate_x, rotate_y, rotate_z);

    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.FromDegrees(DegreesPerSecond * Clock.Delta));
}
