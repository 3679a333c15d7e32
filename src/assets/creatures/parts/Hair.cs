/*
 * Builds hairstyles on the head builder from two helpers: Cap lays a closed shell over the skull,
 * and Lock draws a tapering strand along a path. Cropped, Swept, Parted and Fringe start from a
 * cap, and Swept and the fringes add locks over it. The other styles add only their own pieces and
 * lay no cap. Cap is public because headgear uses it too, with other paints and larger sizes.
 */
namespace Kelvaro2.Assets;

/// <summary>Hairstyles, in the skull's own units.</summary>
internal static class Hair
{
    public static void Cropped(Sculptor s) => Cap(s, s.Look.Hair, brow: 0.62f, temple: 0.1f, nape: -0.6f);

    public static void Swept(Sculptor s)
    {
        Cropped(s);
        // Outer locks start lower and further back: drop is 0 in the middle and 0.22 at either
        // end. The added 0.1 and 0.3 in X push the later points to one side, which gives the
        // sweep.
        for (var i = -2; i <= 2; i++)
        {
            var (x, drop) = (i * 0.33f, Math.Abs(i) * 0.11f);
            Lock(s, new(x, 0.62f - drop / 2, 0.9f - drop, 0.2f), new(x * 1.1f + 0.1f, 1.12f - drop, 0.7f - drop, 0.34f),
                new(x * 1.25f + 0.3f, 1.38f - drop * 1.5f, -0.35f, 0));
        }
    }

    /// <summary>A parted fringe and a lock down each cheek.</summary>
    public static void Parted(Sculptor s)
    {
        Cap(s, s.Look.Hair, brow: 0.7f, temple: 0.1f, nape: -0.75f);
        // The lock starts at X 0.02, so it and its mirror image almost touch on the centre line
        // and form the parting.
        s.Head.Mirrored(() => Lock(s,
            new(0.02f, 0.98f, 0.72f, 0.18f), new(0.52f, 0.72f, 0.88f, 0.29f), new(0.95f, 0.2f, 0.66f, 0.21f), new(0.92f, -0.9f, 0.55f, 0)));
    }

    /// <summary>A fringe swept to one side.</summary>
    public static void Fringe(Sculptor s)
    {
        Cap(s, s.Look.Hair, brow: 0.64f, temple: 0, nape: -0.75f);
        // Not mirrored: this lock crosses the brow from X 0.45 to -1, while the next starts near
        // the same spot and falls down the near side.
        Lock(s, new(0.45f, 1, 0.6f, 0.22f), new(-0.2f, 0.78f, 0.92f, 0.33f), new(-0.85f, 0.4f, 0.78f, 0.24f), new(-1, -0.55f, 0.55f, 0));
        Lock(s, new(0.4f, 0.95f, 0.68f, 0.2f), new(0.85f, 0.5f, 0.72f, 0.24f), new(0.98f, -0.45f, 0.55f, 0));
    }

    public static void Long(Sculptor s)
    {
        // The strands curve round the back: the middle one lies at Z -0.85 and the outer ones at
        // -0.41. Their tips end higher towards the sides, -1.78 against -2.2.
        for (var i = -2; i <= 2; i++)
        {
            var (x, z) = (i * 0.42f, -0.85f + i * i * 0.11f);
            Lock(s, new(x * 0.8f, 0.6f, z * 0.8f, 0.35f), new(x * 1.05f, -0.4f, z, 0.44f), new(x * 1.2f, -1.3f, z - 0.2f, 0.36f),
                new(x * 1.3f, -2.2f + Math.Abs(x) / 2, z - 0.35f, 0));
        }
    }

    /// <summary>
    /// The rings are centred behind the skull, at Z -0.2 to -0.35, which keeps the hair off the
    /// face.
    /// </summary>
    public static void Bob(Sculptor s) =>
        s.Head.Lathe(s.Look.Hair, [new(-0.85f, 1.12f, 0.8f, -0.35f), new(-0.3f, 1.24f, 0.9f, -0.3f), new(0.6f, 1.05f, 0.85f, -0.2f)],
            Sculptor.Section);

    public static void Ponytail(Sculptor s)
    {
        s.Head.Prism(s.Look.Trim, new(0, 0.8f, -0.7f), new(0, 1.12f, -0.95f), 0.26f, 0.24f, 5);
        Lock(s, new(0, 1.05f, -0.9f, 0.2f), new(0.1f, 1.45f, -1.35f, 0.45f), new(0.2f, 0.7f, -1.9f, 0.5f), new(0.3f, -0.4f, -1.75f, 0.32f),
            new(0.4f, -1.4f, -2, 0));
    }

    public static void Topknot(Sculptor s)
    {
        s.Head.Prism(s.Look.Trim, new(0, 0.9f, -0.1f), new(0, 1.35f, -0.2f), 0.3f, 0.22f, 5);
        for (var i = -1; i <= 1; i++)
        {
            Lock(s, new(0, 1.25f, -0.2f, 0.16f), new(i * 0.22f, 1.7f, -0.35f, 0.26f), new(i * 0.5f, 1.8f - i * i * 0.15f, -0.85f, 0.28f),
                new(i * 0.7f, 1.35f, -1.35f, 0.22f), new(i * 0.8f, 0.5f, -1.5f, 0));
        }
    }

    public static void Braids(Sculptor s) => s.Head.Mirrored(() =>
    {
        for (var i = 0; i < 3; i++)
        {
            s.Head.Sphere(s.Look.Hair, new(0.92f - i * 0.07f, -0.65f - i * 0.42f, 0.3f + i * 0.22f), new Vector3(0.26f, 0.32f, 0.26f), 4);
        }

        // Carries on from the last bead at (0.78, -1.49, 0.74), so a change to the bead count or
        // spacing must move this tip too.
        s.Head.Cone(s.Look.Trim, new(0.76f, -1.72f, 0.84f), new(0.72f, -2.1f, 0.95f), 0.15f, 4);
    });

    public static void Mohawk(Sculptor s)
    {
        // Spikes turn from 38 at the front to -97 at the back and shorten from 1.95 to 1.65. The
        // frame squeezes X to 0.6 to keep the crest narrow.
        for (var i = 0; i < 6; i++)
        {
            using var turned = s.Head.At(default, new(38 - i * 27, 0, 0), new Vector3(0.6f, 1, 1));
            s.Head.Cone(s.Look.Hair, new(0, 0.85f, 0), new(0, 1.95f - i * 0.06f, -0.3f), 0.42f, 4);
        }
    }

    public static void SideTufts(Sculptor s) => s.Head.Mirrored(() =>
    {
        Lock(s, new(0.85f, 0.35f, -0.1f, 0.25f), new(1.1f, 0.42f, -0.3f, 0.3f), new(1.5f, 0.75f, -0.55f, 0));
        Lock(s, new(0.7f, 0.1f, -0.5f, 0.3f), new(0.9f, 0, -0.8f, 0.36f), new(1.2f, -0.1f, -1.25f, 0));
    });

    /// <summary>A shell over the skull that reaches down to the given heights at the front, the sides and the back.</summary>
    public static void Cap(Sculptor s, Paint paint, float brow, float temple, float nape, float size = 1.09f)
    {
        // The section's Y picks the height: above 0.5 is the brow, above 0 the temple, and 0 or
        // less the nape. The brow line also dips by up to 0.1 away from the centre.
        Vector3[] Edge(float radius) => Array.ConvertAll(Sculptor.Section, p =>
            new Vector3(p.X * radius, p.Y > 0.5f ? brow - 0.1f * MathF.Abs(p.X) : p.Y > 0 ? temple : nape, p.Y * radius * 0.97f));
        // Front points are pulled in to 0.88 and raised to 0.86 so the shell rounds over the
        // forehead; the others stay at 0.98 and 0.62.
        var crown = Array.ConvertAll(Sculptor.Section, p =>
            new Vector3(p.X, 0, p.Y * 0.97f) * size * (p.Y > 0.5f ? 0.88f : 0.98f) + new Vector3(0, p.Y > 0.5f ? 0.86f : 0.62f, 0));
        // The loops run from inside the rim, out to it, then up to a zero-size loop that closes
        // the top at 1.1 times size, about 1.2 by default. They share one section, so point n of
        // each loop lines up with point n of the next.
        s.Head.Loft(paint,
        [
            Edge(0.5f), Edge(size), crown, MeshBuilder.Loop(new(size * 0.96f, size * 0.66f, size * 0.66f, -0.05f), Sculptor.Section),
            MeshBuilder.Loop(new(size * 1.1f, 0, 0, -0.05f), Sculptor.Section),
        ]);
    }

    /// <summary>
    /// The fourth number of a path point is its radius, and a final 0 gives a pointed end. Each
    /// call asks Between for its own shade, so strands can differ slightly.
    /// </summary>
    private static void Lock(Sculptor s, params ReadOnlySpan<Vector4> path) =>
        s.Head.Tube(s.Look.Hair.Shade(s.Head.Between(0.96f, 1.12f)), path, 4);
}
