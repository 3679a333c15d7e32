/*
 * Renders a board of miniatures to an image. Render paints the blurred backdrop and rasterises the
 * mesh in parallel, lays the miniatures over the backdrop, and adds the glow of bright facets
 * last. Build gathers stones, scenery and marks into one mesh, whose facets serve twice: for the
 * picture itself and for the glow. Each call makes its own surface and mesh, and the caller owns
 * the returned image.
 */
using SkiaSharp;

namespace Kelvaro2.Assets.Story;

/// <summary>An illustration: miniatures on a board of six-sided stones, before a painted backdrop.</summary>
/// <remarks>The picture takes in <c>Span</c> units of height, with <c>EyeLevel</c> in its middle.</remarks>
public sealed partial record Tableau(Setting Setting, float Span, float EyeLevel, IReadOnlyList<Mark> Marks)
{
    /// <summary>
    /// From the middle of a stone to its corner. Columns thus lie 2.6 x √3, about 4.5, apart and
    /// rows 3.9, so that the hexagons interlock.
    /// </summary>
    private const float StoneRadius = 2.6f;
    private const float BoardDepth = 11;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Enlarges the backdrop and puts it out of focus, from 0 to 1, as in a close view.</summary>
    public float Closeness { get; init; }

    /// <summary>Draws the picture in the screen's proportions, on any thread.</summary>
    public SKImage Render(int width)
    {
        var height = width * 9 / 16;
        var shot = new Shot(new Vector3(0, EyeLevel, 0), Span)
        {
            Yaw = 180,
            Pitch = 5,
            FieldOfView = 26,
            Key = ((Paint)0xFFEFD6).Mix(Setting.Light, 0.25f),
            Rim = Setting.Light,
            Samples = 2,
        };
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        IReadOnlyList<Facet> facets = [];
        SKImage? miniatures = null;
        // The two jobs share no state: one draws on the canvas, the other fills the two locals.
        // Invoke returns only when both are done, so the locals may be read afterwards.
        Parallel.Invoke(
            () => PaintBackdrop(surface.Canvas, width, height),
            () => miniatures = Rasteriser.Render(facets = Build(), shot, width, height));
        using (miniatures)
        {
            surface.Canvas.DrawImage(miniatures, 0, 0, Smooth);
        }

        PaintGlow(surface.Canvas, facets, shot, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    private IReadOnlyList<Facet> Build()
    {
        var mesh = new MeshBuilder(Marks.Count + (int)Span);
        LayBoard(mesh);
        PlantScenery(mesh);
        foreach (var mark in Marks)
        {
            // Pieces are built facing +z, away from the viewer. The half turn brings them round,
            // and Turn is subtracted from it.
            using var placed = mesh.At(new(mark.X, 0, mark.Z), new(0, 180 - mark.Turn, 0), mark.Scale);
            mark.Piece.Build(mesh);
        }

        return mesh.Facets;
    }

    /// <summary>The stones are lit in the middle and sink into the dark towards the viewer and the sides.</summary>
    private void LayBoard(MeshBuilder mesh)
    {
        var (stepX, stepZ) = (StoneRadius * MathF.Sqrt(3), StoneRadius * 1.5f);
        var columns = (int)(Span * 1.3f / stepX) + 1;
        // A span of 27 gives rows -5 to 3. For odd rows, negative ones too, row & 1 is 1, which
        // shifts them by half a stone.
        for (var row = (int)(-Span * 0.8f / stepZ); row * stepZ < BoardDepth + 2; row++)
        {
            for (var column = -columns; column <= columns; column++)
            {
                var (x, z) = ((column + (row & 1) * 0.5f) * stepX, row * stepZ);
                // Only stones in front of the origin darken with depth, as z is capped at 0.
                // Squaring the value keeps the middle bright: 0.5 mixes in just 21% of the dark.
                var gloom = Math.Clamp(new Vector2(x / (Span * 1.25f), Math.Min(z, 0) / (Span * 0.62f)).Length(), 0, 1);
                var paint = Setting.Ground.Shade(mesh.Between(0.86f, 1.08f)).Mix(0x14111C, gloom * gloom * 0.85f);
                using var placed = mesh.At(new(x, mesh.Between(-0.22f, 0), z), new(0, 30, 0));
                mesh.Lathe(paint, [new(-3, StoneRadius), new(-0.25f, StoneRadius * 0.98f), new(0, StoneRadius * 0.88f), new(0, 0)], 6);
            }
        }
    }

    private void PlantScenery(MeshBuilder mesh)
    {
        // The positions grow with the span, so the scenery stays near the edges of the picture
        // however wide the view.
        foreach (var (across, z, size) in new[] { (-1.02f, 10f, 1.15f), (-0.84f, 12, 0.7f), (1.04f, 9, 1.25f), (0.86f, 12, 0.8f) })
        {
            using var placed = mesh.At(new(across * (Span + 2), 0, z), new(0, mesh.Between(0, 360), 0), size);
            Setting.Scenery?.Invoke(mesh);
        }
    }

    /// <summary>A soft backdrop is painted small: enlarging it again is the blur.</summary>
    private void PaintBackdrop(SKCanvas canvas, int width, int height)
    {
        // Closeness 0.7 gives a scale of about 0.29. The smaller the painting, the softer it looks
        // once enlarged.
        var scale = float.Lerp(0.6f, 0.16f, Closeness);
        using var small = SKSurface.Create(new SKImageInfo((int)(Display.Width * scale), (int)(Display.Height * scale)));
        small.Canvas.Scale(scale);
        Setting.Backdrop.Draw(small.Canvas);
        using var painting = small.Snapshot();
        var zoom = 1 + 0.3f * Closeness;
        // The overscan starts 6% above the picture; at zoom 1 it ends exactly at the lower edge.
        canvas.DrawImage(painting, SKRect.Create(width * (1 - zoom) / 2, -height * 0.06f, width * zoom, height * zoom * 1.06f), Smooth);
    }

    /// <summary>Lets flames and gems shine into the air around them.</summary>
    private static void PaintGlow(SKCanvas canvas, IEnumerable<Facet> facets, Shot shot, SKRect area)
    {
        const int Width = 256;
        const int Height = 144;
        // Dull facets are blackened, not dropped, so that they still hide the lights behind them.
        var inTheDark = facets.Select(facet => facet.Paint.Glow > 0.4f ? facet : facet with { Paint = 0 });
        using var lights = Rasteriser.Render(inTheDark, shot with { Rim = 0 }, Width, Height);
        using var glow = SKSurface.Create(new SKImageInfo(Width, Height));
        // The passes add up. The widest blur appears twice because a strength of 1.6 does not fit
        // into one alpha.
        foreach (var (blur, strength) in new[] { (2f, 0.15f), (7, 0.6f), (18, 1), (18, 0.6f) })
        {
            using var filter = SKImageFilter.CreateBlur(blur, blur);
            using var soft = new SKPaint { ImageFilter = filter, BlendMode = SKBlendMode.Plus, ColorF = new SKColorF(1, 1, 1, strength) };
            glow.Canvas.DrawImage(lights, 0, 0, Smooth, soft);
        }

        using var image = glow.Snapshot();
        using var paint = new SKPaint { BlendMode = SKBlendMode.Screen };
        canvas.DrawImage(image, area, Smooth, paint);
    }
}
