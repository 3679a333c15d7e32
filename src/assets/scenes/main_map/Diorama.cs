/*
 * Builds the node tree of the map's land, with its camera, buildings, figures and sky. Template
 * puts the parts together in the land's own coordinates and lifts the root by Altitude at the end.
 * Places come from Geography or, through Spot, from points in the picture. The meshes of the land
 * and the bystanders are lazy: the first call of Template builds them and later calls share them.
 */
namespace Kelvaro2.Assets;

/// <summary>The three-dimensional map under the hub.</summary>
internal static class Diorama
{
    /// <summary>The land's height in the world, which is a little below the clouds'.</summary>
    private const float Altitude = 168;

    /// <summary>
    /// The camera's Near of 100 and Far of 500 are set separately and have to enclose this
    /// distance; the haze follows it, from 310 to 530.
    /// </summary>
    private const float CameraDistance = 300;

    /// <summary>The land is cut into strips this wide, so that only those in view are drawn.</summary>
    private const float StripWidth = 32;

    private const float FigureScale = 0.62f;

    /// <summary>
    /// The water is left whole and comes last.
    /// </summary>
    private static readonly Lazy<Mesh[]> GroundStrips = new(() => [.. Strips(Ground.Land()), Ground.Water()]);
    /// <summary>
    /// Kept apart from the ground because Terrain lets only these strips cast shadows.
    /// </summary>
    private static readonly Lazy<Mesh[]> WildStrips = new(() => Strips(Wilderness.Build()));

    /// <summary>Who stands about, where in the picture, which way round, and with which of the <see cref="Pastimes"/>.</summary>
    private static readonly (Lazy<Mesh> Mesh, float Left, float Top, float Yaw, int Pastime)[] Bystanders =
    [
        (Standing(() => Figure.Hero), 1250, 740, 200, 0),
        (Standing(() => Figure.Of(CreatureTemplateIds.ElfMageSharaera)), 810, 762, 160, 1),
        (Standing(() => Figure.Of(CreatureTemplateIds.OrcMageVarTakh)), 2620, 806, 150, 2),
        (Standing(() => Figure.Of(CreatureTemplateIds.OgreMageBolgrod)), 3250, 726, 210, 1),
    ];

    /// <summary>
    /// A key is a time and three numbers; the first and last agree, so that a loop doesn't jump.
    /// Both rules lead out of Breathe, and a figure with pastime 0 matches neither and goes on
    /// breathing.
    /// </summary>
    private static readonly MotionGraph Pastimes = new MotionGraph()
        .State("Breathe", new MotionClip(3, loops: true).Scale("Body", (0, 1, 1, 1), (1.5f, 1.02f, 1.04f, 1.02f), (3, 1, 1, 1)))
        .State("LookAround",
            new MotionClip(7, loops: true).Turn("Body", (0, 0, 0, 0), (2, 0, 40, 0), (3, 0, 40, 0), (5, 0, -30, 0), (7, 0, 0, 0)))
        .State("Hop", new MotionClip(2.4f, loops: true).Move("Body", (0, 0, 0, 0), (1.9f, 0, 0, 0), (2.15f, 0, 1.6f, 0), (2.4f, 0, 0, 0)))
        .OnValue(Root.Parameter, 1, to: "LookAround", "Breathe")
        .OnValue(Root.Parameter, 2, to: "Hop", "Breathe");

    private static readonly MotionGraph Swell =
        MotionGraph.Of(new MotionClip(5, loops: true).Turn("", (0, -3, 0, 1), (2.5f, 3, 0, -2), (5, -3, 0, 1)));

    /// <summary>
    /// HeadStart equals the longest lifetime, so the water glints in full from the start: 9 a
    /// second, living 2.25 seconds on average, makes about 20 at once.
    /// </summary>
    private static readonly ParticleStyle Glints = new()
    {
        Loops = true,
        HeadStart = 3,
        PerSecond = 9,
        Lifetime = (1.5f, 3),
        Area = new(14, 0, 90),
        Speed = 0.5f,
        Direction = Vector3.UnitX,
        Size = (3, 6),
        Stretch = 0.14f,
        FadeIn = 0.5f,
        Color = Color.White.WithAlpha(0.6f),
    };

    public static Node Template() =>
        new Node("World",
            Viewpoint(),
            Terrain(),
            new Node("Landmarks", Landmarks()),
            new Node("Objects", [.. Site.All.Select(Buildings.On), .. Site.All.Select(Nameplates.Reason)]).With<ObjectsController>(),
            new Node("ObjectLabels", Site.All.Select(Nameplates.Title)),
            new Node("Bystanders",
                Bystanders.Select(who => Bystander(who.Mesh.Value, who.Pastime).At(Spot(who.Left, who.Top)).Turned(0, who.Yaw, 0))),
            new Node("Glints").At(Spot(90, 620, Geography.WaterLevel + 0.5f)).With(new ParticleEmitter { Style = Glints }),
            Sky.Backdrop(),
            new Node("CloudsContainer").With<WeatherController>())
        .Holding(Sky.Lights()).At(new Vector3(0, Altitude, 0));

    /// <summary>
    /// The direction has to be settled before Forward is read. Stepping back along it by
    /// CameraDistance keeps the world's origin in the middle of the view.
    /// </summary>
    private static Node Viewpoint()
    {
        var camera = new Node("Camera").Tagged(Camera.MainTag).Upright();
        return camera.At(-camera.Forward * CameraDistance)
            .With(new Camera { FlatHeight = MapView.Height, Near = 100, Far = 500 })
            .With(new Atmosphere { HazeStart = CameraDistance + 10, HazeEnd = CameraDistance + 230, Vignette = 0.3f })
            .With<Nightfall>().With<MapCamera>();
    }

    private static Node Terrain()
    {
        // The meshes are in land coordinates, but the terrain node stands at the south-west
        // corner, so each strip is moved back by the same amount: with West at -100, the node is
        // at -100 and the strip at +100 within it. Size then runs from the node to the north-east
        // corner.
        var corner = new Vector3(Geography.West, 0, Geography.South);
        Node Strip(Mesh mesh, bool castsShadow) =>
            new Node("Strip").At(-corner).With(new MeshView { Mesh = mesh, CastsShadow = castsShadow });

        return new Node("Terrain",
            [.. WildStrips.Value.Select(mesh => Strip(mesh, true)), .. GroundStrips.Value.Select(mesh => Strip(mesh, false))])
            .At(corner).With(new MapTerrain { Size = new Vector3(Geography.East, 0, Geography.North) - corner });
    }

    private static Node[] Landmarks() =>
    [
        Buildings.Model("Bridge", mason => mason.Bridge()).At(Geography.Crossing.Lifted()),
        Buildings.Model("Waterfall", mason => mason.Waterfall()).At(Geography.Spring.Lifted()).Turned(0, 180, 0),
        Buildings.Model("Lighthouse", mason => mason.Lighthouse()).At(Geography.Headland.Lifted(1.8f)).Turned(0, 180, 0),
        Buildings.Model("Pier", mason => mason.Pier()).At(Spot(390, 760)).Turned(0, 180, 0),
        Buildings.Model("Ship", mason => mason.Ship()).At(Spot(160, 700, Geography.WaterLevel)).Turned(0, 165, 0)
            .With(new MotionPlayer { Graph = Swell }),
        Buildings.Model("Farm", mason => mason.Farm()).At(Geography.Farm.Lifted()).Turned(0, 172, 0)
            .Holding(Buildings.Spinning("Sails", mason => mason.Sails(), new(0, 10, 3.9f), new(0, 0, 26))),
    ];

    /// <summary>
    /// The clips move Body, while place, yaw and scale belong to the node around it, so they don't
    /// disturb each other. The hop of 1.6 comes out as 1.6 * 0.62, about 1.
    /// </summary>
    private static Node Bystander(Mesh mesh, int pastime) =>
        new Node("Figure", new Node("Body").With(new MeshView { Mesh = mesh })).Scaled(FigureScale)
            .With(new MotionPlayer { Graph = Pastimes }).With(new Root { RootId = pastime });

    /// <summary>
    /// Calls the function twice, for the figure and for its Sitting pose, but only when the mesh is
    /// first asked for.
    /// </summary>
    private static Lazy<Mesh> Standing(Func<Figure> figure) => new(() => figure().Posed(figure().Style.Sitting).ToMesh());

    private static Vector3 Spot(float left, float top, float height = 0.2f) => MapView.GroundAt(left, top).Lifted(height);

    /// <summary>
    /// A facet goes whole into the strip that holds its centre, so edges may stick out. Floor keeps
    /// the strips beside 0 apart: x = -5 gives -1 and x = 5 gives 0, where a cast to int would give
    /// 0 for both.
    /// </summary>
    private static Mesh[] Strips(IEnumerable<Facet> facets) =>
        [.. facets.GroupBy(facet => MathF.Floor(facet.Centre.X / StripWidth)).Select(strip => strip.ToMesh())];
}
