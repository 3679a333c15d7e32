/*
 * Paints a scene through a chain of motif methods and turns it into a sprite. Of makes the
 * painting, the given function calls the motifs, and Vignette closes the picture. Motifs draw
 * mainly through Fill, Line and Glow, take their colours from Tone and scatter their details with
 * Between. They share the canvas and one random sequence, so the order of the calls decides both
 * what covers what and where the details fall.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>
/// Paints a full-screen scene in two colours, y down. Every motif has a "nearness": at 0 it melts into the light, at 1 it is a
/// silhouette in the shade.
/// </summary>
public sealed partial class Painting
{
    private const float Width = 1920;
    private const float Height = 1080;
    /// <summary>
    /// The same in every scene, so that flames and lit windows stay warm whatever the two colours
    /// are.
    /// </summary>
    private static readonly Color Firelight = Color.Hex(0xFFB050);

    private readonly SKCanvas _canvas;
    private readonly Color _shade;
    private readonly Color _light;
    private readonly Random _random;

    private Painting(SKCanvas canvas, uint shade, uint light)
    {
        _canvas = canvas;
        _shade = Color.Hex(shade);
        _light = Color.Hex(light);
        // Seeded from the colours, so that a scene comes out the same each time. Changing either
        // colour also rearranges its random details.
        _random = new Random((int)(shade ^ light));
    }

    /// <summary>
    /// The painting is made inside the callback, so each run of it starts the random sequence
    /// afresh.
    /// </summary>
    public static Sprite Of(uint shade, uint light, Func<Painting, Painting> paint) =>
        Sprite.FromDrawing(Width, Height, canvas => paint(new Painting(canvas, shade, light)).Vignette());

    /// <summary>Specks of light adrift in the air.</summary>
    public Painting Motes()
    {
        for (var mote = 0; mote < 46; mote++)
        {
            Glow(Between(0, Width), Between(200, Height), Between(6, 18), _light.Lighter(0.6f).WithAlpha(Between(0.3f, 0.8f)));
        }

        return this;
    }

    public Painting Fire(float x, float y, float size)
    {
        Glow(x, y - 30 * size, 240 * size, Firelight.WithAlpha(0.4f));
        // Lies between two glows: the wide one shines from behind, the small one over the flame.
        new Stamp(Glyph.Flame).At(x, y - 28 * size, 64 * size).Draw(_canvas);
        Glow(x, y - 24 * size, 60 * size, Firelight.WithAlpha(0.7f));
        return this;
    }

    /// <summary>The glow and the beams of a great fire.</summary>
    public Painting Radiance(float x, float y, float radius)
    {
        Glow(x, y, radius, Color.Hex(0xFF6A28, 0.75f));
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] colors = [Firelight.WithAlpha(0.3f).ToSkia(), Firelight.WithAlpha(0).ToSkia()];
        // Fades to nothing at the radius, so that the beams have no visible end.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp);
        for (var angle = 0; angle < 360; angle += 20)
        {
            _canvas.DrawArc(new SKRect(x - radius, y - radius, x + radius, y + radius), angle, Between(5, 11), useCenter: true, paint);
        }

        return this;
    }

    public Painting Floor(float top, float nearness)
    {
        Fill(Box(0, top, Width, Height - top), Tone(nearness), Tone(nearness + 0.3f));
        var joint = _shade.WithAlpha(0.35f);
        for (var x = -1200f; x < Width + 1200; x += 220)
        {
            // Joints meet the floor's far edge at half their distance from the middle, which gives
            // the perspective. Starting at -1200 puts the first far end at -120, so the joints
            // cover the corners too.
            Line(Width / 2 + (x - Width / 2) * 0.5f, top, x, Height, 3, joint);
        }

        // Depths of 0, 26, 65 and 123.5: the rows widen towards the viewer.
        for (var depth = 0f; top + depth < Height; depth = depth * 1.5f + 26)
        {
            Line(0, top + depth, Width, top + depth, 3, joint);
        }

        Glow(Width / 2, top + 80, 520, _light.WithAlpha(0.14f));
        return this;
    }

    private void Vignette()
    {
        SKColor[] colors = [_shade.WithAlpha(0).ToSkia(), _shade.WithAlpha(0.15f).ToSkia(), _shade.Darker(0.5f).WithAlpha(0.8f).ToSkia()];
        using var paint = new SKPaint();
        // The three colours lie at 0, 575 and 1150 from the centre. A corner is about 1101 away,
        // so it gets nearly the full darkness.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2, Height / 2), 1150, colors, SKShaderTileMode.Clamp);
        _canvas.DrawRect(0, 0, Width, Height, paint);
    }

    /// <summary>
    /// The root darkens early: a nearness of 0.25 is already half shade. The clamp lets motifs add
    /// or subtract freely, and keeps the root from a negative number.
    /// </summary>
    private Color Tone(float nearness) => Color.Lerp(_light, _shade, MathF.Sqrt(Math.Clamp(nearness, 0, 1)));

    /// <summary>
    /// Each call uses up one number, so reordering calls or arguments changes the picture.
    /// </summary>
    private float Between(float low, float high) => low + (high - low) * _random.NextSingle();

    private static SKPath Shape(string path) => SKPath.ParseSvgPathData(path);

    private static SKPath Box(float x, float y, float width, float height) => Shape($"M{x} {y}h{width}v{height}h{-width}z");

    /// <summary>
    /// The bottom is a position, not a height as in Box. The round part takes half the width: from
    /// a top of 460 and a width of 360, the sides begin at 640.
    /// </summary>
    private static SKPath Arch(float x, float top, float width, float bottom) =>
        Shape($"M{x} {bottom}V{top + width / 2}a{width / 2} {width / 2} 0 0 1 {width} 0V{bottom}z");

    /// <summary>Fills a path, shading from its top to its bottom, and disposes it.</summary>
    private void Fill(SKPath path, Color top, Color? bottom = null)
    {
        // Takes over the path, so a caller must not use it again.
        using var owned = path;
        using var paint = new SKPaint { IsAntialias = true };
        // Spans the bounds of the path itself, so each shape runs through its whole shading
        // wherever it stands. Without a second colour both ends are equal and the fill is flat.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, path.Bounds.Top), new SKPoint(0, path.Bounds.Bottom),
            [top.ToSkia(), (bottom ?? top).ToSkia()], SKShaderTileMode.Clamp);
        _canvas.DrawPath(path, paint);
    }

    private void Line(float fromX, float fromY, float toX, float toY, float width, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = width, Color = color.ToSkia() };
        _canvas.DrawLine(fromX, fromY, toX, toY, paint);
    }

    private void Glow(float x, float y, float radius, Color color, float flatness = 1)
    {
        using var restore = new SKAutoCanvasRestore(_canvas);
        using var paint = new SKPaint();
        // Down to 35% at half the radius, so that the light gathers in the middle more than an
        // even fade would.
        SKColor[] colors = [color.ToSkia(), color.WithAlpha(color.A * 0.35f).ToSkia(), color.WithAlpha(0).ToSkia()];
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp);
        // Squeezes the height about the centre, gradient included: a radius of 190 with a flatness
        // of 3 is about 63 high on each side. The restore above keeps this from later drawing.
        _canvas.Scale(1, 1 / flatness, x, y);
        _canvas.DrawCircle(x, y, radius, paint);
    }
}
