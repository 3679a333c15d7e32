namespace Kelvaro2.Assets;

/// <summary>
/// Where a hand is, in arm lengths from its shoulder (x away from the body), and how it is turned, in degrees from holding a weapon
/// upright.
/// </summary>
public readonly record struct Reach(Vector3 Place, Vector3 Grip = default)
{
    public Reach(float outward, float up, float forward, float tip = 0, float turn = 0, float roll = 0)
        : this(new Vector3(outward, up, forward), new Vector3(tip, turn, roll))
    {
    }

    public static Reach Lerp(Reach a, Reach b, float t) => new(Vector3.Lerp(a.Place, b.Place, t), Vector3.Lerp(a.Grip, b.Grip, t));

    public Reach Moved(float up, float forward, float tip = 0) => new(Place + new Vector3(0, up, forward), Grip + new Vector3(tip, 0, 0));
}
