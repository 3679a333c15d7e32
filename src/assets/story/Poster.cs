/*
 * Composes the pictures and the lettering that stand for the game. The start picture is a Tableau
 * with hand-placed marks, while both emblems and the window icon come from one helper that renders
 * the cage of the story's lantern without its pedestal. Title builds a tree of interface nodes
 * instead of a bitmap. The sprites receive functions that produce their images, and the icon draws
 * its lantern into a canvas of its own.
 */
using SkiaSharp;
using static Kelvaro2.Assets.Story.Cast;

namespace Kelvaro2.Assets.Story;

/// <summary>The game's face: the picture of the start screen, the title and the lantern that is its emblem.</summary>
public static class Poster
{
    /// <summary>
    /// No scenery is given, so Tableau plants nothing at the sides, where the two looming figures
    /// stand.
    /// </summary>
    private static readonly Setting Dusk = new(
        Painting.Of(0x0E0A2C, 0x7A3C94, scene => scene
            .Sky().Stars().Clouds().Mountains(800, 0.45f).Radiance(960, 540, 760).Motes()),
        Ground: 0x94726A, Light: 0xFFB060);

    /// <summary>
    /// A span of 27 at 16:9 is about 48 units wide, hence marks from -21 to 21. Those on the left
    /// have positive turns and those on the right negative ones, so both sides look inwards.
    /// </summary>
    public static Sprite Picture { get; } = Sprite.FromBitmap(() => new Tableau(Dusk, Span: 27, EyeLevel: 7.4f,
    [
        new(Prop.Lantern, 0, 9, Scale: 0.94f),
        new(ZezZok.Looming, -21, 11, 22, 1.75f),
        new(Ameria, -18, -4, 15),
        new(Daggurn.Cheers, -12.6f, -1, 15),
        new(Alan, -7, -3, 22),
        new(Kocyte.Looming, 21, 11, -25, 1.9f),
        new(Lamplighter, 7.4f, -2, -15),
        new(Aveeta, 12.4f, -4, -10),
        new(Averti, 18.4f, -3, -20),
    ]).Render(1920));

    public static Sprite Emblem { get; } = Sprite.FromBitmap(() => RenderLantern(isLit: true, 512));

    public static Sprite DarkEmblem { get; } = Sprite.FromBitmap(() => RenderLantern(isLit: false, 512));

    /// <summary>"Title": the game's name in gilded letters, above the name of its story.</summary>
    /// <param name="onTheSplash">Whether the story is named in the device's language, as the splash's own words are.</param>
    public static Node Title(bool onTheSplash = false)
    {
        const string Name = "KELVARO";
        var letters = Styles.Title with { Size = 210, Color = Palette.Backdrop, OutlineWidth = 13 };
        var (pale, deep) = (Color.Hex(0xFFF8D8), Color.Hex(0xE08A28));
        var gilt = letters with { Color = Color.White, OutlineWidth = 3, OutlineColor = Color.Hex(0x8A4A18), Gradient = new(pale, deep) };
        // The same word is laid down three times: a copy set off by 10, one with an outline of 13,
        // and the gilded one with an outline of 3. They must share text, size and height, or the
        // rims no longer line up.
        return Group("Title",
            Text("Depth", Name, letters).Height(270).At(Anchor.Top, y: 10),
            Text("Edge", Name, letters).Height(270).At(Anchor.Top),
            Text("Name", Name, gilt).Height(270).At(Anchor.Top),
            Ui.Picture("Banner", Skins.Ribbon,
                Text("Text", "II  ·  The Last Lantern", Styles.Title with { Size = 44 }).Fill(64, 12, 64, 26)
                    .With<StoryTitle>(story => story.SpeaksAsTheSplash = onTheSplash))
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
        // At 208 wide and drawn from x = 24, the lantern leaves 24 on either side of the 256. It
        // is drawn last, over plate and edge.
        using var lantern = RenderLantern(isLit: true, 208);
        canvas.DrawPath(plate, fill);
        canvas.DrawPath(plate, edge);
        canvas.DrawImage(lantern, 24, 18, new SKSamplingOptions(SKFilterMode.Linear));
    });

    private static SKImage RenderLantern(bool isLit, int size)
    {
        var mesh = new MeshBuilder();
        Prop.Cage(mesh, isLit);
        // The cage is 7.6 high. A span of 8.4 around 3.7 shows -0.5 to 7.9, which leaves a narrow
        // margin at both ends.
        var shot = new Shot(new Vector3(0, 3.7f, 0), 8.4f) { Samples = 2, Rim = 0xFFB060 };
        return Rasteriser.Render(mesh.Facets, isLit ? shot : shot with { Key = 0x46507C, Fill = 0x40466C, Rim = 0x6C7CB8 }, size, size);
    }
}
