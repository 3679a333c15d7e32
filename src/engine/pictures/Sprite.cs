using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Kelvaro2.Engine;

/// <summary>A picture. It is made on first use, and rasterised once for each scale at which it is drawn.</summary>
public sealed partial class Sprite
{
    private const int LongestSide = 4096;

    // Two pictures at a time: each needs tens of megabytes while it is being made.
    private static readonly TaskFactory Painters = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    private readonly Func<Artwork> _make;
    private readonly Insets? _border;
    private readonly Vector2? _size;
    private Lazy<Artwork> _artwork;
    private bool? _isOpaque;

    private Sprite(Func<Artwork> make, Insets? border, Vector2? size = null)
    {
        _make = make;
        _artwork = new Lazy<Artwork>(make);
        _border = border;
        _size = size;
    }

    /// <summary>For a resource, the last part of its path.</summary>
    public string Name { get; set; } = "";

    /// <summary>The natural size in logical units.</summary>
    public Vector2 Size => _size ?? _artwork.Value.Size;

    /// <summary>The edges that keep their size when the sprite is stretched. An SVG may state them as data-border="l t r b".</summary>
    public Insets Border => _border ?? _artwork.Value.Border;

    /// <summary>Whether the picture has no transparent part, judged from a small bitmap.</summary>
    internal bool IsOpaque => _isOpaque ??= HasNoGaps();

    public static Sprite FromSvg(string svg, Insets? border = null) => FromSvg(() => svg, border);

    public static Sprite FromSvg(Func<string> svg, Insets? border = null) => new(() => ParseSvg(svg()), border);

    /// <summary>A sprite drawn by code, on a canvas of the given size with y down.</summary>
    public static Sprite FromDrawing(float width, float height, Action<SKCanvas> draw, Insets? border = null) =>
        new(() => new Artwork(new Vector2(width, height), draw), border, new Vector2(width, height));

    public static Sprite FromBitmap(Func<SKImage> make, Insets? border = null) => new(() => FromImage(make()), border);

    /// <summary>Makes a costly picture on another thread, ahead of its first use.</summary>
    public Task PrepareAsync() => Painters.StartNew(() => _artwork.Value);

    /// <summary>Lets go of the picture and its bitmaps. They are made again if the sprite is used again.</summary>
    public void Unload()
    {
        if (_artwork.IsValueCreated)
        {
            _artwork.Value.Bitmap?.Dispose();
        }

        _artwork = new Lazy<Artwork>(_make);
        RasterCache.Forget(this);
    }

    /// <summary>Draws the sprite at its natural size, unrasterised, for building one sprite from others.</summary>
    public void Draw(SKCanvas canvas) => _artwork.Value.Draw(canvas);

    /// <summary>A bitmap with at least <paramref name="scale"/> pixels to the unit. It lasts until the frame is drawn.</summary>
    public SKImage Rasterize(float scale = 1)
    {
        // Three steps to the octave: few bitmaps per sprite, and none is shrunk enough to shimmer.
        var limit = Math.Min(_artwork.Value.FinestScale, LongestSide / Math.Max(Size.X, Size.Y));
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(scale, Math.Min(1f / 64, limit), limit)) * 3 - 0.01f);
        return RasterCache.Find(this, step) ?? RasterCache.Add(this, step, Render(Size * Math.Min(MathF.Pow(2, step / 3f), limit)));
    }

    private static Artwork FromImage(SKImage image)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Artwork(new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling)) { Bitmap = image };
    }

    private static Artwork ParseSvg(string text)
    {
        var svg = new SKSvg();
        var size = (svg.FromSvg(text) ?? throw new FormatException("The SVG has no picture.")).CullRect.Size;
        var edges = BorderAttribute().Match(text).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse);
        return new Artwork(new Vector2(size.Width, size.Height), canvas => canvas.DrawPicture(svg.Picture))
        {
            Border = edges.ToArray() switch
            {
                [var all] => all,
                [var horizontal, var vertical] => new Insets(horizontal, vertical),
                [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
                _ => default(Insets),
            },
        };
    }

    [GeneratedRegex("""data-border=["']([\d. ]+)["']""")]
    private static partial Regex BorderAttribute();

    private bool HasNoGaps()
    {
        using var sample = Render(new Vector2(64));
        using var bitmap = SKBitmap.FromImage(sample);
        return Array.TrueForAll(bitmap.Pixels, pixel => pixel.Alpha >= 250);
    }

    private SKImage Render(Vector2 pixels)
    {
        var info = new SKImageInfo(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    private sealed record Artwork(Vector2 Size, Action<SKCanvas> Draw)
    {
        public Insets Border { get; init; }

        public SKImage? Bitmap { get; init; }

        public float FinestScale => Bitmap is null ? float.MaxValue : 1;
    }
}
