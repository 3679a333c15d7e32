namespace Kelvaro2.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Square = Mesh.Rectangle(new(-1), new(1));

    private readonly TestEngine _engine = new();
    private readonly DrawList _list = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Only_what_is_in_view_is_drawn_and_see_through_things_come_back_to_front()
    {
        var camera = Node.Spawn("Camera").Add(new Camera { Layers = 1 });
        Place(10, new MeshView());
        Place(-10, new MeshView());
        Place(11, new MeshView()).Position += new Vector3(100, 0, 0);
        Place(12, new MeshView()).Layer = 2;
        Place(13, new MeshView { Enabled = false });
        Place(20, new MeshView { Tint = Color.White.WithAlpha(0.5f) });
        Place(40, new MeshView { Material = Material.Additive, Order = 1 });
        Place(30, new MeshView { Material = Material.Transparent });
        Place(5, new MeshView { IsOnTop = true });
        Place(6, new MeshView { IsOnTop = true });

        _list.Fill(camera, 720);

        Assert.Equal([10f], _list.Solids.ToArray().Select(draw => draw.World.Translation.Z));
        Assert.Equal([30f, 20, 40], _list.Blended.ToArray().Select(draw => draw.Mesh.World.Translation.Z));
        Assert.Equal([5f, 6], _list.OnTop.ToArray().Select(draw => draw.Mesh.World.Translation.Z));
    }

    [Fact]
    public void Shadows_hold_still_while_a_figure_fidgets_and_a_frame_allocates_nothing()
    {
        var camera = Node.Spawn("Camera").Add<Camera>();
        Scenes.Add(new Node("Sun").Turned(50, 30, 0).With<Light>());
        Place(50, new MeshView { Material = Material.Additive });
        Place(60, new MeshView { Material = Material.Additive }).With(new WorldText { Text = "12" });
        Place(20, new MeshView());
        var figure = Place(40, new MeshView());
        _list.Fill(camera, 720);
        var before = _list.WorldToShadow;

        figure.Position += new Vector3(0.01f, 0, 0);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _list.Fill(camera, 720);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(before, _list.WorldToShadow);
        Assert.Equal(2, _list.Casters.Length);
    }

    private static Node Place(float depth, MeshView view)
    {
        view.Mesh = Square;
        return Scenes.Add(new Node("Square").At(new Vector3(0, 0, depth)).With(view));
    }
}
