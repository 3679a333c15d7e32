using static Kelvaro2.Engine.Sdl.Tests.Screenshot;

namespace Kelvaro2.Engine.Sdl.Tests;

public sealed class RenderingTests(VirtualDisplay display) : IDisposable
{
    private static readonly Mesh Square = Mesh.Rectangle(new(-1), new(1));

    private static readonly Sprite RedOverBlue = Sprite.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16">
          <rect width="16" height="16" fill="#00f"/><rect width="16" height="8" fill="#f00"/>
        </svg>
        """);

    private readonly EngineTurn _turn = EngineTurn.Take();

    public void Dispose() => _turn.Dispose();

    [Theory]
    [InlineData(Quality.Fast)]
    [InlineData(Quality.Fine)]
    public void The_sun_lights_and_casts_shadows_a_lamp_adds_to_it_and_haze_swallows_both(Quality quality)
    {
        using var studio = Open(quality);
        Scenes.Add(new Node("Sun").Turned(0, 45, 0).With<Light>());
        Place(0, 0, 10, new MeshView { Tint = Color.Gray }).Scaled(8);
        Place(-4, 0, 6, new MeshView());
        var lamp = Scenes.Add(new Node("Lamp").At(new Vector3(0, 0, 5))).Add(new Light { Kind = LightKind.Point, Color = Color.Red });
        lamp.Enabled = false;

        var sunny = new Screenshot();
        Assert.InRange(sunny.At(0, 0, 10).G / sunny.At(4, 0, 10).G, 0.4, 0.85);
        AssertNear(sunny.At(4, 0, 10), sunny.At(0, 4, 10));

        lamp.Enabled = true;
        var (before, after) = (sunny.At(4, 0, 10), new Screenshot().At(4, 0, 10));
        Assert.True(after.R > before.R + 0.03f && after.G == before.G, $"The red lamp turned {before} into {after}.");

        var air = Camera.Main!.Require<Atmosphere>();
        (air.Haze, air.HazeStart, air.HazeEnd) = (Color.Green, 1, 2);
        AssertNear(Color.Green, new Screenshot().At(0, 0, 10));
    }

    [Theory]
    [InlineData(Quality.Fast)]
    [InlineData(Quality.Fine)]
    public void Shapes_cover_blend_and_add_as_their_materials_say(Quality quality)
    {
        using var studio = Open(quality);
        Place(0, 0, 10, new MeshView { Material = Material.Unlit, Tint = Color.Blue }).Scaled(new Vector3(-12, 2, 1));
        Place(-9, 0, 5, new MeshView { Material = Material.Transparent, Tint = Color.Red.WithAlpha(0.5f) });
        Place(-6, 0, 5, new MeshView { Material = Material.Additive, Tint = Color.Red });
        Place(-3, 0, 15, new MeshView { Material = Material.Additive });
        Place(0, 0, 15, new MeshView { Material = Material.Unlit, Tint = Color.Green, IsOnTop = true });
        Place(3, 0, 5, new MeshView()).Turned(0, 180, 0);
        Place(6, 0, 5, new MeshView { Material = Material.Unlit with { Pattern = RedOverBlue, PatternSize = 4 }, Tint = Color.Red });
        Place(-6, 6, 5, new WorldSprite { Sprite = RedOverBlue, Size = new Vector2(4) });
        Place(0, 6, 5, new WorldText { Text = "<color=#00FF00>I</color>", Size = 8 });
        Place(6, 6, 5, new ParticleEmitter { Style = new() { Burst = 1, Size = 3, Shape = ParticleShape.Disc, Color = Color.Red } });
        Place(0, 0, 0, new Polyline { Points = { new(-5, -6, 5), new(5, -6, 5) }, Width = 1, Tint = Color.Green });
        studio.Run(0.3f);

        var shot = new Screenshot();
        AssertNear(new Color(0.5f, 0, 0.5f), shot.At(-9, 0, 0));
        AssertNear(new Color(1, 0, 1), shot.At(-6, 0, 0));
        AssertNear(Color.Blue, shot.At(-3, 0, 0));
        AssertNear(Color.Green, shot.At(0, 0, 0));
        AssertNear(Color.Blue, shot.At(3, 0, 0));
        AssertNear(new Color(0.5f, 0, 0), shot.At(6, 0, 0));
        AssertNear(Color.Red, shot.At(-6, 7, 0));
        AssertNear(Color.Blue, shot.At(-6, 5, 0));
        AssertNear(Color.Green, shot.At(0, 6, 0));
        AssertNear(Color.Red, shot.At(6, 6, 0));
        AssertNear(Color.Green, shot.At(0, -6, 0));
        AssertNear(Color.Black, shot.At(0, -7, 0));
    }

    [Theory]
    [InlineData(Quality.Fast)]
    [InlineData(Quality.Fine)]
    public void A_camera_image_shows_its_own_layer_upright_and_live_over_the_ui(Quality quality)
    {
        using var studio = Open(quality);
        var preview = Node.Spawn("Preview").Add(new Camera { FlatHeight = 4, Layers = 1 << 5 });
        preview.Node.Add(new Atmosphere { SkyTop = Color.Transparent, SkyBottom = Color.Transparent, Vignette = 0 });
        Place(0, 0, 3, new MeshView());
        var model = Place(0, 1, 5, new MeshView { Material = Material.Unlit, Tint = Color.Red }).Also(node => node.Layer = 5);
        var image = Ui.Group("Image").Size(400).With(new CameraImage { Camera = preview });
        Scenes.Add(Ui.Canvas("Canvas", order: 0, Ui.Plate("Backdrop", Color.Blue), image));
        studio.Run();

        AssertNear(Color.Red, new Screenshot().At(new Vector2(960, 640)));
        AssertNear(Color.Blue, new Screenshot().At(new Vector2(960, 440)));

        model.Position = new Vector3(0, -1, 5);
        AssertNear(Color.Red, new Screenshot().At(new Vector2(960, 440)));

        image.Size = new Vector2(800);
        studio.Run();
        AssertNear(Color.Red, new Screenshot().At(new Vector2(960, 200)));
    }

    private static Node Place(float x, float y, float z, WorldShape shape)
    {
        (shape as MeshView)?.Mesh = Square;
        return Scenes.Add(new Node("Shape").At(new Vector3(x, y, z)).With(shape));
    }

    private Studio Open(Quality quality)
    {
        display.Require();
        var studio = new Studio(640, 360, quality);
        Scenes.Add(new Node("Camera")
            .With(new Camera { FlatHeight = 20 })
            .With(new Atmosphere { SkyTop = Color.Black, SkyBottom = Color.Black, Vignette = 0 }));
        return studio;
    }
}
