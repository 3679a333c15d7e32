namespace Kelvaro2.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData(20f)]
    public void A_point_and_its_ray_agree_with_the_left_handed_screen(float? flatHeight)
    {
        // Looking along -x, +z is to the right. Either view is 20 units high at the origin, so a unit is 54 on the screen.
        var camera = Scenes.Add(new Node("Camera").At(new Vector3(10, 0, 0)).Turned(0, -90, 0))
            .Add(new Camera { ViewAngle = 90, FlatHeight = flatHeight });
        var (inWorld, onScreen) = (new Vector3(0, 5, 2), new Vector2(960 + 108, 540 + 270));

        var ray = camera.RayThrough(onScreen);

        Assert.InRange(Vector2.Distance(onScreen, camera.ToScreen(inWorld)), 0, 0.01);
        Assert.InRange(Vector3.Distance(inWorld, ray.At(Vector3.Distance(ray.Origin, inWorld))), 0, 0.001);
    }

    [Fact]
    public void The_window_shows_the_tagged_camera_and_never_one_that_draws_for_an_image()
    {
        var tagged = Scenes.Add(new Node("Tagged").Tagged(Camera.MainTag)).Add<Camera>();
        var plain = Node.Spawn("Plain").Add<Camera>();
        Node.Spawn("Preview").Add(new Camera { Film = new Film() });
        Assert.Same(tagged, Camera.Main);

        tagged.Enabled = false;
        Assert.Same(plain, Camera.Main);

        plain.Node.DestroyNow();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_ray_hits_shapes_nearest_first_within_its_distance_and_layers()
    {
        var triangle = new Mesh(Mesh.Rectangle(new(-1), new(1)).Vertices[..3].ToArray());
        Scenes.Add(new Node("Far").At(new Vector3(0, 0, 30)).Scaled(new Vector3(8, 1, 1)).Turned(0, 90, 0).With<HitBox>());
        Scenes.Add(new Node("Hit triangle").At(new Vector3(0.5f, 0, 20)).With(new HitMesh { Mesh = triangle }));
        Scenes.Add(new Node("Missed triangle").At(new Vector3(-0.5f, 0, 20)).With(new HitMesh { Mesh = triangle }));
        Scenes.Add(new Node("Behind").At(new Vector3(0, 0, -5)).With<HitBox>());
        Scenes.Add(new Node("Hidden").With<HitBox>().Inactive());
        Scenes.Add(new Node("Group", new Node("Layered").At(new Vector3(0, 0, 10)).With<HitBox>()) { Layer = 3 });
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(
            [("Layered", 9.5f), ("Hit triangle", 20), ("Far", 26)],
            HitShape.AllAlong(ray).Select(hit => (hit.Node.Name, MathF.Round(hit.Distance, 2))));
        Assert.Equal("Hit triangle", Assert.Single(HitShape.AllAlong(ray, maxDistance: 25, layers: 1)).Node.Name);
    }

    [Theory]
    [InlineData(InputEvent.Mouse)]
    [InlineData(0)]
    public void Dragging_circles_the_target_until_the_view_is_reset(int pointer)
    {
        var target = Scenes.Add(new Node("Target").At(new Vector3(0, 5, 0)));
        var orbit = Node.Spawn("Camera").Add(new CameraOrbit { Target = target, Distance = 10, Pitch = 0 });

        _engine.Send(InputEvent.Down(new(500, 500), pointer), InputEvent.Move(new(800, 500), pointer));
        _engine.Send(InputEvent.Up(new(800, 500), pointer), InputEvent.Move(new(100, 100)));
        Assert.InRange(Vector3.Distance(new Vector3(10, 5, 0), orbit.Node.Position), 0, 0.01);

        orbit.ResetView();
        Assert.InRange(Vector3.Distance(new Vector3(0, 5, 10), orbit.Node.Position), 0, 0.01);
    }
}
