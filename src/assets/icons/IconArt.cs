/*
 * Draws icons with Skia from glyph stamps. Each public method passes a drawing function to Icon,
 * which sets up a canvas of 100 by 100 units whatever the pixel size. Backgrounds come from
 * DrawLight, DrawDisc or Fill, and DrawStamps then lays the glyphs on top, so the order of calls
 * is the order of layers.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>The few ways in which glyphs become icons: loose, on a lit square plate, or on a round medal.</summary>
public static class IconArt
{
    /// <summary>
    /// The sprite's size in pixels. Drawing code works in the units of Box, so one unit is 1.28
    /// pixels and this can change without touching any coordinates.
    /// </summary>
    private const float Side = 128;
    private static readonly SKRect Box = SKRect.Create(100, 100);
    private static readonly Color Ink = Glyphs.Ink;

    /// <summary>Glyphs on nothing, with a soft shadow.</summary>
    public static Sprite Loose(params Stamp[] stamps) => Icon(canvas => DrawStamps(canvas, 0.94f, stamps));

    /// <summary>Glyphs before a halo of light.</summary>
    public static Sprite Shining(Color light, params Stamp[] stamps) => Icon(canvas =>
    {
        Fill(canvas, Radial(50, 50, 50, light.WithAlpha(0.85f), light.WithAlpha(0)));
        DrawStamps(canvas, 0.88f, stamps);
    });

    /// <summary>A glyph on a square plate, with a small mark in the corner that says what kind of thing it does.</summary>
    public static Sprite Plate(Color color, Glyph glyph, Glyph? mark = null) => Icon(canvas =>
    {
        // The clip must come first: the light fills the whole square and its rays reach beyond it,
        // and only the clip rounds the corners.
        canvas.ClipRoundRect(new SKRoundRect(Box, 9), antialias: true);
        DrawLight(canvas, color);
        DrawStamps(canvas, 0.8f, [new Stamp(glyph, color)]);
        if (mark is { } sign)
        {
            // With its outline the disc reaches 77 + 17 + 1.2 = 95.2, so it stays inside the
            // plate.
            DrawDisc(canvas, 77, 77, 17, Ink.Lighter(0.1f), rim: 1.6f);
            new Stamp(sign, color).At(77, 77, 26).Draw(canvas);
        }
    });

    /// <summary>An empty lit plate, to stand behind a portrait.</summary>
    public static Sprite Plate(Color color) => Icon(canvas =>
    {
        canvas.ClipRoundRect(new SKRoundRect(Box, 9), antialias: true);
        DrawLight(canvas, color);
    });

    /// <summary>Glyphs on a round, brass-rimmed medal.</summary>
    public static Sprite Medal(Color color, params Stamp[] stamps) => Icon(canvas =>
    {
        DrawDisc(canvas, 50, 50, 48, color.Darker(0.25f), rim: 5);
        // A stamp keeps its own tint if it has one and otherwise takes the medal's colour.
        DrawStamps(canvas, 0.68f, stamps.Select(stamp => stamp with { Tint = stamp.Tint ?? color }));
    });

    /// <summary>
    /// Restoring the canvas afterwards undoes the scale and any clip that the drawing function
    /// leaves behind.
    /// </summary>
    private static Sprite Icon(Action<SKCanvas> draw) => Sprite.FromDrawing(Side, Side, canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(Side / Box.Width);
        draw(canvas);
    });

    private static void DrawStamps(SKCanvas canvas, float scale, IEnumerable<Stamp> stamps)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 2, 1.6f, 1.6f, Ink.WithAlpha(0.6f).ToSkia()) };
        // The stamps are drawn into one layer that gets its shadow as a whole when it is restored,
        // so overlapping stamps cast none on each other. Scaling after this call keeps the shadow
        // equally large at every stamp scale.
        canvas.SaveLayer(shadow);
        canvas.Scale(scale, scale, Box.MidX, Box.MidY);
        foreach (var stamp in stamps)
        {
            stamp.Draw(canvas);
        }
    }

    private static void DrawLight(SKCanvas canvas, Color color)
    {
        Fill(canvas, Radial(46, 42, 72, color.Darker(0.08f), color.Darker(0.6f), color.Darker(0.88f)));

        // Twelve rays start 30 degrees apart and are 12 wide, which leaves gaps of 18. Their
        // radius of 80 passes the corners, about 71 from the centre, while the gradient has
        // already faded out at 70.
        const int rays = 12;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = Radial(50, 50, 70, color.Lighter(0.6f).WithAlpha(0.3f), color.WithAlpha(0));
        for (var ray = 0; ray < rays; ray++)
        {
            canvas.DrawArc(new SKRect(-30, -30, 130, 130), ray * 360f / rays, 12, useCenter: true, paint);
        }
    }

    /// <summary>
    /// Paints three shrinking circles over each other: ink, brass, then the coloured face. For
    /// radius 48 and rim 5 they measure 49.2, 48 and 43. The rim must be smaller than the radius.
    /// </summary>
    private static void DrawDisc(SKCanvas canvas, float x, float y, float radius, Color color, float rim)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Ink.ToSkia() };
        canvas.DrawCircle(x, y, radius + 1.2f, paint);
        paint.Shader = Radial(x - radius / 2, y - radius, radius * 2.2f,
            Palette.Brass.Lighter(0.6f), Palette.Brass, Palette.Brass.Darker(0.45f));
        canvas.DrawCircle(x, y, radius, paint);
        paint.Shader = Radial(x, y - radius / 4, radius * 1.2f, color, color.Darker(0.7f));
        canvas.DrawCircle(x, y, radius - rim, paint);
    }

    private static void Fill(SKCanvas canvas, SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(Box, paint);
    }

    /// <summary>
    /// The colours are spread evenly from the centre to the radius: three of them over 72 units sit
    /// at 0, 36 and 72. Beyond the radius the last colour continues.
    /// </summary>
    private static SKShader Radial(float x, float y, float radius, params Color[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [.. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
}
