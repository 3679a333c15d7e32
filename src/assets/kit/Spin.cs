namespace Kelvaro2.Assets;

/// <summary>Turns its node clockwise for as long as it is shown.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; } = 180;

    protected override void OnFrame() => Node.LocalAngles = new Vector3(0, 0, -Clock.Time * DegreesPerSecond % 360);
}
