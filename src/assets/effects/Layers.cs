using static Kelvaro2.Engine.ParticleShape;

namespace Kelvaro2.Assets;

/// <summary>The emitters that effects are built from. All are laid out around a creature that stands on the origin.</summary>
internal static class Layers
{
    /// <summary>The height of a creature's middle.</summary>
    public const float Chest = 5;

    private const float Turf = 0.25f;

    /// <summary>One particle that is there at once.</summary>
    public static ParticleStyle One { get; } = new() { Duration = 0.05f, Burst = 1, FadeIn = 0.04f, FadeOut = 0.65f };

    /// <summary>A short stream of particles, from a circle around the feet.</summary>
    public static ParticleStyle Gush { get; } = new() { Duration = 0.6f, Area = new(3.3f, 0, 3.3f), FromRim = true };

    public static Node Emit(this ParticleStyle style, float height = Turf) =>
        new Node(style.Shape.ToString()).At(new Vector3(0, height, 0)).With(new ParticleEmitter { Style = style });

    /// <summary>Covers what is behind it, and so keeps its colour on any ground.</summary>
    public static ParticleStyle Painted(this ParticleStyle style, Color color, Color? end = null) =>
        style with { Color = color, EndColor = end, Blending = Blending.Transparent };

    public static ParticleStyle Lit(this ParticleStyle style, Color color, Color? end = null) =>
        style with { Color = color, EndColor = end, Blending = Blending.Additive };

    /// <summary>Neither the creature nor the ground cuts into it.</summary>
    public static Node InFront(this Node layer) => layer.With<ParticleEmitter>(emitter => emitter.IsOnTop = true);

    public static Node Stain(Element element, float size = 17) =>
        (One with { Facing = ParticleFacing.Ground, Size = size, Lifetime = 1.2f, FadeOut = 0.5f })
        .Painted(element.Deep.WithAlpha(0.9f)).Emit();

    public static Node Pool(Element element, float size = 15) =>
        (One with { Facing = ParticleFacing.Ground, Size = size, Lifetime = 1 }).Painted(element.Body.WithAlpha(0.55f)).Emit();

    public static Node Circle(Element element, float seconds = 1.1f) =>
        (One with { Sprite = EffectShapes.Sigil, Facing = ParticleFacing.Ground, Size = 9, Growth = 1.35f, Spin = 70, FadeOut = 0.35f })
        .Lasting(seconds).Painted(element.Core, element.Body).Emit();

    public static Node Shockwave(Element element, float reach = 24) =>
        (One with { Shape = ParticleShape.Ring, Facing = ParticleFacing.Ground, Size = 4, Growth = reach / 4, Lifetime = 0.55f })
        .Painted(element.Core, element.Body).Emit();

    public static Node Flash(Element element, float size = 15) =>
        (One with { Shape = Star, Size = size, Growth = 1.5f, Lifetime = 0.32f, Angle = (-20, 20) })
        .Lit(element.Core, element.Body).Emit(Chest).InFront();

    public static Node Halo(Element element, float size = 16) =>
        (One with { Size = size, Lifetime = 0.7f }).Lit(element.Body.WithAlpha(0.6f)).Emit(Chest).InFront();

    /// <summary>Streaks thrown every way, which fall.</summary>
    public static Node Sparks(Element element, int count = 26) => (One with
    {
        Burst = count,
        Shape = Shard,
        Facing = ParticleFacing.Flight,
        Scatter = 110,
        Speed = (18, 42),
        Drag = 3,
        Acceleration = new(0, -24, 0),
        Size = (0.7f, 1.2f),
        Stretch = 2.8f,
        Growth = 0.4f,
        Lifetime = (0.4f, 0.8f),
    }).Painted(element.Core, element.Body).Emit(Chest);

    /// <summary>The element's own bits, spiralling up.</summary>
    public static Node Motes(Element element, float speed = 11, float swirl = 200) => (Gush with
    {
        Shape = element.Mote,
        Area = new(4, 3, 4),
        Burst = 9,
        PerSecond = 24,
        Speed = (speed * 0.6f, speed * 1.3f),
        Swirl = swirl,
        Size = (1.7f, 3),
        Growth = 0.6f,
        Lifetime = (0.6f, 0.9f),
    }).Painted(element.Core, element.Body).Emit(4);

    /// <summary>Lines that rush up or, at a negative speed, down.</summary>
    public static Node Streaks(Element element, float speed = 24) => (Gush with
    {
        Facing = ParticleFacing.Flight,
        Burst = 8,
        PerSecond = 44,
        Speed = (speed * 0.7f, speed * 1.2f),
        Size = (0.7f, 1.1f),
        Stretch = 7,
        Lifetime = 0.45f,
    }).Painted(element.Core, element.Body).Emit(speed > 0 ? 2 : 14);

    /// <summary>Rings that pass up or, at a negative speed, down the body.</summary>
    public static Node Hoops(Element element, float speed = 14) =>
        (One with { Shape = ParticleShape.Ring, Facing = ParticleFacing.Ground, Duration = 0.5f, PerSecond = 5, Speed = speed, Size = 10 })
        .Lasting(0.7f).Painted(element.Core, element.Body).Emit(speed > 0 ? 0.5f : 11);

    /// <summary>Painted, as several that overlap would add up to plain white.</summary>
    public static Node Column(Color color, float width, float height) => (One with
    {
        Shape = Beam,
        Facing = ParticleFacing.Upright,
        Size = width,
        Stretch = height / width,
        Lifetime = 1,
    }).Painted(color).Emit(-1.5f).InFront();

    /// <summary>Smoke, dust or mist that rolls outwards along the ground.</summary>
    public static Node Billow(Color color, float speed = 14) => (One with
    {
        Shape = Smoke,
        Burst = 14,
        Area = new(2.5f, 0, 2.5f),
        FromRim = true,
        OutwardSpeed = (speed * 0.6f, speed),
        Speed = (1, 4),
        Drag = 2.6f,
        Size = (3.5f, 5),
        Growth = 1.7f,
        Angle = (0, 360),
        Spin = (-60, 60),
        Lifetime = (0.8f, 1.2f),
    }).Painted(color).Emit(2);

    /// <summary>Tongues of flame, in a ring of that radius.</summary>
    public static ParticleStyle Flames(float radius, float size) => Gush with
    {
        Shape = Flame,
        Area = new(radius, 0, radius),
        Burst = 10,
        PerSecond = 60,
        Speed = (8, 20),
        OutwardSpeed = -1.5f,
        Swirl = 120,
        Size = (size * 0.7f, size),
        Stretch = 1.5f,
        Growth = 0.35f,
        Lifetime = (0.45f, 0.7f),
    };

    /// <summary>The sign over the creature's head that tells which spell it was.</summary>
    public static Node Emblem(Element element, Glyph glyph) =>
        (One with { Sprite = glyph.ToSprite(element.Body), Size = 3.4f, Growth = 1.8f, Speed = 5, Drag = 3, FadeOut = 0.3f })
        .Lasting(1.2f).Painted(Color.White).Emit(14.6f).InFront();

    public static Node Erupting(Mesh mesh) => new Node("Eruption").With(new MeshView { Mesh = mesh }).With<Eruption>();

    public static ParticleStyle Lasting(this ParticleStyle style, float seconds) => style with { Lifetime = seconds };

    /// <summary>Groups layers, to be drawn in the order given and, even when in front, under the health bars.</summary>
    public static Node Stack(string name, params IEnumerable<Node> layers) => new Node(name, layers).Also(stack =>
    {
        foreach (var (index, emitter) in stack.AllBelow<ParticleEmitter>(includeInactive: true).Index())
        {
            emitter.Order = emitter.IsOnTop ? index - 1000 : index + 10;
        }
    });

    /// <summary>Makes everything in an effect start so many seconds later.</summary>
    public static Node After(this Node effect, float seconds)
    {
        foreach (var emitter in effect.AllBelow<ParticleEmitter>(includeInactive: true))
        {
            emitter.Style = emitter.Style with { StartDelay = emitter.Style.StartDelay + seconds };
        }

        effect.AllBelow<Eruption>(includeInactive: true).ForEach(eruption => eruption.Delay += seconds);
        return effect;
    }
}
