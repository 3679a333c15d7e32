using SkiaSharp;
using static Kelvaro2.Assets.Story.Cast;

namespace Kelvaro2.Assets.Story;

/// <summary>The game's face: the picture of the start screen, the title and the lantern that is its emblem.</summary>
public static class Poster
{
    private static readonly Setting Dusk = new(
        Painting.Of(0x1A1238, 0xFF9A50, scene => scene
            .Sky().Stars().Moon(960, 690, 250).Clouds().Mountains(800, 0.3f).Castle(330, 720, 0.85f, 0.5f).Pines(900, 190, 0.6f).Motes()),
        Ground: 0x8A7A58, Light: 0xFFB060, mesh => Prop.Pine(mesh, 0x2A4A48));

    public static Sprite Picture { get; } = Sprite.FromBitmap(() => new Tableau(Dusk, Span: 27, EyeLevel: 8,
    [
        new(Prop.Lantern, 0, 9, Scale: 0.92f),
        new(ZezZok.Cheers, -21.5f, 8, 30, 1.2f),
        new(Galahit, -10.2f, 6, 25),
        new(Ameria.Aims, -17.4f, -7, 50),
        new(Daggurn, -13, -2, 35),
        new(Alan, -6.4f, -5, 30),
        new(Kocyte.Cheers, 21, 8, -30, 1.3f),
        new(VarTakh.Casts, 11, 6, -25),
        new(Aveeta, 6.8f, -4, -30),
        new(Averti, 12.6f, -2, -30),
        new(Zicular, 18, -7, -50),
    ]).Render(1920));

    public static Sprite Emblem { get; } = Sprite.FromBitmap(() => RenderLantern(isLit: true, 512));

    public static Sprite DarkEmblem { get; } = Sprite.FromBitmap(() => RenderLantern(isLit: false, 512));

    /// <summary>"Title": the game's name in gilded letters, above the name of its story.</summary>
    public static Node Title()
    {
        const string Name = "KELVARO";
        var letters = Styles.Title with { Size = 210, Color = Palette.Backdrop, OutlineWidth = 13 };
        var (pale, deep) = (Color.Hex(0xFFF8D8), Color.Hex(0xE08A28));
        var gilt = letters with { Color = Color.White, OutlineWidth = 3, OutlineColor = Color.Hex(0x8A4A18), Gradient = new(pale, pale, deep, deep) };
        return Group("Title",
            Text("Depth", Name, letters).Height(270).At(Anchor.Top, y: 10),
            Text("Edge", Name, letters).Height(270).At(Anchor.Top),
            Text("Name", Name, gilt).Height(270).At(Anchor.Top),
            Ui.Picture("Banner", Skins.Ribbon, Text("Text", "II  ·  The Last Lantern", Styles.Title with { Size = 44 }).Fill(64, 12, 64, 26))
                .Size(720, 104).At(Anchor.Bottom))
        .Size(1300, 336).Untouchable();
    }

    [Resource("Default/UI/WindowIcon")]
    private static Sprite WindowIcon() => Sprite.FromDrawing(256, 256, canvas =>
    {
        using var plate = SKPath.ParseSvgPathData("M128 8 234 68V188L128 248 22 188V68Z");
        using var light = SKShader.CreateRadialGradient(new(128, 150), 125, [new(0xFFE8782C), new(0xFF2A1C4A)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = light };
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 12, Color = Palette.Brass.ToSkia() };
        using var lantern = RenderLantern(isLit: true, 208);
        canvas.DrawPath(plate, fill);
        canvas.DrawPath(plate, edge);
        canvas.DrawImage(lantern, 24, 18, new SKSamplingOptions(SKFilterMode.Linear));
    });

    private static SKImage RenderLantern(bool isLit, int size)
    {
        var mesh = new MeshBuilder();
        Prop.Cage(mesh, isLit);
        var shot = new Shot(new Vector3(0, 3.7f, 0), 8.4f) { Samples = 2, Rim = 0xFFB060 };
        return Rasteriser.Render(mesh.Facets, isLit ? shot : shot with { Key = 0x46507C, Fill = 0x40466C, Rim = 0x6C7CB8 }, size, size);
    }
}
