/*
 * Builds the arrows, bolts, stones, flares and ground effects of battle models out of particle
 * emitters and a few shared meshes. For chooses an effect and its limb from the name of a
 * controller's property, while the rigging rows call some of the builders directly for effects at
 * fixed paths. The builders vary three base styles with "with" expressions, and the Emitter
 * overload that takes a look tints them with the creature's magic colour. Nodes come back visible;
 * the caller hides and attaches them.
 */
namespace Kelvaro2.Assets;

/// <summary>
/// The hidden objects inside a battle model that its controller shows, in the creature's own colour. Projectiles fly along +z.
/// </summary>
internal static class CreatureEffects
{
    /// <summary>
    /// Built once and shared by all arrows. The shaft ends at 2.2 but the head starts at 2, and the
    /// tail overlaps the shaft too, so no gap shows at the joints.
    /// </summary>
    private static readonly Mesh ArrowMesh = MeshBuilder.Model(mesh =>
    {
        mesh.Prism(Paints.Wood.Shade(1.4f), new(0, 0, -1.2f), new(0, 0, 2.2f), 0.1f, 0.1f, 4);
        mesh.Cone(Paints.Silver, new(0, 0, 2), new(0, 0, 3), 0.32f, 4);
        mesh.Cone(Paints.Linen, new(0, 0, -1.4f), new(0, 0, -0.3f), 0.4f, 3);
    });

    private static readonly Mesh StoneMesh = MeshBuilder.Model(mesh => mesh.Sphere(Paints.Iron, default, new Vector3(0.9f), 7, 0.1f));

    /// <summary>
    /// The base for bolts, flares, embers, auras and shockwaves: a change here reaches each of
    /// them, except in the values they override.
    /// </summary>
    private static readonly ParticleStyle Sparks = new()
    {
        Loops = true,
        Shape = ParticleShape.Star,
        PerSecond = 26,
        Lifetime = (0.3f, 0.55f),
        Area = new(0.6f),
        OutwardSpeed = (1, 3),
        Size = (0.7f, 1.4f),
        Growth = 0.3f,
    };

    /// <summary>
    /// The burst shows light at once. After that, 14 a second living 0.25 seconds keep three or
    /// four alive together, so the glow does not flicker. It has no size, so each user sets one.
    /// </summary>
    private static readonly ParticleStyle Halo = new() { Loops = true, Burst = 1, PerSecond = 14, Lifetime = 0.25f, FollowsEmitter = true };

    /// <summary>
    /// Does not ask to loop: it emits for its duration and stops, which suits a ring shown once for
    /// each hit.
    /// </summary>
    private static readonly ParticleStyle Ripple = new()
    {
        Shape = ParticleShape.Ring,
        Facing = ParticleFacing.Ground,
        Duration = 0.3f,
        Burst = 1,
        PerSecond = 5,
        Lifetime = 0.45f,
        Size = 3,
    };

    /// <summary>
    /// The effect that suits a controller's property, going by its name, and the limb that carries it (none: the ground).
    /// </summary>
    public static (Node Effect, Bone? Limb) For(string name, Look look)
    {
        var style = look.Style;
        if (name.StartsWith("Attack", StringComparison.OrdinalIgnoreCase))
        {
            // The first of two arrows is the one that the free hand brings to the bow.
            var freeHand = style.Muzzle == Bone.LeftHand ? Bone.RightHand : Bone.LeftHand;
            // Arrows come first, so an archer whose muzzle is the right hand still gets an arrow
            // and not a stone. A muzzle such as the jaw falls through to the bolt.
            var shot = style.ShootsArrows ? Arrow(look) : style.Muzzle == Bone.RightHand ? Stone(look) : Bolt(look);
            return (shot, name.EndsWith("_1") ? freeHand : style.Muzzle);
        }

        // The order matters: a name like Ability3Burst2 is a shockwave even for an archer, because
        // Burst is tested before the last digit. Ability_2 is a flare for an archer and a
        // shockwave for others, and a name that fits nothing gets the aura.
        return name switch
        {
            _ when name.Contains("Burst") || name.EndsWith("End") => (Shockwave(look), null),
            [.., '2' or '3'] when style.ShootsArrows => (Flare(look), style.Muzzle),
            [.., '2' or '3'] => (Shockwave(look), null),
            _ => (Aura(look), null),
        };
    }

    public static Node Arrow(Look look) => new Node("Arrow", Trail(look, 0.7f)).With(new MeshView { Mesh = ArrowMesh });

    /// <summary>
    /// The pale disc inside the halo uses the overload without a look, since the other would
    /// replace its colour. A bolt from the jaw starts 2.8 ahead of the bone instead of 0.8.
    /// </summary>
    public static Node Bolt(Look look) =>
        new Node("Bolt",
            Emitter(Halo with { Size = 4.2f }, look),
            Emitter(Halo with { Size = 1.7f, Shape = ParticleShape.Disc, Color = look.Magic.Mix(Paints.White, 0.6f).ToColor() }),
            Emitter(Sparks, look),
            Trail(look, 2))
        .At(look.Style.Muzzle == Bone.Jaw ? new Vector3(0, 0.7f, 2.8f) : new Vector3(0, 0.5f, 0.8f))
        .With(new SoundEffectController { SoundClipPath = "Assets/Resources/Default/Sound/Effects/Spell/Wind.wav" });

    /// <summary>Light that gathers on a hand, a weapon or a head.</summary>
    public static Node Flare(Look look) => new("Flare", Emitter(Halo with { Size = 3.4f }, look), Emitter(Sparks, look), Trail(look, 1.4f));

    public static Node Embers(Look look) =>
        Emitter(Sparks with { PerSecond = 6, Size = (0.4f, 0.9f), Speed = 1.5f, OutwardSpeed = 0.6f }, look).At(new Vector3(0, 1.3f, 0));

    /// <summary>Rings on the ground, and light that spirals up around the body.</summary>
    public static Node Aura(Look look) => new("Aura",
        Emitter(Ripple with { Duration = 0.8f, Size = 9, Growth = 0.6f }, look).At(new Vector3(0, 0.15f, 0)),
        Emitter(Sparks with
        {
            Burst = 12,
            PerSecond = 50,
            Area = new(2.8f, 0, 2.8f),
            FromRim = true,
            Speed = (9, 16),
            OutwardSpeed = 0,
            Swirl = 260,
            Size = (1, 1.9f),
        }, look));

    /// <summary>A ring that races outwards, and sparks thrown after it.</summary>
    public static Node Shockwave(Look look) => new("Shockwave",
        Emitter(Ripple with { Growth = 6 }, look).At(new Vector3(0, 0.2f, 0)),
        Emitter(Sparks with
        {
            Loops = false,
            Burst = 28,
            PerSecond = 0,
            Area = new(1.5f, 0, 1.5f),
            Speed = (3, 12),
            OutwardSpeed = (8, 16),
            Drag = 2,
            Size = (1, 2),
        }, look));

    private static Node Stone(Look look) =>
        new Node("Stone", Trail(look, 1.4f)).At(new Vector3(0, 0.9f, 0.4f)).With(new MeshView { Mesh = StoneMesh });

    /// <summary>
    /// Smaller puffs are laid closer, so trails of each size are equally dense. Size 2 gives 1.1
    /// puffs per unit, each 2.6 wide; size 0.7 gives about 3.1, each 0.91 wide. Both overlap almost
    /// threefold.
    /// </summary>
    private static Node Trail(Look look, float size) =>
        Emitter(new() { Loops = true, PerUnit = 2.2f / size, Lifetime = 0.22f, Size = size * 1.3f, Growth = 0.2f, FadeIn = 0 }, look);

    /// <summary>
    /// Replaces whatever colour the style has, so a style with its own colour must go to the other
    /// overload.
    /// </summary>
    private static Node Emitter(ParticleStyle style, Look look) => Emitter(style with { Color = look.Magic.ToColor(0.85f) });

    private static Node Emitter(ParticleStyle style) => new Node(style.Shape.ToString()).With(new ParticleEmitter { Style = style });
}
