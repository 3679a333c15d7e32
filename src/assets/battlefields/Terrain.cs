/*
 * Builds the ground mesh of a battlefield from two functions, one for height and one for colour,
 * and supplies the brushed material to draw it with. Build walks a grid of cells, takes their
 * displaced corners from Corner, and adds two flat-shaded triangles for each cell that IsInView
 * accepts. DrawStrokes paints the material's repeating pattern once, when the class is
 * initialised.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>The ground of a battlefield: uneven facets under a layer of brush strokes, wherever the camera looks.</summary>
internal static class Terrain
{
    private const float Step = 3;
    private const int StrokeTile = 512;

    public static Material Brushed { get; } = Material.Lit with
    {
        Pattern = Sprite.FromDrawing(StrokeTile, StrokeTile, DrawStrokes),
        PatternSize = 36,
    };

    /// <summary>With a margin for hills and shadows.</summary>
    public static bool IsInView(Vector2 place) => MathF.Abs(place.X) < 61 + 0.32f * place.Y;

    /// <summary>Where the height is not a number, the ground has a hole.</summary>
    public static Mesh Build(Func<Vector2, float> heightAt, Func<Vector2, Paint> paintAt)
    {
        // The cells start at z -42 and x -84, in steps of 3. A place's Y becomes the z of its
        // vertex.
        var vertices = new List<Vertex>();
        for (var row = -14; row < 23; row++)
        {
            for (var column = -28; column < 28; column++)
            {
                var (a, b, c, d) = (Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row));
                if (IsInView(a))
                {
                    AddTriangle(Blotches.Hash(column, row), a, b, c);
                    AddTriangle(Blotches.Hash(row, column + 99), a, c, d);
                }
            }
        }

        return new Mesh([.. vertices]);

        void AddTriangle(float chance, params Vector2[] places)
        {
            var corners = Array.ConvertAll(places, place => new Vector3(place.X, heightAt(place), place.Y));
            var normal = new Facet(corners[0], corners[1], corners[2], default).Normal;
            // One corner without a height spoils the normal, so the whole triangle is left out and
            // holes get the ragged outline of the facets.
            if (!float.IsNaN(normal.Y))
            {
                vertices.AddRange(
                    corners.Select((corner, i) => new Vertex(corner, normal, paintAt(places[i]).Shade(0.985f + 0.03f * chance).ToColor())));
            }
        }
    }

    /// <summary>
    /// Neighbouring cells work out their common corners separately, so the shift must depend on
    /// column and row alone or cracks would open. With a Hash below 1 it stays under 0.6 * 3 = 1.8,
    /// and cells do not fold over.
    /// </summary>
    private static Vector2 Corner(int column, int row) =>
        new Vector2(column + 0.6f * Blotches.Hash(column, row + 500), row + 0.6f * Blotches.Hash(column + 500, row)) * Step;

    private static void DrawStrokes(SKCanvas canvas)
    {
        // The fixed seed gives the same strokes on each run.
        var random = new Random(7);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(new SKColor(245, 245, 245));
        for (var i = 0; i < 2600; i++)
        {
            var shade = (byte)random.Next(226, 256);
            var dab = SKRect.Create(random.Next(StrokeTile), random.Next(StrokeTile), random.Next(8, 30), random.Next(4, 11));
            paint.Color = new SKColor(shade, shade, shade, 170);

            // A dab that crosses an edge comes in again at the opposite one.
            for (var copy = 0; copy < 4; copy++)
            {
                // Left and top lie within the tile, so a dab can overrun only the right and bottom
                // edges, and copies are needed only at minus one tile. One from 500 to 520 is
                // drawn again from -12 to 8.
                canvas.DrawOval(
                    SKRect.Create(dab.Left - StrokeTile * (copy % 2), dab.Top - StrokeTile * (copy / 2), dab.Width, dab.Height), paint);
            }
        }
    }
}
