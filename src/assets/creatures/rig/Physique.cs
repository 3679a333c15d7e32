namespace Kelvaro2.Assets;

/// <summary>The proportions of a body. Joints are given for the right side, each relative to the joint above it.</summary>
public sealed record Physique
{
    /// <summary>How far ankles (and the wrists of four-legged beasts) are above the ground.</summary>
    public const float Ankle = 0.5f;

    public static readonly Physique Man = new();

    public static readonly Physique Woman = new()
    {
        Leg = 2.9f,
        Shoulder = new(1.22f, 1.75f, 0),
        Neck = new(0, 2.25f, 0),
        Arm = 2.45f,
        Girth = 0.38f,
        HeadSize = 1.3f,
        Waist = new(0, 0.72f, 0.58f),
        Belly = new(0.8f, 0.8f, 0.66f, 0.03f),
        Breast = new(1.5f, 1.05f, 0.92f, 0.12f),
    };

    public static readonly Physique ElfMan = Woman with
    {
        Leg = 3.2f,
        Shoulder = new(1.42f, 1.95f, 0),
        Neck = new(0, 2.5f, 0),
        Arm = 2.7f,
        Girth = 0.42f,
        HeadSize = 1.25f,
        Belly = new(0.8f, 0.88f, 0.68f),
        Breast = new(1.7f, 1.22f, 0.86f, 0.05f),
    };

    public static readonly Physique ElfWoman = Woman with { Leg = 3.3f, HeadSize = 1.25f, Girth = 0.35f };

    public static readonly Physique Orc = new()
    {
        Leg = 2.6f,
        HipWidth = 0.75f,
        Shoulder = new(2.05f, 2.15f, 0),
        Neck = new(0, 2.55f, 0.45f),
        Arm = 3.1f,
        Girth = 0.64f,
        Waist = new(0, 1.15f, 0.9f),
        Belly = new(0.9f, 1.35f, 1.05f, 0.05f),
        Breast = new(1.9f, 1.85f, 1.3f, 0.1f),
    };

    public static readonly Physique OrcWoman =
        Woman with { Shoulder = new(1.4f, 1.75f, 0), Girth = 0.47f, Breast = new(1.5f, 1.2f, 1, 0.12f) };

    public static readonly Physique Ogre = new()
    {
        Leg = 2.2f,
        HipWidth = 1.1f,
        Shoulder = new(2.45f, 3.3f, -0.1f),
        Neck = new(0, 3.75f, 0.65f),
        Arm = 3.8f,
        Girth = 0.8f,
        HeadSize = 1.35f,
        Waist = new(0, 1.9f, 1.6f, 0.25f),
        Belly = new(1.3f, 2.4f, 2.25f, 0.5f),
        Breast = new(3, 2.15f, 1.6f, 0.05f),
    };

    /// <summary>From hip to ankle.</summary>
    public float Leg { get; init; } = 2.7f;

    public float HipWidth { get; init; } = 0.58f;

    /// <summary>How far behind the middle of the body the hind legs stand.</summary>
    public float HipSetback { get; init; }

    public Vector3 Spine { get; init; } = new(0, 0.5f, 0);

    public Vector3 Neck { get; init; } = new(0, 2.45f, 0.05f);

    public Vector3 Shoulder { get; init; } = new(1.6f, 1.9f, 0);

    public Vector3 Jaw { get; init; }

    public Vector3 Tail { get; init; } = new(0, 0, -0.8f);

    /// <summary>From shoulder to the middle of the fist.</summary>
    public float Arm { get; init; } = 2.65f;

    /// <summary>The radius of the limbs.</summary>
    public float Girth { get; init; } = 0.5f;

    public float HeadSize { get; init; } = 1.35f;

    /// <summary>Whether the hands stand on the ground like feet.</summary>
    public bool OnAllFours { get; init; }

    public Ring Waist { get; init; } = new(0, 0.98f, 0.76f);

    public Ring Belly { get; init; } = new(0.8f, 1.1f, 0.88f, 0.04f);

    public Ring Breast { get; init; } = new(1.7f, 1.4f, 1.05f, 0.08f);

    public Ring Collar => new(Shoulder.Y + Girth * 0.9f, Breast.Width * 0.78f, Breast.Depth * 0.68f);

    /// <summary>The middle of the skull, from the neck.</summary>
    public Vector3 HeadCentre => new(0, HeadSize * 0.92f, 0.08f);

    /// <summary>The cross-section of the trunk at a height above the waist.</summary>
    public Ring TrunkAt(float y)
    {
        var (low, high) = y < Belly.Y ? (Waist, Belly) : y < Breast.Y ? (Belly, Breast) : (Breast, Collar);
        var t = Math.Clamp((y - low.Y) / (high.Y - low.Y), 0, 1);
        return new(y, float.Lerp(low.Width, high.Width, t), float.Lerp(low.Depth, high.Depth, t), float.Lerp(low.Z, high.Z, t));
    }

    /// <summary>The point on the front of the trunk at a height above the waist.</summary>
    public Vector3 FrontAt(float y) => new(0, y, TrunkAt(y).Depth + TrunkAt(y).Z);
}
