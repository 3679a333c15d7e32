/*
 * Makes corner lists for flat shapes and cuts them into triangles. Outlines go through
 * Anticlockwise before Triangulate, because the ear test reads a positive Turn as a corner that
 * bulges outward. Triangulate works on its own list, so the array it is given stays whole.
 */
namespace Kelvaro2.Assets;

/// <summary>Flat outlines for <see cref="MeshBuilder"/>: common shapes, and cutting any simple one into triangles.</summary>
public static class Outlines
{
    public static Vector2[] Ellipse(Vector2 centre, float halfWidth, float halfHeight, int sides = 8) =>
        Array.ConvertAll(MeshBuilder.Polygon(sides), p => centre + p * new Vector2(halfWidth, halfHeight));

    /// <summary>
    /// Corners run clockwise from the top, outer and inner by turns: 4 points give 8 corners, 45
    /// degrees apart.
    /// </summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(MathF.Sin(MathF.PI * i / points), MathF.Cos(MathF.PI * i / points)) * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>A whole outline from its right half, written from top to bottom.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0).Select(p => p with { X = -p.X })];

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var corners = outline.ToArray();
        // The sum is twice the signed area. For (0, 0), (0, 1), (1, 0) it is -1, which means
        // clockwise, so the copy is reversed.
        if (corners.Select((corner, i) => Turn(default, corner, corners[(i + 1) % corners.Length])).Sum() < 0)
        {
            Array.Reverse(corners);
        }

        return corners;
    }

    /// <summary>Clips ears off an anticlockwise outline until nothing is left.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            // If no corner passes the test this gives 0, so a corner still goes in each round and
            // the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            yield return Corner(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (Vector2 A, Vector2 B, Vector2 C) Corner(List<Vector2> outline, int i) =>
        (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);

    private static bool IsEar(List<Vector2> outline, int i)
    {
        var (a, b, c) = Corner(outline, i);
        // A straight or inward corner is no ear, nor is one whose triangle holds another corner,
        // even on its edge.
        return Turn(a, b, c) > 0
            && !outline.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
