using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>A canvas together with what a visual inherits from the nodes above it.</summary>
/// <param name="Canvas">Set to the node's space, in logical units, with y down.</param>
/// <param name="PixelsPerUnit">How fine a bitmap must be to look sharp.</param>
public readonly record struct Brush(SKCanvas Canvas, float PixelsPerUnit = 1)
{
    private const int MostCachedFilters = 512;

    private static readonly SKPaint SharedPaint = new();
    private static readonly Dictionary<(Color Tint, bool IsGrey), SKColorFilter> Filters = [];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public float Alpha { get; init; } = 1;

    public float Brightness { get; init; } = 1;

    public bool IsGrey { get; init; }

    /// <summary>A paint for shapes and text in a colour. It is shared: use it before asking for the next.</summary>
    public SKPaint Solid(Color color)
    {
        var grey = color.R * 0.3f + color.G * 0.59f + color.B * 0.11f;
        var shown = IsGrey ? new Color(grey, grey, grey, color.A) : color;
        SharedPaint.Reset();
        SharedPaint.IsAntialias = true;
        SharedPaint.Color = (shown * new Color(Brightness, Brightness, Brightness, Alpha)).ToSkia();
        return SharedPaint;
    }

    /// <summary>A paint that multiplies a bitmap or shader by a colour. It is shared: use it before asking for the next.</summary>
    public SKPaint Tinted(Color tint)
    {
        var paint = Solid(Color.White.WithAlpha(tint.A));
        paint.IsAntialias = false;
        paint.ColorFilter = FilterFor(new Color(tint.R * Brightness, tint.G * Brightness, tint.B * Brightness), IsGrey);
        return paint;
    }

    /// <summary>Stretches a sprite over a box; its border, if it has one, keeps its size.</summary>
    public void Draw(Sprite sprite, SKRect box, SKPaint paint)
    {
        if (box.Width <= 0 || box.Height <= 0)
        {
            return;
        }

        var border = sprite.Border;
        if (border == default)
        {
            var stretch = Math.Max(box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
            Canvas.DrawImage(sprite.Rasterize(PixelsPerUnit * stretch), box, Smooth, paint);
            return;
        }

        // In a box too small for its border the whole frame shrinks, so that round corners stay round.
        var shrink = Math.Min(1, Math.Min(box.Width / border.Total.X, box.Height / border.Total.Y));
        var image = sprite.Rasterize(PixelsPerUnit * shrink);
        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var (left, top) = ((int)(border.Left * density.X), (int)(border.Top * density.Y));
        var right = Math.Max(left + 1, image.Width - (int)(border.Right * density.X));
        var bottom = Math.Max(top + 1, image.Height - (int)(border.Bottom * density.Y));
        var pixel = new Vector2(shrink) / density;
        Canvas.Save();
        Canvas.Translate(box.Left, box.Top);
        Canvas.Scale(pixel.X, pixel.Y);
        var target = new SKRect(0, 0, box.Width / pixel.X, box.Height / pixel.Y);
        Canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), target, SKFilterMode.Linear, paint);
        Canvas.Restore();
    }

    private static SKColorFilter? FilterFor(Color tint, bool isGrey)
    {
        if (tint == Color.White && !isGrey)
        {
            return null;
        }

        if (!Filters.TryGetValue((tint, isGrey), out var filter))
        {
            if (Filters.Count >= MostCachedFilters)
            {
                Filters.Clear();
            }

            var luminance = new Vector3(0.3f, 0.59f, 0.11f);
            var r = (isGrey ? luminance : Vector3.UnitX) * tint.R;
            var g = (isGrey ? luminance : Vector3.UnitY) * tint.G;
            var b = (isGrey ? luminance : Vector3.UnitZ) * tint.B;
            float[] matrix = [r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0];
            Filters[(tint, isGrey)] = filter = SKColorFilter.CreateColorMatrix(matrix);
        }

        return filter;
    }
}
