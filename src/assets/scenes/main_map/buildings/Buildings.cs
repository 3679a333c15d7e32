/*
 * Turns a Site into the scene node of its building: a mesh shaped by Mason, the extras of its
 * design, a patch of smoke, a hit box and the button behaviour. On looks the design up by the
 * site's name, Model builds or reuses the mesh, and the small factories at the end make the
 * trimmings. Trimmings are children of the building, so their places are in its own frame and must
 * agree with the shapes in Mason. Buildings and their moving parts share one mesh cache, so a name
 * must stand for one shape.
 */
using System.Collections.Concurrent;

namespace Kelvaro2.Assets;

/// <summary>The buildings as they stand in the scene: each model with its moving parts, lamps, effects and smoke.</summary>
internal static class Buildings
{
    /// <summary>
    /// Keyed by name alone: different work under a name already in use gets the first one's mesh.
    /// GetOrAdd may run the build twice when threads race, but only one result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Mesh> Meshes = [];

    /// <summary>
    /// Endless, Shroud and ChimneySmoke must stay in this order, because static initialisers run
    /// from top to bottom and the later styles copy the earlier ones.
    /// </summary>
    private static readonly ParticleStyle Endless = new() { Loops = true, HeadStart = 5 };

    private static readonly ParticleStyle Shroud = Endless with
    {
        PerSecond = 5,
        Lifetime = (4, 5),
        Area = new(14, 6, 6),
        Speed = (0.2f, 0.7f),
        Shape = ParticleShape.Smoke,
        Blending = Blending.Transparent,
        Size = (10, 14),
        Angle = (0, 360),
        Spin = (-8, 8),
        Color = Color.Hex(0xC4C2D8, 0.7f),
        FadeIn = 0.3f,
        FadeOut = 0.4f,
    };

    /// <summary>
    /// Keeps Shroud's shape, blending, angle, spin and FadeOut. The default Area shrinks the source
    /// from 14 by 6 by 6 to a point, the mouth of a chimney.
    /// </summary>
    private static readonly ParticleStyle ChimneySmoke = Shroud with
    {
        PerSecond = 2.2f,
        Area = default,
        Speed = (2, 2.6f),
        Acceleration = new(0.5f, 0, 0),
        Lifetime = (2.5f, 3.5f),
        Size = (2, 2.6f),
        Growth = 2.6f,
        Color = Color.Hex(0xFFFFFF, 0.7f),
        FadeIn = 0.1f,
    };

    /// <summary>
    /// Places repeat sums from Mason: the forge chimney ends at (12.5, 13, -2), so its smoke starts
    /// at 13.5, and the vortex sits at 11.6, the middle of the portal's ring. When the masonry
    /// moves, these must follow.
    /// </summary>
    private static readonly Dictionary<string, (Action<Mason> Model, Func<Site, Node[]> Trimmings)> Designs = new()
    {
        [MapBuildings.Adventures] = (mason => mason.Gate(), _ => [Sparks(Tints.Light, new(0, 3, 6), 4), Lamp(Tints.Fire, new(0, 5, 12))]),
        [MapBuildings.Market] = (mason => mason.Market(), site => [Sparks(site.Color, new(0, 3, 6), 10)]),
        [MapBuildings.HouseOfHeroes] = (mason => mason.HouseOfHeroes(), _ =>
            [Effect(ChimneySmoke, new(12.5f, 13.5f, -2)), Sparks(Tints.Fire, new(12, 2.5f, 8), 1)]),
        [MapBuildings.Tavern] = (mason => mason.Tavern(), _ =>
            [Effect(ChimneySmoke, new(-7.1f, 21, -3)), Lamp(Tints.Light, new(-3, 4, 10))]),
        [MapBuildings.PortalOfHeroes] = (mason => mason.Portal(), site =>
            [Spinning("Vortex", mason => mason.Vortex(), new(0, 11.6f, 0.2f), new(0, 0, -50)), Sparks(site.Color, new(0, 6, 3), 9)]),
        [MapBuildings.Arena] = (mason => mason.Arena(), _ => [Sparks(Tints.Light, new(0, 6, 0), 9)]),
        [MapBuildings.StrongholdOfHeroes] = (mason => mason.Stronghold(), _ => [Sparks(Tints.Storm, new(0, 10, 3), 9)]),
        [MapBuildings.TrialOfLuck] = (mason => mason.Fair(), _ =>
        [
            Spinning("Wheel", mason => mason.WheelOfFortune(), new(-8.5f, 11, 2.2f), new(0, 0, 30)),
            Sparks(Tints.Light, new(-8, 8, 4), 7),
        ]),
        [MapBuildings.Prophecy] = (mason => mason.Observatory(), _ =>
            [Spinning("Orrery", mason => mason.Orrery(), new(0, 22, 0), new(0, 35, 0)), Sparks(Tints.Ice, new(0, 19, 0), 6)]),
        [MapBuildings.Dungeons] = (mason => mason.Cave(), site => [Sparks(site.Color, new(0, 2, 9), 5), Lamp(site.Color, new(0, 4, 12))]),
        [MapBuildings.Eternity] = (mason => mason.Spire(), _ =>
            [Spinning("Splinters", mason => mason.Splinters(), new(0, 14, 0), new(0, -24, 0)), Sparks(Tints.Rose, new(0, 14, 0), 8)]),
    };

    public static Node On(Site site)
    {
        // Throws KeyNotFoundException for a site without a design, so an addition to Site.All
        // needs an entry above.
        var (model, trimmings) = Designs[site.Name];
        // Masonry faces +z, while the lower edge of the picture lies towards -z, hence the half
        // turn: a Yaw of -20 gives 160.
        return Model(site.Name, model)
            .Holding(trimmings(site))
            .Holding(new Node("Smoke").At(new Vector3(0, 11, 11)).With(new ParticleEmitter { Style = Shroud }).Inactive())
            .At(site.Ground.Lifted(0.2f)).Turned(0, 180 + site.Yaw, 0)
            .With(new HitBox { Center = new(0, 10, 0), Size = new(28, 20, 24) }).With<WorldObjectButton>().With<BuildingHighlight>();
    }

    /// <summary>A piece of the mason's work, which is built once for each name.</summary>
    public static Node Model(string name, Action<Mason> work) =>
        new Node(name).With(new MeshView { Mesh = Meshes.GetOrAdd(name, _ => Mason.Build(work).ToMesh()) });

    /// <summary>
    /// The part turns about its own origin, so its work must be built around the axis. The wheel's
    /// 30 degrees a second make a full turn in 12 seconds.
    /// </summary>
    public static Node Spinning(string name, Action<Mason> work, Vector3 place, Vector3 degreesPerSecond) =>
        Model(name, work).At(place)
            .With(new SpinningProp { rotate_x = degreesPerSecond.X, rotate_y = degreesPerSecond.Y, rotate_z = degreesPerSecond.Z });

    private static Node Effect(ParticleStyle style, Vector3 place) =>
        new Node("Effect").Tagged(ObjectsController.EffectTag).At(place).With(new ParticleEmitter { Style = style });

    private static Node Sparks(Color color, Vector3 place, float reach) => Effect(
        Endless with
        {
            PerSecond = 5,
            Lifetime = (1.5f, 2.5f),
            Area = new(reach, 1, reach / 2),
            Speed = (1.5f, 3),
            Shape = ParticleShape.Star,
            Size = (1.2f, 2.4f),
            Color = color.Lighter(0.4f),
        },
        place);

    private static Node Lamp(Color color, Vector3 place) =>
        new Node("Lamp").Tagged(ObjectsController.EffectTag).At(place)
            .With(new Light { Kind = LightKind.Point, Color = color, Range = 18, Intensity = 0.8f }).With<LightFlicker>();
}
