/*
 * Draws the motifs of sky, land and cave. Sky covers the whole canvas, so it has to open a chain,
 * and Hills, Pines and the ridges of Mountains fill the ground below them, so they go from far to
 * near. Most of the scatter comes from Between, and several loops advance by random steps, so a
 * changed size or range alters how many numbers are used and with it every later random detail.
 * Mountains is two calls of Range, and Islands borrows Tower.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

public sealed partial class Painting
{
    public Painting Sky()
    {
        Fill(Box(0, 0, Width, Height), _light);
        // Ends in the plain light at 780, where it meets the fill beneath without an edge.
        Fill(Box(0, 0, Width, 780), _shade.Lighter(0.04f), _light);
        return this;
    }

    public Painting Stars()
    {
        for (var star = 0; star < 220; star++)
        {
            // Kept because it sets both place and opacity: a star at the top is opaque, one at 640
            // has an alpha of 0.09, so stars fade towards the horizon.
            var y = Between(0, 640);
            Glow(Between(0, Width), y, Between(2, 6), Color.White.WithAlpha(1 - y / 700));
        }

        return this;
    }

    public Painting Moon(float x, float y, float radius)
    {
        Glow(x, y, radius * 4, _light.Lighter(0.5f).WithAlpha(0.55f));
        // Two half circles, because an SVG arc that ends where it starts draws nothing.
        Fill(Shape($"M{x - radius} {y}a{radius} {radius} 0 0 1 {2 * radius} 0a{radius} {radius} 0 0 1 {-2 * radius} 0"),
            _light.Lighter(0.85f), _light.Lighter(0.4f));
        return this;
    }

    public Painting Clouds()
    {
        for (var cloud = 0; cloud < 26; cloud++)
        {
            // The flatness of 7 squeezes a radius of 200 to 460 into a half height of about 29 to
            // 66.
            Glow(Between(0, Width), Between(80, 560), Between(200, 460),
                Tone(Between(0, 0.25f)).Lighter(0.15f).WithAlpha(0.4f), flatness: 7);
        }

        return this;
    }

    public Painting Mountains(float foot, float nearness)
    {
        // The far range is taller and paler and stands 70 higher, so that it shows above the near
        // one painted over it.
        Range(foot - 40, 380, nearness * 0.55f);
        Range(foot + 30, 240, nearness);
        return this;
    }

    public Painting Hills(float top, float nearness)
    {
        // Gives each call its own ridge. The two waves together stay within 46 of top.
        var phase = Between(0, 6);
        // 49 points, 40 apart, run from 0 to exactly 1920, the right edge.
        var ridge = Enumerable.Range(0, 49)
            .Select(step => $"L{step * 40} {top + 34 * MathF.Sin(step * 0.17f + phase) + 12 * MathF.Sin(step * 0.43f)}");
        Fill(Shape($"M0 {Height}{string.Concat(ridge)}V{Height}z"), Tone(nearness), Tone(nearness + 0.15f));
        return this;
    }

    /// <summary>A wood that thins out towards the middle of the picture.</summary>
    public Painting Pines(float foot, float height, float nearness)
    {
        // The step is a share of the height, so the height must be above zero or the loop would
        // not advance.
        for (var x = 0f; x < Width; x += height * Between(0.15f, 0.4f))
        {
            // The last factor is 1.35 at the left edge and 0.25 in the middle: with a height of
            // 150, about 202 against 38 before the random part.
            var size = height * Between(0.7f, 1.2f) * (0.25f + 1.1f * MathF.Abs(x / Width * 2 - 1));
            for (var tier = 0; tier < 4; tier++)
            {
                // Each tier is narrower and a fifth of the size higher than the one below, and
                // four of them reach about 1.02 of the size.
                var half = size * (0.26f - tier * 0.05f);
                Fill(Shape($"M{x - half} {foot - tier * size * 0.2f}l{half} {-size * 0.42f}l{half} {size * 0.42f}z"),
                    Tone(nearness - 0.05f), Tone(nearness));
            }
        }

        Fill(Box(0, foot - 1, Width, Height), Tone(nearness));
        return this;
    }

    public Painting Stalactites()
    {
        // Steps of at most 90 against widths of 60 to 140 let many of them overlap.
        for (var x = -40f; x < Width; x += Between(30, 90))
        {
            var half = Between(30, 70);
            Fill(Shape($"M{x} 0l{half} {Between(70, 290)}L{x + 2 * half} 0z"), _shade, Tone(0.8f));
        }

        return this;
    }

    /// <summary>Glowing crystals in both lower corners.</summary>
    public Painting Crystals()
    {
        foreach (var centre in new[] { 130, Width - 130 })
        {
            Glow(centre, 960, 360, _light.WithAlpha(0.45f));
            // From the outside in, so that the upright middle crystal, the tallest, stands in
            // front.
            foreach (var lean in new[] { -2, 2, -1, 1, 0 })
            {
                var height = Between(260, 330) - 60 * Math.Abs(lean);
                using var restore = new SKAutoCanvasRestore(_canvas);
                // The base lies 20 below the picture because leaning lifts one corner: at 34
                // degrees, a half width of 26 rises by 14.5.
                _canvas.Translate(centre + lean * 34, Height + 20);
                _canvas.RotateDegrees(lean * 17);
                Fill(Shape($"M-26 0L-38 {50 - height}L0 {-height}V0z"), _light.Lighter(0.6f), Tone(0.3f));
                Fill(Shape($"M26 0L38 {50 - height}L0 {-height}V0z"), _light, Tone(0.7f));
            }
        }

        return this;
    }

    public Painting Islands()
    {
        (float X, float Y, float Size)[] islands =
            [(250, 420, 150), (1660, 340, 120), (540, 700, 80), (1450, 680, 100), (1250, 150, 46), (660, 170, 54)];
        foreach (var (x, y, size) in islands)
        {
            Fill(Shape($"M{x - size} {y}H{x + size}l{-size * 0.35f} {size * 0.55f}l{-size * 0.3f} {size * 0.1f}L{x} {y + size * 1.3f}" +
                $"l{-size * 0.55f} {-size * 0.75f}z"), Tone(0.55f), Tone(0.95f));
            // A quadratic curve reaches half its control offset, so the ground on top rises by
            // 0.15 of the size and dips by 0.07.
            Fill(Shape($"M{x - size} {y}Q{x} {y - size * 0.3f} {x + size} {y}Q{x} {y + size * 0.14f} {x - size} {y}"),
                Tone(0.1f), Tone(0.3f));
            Tower(x, y - size * 0.05f, size * 0.3f, size * 0.7f, 0.6f);
        }

        return this;
    }

    public Painting Vortex(float x, float y, float radius)
    {
        Glow(x, y, radius * 1.7f, _light.Lighter(0.2f));
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        for (var wisp = 0; wisp < 90; wisp++)
        {
            var reach = radius * Between(0.1f, 1);
            paint.StrokeWidth = Between(2, 12);
            paint.Color = (wisp % 3 == 0 ? _shade : _light.Lighter(0.7f)).WithAlpha(Between(0.06f, 0.25f)).ToSkia();
            _canvas.DrawArc(new SKRect(x - reach, y - reach, x + reach, y + reach),
                Between(0, 360), Between(40, 130), useCenter: false, paint);
        }

        // Comes after the wisps, so that the core outshines them.
        Glow(x, y, radius * 0.5f, Color.White.WithAlpha(0.8f));
        return this;
    }

    private void Range(float foot, float height, float nearness)
    {
        // Has the tone in which the peaks end at their foot, so that they merge into the ground.
        Fill(Box(0, foot - 1, Width, Height), Tone(nearness * 0.7f));
        // Starts before the left edge and runs 200 past the right, so that slopes also come in
        // from peaks outside the picture.
        for (var x = Between(-100, 50); x < Width + 200; x += Between(170, 330))
        {
            var rise = height * Between(0.5f, 1);
            // Built once and used in both outlines. Its random height would differ if it were
            // written out twice, and the flank would no longer fit the mountain.
            var shoulder = $"L{x + rise * 0.3f} {foot - rise * Between(0.62f, 0.8f)}"
                + $"L{x + rise * 0.55f} {foot - rise * 0.6f}L{x + rise * 1.3f} {foot}";
            Fill(Shape($"M{x - rise * 1.25f} {foot}L{x - rise * 0.4f} {foot - rise * Between(0.55f, 0.75f)}L{x} {foot - rise}{shoulder}z"),
                Tone(nearness * 1.15f), Tone(nearness * 0.7f));
            // Repaints the right flank in a lighter tone, as if lit from that side; both shapes
            // end in the same tone at the foot.
            Fill(Shape($"M{x} {foot - rise}{shoulder}H{x + rise * 0.3f}L{x - rise * 0.06f} {foot - rise * 0.55f}z"),
                Tone(nearness * 0.6f), Tone(nearness * 0.7f));
        }
    }
}
