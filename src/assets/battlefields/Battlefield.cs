using Kelvaro2.GameData;

namespace Kelvaro2.Assets;

/// <summary>
/// The land around the grid, with its light. It is laid out as the player sees it: the origin is the middle of the grid, x runs to
/// the right and the second coordinate away from the camera. The tiles reach 42 to either side and 25.4 to the front and the back.
/// </summary>
internal abstract class Battlefield
{
    protected static readonly Paint FriendCloth = 0x3478C8;
    protected static readonly Paint FoeCloth = 0xC23F32;

    private const float CameraPitch = 43;
    private const float CameraDistance = 130;
    private const int ObstacleKinds = 3;

    private static readonly Vector2 HalfGrid = new(42, 25.4f);
    private static readonly Vector3 Centre = BattleGrid.Cells.Select(BattleGrid.OffsetOf).Aggregate(Vector3.Add) / BattleGrid.Cells.Count;

    private readonly Lazy<(Mesh Ground, Mesh Litter, Mesh Scenery)> _meshes;
    private readonly Lazy<Mesh[]> _obstacles;
    private int _obstaclesMade;

    protected Battlefield()
    {
        _meshes = new(() =>
            (Terrain.Build(HeightAt, PaintAt), Backdrop(1, Strew, castsShadow: false), Backdrop(2, Dress, castsShadow: true)));
        _obstacles = new(() => [.. Enumerable.Range(0, ObstacleKinds).Select(kind => Model(kind, mesh => BuildObstacle(mesh, kind)))]);
    }

    /// <summary>The colour of the tiles' outlines.</summary>
    public abstract Color GridLines { get; }

    /// <summary>The camera, the lights and all there is to see but the grid.</summary>
    public Node Build()
    {
        var (ground, litter, scenery) = _meshes.Value;
        var sun = NewSun();
        sun.ShadowArea = Bounds.Centered(Centre + new Vector3(-9, 8, 0), new Vector3(92, 18, 128));
        return new Node("Battlefield",
                NewCamera().With(NewAtmosphere()),
                NewSunMount().With(sun),
                new Node("Ground").With(new MeshView { Mesh = ground, Material = Terrain.Brushed, CastsShadow = false }),
                new Node("Litter").With(new MeshView { Mesh = litter, CastsShadow = false }),
                new Node("Scenery").With(new MeshView { Mesh = scenery }),
                new Node("Ambience", Ambience()))
            .At(Centre).Turned(0, -90, 0);
    }

    /// <summary>The kinds take turns, so that the obstacles of one battle differ.</summary>
    public Node NewObstacle() =>
        new Node("Obstacle").Turned(0, -70, 0).With(new MeshView { Mesh = _obstacles.Value[_obstaclesMade++ % ObstacleKinds] });

    /// <summary>How far a place lies outside the grid; negative within it.</summary>
    protected static float Margin(Vector2 place)
    {
        const float Rounding = 8;
        var beyond = Vector2.Abs(place) - HalfGrid + new Vector2(Rounding - 2);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - Rounding + 2;
    }

    protected static Mesh Model(int seed, Action<MeshBuilder> build) => Facets(seed, build).ToMesh();

    /// <summary>The camera never moves, so facets that neither it nor the sun can see are left out: about half of them.</summary>
    protected static Mesh Backdrop(int seed, Action<MeshBuilder> build, bool castsShadow)
    {
        const float Overscan = 1.12f;
        var camera = NewCamera();
        var (eye, view, sunlight) = (camera.Position, camera.Require<Camera>().ViewProjection, NewSunMount().Forward);
        return Facets(seed, build)
            .Where(facet => IsOnScreen(facet.A) || IsOnScreen(facet.B) || IsOnScreen(facet.C))
            .Where(facet => Vector3.Dot(facet.Normal, facet.A - eye) < 0 || (castsShadow && Vector3.Dot(facet.Normal, sunlight) < 0))
            .ToMesh();

        bool IsOnScreen(Vector3 point)
        {
            var projected = Vector4.Abs(Vector4.Transform(point, view));
            return Math.Max(projected.X, projected.Y) < Overscan * projected.W;
        }
    }

    protected abstract Atmosphere NewAtmosphere();

    protected abstract Light NewSun();

    /// <summary>Must be 0 under the grid.</summary>
    protected abstract float HeightAt(Vector2 place);

    protected abstract Paint PaintAt(Vector2 place);

    /// <summary>Adds what is too small or too flat to cast a shadow.</summary>
    protected abstract void Strew(MeshBuilder mesh);

    /// <summary>Adds the props that frame the grid. In front of it they must stay low, so as to hide no tile.</summary>
    protected abstract void Dress(MeshBuilder mesh);

    protected abstract void BuildObstacle(MeshBuilder mesh, int kind);

    /// <summary>Lamps, fires and whatever drifts in the air.</summary>
    protected abstract IEnumerable<Node> Ambience();

    protected Vector3 OnGround(float x, float away) => new(x, HeightAt(new Vector2(x, away)), away);

    /// <summary>Stands a prop, turned any way, on each spot.</summary>
    protected void Stand(MeshBuilder mesh, Action<MeshBuilder> prop, params (float X, float Away, float Scale)[] spots)
    {
        foreach (var (x, away, scale) in spots)
        {
            mesh.Put(OnGround(x, away), scale, prop);
        }
    }

    /// <summary>Stands one prop that has a front, which at a turn of 0 faces the camera.</summary>
    protected void Face(MeshBuilder mesh, float x, float away, float turn, Action<MeshBuilder> prop, float scale = 1)
    {
        using var placed = mesh.At(OnGround(x, away), new(0, turn, 0), scale);
        prop(mesh);
    }

    /// <summary>Tries so many random places in view, and stands a prop on those that suit it.</summary>
    protected void Scatter(MeshBuilder mesh, int tries, Func<Vector2, bool> suits, float scale, Action<MeshBuilder> prop)
    {
        for (var i = 0; i < tries; i++)
        {
            var place = new Vector2(mesh.Between(-80, 80), mesh.Between(-40, 70));
            if (Terrain.IsInView(place) && suits(place))
            {
                mesh.Put(OnGround(place.X, place.Y), scale * mesh.Between(0.7f, 1.2f), prop);
            }
        }
    }

    private static IReadOnlyList<Facet> Facets(int seed, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder(seed) { Jitter = 0.045f };
        build(mesh);
        return mesh.Facets;
    }

    private static Node NewSunMount() => new Node("Sun").Turned(50, 52, 0);

    private static Node NewCamera()
    {
        var camera = new Node("Camera").Tagged(Camera.MainTag).Turned(CameraPitch, 0, 0).With(new Camera { ViewAngle = 26.3f, Near = 20 });
        return camera.At(new Vector3(0, 0, -0.6f) - camera.Forward * CameraDistance);
    }
}
