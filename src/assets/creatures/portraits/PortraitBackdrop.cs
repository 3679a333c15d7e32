/*
 * Paints what lies behind and over a portrait's bust. LightFor first picks a colour that stands
 * out from skin and hair, Paint fills the canvas with it, and Vignette darkens the rim. Vignette
 * has to come after the bust is drawn, since it shades the shoulders too. Sizes are fractions of
 * the picture's side, so the design scales with it.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>The painted ground of a portrait: a glow behind the head, broad strokes that circle it, and a few motes.</summary>
internal static class PortraitBackdrop
{
    private static readonly Paint Night = 0x1A1430;

    /// <summary>The figure's own colour, or one from across the colour wheel if its head would melt into that.</summary>
    public static Paint LightFor(Look look)
    {
        look.Magic.ToSkia().ToHsv(out var hue, out _, out _);
        look.Skin.ToSkia().ToHsv(out var skinHue, out var skinSaturation, out _);
        look.Hair.ToSkia().ToHsv(out var hairHue, out var hairSaturation, out _);
        // Hues form a circle, so the difference is wrapped: 350 and 10 differ by 340, which
        // becomes -20 and counts as close. Greyish colours are let through because their hue
        // hardly shows.
        bool Melts(float otherHue, float saturation) => saturation > 22 && MathF.Abs(MathF.IEEERemainder(hue - otherHue, 360)) < 32;
        // Hair counts only when strongly coloured, above 60. The replacement lies 165 degrees
        // round the wheel, so hue 300 becomes 105.
        return Melts(skinHue, skinSaturation) || (Melts(hairHue, hairSaturation) && hairSaturation > 60)
            ? (int)(uint)SKColor.FromHsv((hue + 165) % 360, 52, 92)
            : look.Magic;
    }

    public static void Paint(SKCanvas canvas, int size, Paint light)
    {
        // Seeding from the colour gives the same light the same strokes in each run. Adding or
        // reordering calls to chance changes everything drawn after them.
        var chance = new Random((int)(uint)light.ToSkia());
        var centre = new SKPoint(size * 0.56f, size * 0.42f);
        SKColor[] glow = [light.Mix(Paints.White, 0.3f).ToSkia(), light.Mix(Night, 0.38f).ToSkia(), light.Mix(Night, 0.8f).ToSkia()];
        using var ground = new SKPaint { Shader = SKShader.CreateRadialGradient(centre, size * 0.8f, glow, SKShaderTileMode.Clamp) };
        canvas.DrawPaint(ground);

        using var brush = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 36; i++)
        {
            var radius = size * (0.3f + 0.45f * chance.NextSingle());
            brush.StrokeWidth = size * (0.02f + 0.06f * chance.NextSingle());
            brush.Color = (i % 2 == 0 ? light : Night).ToSkia(0.09f);
            var orbit = new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
            canvas.DrawArc(orbit, chance.Next(360), chance.Next(15, 50), useCenter: false, brush);
        }

        // The brush is shared with the arcs; without this the motes would be drawn as thick rings.
        brush.IsStroke = false;
        for (var i = 0; i < 14; i++)
        {
            brush.Color = light.Mix(Paints.White, 0.6f).ToSkia(0.2f + 0.5f * chance.NextSingle());
            canvas.DrawCircle(chance.Next(size), chance.Next(size), size * (0.003f + 0.007f * chance.NextSingle()), brush);
        }
    }

    /// <summary>Sinks the shoulders into shadow, so that the face is the brightest thing.</summary>
    public static void Vignette(SKCanvas canvas, int size)
    {
        // Two clear stops keep the inner half of the radius untouched: at size 256, shading starts
        // about 100 pixels from the centre.
        SKColor[] dusk = [Night.ToSkia(0), Night.ToSkia(0), Night.ToSkia(0.6f)];
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateRadialGradient(new(size * 0.5f, size * 0.42f), size * 0.78f, dusk, SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    }
}
