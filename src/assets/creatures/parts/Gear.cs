/*
 * Adds body-worn pieces such as shoulder guards, cloaks, collars, straps and back loads to the
 * mesh builders held by a Sculptor. The public methods return nothing: they read proportions from
 * s.Body, take paint from s.Look, Paints or a literal, and put shapes into the chest, cape or arm
 * builder. Frames opened with At last until their using scope closes, so the order of statements
 * decides which shapes a frame governs. Necklace and Pauldron hold the layout shared by several
 * pieces.
 */
namespace Kelvaro2.Assets;

/// <summary>What is worn over an outfit.</summary>
internal static class Gear
{
    public static void Pauldrons(Sculptor s) => s.Chest.Mirrored(() => Pauldron(s, spiked: false));

    public static void SpikedPauldrons(Sculptor s) => s.Chest.Mirrored(() => Pauldron(s, spiked: true));

    /// <summary>
    /// Calls the helper without Mirrored, so one side stays bare. Spikes need a girth above 0.45;
    /// exactly 0.45 gives the plain plate.
    /// </summary>
    public static void OnePauldron(Sculptor s) => Pauldron(s, spiked: s.Body.Girth > 0.45f);

    /// <summary>Shoulder guards of overlapping leaves or feathers.</summary>
    public static void LeafShoulders(Sculptor s) => s.Chest.Mirrored(() =>
    {
        // Each leaf starts further out, lower and more tilted than the last: offsets run from
        // (-0.45, 0.5) to (-0.21, 0.26) and turns are 22, -4 and -30. The first takes the trim,
        // the others metal shaded 0.98 and 0.86.
        for (var i = 0; i < 3; i++)
        {
            using var leaf = s.Chest.At(s.Body.Shoulder + new Vector3(-0.45f + i * 0.12f, 0.5f - i * 0.12f, 0), new(0, 0, 22 - i * 26));
            s.Chest.Tube(i == 0 ? s.Look.Trim : s.Look.Metal.Shade(1.1f - i * 0.12f),
                [new(0, 0, 0, 0.2f), new(0.6f, 0, 0, 0.56f), new(1.65f, 0.15f, 0, 0)], 4);
        }
    });

    public static void Cape(Sculptor s)
    {
        var body = s.Body;
        // The cape rows count down from about zero at the collar, so the collar height is added to
        // 82% of the leg to find the hem.
        var drop = body.Collar.Y + body.Leg * 0.82f;
        // How much deeper the breast is than the collar; the lower rows move back by this to clear
        // the trunk.
        var back = body.Breast.Depth - body.Collar.Depth;
        // Seven points from -width to +width. The i * i term brings the sides forward, more so the
        // lower the row, which wraps the cloth round the body. i & 1 is 1 for negative odd numbers
        // too, so points -3, -1, 1 and 3 move back by fold and make the pleats.
        Vector3[] Row(float y, float width, float z, float fold) =>
            [.. Enumerable.Range(-3, 7).Select(i => new Vector3(width * i / 3, y, z + i * i * (0.05f - y * 0.018f) - (i & 1) * fold))];
        // Kept in a variable because the cloth ends on this row and the trim starts on it;
        // separate values could open a gap.
        var hem = Row(-drop, body.Breast.Width * 1.55f, -back - 1.45f, 0.32f);
        s[Bone.Cape].Drape(s.Look.Cloth.Shade(0.82f),
            [Row(0.1f, body.Collar.Width, -0.1f, 0), Row(-0.9f, body.Breast.Width * 1.15f, -back - 0.5f, 0.12f), hem]);
        s[Bone.Cape].Drape(s.Look.Trim, [hem, Row(-drop - 0.22f, body.Breast.Width * 1.58f, -back - 1.5f, 0.32f)]);
    }

    /// <summary>A short cloak over the shoulders.</summary>
    public static void Mantle(Sculptor s)
    {
        var body = s.Body;
        // The width adds 1.5 girths to the shoulder's X, so a stouter body gets a wider hem.
        var hem = new Ring(body.Shoulder.Y - 0.15f, body.Shoulder.X + body.Girth * 1.5f, body.Breast.Depth + 0.3f, 0.05f);
        var top = new Ring(body.Collar.Y + 0.1f, body.Shoulder.X + body.Girth * 0.5f, body.Collar.Depth + 0.2f);
        s.Chest.Lathe(s.Look.Cloth.Shade(0.8f), [hem, top, new(body.Collar.Y + 0.35f, 0.6f)], Sculptor.Section);
        // The border is grown by 0.05 and 0.01 to lie outside the cloth, and runs from 0.1 below
        // the hem to 0.06 above it.
        s.Chest.Lathe(s.Look.Trim, [hem.Grown(0.05f) with { Y = hem.Y - 0.1f }, hem.Grown(0.01f) with { Y = hem.Y + 0.06f }],
            Sculptor.Section);
        s.Chest.Sphere(s.Look.Magic with { Glow = 0.6f }, new(0, hem.Y + 0.15f, hem.Depth + 0.05f), 0.27f, 4);
    }

    public static void Scarf(Sculptor s)
    {
        var (y, z, paint) = (s.Body.Collar.Y, s.Body.Neck.Z, s.Look.Magic.Mix(s.Look.Cloth, 0.35f));
        s.Chest.Lathe(paint, [new(y - 0.3f, 0.75f, 0.8f, z + 0.2f), new(y + 0.05f, 1.1f, 1.05f, z), new(y + 0.4f, 0.8f, 0.8f, z)]);
        // The tails go into the cape builder while the wrap is on the chest, so their coordinates
        // start near zero instead of at the collar height. The last radius of 0 brings each to a
        // point.
        s[Bone.Cape].Mirrored(() => s[Bone.Cape].Tube(paint,
            [new(0.2f, 0.1f, 0, 0.2f), new(0.6f, -0.5f, -1, 0.4f), new(1, -2.3f, -1.7f, 0)], 3));
    }

    public static void HighCollar(Sculptor s)
    {
        var y = s.Body.Collar.Y;
        // The angle runs to 3 * 0.56 = 1.68 radians on either side of the back, about 96 degrees,
        // leaving the front open. Odd points rise by a fifth of the row's height above y: 0.28 on
        // the row at y + 1.4, and nothing on the base row, which stays level.
        Vector3[] Row(float height, float radius) =>
            [.. Enumerable.Range(-3, 7).Select(i => new Vector3(MathF.Sin(i * 0.56f) * radius, height + (i & 1) * (height - y) * 0.2f,
                -MathF.Cos(i * 0.56f) * radius * 0.9f))];
        s.Chest.Drape(s.Look.Cloth.Mix(s.Look.Magic, 0.45f), [Row(y, 0.8f), Row(y + 1.4f, 2)]);
        s.Chest.Drape(s.Look.Trim, [Row(y + 1.4f, 2), Row(y + 1.55f, 2.15f)]);
    }

    public static void FurCollar(Sculptor s)
    {
        var collar = s.Body.Collar;
        // Starts at 1 because tuft 0 of the ten would sit straight in front, at x 0 and z 1;
        // skipping it leaves the throat open.
        for (var i = 1; i < 10; i++)
        {
            var (x, z) = MathF.SinCos(MathF.Tau * i / 10);
            var root = new Vector3(x * collar.Width * 0.8f, collar.Y, z * collar.Depth * 0.9f);
            // The Y part depends on z: at the back it is 0.1 + 0.45 = 0.55, so tufts stand up,
            // while near the front it is negative and they droop.
            var outward = new Vector3(x, 0.1f - z * 0.45f, z * 0.8f) * (0.5f + s.Body.Girth);
            s.Chest.Tube(Paints.Fur.Shade(s.Chest.Between(0.85f, 1.15f)),
                [new(root, 0.3f), new(root + outward * 0.5f, s.Body.Girth + 0.05f), new(root + outward * 1.35f, 0)], 4);
        }
    }

    /// <summary>A strap from the right shoulder to the left hip.</summary>
    public static void Baldric(Sculptor s)
    {
        var body = s.Body;
        // Gives every point of the section its own height, which makes the loop slant: X of 1 sits
        // at 0.95 of the collar height and X of -1 at 0.15. The trunk ring is looked up at that
        // height, so the strap follows the body, 0.24 outside it.
        Vector3[] Edge(float lift) => Array.ConvertAll(Sculptor.Section, p =>
        {
            var ring = body.TrunkAt(body.Collar.Y * (0.55f + 0.4f * p.X) + lift).Grown(0.24f);
            return new Vector3(p.X * ring.Width, ring.Y, p.Y * ring.Depth + ring.Z);
        });
        s.Chest.Loft(s.Look.Leather.Shade(0.8f), [Edge(-0.24f), Edge(0.24f)]);
        // 0.55 of the collar height is where the strap crosses X = 0, so the stud moves with the
        // factor used in Edge.
        s.Chest.Sphere(s.Look.Trim, body.FrontAt(body.Collar.Y * 0.55f) + new Vector3(0, 0, 0.24f), new Vector3(0.42f, 0.42f, 0.2f), 5);
    }

    /// <summary>
    /// Index 0 is the lowest, middle place, which gets the larger glowing bead.
    /// </summary>
    public static void Beads(Sculptor s) =>
        Necklace(s, (place, i) => s.Chest.Sphere(i == 0 ? s.Look.Magic.Glowing : s.Look.Trim, place, i == 0 ? 0.45f : 0.33f, 4));

    public static void Teeth(Sculptor s) =>
        Necklace(s, (place, _) => s.Chest.Cone(Paints.Ivory, place, place + new Vector3(place.X * 0.15f, -0.75f, 0.3f), 0.2f, 4));

    public static void Brooch(Sculptor s)
    {
        using var front = s.Chest.At(s.Body.FrontAt(s.Body.Breast.Y) + new Vector3(0, -0.1f, 0.12f));
        s.Chest.Blade(s.Look.Trim, Outlines.Star(4, 0.55f, 0.3f), new(0, 0, 0.16f));
        s.Chest.Sphere(s.Look.Magic with { Glow = 0.6f }, new(0, 0, 0.1f), 0.18f, 4);
    }

    /// <summary>A round plate that guards a big belly.</summary>
    public static void GutPlate(Sculptor s)
    {
        // The turn of 94 about X swings the lathe axis forward, so the heights below become
        // distances out from the belly. The offset of -0.22 sinks the rim into the body.
        using var front = s.Chest.At(s.Body.FrontAt(s.Body.Belly.Y) + new Vector3(0, -0.1f, -0.22f), new(94, 0, 0));
        s.Chest.Lathe(s.Look.Trim, [new(0, 1.45f), new(0.2f, 1.4f)]);
        s.Chest.Lathe(s.Look.Metal, [new(0.2f, 1.2f), new(0.48f, 0.4f), new(1, 0)]);
    }

    /// <summary>
    /// Draws through m, the builder Pair passes in, instead of the chest. The radii shrink from
    /// 1.26 to 1.17 girths on the way down the arm.
    /// </summary>
    public static void Tattoos(Sculptor s) => s.Pair(Bone.RightArm, m =>
    {
        m.Lathe(s.Look.Magic with { Glow = 0.5f }, [new(-0.15f, s.Body.Girth * 1.26f), new(-0.35f, s.Body.Girth * 1.22f)], 6);
        m.Lathe(s.Look.Magic with { Glow = 0.5f }, [new(-0.55f, s.Body.Girth * 1.19f), new(-0.68f, s.Body.Girth * 1.17f)], 6);
    });

    public static void Quiver(Sculptor s)
    {
        using var slung = s.Chest.At(new(0.3f, s.Body.Breast.Y, -s.Body.Breast.Depth - 0.55f), new(0, 0, -32));
        s.Chest.Lathe(s.Look.Leather, [new(-1.4f, 0.35f), new(1.1f, 0.48f)], 6);
        // Starts below the leather's top edge at 1.1 and is wider than it, 0.54 against 0.48, so
        // the rim encloses the mouth.
        s.Chest.Lathe(s.Look.Trim, [new(1.05f, 0.54f), new(1.3f, 0.54f)], 6);
        s.Chest.Around(3, _ => s.Chest.Tube(Paints.Linen,
        [
            new(0, 1.3f, 0.2f, 0.05f), new(0, 1.8f, 0.27f, 0.06f), new(0, 2.3f, 0.34f, 0.22f), new(0, 2.45f, 0.36f, 0),
        ], 3));
    }

    public static void Banner(Sculptor s)
    {
        using var slung = s.Chest.At(new(-0.9f, s.Body.Breast.Y, -s.Body.Breast.Depth - 0.2f), new(-6, 35, 0));
        s.Chest.Prism(Paints.Wood, new(0, -1, 0), new(0, 5, 0), 0.13f, 0.11f, 4);
        s.Chest.Cone(s.Look.Metal, new(0, 5, 0), new(0, 5.7f, 0), 0.22f, 4);
        // The point at (-1, 2.6) is higher than the corners beside it, which cuts the notch in the
        // lower edge.
        s.Chest.Extrude(s.Look.Cloth.Shade(1.15f), [new(0, 4.8f), new(-1.9f, 4.8f), new(-1.9f, 2), new(-1, 2.6f), new(0, 2.1f)], 0.08f);
        // Opened last because it stays in force to the end of the method and would shift the pole
        // and cloth as well.
        using var emblem = s.Chest.At(new(-0.95f, 3.75f, 0));
        s.Chest.Extrude(Paints.Ivory, Outlines.Star(3, 0.7f, 0.25f), 0.14f);
    }

    public static void Barrel(Sculptor s)
    {
        using var slung = s.Chest.At(new(0, s.Body.Breast.Y, -s.Body.Breast.Depth - 1), new(0, 0, 14));
        s.Chest.Lathe(Paints.Wood, [new(-1.4f, 1), new(0, 1.3f), new(1.6f, 1)]);
        // The wood is about 1.17 wide at height 0.7 and 1.11 at height 1, so the hoop stands
        // roughly 0.07 proud of it.
        s.Chest.Lathe(Paints.Iron, [new(0.7f, 1.24f), new(1, 1.19f)]);
        s.Chest.Around(3, _ => s.Chest.Sphere(0x8C8A90, new(0, 1.8f, 0.45f), new Vector3(0.6f), 5, 0.12f));
    }

    /// <summary>
    /// Calls ornament for seven places from -3 to 3. Heights follow a parabola, from 0.45 below the
    /// breast at the middle to 0.54 above it at the ends, and FrontAt supplies the body's surface
    /// at each height.
    /// </summary>
    private static void Necklace(Sculptor s, Action<Vector3, int> ornament)
    {
        for (var i = -3; i <= 3; i++)
        {
            var y = s.Body.Breast.Y - 0.45f + i * i * 0.11f;
            ornament(s.Body.FrontAt(y) + new Vector3(i * s.Body.Breast.Width * 0.2f, 0, 0.3f - i * i * 0.012f), i);
        }
    }

    private static void Pauldron(Sculptor s, bool spiked)
    {
        // The scale grows with girth, for example 0.25 + 0.45 * 1.45 = 0.90, so the shapes below
        // are in units of the plate and need no body sizes.
        using var shoulder = s.Chest.At(s.Body.Shoulder + new Vector3(0.15f, 0.1f, 0), new(0, 0, -26), 0.25f + s.Body.Girth * 1.45f);
        s.Chest.Lathe(s.Look.Metal, [new(0, 1), new(0.45f, 0.8f), new(0.72f, 0.3f)], 7);
        s.Chest.Lathe(s.Look.Trim, [new(-0.14f, 1.08f), new(0.06f, 1.06f)], 7);
        s.Chest.Prism(s.Look.Metal.Shade(0.85f), new(0.3f, -0.55f, 0), new(0.15f, -0.1f, 0), 0.85f, 0.8f, 7);
        if (spiked)
        {
            s.Chest.Cone(Paints.Ivory, new(0, 0.6f, 0), new(0.1f, 1.55f, 0), 0.25f, 4);
            s.Chest.Cone(Paints.Ivory, new(0.6f, 0.35f, 0), new(1.25f, 1, 0), 0.2f, 4);
        }
    }
}
