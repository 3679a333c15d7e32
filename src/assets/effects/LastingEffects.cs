/*
 * Builds the layers of the buffs and of the ice block that Templates registers by name, leaving
 * Stack to set their drawing order. Each effect adds motes from Circling to a main shape, and the
 * particle layers derive from Breath, so a change there reaches them all.
 */
using static Kelvaro2.Assets.Layers;

namespace Kelvaro2.Assets;

/// <summary>What a creature wears while a buff lasts. These stay for whole turns, so they are quiet and hide little.</summary>
internal static class LastingEffects
{
    /// <summary>
    /// Each one-second loop emits one particle that lives for two, so one fades in while the one
    /// before it fades out and the glow does not blink.
    /// </summary>
    private static readonly ParticleStyle Breath = One with
    {
        Loops = true,
        Duration = 1,
        HeadStart = 1,
        Lifetime = 2,
        FadeIn = 0.5f,
        FadeOut = 0.5f,
        FollowsEmitter = true,
    };

    private static readonly Material ClearIce = Material.Lit with { Blending = Blending.Transparent, Color = Color.White.WithAlpha(0.55f) };

    /// <summary>
    /// The element is copied with star motes, as Ice itself flies shards.
    /// </summary>
    public static Node[] IceBlock() =>
    [
        new Node("Block").With(new MeshView { Mesh = EffectShapes.IceBlock, Material = ClearIce }),
        new Node("Crust").With(new MeshView { Mesh = EffectShapes.IceCrust }),
        Circling(Element.Ice with { Mote = ParticleShape.Star }, speed: 4),
    ];

    public static Node[] Bubble(Element element) =>
    [
        (Breath with { Shape = ParticleShape.Disc, Size = 12 }).Painted(element.Body.WithAlpha(0.2f)).Emit(Chest).InFront(),
        (Breath with { Shape = ParticleShape.Ring, Size = 13.4f }).Painted(element.Body.WithAlpha(0.6f)).Emit(Chest).InFront(),
        Circling(element, speed: 4),
    ];

    public static Node[] Aura(Element element) =>
    [
        (Breath with { Sprite = EffectShapes.Sigil, Facing = ParticleFacing.Ground, Size = 10, Spin = 45 }).Painted(element.Body).Emit(),
        Circling(element, speed: 3),
    ];

    /// <summary>Worn on the head.</summary>
    public static Node[] Slumber(Element element) =>
    [
        (Breath with { Sprite = Glyph.Sleep.ToSprite(element.Body), Size = 2, Growth = 2.2f, Direction = new(0, 1, 1), Speed = 3 })
            .Painted(Color.White).Emit(0).InFront(),
        Circling(element, speed: 0).Scaled(0.7f),
    ];

    /// <summary>
    /// Burst = 0 cancels the single particle that Breath takes over from One; 5 a second, living 2
    /// seconds each, then keep about 10 motes in the air.
    /// </summary>
    private static Node Circling(Element element, float speed) => (Breath with
    {
        Shape = element.Mote,
        Burst = 0,
        PerSecond = 5,
        Area = new(3.6f, 0, 3.6f),
        FromRim = true,
        Swirl = 110,
        Speed = speed,
        Size = (1.2f, 1.9f),
    }).Painted(element.Core, element.Body).Emit(1);
}
