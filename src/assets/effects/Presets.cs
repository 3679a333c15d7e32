/*
 * Composes layered one-shot effects, coloured by the Element passed in. A method copies a shared
 * style such as One, Flames or Gush through with expressions, colours it with Painted or Lit, and
 * turns it into a node with Emit, whose argument is the height. Layers such as Stain, Shockwave
 * and Flash come from helpers that take the element directly. The methods keep no state and build
 * a new array on each call, so the caller decides place and time, as Missiles.Meteors does when it
 * holds a Blast back until its meteor lands. Icicles, Quake and Grave all go through Spikes.
 */
using static Kelvaro2.Assets.Layers;
using static Kelvaro2.Engine.ParticleShape;

namespace Kelvaro2.Assets;

/// <summary>The kinds of one-shot effect, each in any element. Their layers are listed from back to front.</summary>
internal static class Presets
{
    /// <summary>
    /// Missiles.Meteors calls this once for each of its 12 craters, so a heavier burst here is paid
    /// for 12 times within about two seconds.
    /// </summary>
    public static Node[] Blast(Element element)
    {
        // The base for three of the layers below. Drag soon brakes the outward rush, and the
        // upward acceleration then lets the cloud rise. Whatever a later with expression leaves
        // out, such as Drag and Acceleration, still applies to that copy.
        var ball = One with
        {
            Shape = Smoke,
            Burst = 16,
            Area = new(1.5f),
            OutwardSpeed = (10, 22),
            Drag = 4,
            Acceleration = new(0, 14, 0),
            Size = (5, 7),
            Growth = 1.5f,
            Angle = (0, 360),
            Lifetime = (0.5f, 0.8f),
        };
        // The flying motes turn along their flight, so they reset the random Angle to 0. The lit
        // copy is smaller, slower and shorter-lived than the ball (0.3 to 0.5 seconds against 0.5
        // to 0.8), so the bright heart dies first and leaves the coloured smoke behind.
        return
        [
            Stain(element, 22), Pool(element, 22), Shockwave(element, 28), Billow(element.Deep.WithAlpha(0.6f), 20),
            (ball with { Shape = element.Mote, Facing = ParticleFacing.Flight, OutwardSpeed = (26, 44), Size = 3, Stretch = 2, Angle = 0 })
                .Painted(element.Core, element.Body).Emit(Chest).InFront(),
            ball.Painted(element.Body, element.Deep).Emit(Chest).InFront(),
            (ball with { Burst = 7, OutwardSpeed = (6, 18), Size = 4, Lifetime = (0.3f, 0.5f) })
                .Lit(element.Core, element.Body).Emit(Chest).InFront(),
            Sparks(element, 34), Flash(element, 18),
        ];
    }

    /// <summary>
    /// Three fires are stacked from back to front: thin smoke that starts at height 9, above the
    /// flames, then the coloured fire, then a smaller and denser lit core. The smoke sets Burst to
    /// 0 so that it builds up gradually.
    /// </summary>
    public static Node[] Blaze(Element element) =>
    [
        Stain(element), Pool(element), Shockwave(element, 17),
        (Flames(2.4f, 6) with { Shape = Smoke, PerSecond = 14, Burst = 0, Growth = 1.3f }).Painted(element.Deep.WithAlpha(0.5f)).Emit(9),
        Flames(3.2f, 5.5f).Painted(element.Body, element.Body.Darker(0.45f)).Emit(2),
        (Flames(3.2f, 3.4f) with { PerSecond = 44 }).Lit(element.Core, element.Body).Emit(1.5f),
        Sparks(element, 12), Halo(element),
    ];

    /// <summary>
    /// The dust takes the element's bright Core colour, where Grave uses its Deep one.
    /// </summary>
    public static Node[] Icicles(Element element) => Spikes(element, EffectShapes.IceSpikes, element.Core);

    /// <summary>
    /// The dust has the colour of earth whatever element is passed. The stain, pool, shockwave,
    /// sparks and flash still follow the element.
    /// </summary>
    public static Node[] Quake(Element element) => Spikes(element, EffectShapes.RockSpikes, Element.Earth.Body);

    /// <summary>
    /// Only the mesh and the dust colour are chosen here; a change of layers or timing belongs in
    /// Spikes and reaches Icicles and Quake too.
    /// </summary>
    public static Node[] Grave(Element element) => Spikes(element, EffectShapes.GraveSpikes, element.Deep);

    /// <summary>
    /// Does not go through Spikes: it has no pool, sparks or flash, and its shockwave and dust are
    /// given their own sizes, so changes to Spikes do not reach it.
    /// </summary>
    public static Node[] Thicket(Element element) =>
        [Stain(element), Shockwave(element, 16), Erupting(EffectShapes.Vines), Billow(element.Deep.WithAlpha(0.4f), 9), Motes(element)];

    /// <summary>A shaft of light from the sky.</summary>
    public static Node[] Pillar(Element element) =>
    [
        Stain(element), Pool(element), Circle(element), Shockwave(element),
        Column(element.Body.WithAlpha(0.9f), 14, 60), Column(element.Core, 6.5f, 70),
        Streaks(element, -28), Motes(element).InFront(), Flash(element, 9),
    ];

    /// <summary>
    /// Leaves out the shockwave and flash that Pillar has, which keeps it gentle. The motes are
    /// enlarged by a quarter and stand in front.
    /// </summary>
    public static Node[] Mending(Element element) =>
    [
        Stain(element), Pool(element), Circle(element), Column(element.Body.WithAlpha(0.6f), 12, 28),
        Motes(element, speed: 7, swirl: 70).Scaled(1.25f).InFront(),
    ];

    /// <summary>Strength rushes up.</summary>
    public static Node[] Boon(Element element) =>
    [
        Stain(element), Pool(element), Circle(element), Shockwave(element, 18), Column(element.Body.WithAlpha(0.6f), 10, 26),
        Streaks(element), Hoops(element, 17),
    ];

    /// <summary>Gloom presses down.</summary>
    public static Node[] Curse(Element element) =>
    [
        Stain(element, 20), Circle(element), Column(element.Deep.WithAlpha(0.7f), 12, 28),
        (Flames(4.2f, 6) with { Shape = Smoke, Speed = (2, 9), Swirl = -220, Stretch = 1, Growth = 0.8f, PerSecond = 30, Angle = (0, 360) })
            .Painted(element.Deep, element.Body).Emit(2),
        Hoops(element with { Core = element.Body }, -14), Streaks(element, -22), Halo(element, 12),
    ];

    /// <summary>Something is pulled out of the body and carried off.</summary>
    public static Node[] Drain(Element element) =>
    [
        Stain(element), Circle(element), Gathering(element, 0.3f),
        (Flames(1.8f, 3.6f) with { Speed = (6, 12), Acceleration = new(0, 34, 0), Swirl = 520, Lifetime = 0.8f, OutwardSpeed = 1.5f })
            .Painted(element.Body, element.Deep).Emit(Chest).InFront(),
        Motes(element, 18, 480), Flash(element, 11),
    ];

    /// <summary>
    /// A faint disc of size 8 lies under a ring of size 9. Both have the same Growth and take their
    /// lifetime from One, so the ring stays just outside the disc as the bubble swells.
    /// </summary>
    public static Node[] Ward(Element element) =>
    [
        Stain(element), Circle(element),
        (One with { Shape = Disc, Size = 8, Growth = 1.65f }).Painted(element.Body.WithAlpha(0.28f)).Emit(Chest).InFront(),
        (One with { Shape = ParticleShape.Ring, Size = 9, Growth = 1.65f }).Painted(element.Core, element.Body).Emit(Chest).InFront(),
        Motes(element, 5, 320),
    ];

    /// <summary>Two crossed cuts.</summary>
    public static Node[] Cleave(Element element)
    {
        // Shared by both strokes, which differ only in their mirrored angles and in the 0.08
        // seconds by which the second follows the first.
        var cut = One with { Shape = Leaf, Size = 3, Stretch = 5, Growth = 1.5f, Lifetime = 0.55f, FadeOut = 0.45f };
        return
        [
            Stain(element, 14), Shockwave(element, 16),
            .. Cut(cut with { Angle = 50 }), .. Cut(cut with { Angle = -50, StartDelay = 0.08f }),
            Sparks(element), Flash(element, 11),
        ];

        // Gives one stroke as a coloured edge with a narrow core on top. The core copies the style
        // it is given, so it keeps the stroke's angle and delay and stays aligned. Size times
        // Stretch is nearly equal, 3 × 5 = 15 against 1.3 × 11 = 14.3, while the core is less than
        // half as wide.
        Node[] Cut(ParticleStyle style) =>
        [
            style.Painted(element.Body, element.Deep).Emit(Chest).InFront(),
            (style with { Size = 1.3f, Stretch = 11 }).Painted(element.Core).Emit(Chest).InFront(),
        ];
    }

    /// <summary>
    /// The same fork style feeds two emitters, a coloured one and a lit one over it, so a change to
    /// the fork alters both.
    /// </summary>
    public static Node[] Thunderbolt(Element element)
    {
        // New forks appear for 0.45 seconds at 12 a second, about five besides any burst that One
        // brings. With the lifetime of 0.2 seconds set below, the last is gone after about 0.65
        // seconds.
        var fork = One with { Shape = Bolt, Facing = ParticleFacing.Upright, Duration = 0.45f, PerSecond = 12, Area = new(1, 0, 1) };
        fork = fork with { Size = (9, 15), Stretch = 4, Lifetime = 0.2f };
        return
        [
            Stain(element, 20), Pool(element), Shockwave(element), fork.Painted(element.Body).Emit().InFront(),
            fork.Lit(element.Core).Emit().InFront(), Arcs(element), Sparks(element), Flash(element, 10),
        ];
    }

    /// <summary>
    /// Six slashes at once and 20 a second for 0.6 seconds make about 18 in all, the last gone
    /// after 1.3 seconds. The wide range of upward speeds spreads them over different heights,
    /// which gives the funnel its body.
    /// </summary>
    public static Node[] Whirlwind(Element element) =>
    [
        Stain(element), Pool(element), Shockwave(element, 16),
        (One with
        {
            Shape = Slash,
            Facing = ParticleFacing.Ground,
            Duration = 0.6f,
            Burst = 6,
            PerSecond = 20,
            Speed = (8, 34),
            Drag = 2.2f,
            Size = 7,
            Growth = 2.2f,
            Angle = (0, 360),
            Spin = 720,
            Lifetime = 0.7f,
        }).Painted(element.Core, element.Body).Emit(1),
        Motes(element, 14, 560), Halo(element, 12),
    ];

    /// <summary>Round, and at its best at once: it stands on the ground or in the air, and may be gone after a fifth of a second.</summary>
    public static Node[] Warp(Element element) =>
    [
        (One with { Size = 17, Lifetime = 1 }).Painted(element.Deep).Emit(Chest).InFront(),
        (One with { Sprite = EffectShapes.Sigil, Size = 16, Growth = 0.65f, Spin = 400, FadeOut = 0.35f })
            .Painted(element.Core, element.Body).Emit(Chest).InFront(),
        Halo(element), Gathering(element, 0.5f), Flash(element, 14),
    ];

    /// <summary>Arrows that come down on seven tiles for about a second.</summary>
    public static Node[] Hail(Element element)
    {
        // Starts from a plain ParticleStyle and not from One, so nothing that One sets carries
        // over. An arrow falls at 80 for 0.45 seconds, which is 36 units, so one emitted at height
        // 37 vanishes just above the ground. Speed, lifetime and height must change together.
        var fall = new ParticleStyle { Duration = 0.95f, PerSecond = 80, Area = new(10, 0, 10), Lifetime = 0.45f, FadeOut = 0.1f };
        // The delay equals the arrows' lifetime, so the first rings and dust appear as the first
        // arrows arrive. Area and Duration are inherited, which keeps the impacts on the same
        // ground and for as long as the arrows fall. At 34 a second against 80, not every arrow
        // has its own impact.
        var landing = fall with { StartDelay = 0.45f, PerSecond = 34, FadeOut = 0.6f };
        return
        [
            Stain(element, 30).After(0.3f), Circle(Element.Blood, 1.5f).Scaled(1.9f),
            (landing with { Shape = ParticleShape.Ring, Facing = ParticleFacing.Ground, Growth = 4.5f }).Painted(element.Core).Emit(),
            (landing with { Shape = Smoke, Size = 3, Growth = 1.6f, Speed = 4 }).Painted(Element.Earth.Core.WithAlpha(0.6f)).Emit(1),
            (fall with { Shape = Shard, Facing = ParticleFacing.Flight, Speed = -80, Size = 0.9f, Stretch = 8 })
                .Painted(element.Core).Emit(37),
        ];
    }

    /// <summary>Motes that are drawn into the body, for so many seconds.</summary>
    public static Node Gathering(Element element, float seconds) => (Gush with
    {
        Duration = seconds,
        Facing = ParticleFacing.Flight,
        Area = new(8),
        Burst = 8,
        PerSecond = 50,
        OutwardSpeed = -22,
        Size = (0.7f, 1.1f),
        Stretch = 4,
        Lifetime = 0.3f,
        FadeIn = 0.3f,
    }).Painted(element.Body, element.Core).Emit(Chest).InFront();

    /// <summary>Small lightning that crackles around the body.</summary>
    private static Node Arcs(Element element) =>
        (One with { Shape = Bolt, Duration = 0.6f, PerSecond = 40, Area = new(2), Size = (5, 9), Angle = (0, 360), Lifetime = 0.14f })
        .Painted(element.Core, element.Body).Emit(Chest).InFront();

    /// <summary>
    /// The common body of Icicles, Quake and Grave. The mesh is handed to Erupting without the
    /// element, so only the layers around it are tinted.
    /// </summary>
    private static Node[] Spikes(Element element, Mesh spikes, Color dust) =>
    [
        Stain(element, 20), Pool(element), Shockwave(element), Erupting(spikes), Billow(dust.WithAlpha(0.45f)), Sparks(element, 30),
        Flash(element, 11),
    ];
}
