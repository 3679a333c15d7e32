namespace Kelvaro2.Assets;

/// <summary>
/// One pose, written so that it fits any <see cref="Physique"/>: hands and feet are placed and the limbs follow. Angles are degrees.
/// </summary>
public sealed record Stance
{
    /// <summary>Moves the whole figure, feet included.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Turns the whole figure about its soles.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Moves the hips while the feet stay where they are.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Reach Right { get; init; }

    public Reach Left { get; init; }

    /// <summary>The step from under the hip, x away from the body.</summary>
    public Vector3 RightFoot { get; init; }

    public Vector3 LeftFoot { get; init; }

    public Vector3 Tail { get; init; }

    public float Cape { get; init; }

    public float Wings { get; init; }

    public float Jaw { get; init; }

    public static Stance Lerp(Stance a, Stance b, float t) => new()
    {
        Travel = Vector3.Lerp(a.Travel, b.Travel, t),
        Tumble = Vector3.Lerp(a.Tumble, b.Tumble, t),
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Chest = Vector3.Lerp(a.Chest, b.Chest, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        Right = Reach.Lerp(a.Right, b.Right, t),
        Left = Reach.Lerp(a.Left, b.Left, t),
        RightFoot = Vector3.Lerp(a.RightFoot, b.RightFoot, t),
        LeftFoot = Vector3.Lerp(a.LeftFoot, b.LeftFoot, t),
        Tail = Vector3.Lerp(a.Tail, b.Tail, t),
        Cape = float.Lerp(a.Cape, b.Cape, t),
        Wings = float.Lerp(a.Wings, b.Wings, t),
        Jaw = float.Lerp(a.Jaw, b.Jaw, t),
    };
}
