/*
 * Builds the fixed fighting styles that the roster hands to its figures. A few shared stances are
 * combined by private builders (Armed for weapon bearers, Beast for animals) into motions that
 * start from a guard, and each builder returns a finished Repertoire. Duel, Bow, Gun and Casting
 * all go through Armed and then replace what differs. Variants are made by copying with "with", so
 * a shared stance or repertoire is not changed by its users. Static fields initialise from top to
 * bottom, so a stance or repertoire must be declared above the ones that read it.
 */
namespace Kelvaro2.Assets;

/// <summary>The ways of fighting: one repertoire for each kind of weapon or beast.</summary>
public static class Repertoires
{
    /// <summary>
    /// Base of the other stances, which copy whatever they don't set, such as the feet. Hands are
    /// placed in arm lengths from the shoulder, with positive x outward on both sides, so a
    /// negative x reaches across the body. Feet are plain distances that don't scale with the body.
    /// </summary>
    private static readonly Stance Ready = new()
    {
        Shift = new(0, -0.2f, 0),
        Hips = new(0, 10, 0),
        Chest = new(3, -4, 0),
        Head = new(-3, -6, 0),
        Right = new(0.3f, -0.58f, 0.42f, 26, 28, -10),
        Left = new(0.14f, -0.56f, 0.48f, 0, 32),
        RightFoot = new(0.35f, 0, -0.45f),
        LeftFoot = new(0.3f, 0, 0.5f),
        Cape = 4,
    };

    /// <summary>
    /// Wind-up. The feet stay as in Ready while the hips sink and move back 0.55. Turns add up
    /// along the spine, so the head undoes the twist below it: 24 + 22 - 40 leaves it about 6
    /// degrees off straight ahead.
    /// </summary>
    private static readonly Stance Coiled = Ready with
    {
        Shift = new(0, -0.4f, -0.55f),
        Hips = new(0, 24, 0),
        Chest = new(-10, 22, 0),
        Head = new(6, -40, 0),
        Right = new(0.4f, 0.65f, -0.25f, -75, 0, -10),
        Left = new(0, -0.25f, 0.75f, 0, 15),
        Jaw = 10,
    };

    /// <summary>
    /// The blow itself. The feet change places: the right one goes from -0.45 to 1.6 and the left
    /// from 0.5 to -1.1, which reads as a long step without moving the figure's origin.
    /// </summary>
    private static readonly Stance Lunging = Ready with
    {
        Shift = new(0, -0.7f, 0.6f),
        Hips = new(0, -14, 0),
        Chest = new(20, -20, 0),
        Head = new(-16, 30, 0),
        Right = new(-0.1f, -0.25f, 0.8f, 80),
        Left = new(0.45f, -0.55f, -0.1f, 10, 65),
        RightFoot = new(0.25f, 0, 1.6f),
        LeftFoot = new(0.3f, 0, -1.1f),
        Cape = 24,
        Jaw = 30,
    };

    /// <summary>
    /// Crouch with both hands drawn inward; it keeps Ready's hip turn, which the chest's -10
    /// cancels. Armed uses it as the wind-up for Exulting.
    /// </summary>
    private static readonly Stance Gathered = Ready with
    {
        Shift = new(0, -0.8f, -0.1f),
        Chest = new(20, -10, 0),
        Head = new(12, 0, 0),
        Right = new(-0.05f, -0.4f, 0.55f, 15),
        Left = new(-0.15f, -0.4f, 0.55f, 15),
    };

    /// <summary>
    /// Arms thrown up and chest arched back. It ends the last motion in Armed, and serves as a
    /// raised wind-up in Duel and Casting.
    /// </summary>
    private static readonly Stance Exulting = Ready with
    {
        Shift = new(0, -0.05f, 0.1f),
        Chest = new(-13, -10, 0),
        Head = new(-16, 0, 0),
        Right = new(0.4f, 0.85f, 0.25f, 5, 0, -8),
        Left = new(0.75f, 0.3f, 0.3f, 0, 45, -15),
        Cape = 34,
        Wings = 40,
        Jaw = 34,
    };

    /// <summary>A weapon in the right hand, with or without a shield.</summary>
    public static readonly Repertoire Fighter = Armed(Ready, Motion.Strike(0.95f, Ready, Coiled, Lunging), Motion.Strike(1.3f, Ready,
        Coiled with { Right = new(0.8f, 0, -0.45f, 85, 150, 90), Chest = new(0, 42, 0) },
        Lunging with { Right = new(-0.45f, -0.1f, 0.85f, 85, -40, 90), Chest = new(14, -40, 0) }));

    /// <summary>A blade in each hand.</summary>
    public static readonly Repertoire Duellist = Duel(Ready with
    {
        Shift = new(0, -0.5f, 0),
        Chest = new(12, -4, 0),
        Head = new(-12, -6, 0),
        Right = new(0.42f, -0.52f, 0.3f, 50, 20, -15),
        Left = new(0.32f, -0.48f, 0.55f, 45, 20, -15),
    });

    /// <summary>
    /// The left hand holds the bow, so the roster has to put the weapon there; Bow stretches that
    /// arm forward and draws with the right.
    /// </summary>
    public static readonly Repertoire Archer = Bow(Ready with
    {
        Right = new(0.3f, -0.78f, 0.15f),
        Left = new(0.3f, -0.55f, 0.5f, 14, 35, -8),
    });

    /// <summary>A crossbow or a hand cannon, pointing forward from the right hand.</summary>
    public static readonly Repertoire Gunner = Gun(Ready with
    {
        Right = new(0.22f, -0.6f, 0.42f, -14, -8),
        Left = new(0.3f, -0.7f, 0.3f),
    });

    /// <summary>A staff in the right hand; spells leave from the left.</summary>
    public static readonly Repertoire Caster = Casting(Ready with
    {
        Right = new(0.42f, -0.42f, 0.48f, 4, 0, -5),
        Left = new(0.32f, -0.58f, 0.42f),
    });

    /// <summary>Hurls things overarm with the right hand.</summary>
    public static readonly Repertoire Thrower = Fighter with { Muzzle = Bone.RightHand };

    /// <summary>Bites and pounces on four legs.</summary>
    public static readonly Repertoire Hound = Beast(Gait.Prowl, new()
    {
        Shift = new(0, -0.3f, 0),
        Right = new(0.05f, 0, -0.08f),
        Left = new(0.05f, 0, 0.16f),
        RightFoot = new(0.2f, 0, 0.1f),
        LeftFoot = new(0.2f, 0, -0.5f),
        Jaw = 12,
    });

    /// <summary>Strikes with jaws and foreclaws from two legs.</summary>
    public static readonly Repertoire Raptor = Beast(Gait.Stalk, new()
    {
        Shift = new(0, -0.6f, 0),
        Right = new(0.25f, -0.3f, 0.6f, 15),
        Left = new(0.25f, -0.2f, 0.65f, 5),
        RightFoot = new(0.3f, 0, -0.3f),
        LeftFoot = new(0.3f, 0, 0.5f),
        Wings = 15,
        Jaw = 16,
    });

    /// <summary>
    /// Shares Raptor's guard and differs from it in one motion, where the bite gives way to a spit.
    /// Raptor must already be initialised here, or reading its Guard would throw.
    /// </summary>
    public static readonly Repertoire Spitter = Beast(Gait.Stalk, Raptor.Guard, spits: true);

    /// <summary>
    /// Travel lifts the whole figure by 2, so the hip crouch of Raptor is cleared and the feet are
    /// drawn up instead of standing on the ground. Beast carries this height through its motions: a
    /// snap ends at (0, 2, 2), not on the ground.
    /// </summary>
    public static readonly Repertoire Flier = Beast(Gait.Fly, Raptor.Guard with
    {
        Travel = new(0, 2, 0),
        Shift = default,
        RightFoot = new(0.1f, 0.4f, -0.2f),
        LeftFoot = new(0.1f, 0.3f, -0.3f),
    });

    /// <summary>
    /// Supplies the two motions that armed styles have in common: a stock close blow and a closing
    /// flourish. A style whose close blow differs overrides Melee on the result.
    /// </summary>
    private static Repertoire Armed(Stance guard, Motion attack, Motion special) => new(
        guard, Motion.Strike(0.95f, guard, Coiled, Lunging), attack, special, Motion.Strike(1.4f, guard, Gathered, Exulting));

    /// <summary>
    /// Both motions move the figure itself through Travel, so the feet leave their places along
    /// with the body.
    /// </summary>
    private static Repertoire Duel(Stance guard)
    {
        // One Reach can serve both hands because the skeleton mirrors it for the left side.
        var raised = new Reach(0.55f, 0.55f, -0.1f, -45, 0, -30);
        // With x at -0.25 each hand passes inward of its own shoulder, so the same value on both
        // sides makes the blades cross.
        var crossed = new Reach(-0.25f, -0.3f, 0.9f, 100, -20);
        // The left hand holds its guard during the wind-up and is swept back as the right one
        // thrusts, while the figure advances 0.8.
        var stab = Motion.Strike(0.8f, guard,
            Coiled with { Right = new(0.4f, -0.2f, -0.5f, 80), Left = guard.Left },
            Lunging with { Travel = new(0, 0, 0.8f), Left = new(0.5f, -0.3f, -0.6f, -60) });
        // A leap: the figure is 1.1 up at the wind-up, then back on the ground and 1 forward when
        // the blades close.
        var scissors = Motion.Strike(1.15f, guard,
            Exulting with { Right = raised, Left = raised, Travel = new(0, 1.1f, 0) },
            Lunging with { Right = crossed, Left = crossed, Travel = new(0, 0, 1), Chest = new(26, 12, 0), Head = new(-20, 0, 0) });
        return Armed(guard, stab, scissors) with { Melee = stab };
    }

    /// <summary>
    /// The hips and chest turn 38 + 30 = 68 degrees side-on, and the head turns back 62 to keep
    /// looking at the target.
    /// </summary>
    private static Repertoire Bow(Stance guard)
    {
        var drawn = guard with
        {
            Hips = new(0, 38, 0),
            Chest = new(-4, 30, 0),
            Head = new(0, -62, 0),
            Left = new(-0.08f, 0.1f, 0.98f),
            Right = new(-0.3f, 0.15f, 0.5f),
        };
        // The string hand flies back from z 0.5 to -0.35 while the bow arm hardly moves, which is
        // what shows the release.
        var loosed = drawn with { Right = new(0.2f, 0.25f, -0.35f), Left = new(-0.08f, 0.14f, 0.98f, 10), Shift = new(0, -0.25f, -0.25f) };
        // Makes the special shot from the ordinary one. It replaces Shift, so the recoil in loosed
        // is dropped and the hips stay low in both aim and release.
        Stance Raised(Stance s) => s with { Shift = new(0, -0.7f, -0.3f), Left = s.Left.Moved(0.2f, 0, -12), Cape = 22 };
        // An archer closes in before hitting, hence the 2.4 of forward Travel in the close blow.
        return Armed(guard, Shoot(1.15f, guard, drawn, loosed), Shoot(1.5f, guard, Raised(drawn), Raised(loosed))) with
        {
            Melee = Motion.Strike(0.9f, guard, Coiled with { Right = new(0.3f, -0.1f, -0.45f) }, Lunging with { Travel = new(0, 0, 2.4f) }),
            ShootsArrows = true,
        };
    }

    private static Repertoire Gun(Stance guard)
    {
        // Both hands have a negative x, which brings them together in front of the chest on one
        // weapon.
        var aimed =
            guard with { Right = new(-0.1f, -0.05f, 0.85f), Left = new(-0.3f, -0.3f, 0.8f), Chest = new(6, -24, 0), Head = new(0, 14, 8) };
        // Built from aimed and shared by both shots. From braced the hips rise from -0.85 to -0.3,
        // so the special kicks harder than the plain shot.
        var kicked = aimed with { Right = new(0, 0.1f, 0.55f, -28), Chest = new(-12, -8, 0), Shift = new(0, -0.3f, -0.55f) };
        var braced = aimed with { Shift = new(0, -0.85f, 0) };
        return Armed(guard, Shoot(1.1f, guard, aimed, kicked), Shoot(1.45f, guard, braced, kicked)) with
        {
            Melee = Motion.Strike(0.95f, guard, Coiled, Lunging with { Right = new(-0.1f, -0.1f, 0.95f, 10) }),
            Muzzle = Bone.RightHand,
            ShootsArrows = true,
        };
    }

    /// <summary>
    /// Key times are shares of the duration, so a 1.5-second shot reaches its aim after 0.39
    /// seconds. The aim is keyed twice to hold it still until Impact; the recoil then snaps in
    /// within 0.06 and is held until 0.72. Impact has to stay between 0.26 and 0.66 to keep the
    /// keys in order.
    /// </summary>
    private static Motion Shoot(float seconds, Stance guard, Stance aim, Stance recoil) => Motion.Through(seconds,
        (0, guard), (0.26f, aim), (Motion.Impact, aim), (Motion.Impact + 0.06f, recoil), (0.72f, recoil), (1, guard));

    /// <summary>
    /// The left arm does the throwing in the ordinary spell, and the staff hand points in the
    /// special one. The close blow stays the stock one from Armed.
    /// </summary>
    private static Repertoire Casting(Stance guard)
    {
        var charging =
            guard with { Chest = new(-8, -40, 0), Head = new(4, 28, 0), Left = new(0.5f, 0.25f, -0.2f), Shift = new(0, -0.3f, -0.4f) };
        var hurling = guard with
        {
            Shift = new(0, -0.45f, 0.55f),
            Chest = new(12, 22, 0),
            Head = new(-10, -30, 0),
            Left = new(-0.1f, 0.08f, 0.98f),
            Right = new(0.5f, -0.45f, 0.2f, -6, 0, -10),
            Cape = 22,
        };
        var pointing = Lunging with { Right = new(0, 0.1f, 0.9f, 42), Left = new(0.7f, -0.1f, -0.2f) };
        return Armed(guard, Motion.Strike(1.1f, guard, charging, hurling), Motion.Strike(1.4f, guard, Exulting, pointing));
    }

    /// <summary>
    /// Poses are offsets from the guard, so one set of numbers fits prowling, stalking and flying
    /// bodies. The same two stances make all four motions by changing their order, jaw or travel.
    /// </summary>
    private static Repertoire Beast(Gait gait, Stance guard, bool spits = false)
    {
        var reared = guard with
        {
            Shift = guard.Shift + new Vector3(0, -0.1f, -0.8f),
            Hips = new(-20, 0, 0),
            Head = new(-8, 0, 0),
            Right = guard.Right.Moved(0.6f, -0.15f, -45),
            Left = guard.Left.Moved(0.45f, -0.15f, -35),
            Tail = new(25, 0, 0),
            Wings = 50,
            Jaw = 38,
        };
        // The hips carry chest, head and tail, so their pitch tips the whole trunk; a prowling
        // beast gets 6 degrees where the others get 22. The jaw goes from 38 in reared to 0 here,
        // so the bite shuts as it lands.
        var snapping = guard with
        {
            Travel = guard.Travel with { Z = 2 },
            Shift = guard.Shift + new Vector3(0, -0.15f, 0.5f),
            Hips = new(gait == Gait.Prowl ? 6 : 22, 0, 0),
            Head = new(-12, 0, 0),
            Right = guard.Right.Moved(0, 0.4f, 25),
            Left = guard.Left.Moved(0, 0.3f, 25),
            Tail = new(12, 25, 0),
            Wings = -25,
            Jaw = 0,
        };
        var bite = Motion.Strike(0.9f, guard, reared, snapping);
        // The jaw works the other way round from a bite, nearly shut at 4 and then open at 42, and
        // the beast stays where it stands.
        var spit = Motion.Strike(1, guard, reared with { Jaw = 4 }, snapping with { Travel = guard.Travel, Jaw = 42 });
        // Adds 1.8 to the guard's height, so a flier at 2 rises to 3.8 before it dives.
        var pounce = Motion.Strike(1.25f, guard, reared with { Travel = guard.Travel with { Y = guard.Travel.Y + 1.8f } }, snapping);
        // Swaps the order, dipping forward first and ending reared up with the head thrown back.
        var howl = Motion.Strike(1.4f, guard, snapping with { Travel = guard.Travel }, reared with { Head = new(-25, 0, 0) });
        return new(guard, bite, spits ? spit : bite, pounce, howl) { Gait = gait, Muzzle = Bone.Jaw };
    }
}
