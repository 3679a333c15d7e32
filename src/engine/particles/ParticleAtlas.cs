/*
 * Paints the particle shapes into a grid of square cells, once, in the static initialiser. Paint
 * asks Coverage how opaque each pixel is and stores that as premultiplied white, with four equal
 * bytes. RegionOf finds a shape's cell by the same arithmetic on its enum value, so the two must
 * change together.
 */
using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>Every <see cref="ParticleShape"/> in one picture, so that different effects can be drawn together.</summary>
internal static class ParticleAtlas
{
    /// <summary>
    /// Four columns and as many rows leave room for the enum values 0 to 15.
    /// </summary>
    private const int Columns = 4;
    private const int CellSize = 128;

    public static SKImage Image { get; } = Paint();

    /// <summary>
    /// The region is in fractions of the picture: value 5 is in column 1 of row 1 and starts at
    /// (0.25, 0.25).
    /// </summary>
    public static SKRect RegionOf(ParticleShape shape) =>
        SKRect.Create((float)((int)shape % Columns) / Columns, (float)((int)shape / Columns) / Columns, 1f / Columns, 1f / Columns);

    private static SKImage Paint()
    {
        const int Size = Columns * CellSize;
        var pixels = new byte[Size * Size * 4];
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            // Index of the cell's first pixel: for value 5 it is 1 * 128 * 512 + 1 * 128 = 65664.
            var corner = (int)shape / Columns * CellSize * Size + (int)shape % Columns * CellSize;
            for (var row = 0; row < CellSize; row++)
            {
                for (var column = 0; column < CellSize; column++)
                {
                    // The shape ends a little inside its cell, so that filtering never reaches a neighbour.
                    var point = (new Vector2(column + 0.5f, CellSize - row - 0.5f) * 2 / CellSize - Vector2.One) * 1.06f;
                    var coverage = Math.Clamp(Coverage(shape, point.X, point.Y, point.Length()), 0, 1);
                    pixels.AsSpan((corner + row * Size + column) * 4, 4).Fill((byte)(coverage * 255));
                }
            }
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    /// <summary>
    /// The centre is at 0 and y points up. Sums may pass 1, as at radius 0.88 of the ring, where
    /// line and halo overlap, so Paint clamps them. Dividing Edge's argument widens its ramp: full
    /// strength comes at a depth of 1/24, but after a division by 6 at 1/4.
    /// </summary>
    private static float Coverage(ParticleShape shape, float x, float y, float radius) => shape switch
    {
        ParticleShape.Glow => Soft(radius) * (0.45f + 0.55f * Soft(radius * 1.8f)),
        ParticleShape.Disc => Edge(1 - radius),
        ParticleShape.Ring => Soft((radius - 0.88f) / 0.12f) + 0.35f * Soft((radius - 0.88f) / 0.45f) * Edge(0.9f - radius),
        ParticleShape.Star => Edge((1 - MathF.Sqrt(Math.Abs(x)) - MathF.Sqrt(Math.Abs(y))) / 6) + 0.5f * Soft(radius * 1.5f),
        ParticleShape.Smoke => Soft(radius * (1 + 0.25f * radius * Lobes(MathF.Atan2(y, x)))) * (0.85f + 0.15f * MathF.Sin(5 * x + 3 * y)),
        ParticleShape.Flame => 1.3f * Soft(float.Hypot(x / Math.Max(0.01f, 0.55f - 0.42f * y), y)),
        ParticleShape.Shard => Edge(1 - Math.Abs(x) * 2.4f - (y > -0.3f ? (y + 0.3f) / 1.3f : (-0.3f - y) / 0.7f)) * (x > 0 ? 0.7f : 1),
        ParticleShape.Cross => Edge(Math.Min(0.24f - Math.Min(Math.Abs(x), Math.Abs(y)), 0.75f - radius)) + 0.4f * Soft(radius),
        ParticleShape.Beam => (0.6f * Soft(x) + 0.4f * Soft(x * 3)) * Soft((y + 1) / 2) * Edge((y + 1) / 3),
        ParticleShape.Slash => Edge(1 - radius) * Math.Clamp((float.Hypot(x, y + 0.45f) - 1.02f) * 3, 0, 1) * Edge(y),
        ParticleShape.Leaf => Edge(0.45f * (1 - y * y) - Math.Abs(x)) * (x > 0 ? 0.8f : 1),
        ParticleShape.Bolt => (Soft((x - Zigzag(y)) / 0.12f) + 0.35f * Soft((x - Zigzag(y)) / 0.5f)) * Edge((1 - Math.Abs(y)) / 4),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    /// <summary>A bell: 1 at 0, and 0 from 1 on.</summary>
    private static float Soft(float distance) => MathF.Pow(Math.Max(0, 1 - distance * distance), 2);

    /// <summary>1 inside, 0 outside, and a pixel or two between.</summary>
    private static float Edge(float depthInside) => Math.Clamp(depthInside * 24, 0, 1);

    /// <summary>
    /// Whole multiples of the angle let the outline close without a seam where Atan2 jumps between
    /// pi and -pi. The result stays within 0 and 1.
    /// </summary>
    private static float Lobes(float angle) => 0.5f + 0.3f * MathF.Sin(5 * angle) + 0.2f * MathF.Sin(3 * angle + 1);

    /// <summary>
    /// Asin of Sin is a triangle wave, which gives straight strokes with sharp corners.
    /// </summary>
    private static float Zigzag(float y) => 0.16f * MathF.Asin(MathF.Sin(y * 6.5f)) + 0.06f * MathF.Asin(MathF.Sin(y * 15 + 1));
}
