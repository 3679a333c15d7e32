/*
 * Renders figures into portrait images and registers them as resources. Bust, CloseUp and Shard go
 * through Framed, which aims a shot at the head and layers backdrop, figure and vignette; Speaker
 * renders the whole body without a backdrop. Picture supplies the canvas for the framed kinds. All
 * lists the resource paths with functions that render on demand, so listing them draws nothing.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>The pictures of creatures and players, rendered from their figures so that they always match.</summary>
public static class Portraits
{
    private const int Size = 256;
    private const int TurnLineSize = 128;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Head and shoulders before a painted glow in the figure's own colour.</summary>
    public static SKImage Bust(Figure figure) => Framed(figure, Size, heads: 4.5f, samples: 3);

    /// <summary>The face alone, which stays readable when small and is quick to make in the middle of a battle.</summary>
    public static SKImage CloseUp(Figure figure) => Framed(figure, TurnLineSize, heads: 3.5f, samples: 2);

    /// <summary>The bust, set in a splinter of crystal.</summary>
    public static SKImage Shard(Figure figure) => Picture(Size, Size, canvas =>
    {
        // The coordinates are pixels on a 256 grid and do not follow Size. The points stay at
        // least 9 pixels from the border, which leaves room for the outer 7 of the 14-pixel
        // stroke.
        using var outline = SKPath.ParseSvgPathData("M112 10 206 36 244 118 214 206 132 247 46 214 12 132 34 52Z");
        using var bust = Framed(figure, Size, heads: 4.2f, samples: 3);
        using var gleam = SKPath.ParseSvgPathData("M112 10 34 52 12 132 58 66ZM244 118 214 206 132 247 200 190Z");
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(70) };
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawImage(bust, 0, 0, Smooth);
        canvas.DrawPath(gleam, paint);
        // Lifts the clip before the outline is stroked; otherwise the outer half of the line would
        // be cut away.
        canvas.Restore();
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 14, Paints.Ink.ToSkia());
        canvas.DrawPath(outline, paint);
        (paint.StrokeWidth, paint.Color) = (7, figure.Look.Magic.Mix(Paints.White, 0.5f).ToSkia());
        // The lighter line is half as wide as the ink beneath, leaving 3.5 pixels of ink visible
        // on either side.
        canvas.DrawPath(outline, paint);
    });

    /// <summary>The whole figure with nothing behind it, as it stands beside its words in a dialogue.</summary>
    public static SKImage Speaker(Figure figure)
    {
        const int Height = 720;
        // Made into a list because the facets are read twice, once for fitting and once for
        // rendering.
        var facets = figure.Posed(figure.Style.Sitting).ToList();
        // The centre and height given here are provisional; Fitting works out the shot that is
        // rendered.
        var shot = new Shot(default, 1) { Yaw = figure.Look.Body.OnAllFours ? 30 : 12, Rim = figure.Look.Magic, Samples = 2 };
        var (fitted, aspect) = shot.Fitting(facets);
        // The height is fixed and the width follows the figure: an aspect of 0.5 gives 360 by 720.
        return Rasteriser.Render(facets, fitted, (int)(Height * aspect), Height);
    }

    [ResourceTable]
    private static IEnumerable<ResourceEntry> All()
    {
        // Each pass has its own id, so the functions can run later and still draw the right
        // creature. Three paths use the name of the id, while UI/Heroes uses its number.
        foreach (var id in Enum.GetValues<CreatureTemplateIds>())
        {
            yield return Entry($"UI/HeroIcons/{id}", () => Bust(Figure.Of(id)));
            yield return Entry($"UI/HeroFragments/{id}", () => Shard(Figure.Of(id)));
            yield return Entry($"Battle/TurnLineIcons/{id}", () => CloseUp(Figure.Of(id)));
            yield return Entry($"UI/Heroes/{(int)id}", () => Speaker(Figure.Of(id)));
        }

        foreach (var avatar in Enum.GetValues<AvatarImages>())
        {
            yield return Entry($"Avatars/{avatar}", () => Bust(new Figure(Roster.Avatars[avatar])));
        }

        yield return Entry("Avatars/Hero", () => Bust(Figure.Hero));
        yield return Entry("UI/HeroIcons/Hero", () => Bust(Figure.Hero));
        yield return Entry("Battle/TurnLineIcons/Hero", () => CloseUp(Figure.Hero));
    }

    /// <summary>
    /// Passes render on without calling it; paths given here must omit the leading "Default/".
    /// </summary>
    private static ResourceEntry Entry(string path, Func<SKImage> render) =>
        ResourceEntry.Of("Default/" + path, () => Sprite.FromBitmap(render));

    /// <summary>A square picture that is <paramref name="heads"/> skull radii high.</summary>
    private static SKImage Framed(Figure figure, int size, float heads, int samples) => Picture(size, size, canvas =>
    {
        // The same stance must serve the skeleton below and the posed figure, or the camera would
        // aim where the head is not.
        var (body, stance) = (figure.Look.Body, figure.Style.Sitting);
        var hasSnout = figure.Style.Gait is Gait.Prowl or Gait.Stalk;
        // Still relative to the head bone. Snouted gaits move the aim further forward, to 0.8, so
        // that the muzzle stays in view.
        var face = body.HeadCentre + new Vector3(0, heads * 0.02f, hasSnout ? 0.8f : 0.3f);
        // The skeleton carries the point from the head bone into the figure's space. The second
        // argument is the height shown: a head size of 1.35 at 4.5 heads gives about 6.1 units.
        var shot = new Shot(Vector3.Transform(face, new Skeleton(body, stance)[Bone.Head]), body.HeadSize * heads)
        {
            Yaw = hasSnout ? 32 : 20,
            Pitch = 4,
            Rim = figure.Look.Magic.Mix(Paints.White, 0.3f),
            Samples = samples,
        };
        using var bust = Rasteriser.Render(figure.Posed(stance), shot, size, size);
        PortraitBackdrop.Paint(canvas, size, PortraitBackdrop.LightFor(figure.Look));
        using var shadow = new SKPaint();
        // Offset and blur scale with the picture: 2 and 3.2 pixels at 256, half that at 128.
        shadow.ImageFilter = SKImageFilter.CreateDropShadow(0, size / 128f, size / 80f, size / 80f, Paints.Ink.ToSkia(0.85f));
        canvas.DrawImage(bust, 0, 0, Smooth, shadow);
        PortraitBackdrop.Vignette(canvas, size);
    });

    /// <summary>A picture of that size, transparent until drawn on.</summary>
    internal static SKImage Picture(int width, int height, Action<SKCanvas> draw)
    {
        // The surface is released on return, but the snapshot remains valid and belongs to the
        // caller, who must dispose it.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
