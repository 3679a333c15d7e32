/*
 * Paints a burst that depends only on the time since the node was enabled. OnEnabled notes the
 * start, and Paint derives each position, size and opacity from an age that runs from 0 to 1, so
 * no sparkle keeps state and enabling the node again replays the same burst.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>A ring and a shower of sparkles that fly out from the node's centre once, whenever it is shown.</summary>
public sealed class Glitter : Visual
{
    private const float Seconds = 1.1f;
    private const int Count = 36;
    private const float GoldenRatio = 0.618034f;

    private float _shownAt;

    protected override void OnEnabled() => _shownAt = Clock.Time;

    protected override void Paint(Brush brush, SKRect box)
    {
        var age = (Clock.Time - _shownAt) / Seconds;
        // Past this point 1 - age would turn stroke width and opacity negative.
        if (age >= 1)
        {
            return;
        }

        var reach = Ease.OutCubic.Apply(age) * box.Width / 2;
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = box.Width * 0.02f * (1 - age) };
        paint.Color = Color.WithAlpha(MathF.Pow(1 - age, 3)).ToSkia();
        brush.Canvas.DrawCircle(box.MidX, box.MidY, reach * 0.8f, paint);

        paint.IsStroke = false;
        for (var index = 0; index < Count; index++)
        {
            // Steps of 0.618 of a turn spread the directions without chance: 0, about 222, then 85
            // degrees.
            var (sin, cos) = MathF.SinCos(index * GoldenRatio * MathF.Tau);
            var distance = reach * float.Lerp(0.35f, 1, (float)index / Count);
            // The squared age makes sparkles sink slowly at first, by up to 6% of the height.
            var centre = new SKPoint(box.MidX + cos * distance, box.MidY + sin * distance + age * age * box.Height * 0.06f);
            paint.Color = Color.Lighter(index % 3 * 0.4f).WithAlpha(1 - age * age).ToSkia();
            DrawSparkle(brush.Canvas, centre, MathF.Sqrt(box.Width) * (0.4f + index % 4 * 0.2f) * (1 - age / 2), paint);
        }
    }

    private static void DrawSparkle(SKCanvas canvas, SKPoint centre, float radius, SKPaint paint)
    {
        canvas.DrawOval(centre.X, centre.Y, radius, radius / 6, paint);
        canvas.DrawOval(centre.X, centre.Y, radius / 6, radius, paint);
        canvas.DrawCircle(centre, radius / 3, paint);
    }
}
