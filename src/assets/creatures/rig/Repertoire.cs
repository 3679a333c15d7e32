/*
 * Derives a creature's everyday movements and its reactions from its guard stance and its gait.
 * Idle and Walk compute a stance from sine waves for each fraction, and both pass it through
 * Hovering, which adds wing beats for flyers. Leap, Flinch and Fall ease between key stances with
 * Motion.Through, and Leap borrows its wind-up and blow from Melee. Derived members are computed
 * on each access, so a copy made with another Guard or Gait stays consistent.
 */
namespace Kelvaro2.Assets;

/// <summary>Everything a creature can do with its body. The everyday movements grow out of its guard stance.</summary>
public sealed record Repertoire(Stance Guard, Motion Melee, Motion Attack, Motion Special, Motion Rally)
{
    /// <summary>
    /// Left unset, this is March, the first value of the enum. It decides the portrait stance, the
    /// leg work, the hovering and the way of falling.
    /// </summary>
    public Gait Gait { get; init; }

    /// <summary>Where shots and spells leave from.</summary>
    public Bone Muzzle { get; init; } = Bone.LeftHand;

    /// <summary>Whether what it shoots is an arrow rather than a ball of magic.</summary>
    public bool ShootsArrows { get; init; }

    /// <summary>A jump with a blow on landing, for creatures whose ability carries them across the field.</summary>
    public Motion Leap => Motion.Through(1.5f,
        (0, Guard),
        (0.12f, Guard with { Shift = new(0, -1.1f, 0), Chest = new(30, 0, 0) }),
        (Motion.WoundUp, Melee.At(Motion.WoundUp) with { Travel = new(0, 2, 0), RightFoot = new(0.3f, 1.2f, -0.8f), Cape = 60 }),
        (Motion.Impact, Melee.At(Motion.Impact) with { Travel = default, Shift = new(0, -1.2f, 0.3f) }),
        (0.7f, Melee.At(0.6f) with { Travel = default, Shift = new(0, -1, 0.3f) }),
        (1, Guard));

    /// <summary>How it sits for its portrait: head up, and weapons held clear of the face with their flat sides showing.</summary>
    public Stance Sitting => Gait != Gait.March ? Guard : Guard with
    {
        Hips = default,
        Chest = new(0, -8, 0),
        Head = new(2, 8, -2),
        Right = new(0.2f, -0.62f, 0.3f, 2, Guard.Right.Grip.X > 10 ? 70 : 0, -3),
        Left = Guard.Left with { Place = new(0.35f, -0.6f, 0.3f) },
    };

    /// <summary>
    /// Loops without a jump because the waves complete whole turns: fractions 0 and 1 give the same
    /// stance.
    /// </summary>
    public Motion Idle => new(2.4f, fraction =>
    {
        // The lag trails the breath by 0.15 of a turn, 0.36 seconds here, so head, tail, cape and
        // arms follow the chest.
        var (breath, lag) = (Wave(fraction), Wave(fraction - 0.15f));
        // A prowling beast stands on its hands, so they must not sway.
        var sway = Gait == Gait.Prowl ? 0 : lag;
        return Hovering(fraction, 4, Guard with
        {
            Shift = Guard.Shift + new Vector3(0, 0.11f * breath - 0.05f, 0),
            Chest = Guard.Chest + new Vector3(-2.5f * breath, 2 * lag, 0),
            Head = Guard.Head + new Vector3(3 * lag, 6 * Wave(fraction + 0.25f), 0),
            Right = Guard.Right.Moved(0.03f * sway, 0, 3 * sway),
            Left = Guard.Left.Moved(0.03f * sway, 0, -2 * sway),
            Tail = Guard.Tail + new Vector3(0, 14 * lag, 0),
            Cape = Guard.Cape + 3 * lag,
            Wings = Guard.Wings + 7 * lag,
            Jaw = Guard.Jaw + 3 * breath,
        });
    });

    /// <summary>
    /// One cycle is two steps, with the left foot half a turn behind the right. Arms swing against
    /// the foot on their own side; a prowler's hands step with the opposite hind foot instead,
    /// scaled by 0.3 because a Reach counts in arm lengths.
    /// </summary>
    public Motion Walk(float seconds) => new(seconds, fraction =>
    {
        var swing = Wave(fraction);
        var prowls = Gait == Gait.Prowl;
        // The body bobs twice per cycle: the shift is -0.2 at fraction 0, as the feet pass each
        // other, and -0.52 at 0.25, when they are furthest apart.
        return Hovering(fraction, 2, Guard with
        {
            Shift = new(0, -0.36f - 0.16f * Wave(2 * fraction - 0.25f), 0),
            Hips = new(0, -8 * swing, 2 * swing),
            Chest = new(prowls ? 0 : 11, 14 * swing, 0),
            Head = new(prowls ? 4 : -8, -6 * swing, 0),
            Right = prowls ? new(Step(fraction + 0.5f) * 0.3f) : Guard.Right.Moved(0, -0.24f * swing, 8 * swing),
            Left = prowls ? new(Step(fraction) * 0.3f) : Guard.Left.Moved(0, 0.24f * swing, -8 * swing),
            RightFoot = Gait == Gait.Fly ? Guard.RightFoot : Step(fraction),
            LeftFoot = Gait == Gait.Fly ? Guard.LeftFoot : Step(fraction + 0.5f),
            Tail = Guard.Tail + new Vector3(0, 16 * swing, 0),
            Cape = 7 + 6 * Wave(2 * fraction),
            Wings = Guard.Wings + 14 * swing,
        });
    });

    /// <summary>
    /// The recoil takes only 0.11 seconds, stays near its peak until 0.45 and then eases back to
    /// guard.
    /// </summary>
    public Motion Flinch => Motion.Through(0.5f, (0, Guard), (0.22f, Reeling), (0.45f, Stance.Lerp(Guard, Reeling, 0.8f)), (1, Guard));

    /// <summary>
    /// The body lands at 0.72, bounces up by 0.45 at 0.82 and settles. The last key is Fallen, not
    /// Guard, so the figure stays down.
    /// </summary>
    public Motion Fall => Motion.Through(1.3f,
        (0, Guard),
        (0.16f, Reeling),
        (0.42f, Reeling with { Shift = new(0, -0.9f, 0), Chest = new(18, 10, 0), Head = new(25, 0, 10) }),
        (0.72f, Fallen),
        (0.82f, Fallen with { Travel = Fallen.Travel + new Vector3(0, 0.45f, 0), Head = new(18, 10, 0) }),
        (1, Fallen));

    /// <summary>
    /// Shift, chest and arms are offsets from the guard, so the recoil suits differing stances;
    /// head, wings and jaw are set outright.
    /// </summary>
    private Stance Reeling => Guard with
    {
        Shift = Guard.Shift + new Vector3(0, -0.2f, -0.65f),
        Chest = Guard.Chest + new Vector3(-20, 14, 0),
        Head = new(-22, 12, 8),
        Right = Guard.Right.Moved(0.2f, -0.1f, -22),
        Left = Guard.Left.Moved(0.25f, -0.1f, -18),
        Wings = 45,
        Jaw = 28,
    };

    /// <summary>
    /// Prowlers and stalkers tip sideways and keep their guard limbs. Marchers and flyers start
    /// from an empty stance and tumble backwards. Travel moves the turned body so that it lies on
    /// the ground near its place.
    /// </summary>
    private Stance Fallen => Gait is Gait.Prowl or Gait.Stalk
        ? Guard with { Tumble = new(0, 0, 86), Travel = new(2.8f, 1.3f, 0), Head = new(15, -15, 0), Wings = -60, Jaw = 20 }
        : new()
        {
            Tumble = new(-88, 20, 0),
            Travel = new(1.2f, 0.9f, 3.4f),
            Shift = new(0, -0.3f, 0),
            Head = new(8, 40, 0),
            Right = new(0.8f, 0.2f, -0.15f, 0, 90, 0),
            Left = new(0.65f, -0.6f, -0.1f, 0, 0, -30),
            RightFoot = new(0.5f, 0.5f, -0.3f),
            LeftFoot = new(0.4f, 0, -0.3f),
            Cape = -12,
            Jaw = 20,
        };

    /// <summary>
    /// Takes turns, not radians: 0.25 gives 1, and adding a whole turn changes nothing.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// The foot is in the air for half the cycle: at phase 0 it passes the middle at height 0.8, at
    /// 0.25 it lands 1.25 ahead, and until 0.75 it slides back along the ground.
    /// </summary>
    private static Vector3 Step(float phase) => new(0.05f, 0.8f * Math.Max(0, Wave(phase + 0.25f)), 1.25f * Wave(phase));

    /// <summary>
    /// For flyers this replaces the Wings and Travel of the stance passed in, so the wing sway set
    /// by Idle and Walk shows only on other gaits. Beats must be a whole number for the loop to
    /// close; Idle's 4 beats take 0.6 seconds each.
    /// </summary>
    private Stance Hovering(float fraction, int beats, Stance stance) => Gait != Gait.Fly ? stance : stance with
    {
        Wings = Guard.Wings + 34 * Wave(fraction * beats),
        Travel = Guard.Travel + new Vector3(0, -0.3f * Wave(fraction * beats + 0.1f), 0),
    };
}
