/*
 * Defines what appears on a creature for each status effect listed in two tables: particles in
 * one, solid growths at the feet in the other. The particle rows start from three shared styles
 * and change a few settings with record copies. Build turns every row of both tables into a hidden
 * child node that carries its effect in a controller. The growth meshes are made once, when the
 * static fields are set, and handed to every creature built.
 */
using static Kelvaro2.Engine.ParticleShape;
using static Kelvaro2.Shared.StatusEffects;

namespace Kelvaro2.Assets;

/// <summary>What is seen on a creature while it has a status effect.</summary>
internal static class StatusVisuals
{
    /// <summary>
    /// About six particles are alive at a time: 5 per second for 1.2 seconds. The stun row raises
    /// the rate to 7, which gives about eight. This field must stay above Particles, because static
    /// fields are set in the order they are written.
    /// </summary>
    private static readonly ParticleStyle Circling = new()
    {
        Loops = true,
        HeadStart = 1,
        PerSecond = 5,
        Lifetime = 1.2f,
        Area = new(2, 0, 2),
        FromRim = true,
        Swirl = 240,
        FollowsEmitter = true,
        Size = 1.7f,
        FadeOut = 0.2f,
    };

    /// <summary>
    /// A pair in brackets gives a range, where the rows may put a single number instead, as
    /// Bleeding does for Size. Colour is left out of all three styles because Build adds it from
    /// the row.
    /// </summary>
    private static readonly ParticleStyle Rising = new()
    {
        Loops = true,
        PerSecond = 12,
        Lifetime = (0.7f, 1.1f),
        Area = new(2.8f, 1.2f, 2.8f),
        FromRim = true,
        Speed = (2, 4),
        Size = (0.9f, 1.6f),
    };

    private static readonly ParticleStyle Pulse = new()
    {
        Loops = true,
        Burst = 1,
        Lifetime = 1.8f,
        FollowsEmitter = true,
        Shape = ParticleShape.Ring,
        FadeIn = 0.4f,
    };

    /// <summary>Each status's particles, and their height as a share of the creature's.</summary>
    private static readonly (StatusEffects Effect, float Height, uint Colour, ParticleStyle Style)[] Particles =
    [
        (Stunned, 1.02f, 0xFFD83A, Circling with { Shape = Star, Size = 2.3f, PerSecond = 7 }),
        (Muted, 0.78f, 0xA868F0, Circling with
        {
            Shape = Cross,
            Angle = 45,
            Swirl = 90,
            Area = new(2.4f, 0, 2.4f),
            Blending = Blending.Transparent,
        }),
        (Disarmed, 0.5f, 0xD8DCE8, Circling with { Shape = Shard, Area = new(3.2f, 0, 3.2f), Swirl = 120, Spin = 200 }),
        (Bleeding, 0.55f, 0xD01820, Rising with
        {
            Shape = Disc,
            Speed = 0,
            Acceleration = new(0, -9, 0),
            Size = 0.8f,
            Stretch = 1.7f,
            Blending = Blending.Transparent,
        }),
        (Poisoned, 0.55f, 0x80E830, Rising with { Shape = ParticleShape.Ring, Growth = 1.6f, Blending = Blending.Transparent }),
        (Burning, 0.3f, 0xFF7020, Rising with { Shape = Flame, PerSecond = 30, Size = (2.6f, 4), Speed = (3, 6), Growth = 0.4f }),
        (LostControl, 1, 0xFF58C0, Circling with { Shape = Slash, Swirl = -300, Spin = 400, Size = 2.2f }),
        (LightStep, 0.06f, 0xC8F4FF, Circling with { Shape = Leaf, Speed = 1, Area = new(2.6f, 0, 2.6f), Size = 1.3f }),
        (StunImmunity, 1.04f, 0xFFE8A0, Pulse with { Facing = ParticleFacing.Ground, Size = 4 }),
        (CantDie, 0.4f, 0xFFE070, Rising with { Shape = Cross, PerSecond = 5, Size = 1.4f }),
        (PhysicalDamageImmunity, 0.55f, 0x305C98, Pulse with { Size = 12 }),
    ];

    /// <summary>
    /// Unlike the particles, these have no height share, so their size is the same for a small
    /// creature and a tall one.
    /// </summary>
    private static readonly (StatusEffects Effect, Mesh Mesh)[] Growths =
    [
        (Rooted, AroundTheFeet((mesh, height) =>
        {
            // Each point is a place and a thickness. The heights are shares of the total, so a
            // growth of 3 bends at 1.2 and 2.1 and ends in a point at 3.
            mesh.Tube(Paints.Wood,
            [
                new(0, 0, 2.9f, 0.45f), new(0.7f, height * 0.4f, 2.5f, 0.34f), new(1.5f, height * 0.7f, 1.6f, 0.22f),
                new(1.6f, height, 0.6f, 0),
            ]);
            // The leaf starts at the second point of the tube, so the two must be moved together.
            mesh.Cone(Paints.Leaf, new(0.7f, height * 0.4f, 2.5f), new(0.4f, height * 0.4f + 1, 3.3f), 0.36f, 3);
        })),
        (PartiallyFrozen, AroundTheFeet((mesh, height) =>
            mesh.Prism(((Paint)0xA8E0FF) with { Glow = 0.35f }, new(0, 0, 2.2f), new(0, height, 3.1f), 1, 0.1f, 5))),
    ];

    /// <summary>All the visuals, hidden, for a creature whose head ends at <paramref name="crown"/>.</summary>
    public static Node Build(float crown) => new("Statuses",
    [
        .. Particles.Select(row => Visual(row.Effect, new ParticleEmitter { Style = row.Style with { Color = Color.Hex(row.Colour) } })
            .At(new Vector3(0, crown * row.Height, 0))),
        .. Growths.Select(row => Visual(row.Effect, new MeshView { Mesh = row.Mesh })),
    ]);

    private static Node Visual(StatusEffects effect, Component shape) =>
        new Node(effect.ToString()).With(shape).With(new BattleStatusEffectController { Effect = effect }).Inactive();

    /// <summary>
    /// The height is asked for inside the repeated step, so the seven growths get separate heights
    /// instead of one in common.
    /// </summary>
    private static Mesh AroundTheFeet(Action<MeshBuilder, float> grow) =>
        MeshBuilder.Model(mesh => mesh.Around(7, _ => grow(mesh, mesh.Between(2.2f, 3.8f))));
}
