namespace Kelvaro2.Assets;

public sealed partial class MeshBuilder
{
    /// <summary>A box whose top is <paramref name="taper"/> times as wide and deep as its bottom.</summary>
    public void Box(Paint paint, Vector3 centre, Vector3 size, float taper = 1)
    {
        var half = size / 2;
        Vector3[] Level(float y, float scale) =>
        [
            centre + new Vector3(-half.X * scale, y, -half.Z * scale), centre + new Vector3(-half.X * scale, y, half.Z * scale),
            centre + new Vector3(half.X * scale, y, half.Z * scale), centre + new Vector3(half.X * scale, y, -half.Z * scale),
        ];
        Loft(paint, [Level(-half.Y, 1), Level(half.Y, taper)]);
    }

    /// <summary>A rod from one point to another, with a radius at each end.</summary>
    public void Prism(Paint paint, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 6) =>
        Tube(paint, [new(from, fromRadius), new(to, toRadius)], sides);

    public void Cone(Paint paint, Vector3 foot, Vector3 tip, float radius, int sides = 5) => Prism(paint, foot, tip, radius, 0, sides);

    /// <summary>A bent rod through points (x, y, z, radius): horns, tails, branches.</summary>
    public void Tube(Paint paint, ReadOnlySpan<Vector4> path, int sides = 5)
    {
        var loops = new Vector3[path.Length][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize((path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());
            if (i == 0)
            {
                across = MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            }

            // Carrying the previous axis along keeps the tube from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (x, z, point) = (across, Vector3.Cross(across, along), path[i]);
            loops[i] = Array.ConvertAll(Polygon(sides), p => point.AsVector3() + (x * p.X + z * p.Y) * point.W);
        }

        Loft(paint, loops);
    }

    public void Sphere(Paint paint, Vector3 centre, float radius, int sides = 7) => Sphere(paint, centre, new Vector3(radius), sides);

    /// <summary>An ellipsoid; <paramref name="roughness"/> dents it at random into a rock or a bush.</summary>
    public void Sphere(Paint paint, Vector3 centre, Vector3 radii, int sides = 7, float roughness = 0)
    {
        var bands = Math.Max(2, (sides + 1) / 2);
        var loops = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            var isPole = i == 0 || i == bands;
            var (radius, y) = MathF.SinCos(MathF.PI * i / bands);
            loops[i] = Array.ConvertAll(Polygon(sides), p => isPole
                ? centre + radii * new Vector3(0, y, 0)
                : centre + radii * new Vector3(p.X * radius, y, p.Y * radius) * (1 + Between(-roughness, roughness)));
        }

        Loft(paint, loops);
    }

    /// <summary>A shape turned about the y axis, with one flat side facing forward.</summary>
    public void Lathe(Paint paint, ReadOnlySpan<Ring> profile, int sides = 8) => Lathe(paint, profile, Polygon(sides));

    /// <summary>A shape whose every level is <paramref name="section"/> (x, z) stretched to a ring.</summary>
    public void Lathe(Paint paint, ReadOnlySpan<Ring> profile, Vector2[] section)
    {
        var loops = new Vector3[profile.Length][];
        for (var i = 0; i < profile.Length; i++)
        {
            loops[i] = Loop(profile[i], section);
        }

        Loft(paint, loops);
    }

    /// <summary>Any simple outline in the x-y plane, given thickness along z.</summary>
    public void Extrude(Paint paint, ReadOnlySpan<Vector2> outline, float thickness)
    {
        var corners = Outlines.Anticlockwise(outline);
        var z = thickness / 2;
        var facePaint = Jittered(paint);
        foreach (var (a, b, c) in Outlines.Triangulate(corners))
        {
            Add(new Facet(new(a, z), new(b, z), new(c, z), facePaint));
            Add(new Facet(new(a, -z), new(c, -z), new(b, -z), facePaint));
        }

        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            Face(paint, new(a, -z), new(b, -z), new(b, z), new(a, z));
        }
    }

    /// <summary>
    /// An outline in the x-y plane, sharp at its edge and swelling to <paramref name="peak"/> on both sides: blades, gems.
    /// </summary>
    public void Blade(Paint paint, ReadOnlySpan<Vector2> outline, Vector3 peak)
    {
        var corners = Outlines.Anticlockwise(outline);
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (new Vector3(corners[i], 0), new Vector3(corners[(i + 1) % corners.Length], 0));
            Face(paint, a, b, peak);
            Face(paint, b, a, peak with { Z = -peak.Z });
        }
    }

    /// <summary>A flat outline at depth <paramref name="z"/>, seen from the front only: eyes, emblems, windows.</summary>
    public void Decal(Paint paint, ReadOnlySpan<Vector2> outline, float z = 0)
    {
        foreach (var (a, b, c) in Outlines.Triangulate(Outlines.Anticlockwise(outline)))
        {
            Add(new Facet(new(a, z), new(b, z), new(c, z), paint));
        }
    }

    /// <summary>A closed skin over loops with equally many points, in either direction, capped at both ends.</summary>
    public void Loft(Paint paint, ReadOnlySpan<Vector3[]> loops)
    {
        var count = loops[0].Length;
        List<Vector3[]> faces = [[.. Enumerable.Reverse(loops[0])], [.. loops[^1]]];
        for (var level = 1; level < loops.Length; level++)
        {
            for (var i = 0; i < count; i++)
            {
                var next = (i + 1) % count;
                faces.Add([loops[level - 1][i], loops[level - 1][next], loops[level][next], loops[level][i]]);
            }
        }

        var origin = loops[0][0];
        var isInsideOut = faces.Sum(face => SignedVolume(face, origin)) < 0;
        foreach (var face in faces)
        {
            if (isInsideOut)
            {
                face.AsSpan(1).Reverse();
            }

            Face(paint, face);
        }
    }

    /// <summary>An open, two-sided skin over rows with equally many points: capes, hoods, sails.</summary>
    public void Drape(Paint paint, ReadOnlySpan<Vector3[]> rows)
    {
        for (var row = 1; row < rows.Length; row++)
        {
            for (var i = 1; i < rows[row].Length; i++)
            {
                Sheet(paint, rows[row - 1][i - 1], rows[row - 1][i], rows[row][i], rows[row][i - 1]);
            }
        }
    }

    /// <summary>The corners of a regular polygon of radius 1 that has a side, not a corner, towards its second axis.</summary>
    public static Vector2[] Polygon(int sides)
    {
        var corners = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            corners[i] = new(sin, cos);
        }

        return corners;
    }

    /// <summary>The points of <paramref name="section"/> (x, z) stretched to a ring.</summary>
    public static Vector3[] Loop(Ring ring, Vector2[] section) =>
        Array.ConvertAll(section, p => new Vector3(p.X * ring.Width, ring.Y, p.Y * ring.Depth + ring.Z));

    private static float SignedVolume(Vector3[] face, Vector3 origin)
    {
        var volume = 0f;
        for (var i = 2; i < face.Length; i++)
        {
            volume += Vector3.Dot(face[0] - origin, Vector3.Cross(face[i - 1] - origin, face[i] - origin));
        }

        return volume;
    }
}
