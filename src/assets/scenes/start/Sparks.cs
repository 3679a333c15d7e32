/*
 * Draws a fixed set of sparks whose place, size and light follow from the clock and four random
 * numbers each, so nothing is stored between frames.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>Sparks that drift up through the node's rectangle and die away.</summary>
internal sealed class Sparks : Visual
{
    private const int Count = 40;

    private static readonly Vector4[] Seeds = MakeSeeds();
    private static readonly Color Glow = Color.Hex(0xFFC060);

    protected override void Paint(Brush brush, SKRect box)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var seed in Seeds)
        {
            // The share of its life a spark has behind it, starting over at 1. With a life of 7
            // seconds and a head start of 0.5, it starts over at 3.5 seconds.
            var age = (seed.Y + Clock.Time / float.Lerp(7, 14, seed.Z)) % 1;
            var x = box.Left + box.Width * seed.X + 40 * MathF.Sin(age * 9 + seed.W * MathF.Tau);
            var y = box.Bottom - box.Height * float.Lerp(0.1f, 0.9f, age);
            // Strength is 0 at birth and death, which hides the jump back to the bottom.
            var (radius, strength) = (float.Lerp(1.5f, 4, seed.W), MathF.Sin(age * MathF.PI));
            paint.Color = Glow.WithAlpha(strength * 0.16f).ToSkia();
            brush.Canvas.DrawCircle(x, y, radius * 2.6f, paint);
            paint.Color = Glow.Lighter(0.5f).WithAlpha(strength).ToSkia();
            brush.Canvas.DrawCircle(x, y, radius, paint);
        }
    }

    private static Vector4[] MakeSeeds()
    {
        var random = new Random(Count);
        return [.. Enumerable.Range(0, Count)
            .Select(_ => new Vector4(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle()))];
    }
}
