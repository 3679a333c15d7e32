using SkiaSharp;

namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>The average colour that the screen shows at points of the logical screen (y up), as the player sees it now.</summary>
    public Task<SKColor> ColourAt(IEnumerable<Vector2> points) => Read(() =>
    {
        using var picture = Runtime.Current.Host.Capture();
        using var pixels = SKBitmap.FromImage(picture);
        var scale = new Vector2((float)pixels.Width / Display.Width, (float)pixels.Height / Display.Height);
        var colours = points.Select(point => pixels.GetPixel((int)(point.X * scale.X), (int)((Display.Height - point.Y) * scale.Y))).ToList();
        return new SKColor(Average(colour => colour.Red), Average(colour => colour.Green), Average(colour => colour.Blue));

        byte Average(Func<SKColor, byte> channel) => (byte)colours.Average(colour => channel(colour));
    });

    /// <summary>Every pixel that the screen shows now within each rectangle of the logical screen (y up), row by row.</summary>
    public Task<SKColor[][]> PixelsIn(IEnumerable<Rect> rects) => Read(() =>
    {
        using var picture = Runtime.Current.Host.Capture();
        using var pixels = SKBitmap.FromImage(picture);
        var scale = new Vector2((float)pixels.Width / Display.Width, (float)pixels.Height / Display.Height);
        return rects.Select(rect =>
        {
            var (left, right) = ((int)(rect.X * scale.X), (int)(rect.Max.X * scale.X));
            var (top, bottom) = ((int)((Display.Height - rect.Max.Y) * scale.Y), (int)((Display.Height - rect.Y) * scale.Y));
            return Enumerable.Range(top, bottom - top)
                .SelectMany(y => Enumerable.Range(left, right - left).Select(x => pixels.GetPixel(x, y))).ToArray();
        }).ToArray();
    });

    /// <summary>How light a colour is, from 0 to 255.</summary>
    public static float Lightness(SKColor colour) => (colour.Red + colour.Green + colour.Blue) / 3f;

    /// <summary>Points along the four sides of a rectangle, a distance inside it, away from its corners.</summary>
    public static IEnumerable<Vector2> AlongTheInside(Rect rect, float inset) =>
        Enumerable.Range(3, 5).Select(step => step / 10f).SelectMany(along => new[]
        {
            new Vector2(rect.X + rect.Width * along, rect.Max.Y - inset),
            new Vector2(rect.X + rect.Width * along, rect.Y + inset),
            new Vector2(rect.X + inset, rect.Y + rect.Height * along),
            new Vector2(rect.Max.X - inset, rect.Y + rect.Height * along),
        });
}
