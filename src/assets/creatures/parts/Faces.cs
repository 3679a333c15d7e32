/*
 * Builds heads and faces on the Sculptor's head mesh, from whole heads to single additions such as
 * ears, beards and an eyepatch. A whole head starts from Skull, and its features are then put on
 * two flat cheek planes through OnCheeks, which draws one half and has it mirrored. Flat features
 * are stacked by small offsets, and that offset decides which one covers another. WarPaint and
 * Beard don't draw at once but return an action that keeps its setting until it is given a
 * Sculptor. Many positions are fixed numbers that fit the skull's rings, so a change to Skull
 * affects them all.
 */
namespace Kelvaro2.Assets;

/// <summary>Heads and what is on a face, all in the skull's own units.</summary>
internal static class Faces
{
    /// <summary>Each half of a face is one flat plane, turned this far from the front, on which features can be drawn.</summary>
    private const float CheekTurn = 12.2f;

    /// <summary>
    /// Only half of the mouth is outlined. Its edge lies at x 0, so that the mirrored half meets it
    /// there without a gap.
    /// </summary>
    public static void Man(Sculptor s)
    {
        Skull(s, jaw: 1.04f);
        Eyes(s, height: 0.85f, brow: 0.085f);
        Nose(s, 0.17f, 0.27f);
        OnCheeks(s, m => m.Decal(s.Look.Skin.Mix(Paints.Gullet, 0.7f),
        [
            new(0, -0.56f), new(0.27f, -0.53f), new(0.2f, -0.6f), new(0, -0.62f),
        ], 0.02f));
    }

    /// <summary>
    /// Works like Man, with a narrower jaw, taller eyes and a smaller nose. The dark triangle at
    /// the outer corner of the eye sits at 0.012, below the white of the eye at 0.02.
    /// </summary>
    public static void Woman(Sculptor s)
    {
        Skull(s, jaw: 0.84f);
        Eyes(s, height: 1.2f, brow: 0.04f);
        Nose(s, 0.09f, 0.16f);
        OnCheeks(s, m =>
        {
            m.Decal(Paints.Ink, [new(0.5f, 0.17f), new(0.73f, 0.2f), new(0.62f, 0.02f)], 0.012f);
            m.Decal(s.Look.Skin.Mix(0xC02848, 0.62f),
                [new(0, -0.5f), new(0.07f, -0.48f), new(0.2f, -0.51f), new(0.1f, -0.61f), new(0, -0.62f)], 0.02f);
        });
    }

    public static void Orc(Sculptor s)
    {
        Skull(s, jaw: 1.1f);
        Eyes(s, height: 0.78f, brow: 0.13f);
        Nose(s, 0.26f, 0.22f, tip: -0.16f);
        Underbite(s, width: 0.95f, tusk: 0.62f);
        PointedEars(s, new(1.7f, 0.4f, -0.45f));
    }

    public static void Ogre(Sculptor s)
    {
        Eyes(s, height: 0.72f, brow: 0.12f);
        OgreHead(s);
    }

    public static void Cyclops(Sculptor s)
    {
        OgreHead(s);
        s.Head.Sphere(Paints.White, new(0, 0.24f, 0.8f), new Vector3(0.46f, 0.36f, 0.3f), 8);
        // The eyeball is centred at 0.8 with a radius of 0.3, so 1.1 is its very front. The scale
        // of 1.5 enlarges the iris only and ends before the brow is drawn.
        using (s.Head.At(new(0, 0.22f, 1.1f), default, 1.5f))
        {
            Iris(s.Head, s.Look.Eyes, default, 0.125f);
        }

        s.Head.Tube(s.Look.Hair, [new(-0.62f, 0.6f, 0.78f, 0.09f), new(0, 0.52f, 1.05f, 0.16f), new(0.62f, 0.6f, 0.78f, 0.09f)], 4);
    }

    public static void RoundEars(Sculptor s) =>
        s.Head.Mirrored(() => s.Head.Sphere(s.Look.Skin.Shade(0.95f), new(1.02f, -0.1f, 0.1f), new Vector3(0.17f, 0.27f, 0.18f), 5));

    public static void ElfEars(Sculptor s) => PointedEars(s, new(1.95f, 0.75f, -0.45f));

    public static void SmallTusks(Sculptor s)
    {
        PointedEars(s, new(1.65f, 0.4f, -0.4f));
        s.Head.Mirrored(() => s.Head.Cone(Paints.Ivory, new(0.24f, -0.62f, 0.92f), new(0.32f, -0.28f, 1.04f), 0.08f, 4));
    }

    public static void Fangs(Sculptor s) =>
        OnCheeks(s, m => m.Decal(Paints.White, [new(0.1f, -0.57f), new(0.21f, -0.56f), new(0.15f, -0.74f)], 0.035f));

    /// <summary>
    /// The offset of 0.006 is lower than any layer of the eye, so where they overlap the eye stays
    /// on top of the paint.
    /// </summary>
    public static Action<Sculptor> WarPaint(Paint paint) => s => OnCheeks(s, m =>
    {
        m.Decal(paint, [new(0.3f, -0.17f), new(0.7f, -0.08f), new(0.7f, -0.2f), new(0.36f, -0.25f)], 0.006f);
        m.Decal(paint, [new(0, 0.2f), new(0.09f, 0.38f), new(0, 0.38f)], 0.006f);
    });

    public static void Eyepatch(Sculptor s)
    {
        // Uses the same plane as OnCheeks but without the mirroring, so one eye alone is covered.
        // The offset of 0.06 clears the topmost layer of the eye, which lies at 0.04.
        using (s.Head.At(new(0, 0, 0.95f), new(0, CheekTurn, 0)))
        {
            s.Head.Decal(Paints.Ink, Outlines.Ellipse(new(0.4f, 0.01f), 0.3f, 0.24f), 0.06f);
        }

        // The strap goes round the whole head between two loops. Each is lowered by 0.3 times x,
        // so the lower edge is at -0.06 on the patch's side and at 0.54 on the other.
        s.Head.Loft(Paints.Ink, [Slanted(0.24f), Slanted(0.33f)]);

        static Vector3[] Slanted(float y) =>
            Array.ConvertAll(MeshBuilder.Loop(new(y, 1.01f, 0.98f), Sculptor.Section), p => p with { Y = p.Y - 0.3f * p.X });
    }

    public static void Mask(Sculptor s)
    {
        s.Head.Lathe(s.Look.Cloth.Shade(0.75f), [new(-1.35f, 0.3f, 0.3f, 0.7f), new(-0.8f, 1, 1, 0.14f), new(-0.2f, 1.04f, 1.14f, 0.1f)],
            Sculptor.Section);
    }

    public static void Earrings(Sculptor s) => s.Head.Mirrored(() =>
    {
        using var ear = s.Head.At(new(1.14f, -0.48f, 0.08f));
        s.Head.Blade(s.Look.Trim, Outlines.Ellipse(default, 0.15f, 0.22f, 6), new(0, 0, 0.08f));
    });

    public static void NoseRing(Sculptor s) => s.Head.Tube(Paints.Gold,
        [new(-0.15f, -0.22f, 1.25f, 0.05f), new(-0.17f, -0.44f, 1.34f, 0.05f), new(0, -0.55f, 1.36f, 0.05f),
            new(0.17f, -0.44f, 1.34f, 0.05f), new(0.15f, -0.22f, 1.25f, 0.05f)], 3);

    public static void Moustache(Sculptor s) => s.Head.Mirrored(() =>
        s.Head.Tube(s.Look.Hair, [new(0, -0.38f, 1.06f, 0.09f), new(0.34f, -0.5f, 1.02f, 0.15f), new(0.74f, -0.4f, 0.95f, 0)], 4));

    public static void Goatee(Sculptor s) =>
        s.Head.Tube(s.Look.Hair, [new(0, -0.72f, 0.88f, 0.2f), new(0, -1.05f, 0.95f, 0.26f), new(0, -1.55f, 1.15f, 0)], 5);

    /// <summary>A full beard that hangs <paramref name="length"/> below the chin.</summary>
    public static Action<Sculptor> Beard(float length) => s =>
    {
        // When the neck carries the head well forward, the beard is made deeper and set further
        // out and lower, to hang in front of the chest.
        var jut = s.Body.Neck.Z > 0.3f ? 0.3f : 0;
        var top = Array.ConvertAll(MeshBuilder.Loop(new(0, 1.04f + jut / 2, 0.78f, 0.27f + jut / 2), Sculptor.Section),
            p => p with { Y = (p.Z > 0.7f ? -0.68f + 0.25f * MathF.Abs(p.X) : -0.15f) - jut * 0.8f });
        // All the rings use the same Section, so their points match one to one. For a length of 2
        // the lower rings are at -1.5, -2.4 and -3.1, each narrower and further forward.
        s.Head.Loft(s.Look.Hair,
        [
            top, MeshBuilder.Loop(new(-1 - length * 0.25f, 0.86f + jut / 2, 0.58f, 0.6f + jut), Sculptor.Section),
            MeshBuilder.Loop(new(-1 - length * 0.7f, 0.5f, 0.3f, 0.9f + jut), Sculptor.Section),
            MeshBuilder.Loop(new(-1.1f - length, 0.05f, 0.05f, 1.1f + jut), Sculptor.Section),
        ]);
    };

    /// <summary>One right eye, on a plane through the origin that faces forward.</summary>
    public static void Eye(MeshBuilder mesh, Paint iris, Paint white, float height)
    {
        Vector2[] almond =
            [new(-0.22f, -0.05f), new(-0.14f, 0.11f), new(0.1f, 0.14f), new(0.22f, 0.05f), new(0.14f, -0.11f), new(-0.08f, -0.13f)];
        using var squint = mesh.At(default, default, new Vector3(1, height, 1));
        // The dark rim is the almond enlarged and shifted up, which makes it heavier above, like a
        // lash line. It shows about 0.054 over the top of the eye but only 0.016 below.
        mesh.Decal(Paints.Ink, Array.ConvertAll(almond, p => p * new Vector2(1.14f, 1.26f) + new Vector2(0.005f, 0.018f)), 0.012f);
        mesh.Decal(white, almond, 0.02f);
        // Lifts the iris over the white at 0.02. Its parts then lie at 0.028, 0.034 and 0.04. The
        // height scale is still in force, so a taller eye has a taller iris.
        using var inFront = mesh.At(new(0, 0, 0.028f));
        Iris(mesh, iris, new(-0.02f, 0.01f), 0.125f);
    }

    /// <summary>Builds on the right half of the face, with the origin between the eyes, and again on the left.</summary>
    public static void OnCheeks(Sculptor s, Action<MeshBuilder> build) => s.Head.Mirrored(() =>
    {
        // The depth of 0.95 is that of the skull's two middle rings, where the face is flattest.
        // The place is opened inside the mirrored step, so each side opens and closes its own.
        using var cheek = s.Head.At(new(0, 0, 0.95f), new(0, CheekTurn, 0));
        build(s.Head);
    });

    /// <summary>
    /// The jaw factor counts twice in the chin ring, once in the ring above and not at all higher
    /// up, so it changes the chin most and leaves the brow alone. A jaw of 0.84 gives a chin of
    /// 0.3, and 1.2 gives 0.6.
    /// </summary>
    public static void Skull(Sculptor s, float jaw) => s.Head.Lathe(s.Look.Skin,
    [
        new(-1.02f, 0.42f * jaw * jaw, 0.45f, 0.36f), new(-0.72f, 0.8f * jaw, 0.8f, 0.15f), new(-0.25f, 0.98f, 0.95f),
        new(0.4f, 0.98f, 0.95f), new(0.8f, 0.78f, 0.78f, -0.03f), new(1.02f, 0.34f, 0.38f, -0.05f),
    ], Sculptor.Section);

    /// <summary>
    /// Iris and pupil grow with the radius, but the glint has a fixed place and size that suit the
    /// 0.125 both callers pass.
    /// </summary>
    private static void Iris(MeshBuilder mesh, Paint colour, Vector2 centre, float radius)
    {
        mesh.Decal(colour with { Glow = 0.6f }, Outlines.Ellipse(centre, radius * 0.92f, radius * 1.08f));
        mesh.Decal(Paints.Ink, Outlines.Ellipse(centre, radius * 0.48f, radius * 0.62f, 6), 0.006f);
        mesh.Decal(Paints.White.Glowing, Outlines.Ellipse(centre + new Vector2(0.04f, 0.055f), 0.036f, 0.036f, 4), 0.012f);
    }

    private static void Eyes(Sculptor s, float height, float brow) => OnCheeks(s, m =>
    {
        using (m.At(new(0.4f, 0, 0), new(0, 0, s.Look.Frown * 0.3f)))
        {
            Eye(m, s.Look.Eyes, Paints.White, height);
        }

        // The brow rises with the height of the eye and its own thickness, so that it clears the
        // lid: 0.28 for Man and 0.32 for Woman. It takes the full frown, while the eye turns by
        // only 0.3 of it.
        using var slanted = m.At(new(0.4f, 0.13f + 0.15f * height + brow * 0.3f, 0.02f), new(0, 0, s.Look.Frown));
        m.Tube(s.Look.Hair.Shade(0.8f),
            [new(-0.28f, 0, 0, brow), new(0.1f, 0.04f, 0, brow * 1.1f), new(0.34f, -0.02f, -0.02f, brow * 0.4f)], 4);
    });

    private static void Nose(Sculptor s, float width, float length, float tip = -0.27f) => s.Head.Mirrored(() =>
    {
        var paint = s.Look.Skin.Mix(0xD0604C, 0.1f);
        Vector3 bridge = new(0, 0.14f, 0.95f), point = new(0, tip, 0.95f + length), wing = new(width, tip - 0.06f, 0.91f);
        s.Head.Sheet(paint, bridge, point, wing);
        s.Head.Sheet(paint, point, new(0, tip - 0.11f, 0.95f), wing);
    });

    /// <summary>
    /// Leaves out the eyes, because Ogre adds a pair and Cyclops a single one.
    /// </summary>
    private static void OgreHead(Sculptor s)
    {
        Skull(s, jaw: 1.2f);
        s.Head.Sphere(s.Look.Skin.Mix(0xD0504C, 0.22f), new(0, -0.22f, 1.05f), new Vector3(0.32f, 0.23f, 0.28f), 6);
        Underbite(s, width: 1.16f, tusk: 0.36f);
        RoundEars(s);
    }

    private static void Underbite(Sculptor s, float width, float tusk)
    {
        s.Head.Lathe(s.Look.Skin.Shade(0.96f),
        [
            new(-1.15f, width * 0.68f, 0.6f, 0.42f), new(-0.82f, width, 0.86f, 0.33f), new(-0.6f, width * 0.96f, 0.84f, 0.33f),
        ], Sculptor.Section);
        s.Head.Lathe(Paints.Ink.Mix(Paints.Gullet, 0.4f), [new(-0.62f, 0.8f, 0.7f, 0.33f), new(-0.5f, 0.76f, 0.68f, 0.31f)],
            Sculptor.Section);
        s.Head.Mirrored(() =>
        {
            // The tusks start behind the front of the lower lip, so their roots are hidden. Their
            // tips end at tusk - 0.62: level with the eyes for Orc, and at -0.26 for Ogre.
            s.Head.Tube(Paints.Ivory,
                [new(0.52f, -0.66f, 0.98f, 0.14f), new(0.62f, -0.62f + tusk / 2, 1.1f, 0.11f), new(0.64f, -0.62f + tusk, 1.1f, 0)], 4);
            s.Head.Box(Paints.Ivory, new(0.17f, -0.56f, 1.05f), new(0.17f, 0.13f, 0.08f), 0.6f);
        });
    }

    private static void PointedEars(Sculptor s, Vector3 tip) => s.Head.Mirrored(() =>
    {
        Vector3 top = new(0.92f, 0.2f, 0.2f), lobe = new(0.92f, -0.36f, 0.22f), back = new(0.9f, -0.05f, -0.25f);
        // The lower edge bends at a point 42 percent of the way from lobe to tip, pushed out and
        // down. For ElfEars this is about (1.43, -0.05, 0.02).
        var rim = Vector3.Lerp(lobe, tip, 0.42f) + new Vector3(0.08f, -0.16f, 0.08f);
        s.Head.Sheet(s.Look.Skin.Mix(0xD0605C, 0.14f), top, tip, rim, lobe);
        s.Head.Sheet(s.Look.Skin, back, top, tip, rim, lobe);
    });
}
