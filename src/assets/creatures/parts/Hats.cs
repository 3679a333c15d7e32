/*
 * Builds headgear on the head builder: hoods, bands, helmets, hats, horns and feathers.
 * Close-fitting pieces reuse Hair.Cap as their shell with a size above that of hair, and Band, Gem
 * and Feather supply shared trimmings. Horns, plumes and wings come without a base, so they can be
 * combined with another piece. Tilted hats open a frame first and draw everything inside it, which
 * makes all their parts lean together.
 */
namespace Kelvaro2.Assets;

/// <summary>Headpieces, in the skull's own units.</summary>
internal static class Hats
{
    public static void Hood(Sculptor s)
    {
        // One side of the opening, from the chin up to the peak; only the peak has X 0.
        Vector3[] half =
            [new(0.45f, -1.15f, 0.5f), new(1.15f, -0.6f, 0.45f), new(1.22f, 0.25f, 0.6f), new(0.75f, 0.8f, 1), new(0, 0.92f, 1.3f)];
        // Places the five points, then adds the first four again in reverse with X negated, giving
        // nine. The peak is left out of the second half because it would appear twice.
        Vector3[] Arch(Func<Vector3, Vector3> place) =>
            [.. half.Select(place), .. half[..^1].Select(place).Reverse().Select(p => p with { X = -p.X })];
        // Shared by the trim and the cloth so that the two meet on the same edge.
        var inner = Arch(p => new(p.X * 1.04f, p.Y * 1.04f + 0.06f, p.Z - 0.16f));
        s.Head.Drape(s.Look.Trim, [Arch(p => p), inner]);
        // The last arch sends every point to (0, 0.5, -1.8), which gathers the cloth to a tip and
        // closes the back.
        s.Head.Drape(s.Look.Cloth,
            [inner, Arch(p => new(p.X * 1.05f, p.Y * 1.22f + 0.25f, -0.1f)), Arch(p => new(p.X * 0.8f, p.Y + 0.15f, -1.05f)),
                Arch(_ => new(0, 0.5f, -1.8f))]);
    }

    public static void Circlet(Sculptor s)
    {
        Band(s, s.Look.Trim, 0.46f, 0.58f, 1.12f);
        Gem(s, new(0, 0.54f, 1.12f), 0.17f);
    }

    public static void Tiara(Sculptor s)
    {
        Circlet(s);
        // The points fan from -52 to 52 across the front, with heights 1.85 in the middle, then
        // 1.59 and 1.33.
        for (var i = -2; i <= 2; i++)
        {
            using var turned = s.Head.At(default, new(0, i * 26, 0));
            s.Head.Cone(s.Look.Trim, new(0, 0.6f, 1.02f), new(0, 1.85f - Math.Abs(i) * 0.26f, 1.1f), 0.16f, 4);
        }
    }

    public static void Crown(Sculptor s)
    {
        Band(s, s.Look.Trim, 0.56f, 0.86f, 1.15f);
        // Tall and short points alternate, which needs an even count to work all the way round.
        // They start at 0.8, below the band's upper edge of 0.86, so no gap shows.
        s.Head.Around(8, i => s.Head.Cone(s.Look.Trim, new(0, 0.8f, 0.98f), new(0, i % 2 == 0 ? 1.65f : 1.35f, 1.2f), 0.27f, 4));
        s.Head.Sphere(Paints.Crimson with { Glow = 0.5f }, new(0, 0.76f, 1.14f), new Vector3(0.2f, 0.24f, 0.14f), 4);
    }

    public static void Wreath(Sculptor s) => s.Head.Around(9, i =>
    {
        using var place = s.Head.At(new(0, 0.76f, 1.1f), new(-28, 0, i * 40));
        // Place 0 is excluded although it is even, so leaves fall at 2, 4, 6 and 8 and flowers
        // take the rest. With nine places, 8 and 0 are neighbours and would otherwise both be
        // leaves.
        if (i % 2 == 0 && i != 0)
        {
            s.Head.Blade(Paints.Leaf, Outlines.Ellipse(default, 0.42f, 0.2f, 6), new(0, 0, 0.1f));
            // Leaves only the lambda for this place; the frame is still disposed.
            return;
        }

        s.Head.Blade(0xFFD9E6, Outlines.Star(5, 0.42f, 0.24f), new(0, 0, 0.12f));
        s.Head.Sphere(Paints.Gold, new(0, 0, 0.1f), 0.12f, 4);
    });

    public static void Bandana(Sculptor s)
    {
        // The with expression makes a dull copy and leaves the look's own trim unchanged. A size
        // of 1.13 puts the cloth outside hair capped at the default 1.09.
        Hair.Cap(s, s.Look.Trim with { Shine = 0 }, brow: 0.5f, temple: 0.22f, nape: 0, size: 1.13f);
        s.Head.Tube(s.Look.Trim with { Shine = 0 },
            [new(0.5f, 0.2f, -0.9f, 0.15f), new(1.1f, 0.1f, -1.3f, 0.28f), new(1.5f, -0.7f, -1.4f, 0)], 3);
    }

    public static void Helmet(Sculptor s)
    {
        // Sizes are layered: 1.17 covers a hair cap of 1.09, and the band's 1.21 lies outside the
        // metal.
        Hair.Cap(s, s.Look.Metal, brow: 0.48f, temple: -0.6f, nape: -0.8f, size: 1.17f);
        Band(s, s.Look.Trim, 0.42f, 0.6f, 1.21f);
        s.Head.Tube(s.Look.Trim,
            [new(0, -0.1f, 1.2f, 0.08f), new(0, 0.55f, 1.2f, 0.14f), new(0, 1.1f, 0.75f, 0.12f), new(0, 1.32f, 0, 0.12f)], 4);
    }

    public static void SkullCap(Sculptor s)
    {
        Hair.Cap(s, s.Look.Metal, brow: 0.58f, temple: 0.45f, nape: 0.3f, size: 1.12f);
        Band(s, s.Look.Trim, 0.46f, 0.66f, 1.15f);
        // The shell peaks at 1.12 * 1.1 = 1.23, so the spike's base at 1.1 is buried in it.
        s.Head.Cone(s.Look.Trim, new(0, 1.1f, 0), new(0, 1.7f, 0), 0.2f, 4);
    }

    public static void Plume(Sculptor s)
    {
        // Feathers share a pivot inside the head and turn in steps of 22, from 22 to -88, with
        // shades alternating between 1.3 and 1.1.
        for (var i = 0; i < 6; i++)
        {
            using var fan = s.Head.At(new(0, 0.2f, 0), new(22 - i * 22, 0, 0));
            s.Head.Tube(s.Look.Cloth.Shade(1.3f - i % 2 * 0.2f), [new(0, 1, 0, 0.16f), new(0, 1.6f, -0.1f, 0.36f), new(0, 2, -0.55f, 0)]);
        }
    }

    public static void HelmWings(Sculptor s) => s.Head.Mirrored(() =>
    {
        using var side = s.Head.At(new(1.15f, 0.5f, 0.3f), new(0, 50, 0));
        s.Head.Extrude(s.Look.Trim,
        [
            new(0, -0.2f), new(-0.1f, 0.4f), new(0.6f, 1.6f), new(0.6f, 0.9f), new(1.05f, 1.05f), new(0.75f, 0.45f), new(1.1f, 0.4f),
        ], 0.1f);
    });

    public static void BullHorns(Sculptor s) => s.Head.Mirrored(() =>
        s.Head.Tube(Paints.Ivory,
            [new(0.85f, 0.65f, 0.1f, 0.34f), new(1.6f, 0.8f, 0.15f, 0.3f), new(1.95f, 1.35f, 0.35f, 0.2f), new(1.75f, 2.05f, 0.55f, 0)]));

    /// <summary>
    /// The path goes back, down and forward again while X never decreases, so the curl moves
    /// outwards instead of running into itself.
    /// </summary>
    public static void RamHorns(Sculptor s) => s.Head.Mirrored(() => s.Head.Tube(0xCDB58A,
    [
        new(0.55f, 0.8f, 0.4f, 0.32f), new(1.1f, 1.3f, 0, 0.36f), new(1.55f, 0.85f, -0.5f, 0.32f), new(1.65f, 0.1f, -0.2f, 0.25f),
        new(1.65f, 0.05f, 0.45f, 0.16f), new(1.75f, 0.5f, 0.75f, 0),
    ]));

    public static void DragonHorns(Sculptor s) => s.Head.Mirrored(() =>
        s.Head.Tube(s.Look.Trim,
            [new(0.55f, 0.8f, 0.5f, 0.22f), new(0.8f, 1.4f, 0.2f, 0.2f), new(0.75f, 1.7f, -0.4f, 0.13f), new(1, 2.2f, -0.8f, 0)], 4));

    public static void RhinoHorn(Sculptor s)
    {
        s.Head.Tube(Paints.Ivory, [new(0, 0.7f, 0.55f, 0.32f), new(0, 1.3f, 0.85f, 0.22f), new(0, 1.9f, 0.7f, 0)]);
        s.Head.Cone(Paints.Ivory, new(0, 0.9f, 0), new(0, 1.5f, -0.1f), 0.22f);
    }

    public static void Antlers(Sculptor s) => s.Head.Mirrored(() =>
    {
        s.Head.Tube(Paints.Ivory,
            [new(0.5f, 0.85f, 0.2f, 0.15f), new(1, 1.4f, 0.1f, 0.13f), new(1.45f, 1.75f, -0.1f, 0.1f), new(1.5f, 2.5f, -0.2f, 0)], 4);
        // Both tines start close to the main beam's path, so they have to be moved along with it.
        s.Head.Cone(Paints.Ivory, new(0.9f, 1.3f, 0.1f), new(0.65f, 2.1f, 0.35f), 0.11f, 4);
        s.Head.Cone(Paints.Ivory, new(1.35f, 1.65f, -0.05f), new(2.05f, 1.9f, 0.05f), 0.1f, 4);
    });

    public static void Wizard(Sculptor s)
    {
        using var tilt = s.Head.At(new(0, 0.66f, 0), new(-13, 0, 5));
        s.Head.Lathe(s.Look.Cloth, [new(-0.08f, 1.85f), new(0.02f, 1.85f), new(0.2f, 1)], 10);
        s.Head.Lathe(s.Look.Trim, [new(0.14f, 1.1f), new(0.42f, 0.99f)], 8);
        // Begins with radius 1 at height 0.2, exactly where the brim ends, then bends back and
        // sideways to a point.
        s.Head.Tube(s.Look.Cloth,
            [new(0, 0.2f, 0, 1), new(0, 1.05f, -0.05f, 0.62f), new(0.15f, 1.7f, -0.3f, 0.33f), new(0.8f, 1.85f, -0.8f, 0)], 8);
        Gem(s, new(0, 0.3f, 1), 0.2f);
    }

    public static void Mitre(Sculptor s)
    {
        // Depth falls from 1.02 to 0.3 with height; the stripe below follows the front at Z 0.98,
        // 0.84 and 0.28, so the two must change together.
        s.Head.Lathe(s.Look.Cloth, [new(0.55f, 1.04f, 1.02f), new(1.35f, 1.15f, 0.85f), new(2.3f, 0.05f, 0.3f)], Sculptor.Section);
        Band(s, s.Look.Trim, 0.48f, 0.74f, 1.1f);
        s.Head.Tube(s.Look.Trim, [new(0, 0.7f, 0.98f, 0.16f), new(0, 1.35f, 0.84f, 0.16f), new(0, 2.32f, 0.28f, 0.1f)], 4);
        Gem(s, new(0, 1.2f, 1), 0.22f);
    }

    public static void FeatheredCap(Sculptor s)
    {
        using var tilt = s.Head.At(new(0, 0.78f, 0), new(-8, 0, -8));
        // A four-pointed star with radii 1 and 0.9 serves as the section, which gives the brim
        // slight corners.
        s.Head.Lathe(s.Look.Cloth.Shade(0.8f), [new(0, 1.08f, 1.45f, 0.2f), new(0.26f, 1.2f, 1.3f, 0.05f)], Outlines.Star(4, 1, 0.9f));
        s.Head.Lathe(s.Look.Cloth, [new(0.2f, 0.98f, 1.05f), new(0.7f, 0.55f, 0.7f, -0.2f), new(1, 0, 0, -0.7f)]);
        // Opened while tilt is still in force, so the feather leans with the cap, and after the
        // cap is drawn, so the cap itself is not moved.
        using var side = s.Head.At(new(1, 0.2f, 0.1f), new(-35, 40, -15));
        Feather(s.Head, Paints.Linen, s.Look.Trim, 1.8f);
    }

    public static void Headdress(Sculptor s)
    {
        Band(s, s.Look.Leather, 0.46f, 0.74f, 1.04f);
        Gem(s, new(0, 0.62f, 1.05f), 0.19f);
        // Outer feathers sit lower in Z, turn up to 63 and shorten from 1.75 to 1.51. The test i %
        // 2 == 0 also holds for negative numbers, since -1 % 2 is -1, so the colours match on both
        // sides.
        for (var i = -3; i <= 3; i++)
        {
            using var fan = s.Head.At(new(i * 0.22f, 0.65f, 0.55f - i * i * 0.06f), new(-14, 0, -i * 21));
            Feather(s.Head, i % 2 == 0 ? Paints.Linen : s.Look.Cloth.Shade(1.2f), i % 2 == 0 ? s.Look.Cloth : Paints.Gold,
                1.75f - Math.Abs(i) * 0.08f);
        }
    }

    /// <summary>A wolf's head worn as a cap.</summary>
    public static void Pelt(Sculptor s)
    {
        Paint fur = 0x8B8F9C;
        // The low nape of -1.3 lets the fur hang down behind, and a size of 1.24 leaves room for
        // hair beneath.
        Hair.Cap(s, fur, brow: 0.6f, temple: 0.2f, nape: -1.3f, size: 1.24f);
        s.Head.Prism(fur.Shade(1.2f), new(0, 0.95f, 0.6f), new(0, 0.8f, 1.7f), 0.56f, 0.3f, 5);
        s.Head.Sphere(Paints.Ink, new(0, 0.92f, 1.72f), 0.17f, 4);
        s.Head.Mirrored(() =>
        {
            s.Head.Cone(fur.Shade(0.8f), new(0.7f, 1, 0), new(0.95f, 1.95f, 0), 0.42f, 3);
            s.Head.Cone(Paints.Ivory, new(0.24f, 0.65f, 1.45f), new(0.24f, 0.32f, 1.45f), 0.08f, 3);
            s.Head.Sphere(Paints.Gold.Glowing, new(0.47f, 1.1f, 0.86f), 0.12f, 4);
        });
    }

    public static void Toadstool(Sculptor s)
    {
        using var tilt = s.Head.At(new(0, 0.68f, 0), new(-14, 0, -6));
        s.Head.Lathe(Paints.Ivory, [new(0, 0.9f), new(0.1f, 1.75f)], 10);
        s.Head.Lathe(Paints.Crimson, [new(0.1f, 1.85f), new(0.65f, 1.5f), new(1.1f, 0.75f), new(1.2f, 0)], 10);
        // Spots alternate between a low, wide ring and a high, narrow one. Their centres are about
        // 0.11 inside the red surface, so only part of each shows.
        s.Head.Around(7,
            i => s.Head.Sphere(Paints.Linen, i % 2 == 0 ? new(0, 0.48f, 1.5f) : new(0, 0.88f, 1), new Vector3(0.3f, 0.2f, 0.22f), 4));
    }

    public static void Goggles(Sculptor s)
    {
        Hair.Cap(s, s.Look.Leather, brow: 0.55f, temple: -0.3f, nape: -0.4f);
        s.Head.Mirrored(() =>
        {
            s.Head.Prism(s.Look.Trim, new(0.4f, 0.7f, 0.7f), new(0.44f, 0.84f, 1.12f), 0.36f, 0.34f, 7);
            // Starts at the point where the barrel ends and is narrower, 0.24 against 0.34, so the
            // barrel frames the lens.
            s.Head.Cone(s.Look.Magic.Glowing, new(0.44f, 0.84f, 1.12f), new(0.45f, 0.87f, 1.2f), 0.24f, 7);
        });
    }

    public static void Halo(Sculptor s)
    {
        using var behind = s.Head.At(new(0, 0.55f, -1.2f));
        s.Head.Blade(Paints.Gold with { Glow = 0.5f }, Outlines.Star(12, 1.85f, 1.4f), new(0, 0, 0.1f));
    }

    /// <summary>
    /// Draws flat in the current frame, with the quill at the origin and the tip up Y, so callers
    /// set position and lean with At first. The vane and the tip share two corners at 0.72 of the
    /// length; both calls must keep that figure or the feather splits.
    /// </summary>
    public static void Feather(MeshBuilder mesh, Paint vane, Paint tip, float length)
    {
        mesh.Sheet(vane, new(0, 0, 0), new(0.22f, length * 0.4f, -0.05f), new(0.21f, length * 0.72f, -0.05f),
            new(-0.21f, length * 0.72f, -0.05f), new(-0.22f, length * 0.4f, -0.05f));
        mesh.Sheet(tip, new(0.21f, length * 0.72f, -0.05f), new(0, length, 0), new(-0.21f, length * 0.72f, -0.05f));
    }

    /// <summary>
    /// The depth is 0.97 of the radius, the same ratio as in Hair.Cap, so a band fits a cap when
    /// its radius is a little larger than the cap's size.
    /// </summary>
    private static void Band(Sculptor s, Paint paint, float from, float to, float radius) =>
        s.Head.Lathe(paint, [new(from, radius, radius * 0.97f), new(to, radius * 0.98f, radius * 0.95f)], Sculptor.Section);

    private static void Gem(Sculptor s, Vector3 place, float size) =>
        s.Head.Sphere(s.Look.Magic with { Glow = 0.6f }, place, new Vector3(size, size * 1.3f, size * 0.7f), 4);
}
