/*
 * Shapes the bodies of the monsters by adding simple solids to the mesh of each bone, all reached
 * through the Sculptor that is passed in. A public method makes one whole creature, and the
 * private ones make parts that several share, such as legs, wings, spines and a toothed muzzle.
 * Wyvern and Ripper both start from Saurian and add to it. A place opened with At applies to what
 * is drawn on that mesh until it is disposed, so the extent of each using decides which pieces are
 * moved, turned or scaled. Sizes come partly from the body's measures and partly from fixed
 * numbers.
 */
namespace Kelvaro2.Assets;

/// <summary>The bodies of the monsters. Their hide is the look's skin, their underside its cloth, their mane or shell its hair.</summary>
internal static class Beasts
{
    /// <summary>
    /// The bat has a short face of its own instead of a Muzzle, so it places its eyes, fangs and
    /// jaw here. It has hind legs only, since its front limbs are the wings.
    /// </summary>
    public static void Bat(Sculptor s)
    {
        var (look, head) = (s.Look, s.Head);
        s.Chest.Sphere(look.Skin, new(0, 0.9f, 0), new Vector3(1.25f, 1.7f, 1.15f));
        s.Chest.Around(7, _ => s.Chest.Tube(look.Hair, [new(0, 2.1f, 0.4f, 0.3f), new(0, 1.7f, 0.95f, 0.55f), new(0, 0.6f, 1.35f, 0)], 4));
        head.Sphere(look.Skin, default, new Vector3(1.1f, 0.92f, 0.95f), 8);
        head.Sphere(look.Cloth, new(0, -0.28f, 0.78f), new Vector3(0.55f, 0.32f, 0.42f), 6);
        head.Cone(look.Cloth.Shade(0.75f), new(0, -0.2f, 1.1f), new(0, 0.28f, 1.2f), 0.22f, 4);
        GlaringEyes(s, new(0.47f, 0.2f, 0.87f), turn: 24, size: 1.25f);
        head.Mirrored(() =>
        {
            head.Cone(Paints.Ivory, new(0.3f, -0.45f, 1), new(0.27f, -1.05f, 1.05f), 0.12f, 4);
            using var ear = head.At(new(0.6f, 0.5f, 0), new(0, 20, -24));
            Vector2[] outline = Outlines.Symmetric(new(0, 1.9f), new(0.62f, 0.75f), new(0.3f, 0));
            head.Extrude(look.Skin, outline, 0.16f);
            // The inner ear is the same outline at 66 percent, raised by 0.25 so that it stays
            // inside the outer one. The tip at 1.9 becomes 1.9 * 0.66 + 0.25 = 1.5, and the base
            // rises from 0 to 0.25.
            head.Decal(look.Cloth, Array.ConvertAll(outline, p => p * 0.66f + new Vector2(0, 0.25f)), 0.1f);
        });
        s[Bone.Jaw].Sphere(Paints.Gullet, new(0, -0.1f, 0.55f), new Vector3(0.6f, 0.28f, 0.6f), 5);
        s[Bone.Jaw].Sphere(look.Skin, new(0, -0.28f, 0.5f), new Vector3(0.72f, 0.3f, 0.72f), 6);
        Wings(s, span: 1.05f);
        HindLegs(s);
        s[Bone.Tail].Tube(look.Skin, [new(0, 0, 0.3f, 0.3f), new(0, -0.8f, -0.7f, 0.15f), new(0, -0.5f, -1.8f, 0)], 4);
    }

    public static void Wolf(Sculptor s)
    {
        var look = s.Look;
        s.Hips.Tube(look.Skin, [new(0, 0.1f, -2.2f, 0.5f), new(0, 0.2f, -1.3f, 1.2f), new(0, 0.4f, 0.6f, 1.05f)], 7);
        s.Chest.Sphere(look.Skin, new(0, 0.3f, 0.6f), new Vector3(1.55f, 1.75f, 2));
        s.Chest.Cone(look.Cloth, new(0, 0.6f, 1.9f), new(0, -1.6f, 2.3f), 1);
        for (var i = 0; i < 12; i++)
        {
            // The mane is two rows of six tufts. The whole-number division i / 6 gives the row and
            // i % 6 the place in it, so tuft 8 is in row 1, place 2, at depth 0.8 and roll -22.
            // With a fractional division the rows would run into a spiral.
            using var tuft = s.Chest.At(new(0, 1, 1.9f - i / 6 * 1.1f), new(0, 0, -110 + i % 6 * 44));
            s.Chest.Tube(look.Hair.Shade(1 - i / 6 * 0.15f),
                [new(0, 0.7f, 0.3f, 0.4f), new(0, 1.35f, -0.3f, 0.62f), new(0, 2.2f, -1.6f, 0)], 4);
        }

        Spines(s.Hips, look.Magic with { Glow = 0.7f }, new(0, 1.2f, 0.3f), new(0, 1.1f, -1.6f), 3, 1.2f);
        Muzzle(s, length: 1.9f, width: 0.55f);
        // The nose is just ahead of the 1.9 given to Muzzle as its length, so change both together
        // or it will sink in or float.
        s.Head.Sphere(Paints.Ink, new(0, 0, 1.92f), 0.22f, 5);
        s.Head.Mirrored(() =>
        {
            s.Head.Cone(look.Skin, new(0.55f, 0.55f, -0.2f), new(0.85f, 1.75f, -0.35f), 0.45f, 3);
            s.Head.Cone(look.Cloth, new(0.65f, -0.25f, 0.1f), new(1.5f, -0.55f, -0.5f), 0.42f, 4);
        });
        HindLegs(s);
        ForeLegs(s);
        s[Bone.Tail].Tube(look.Hair,
            [new(0, 0, 0.2f, 0.3f), new(0, 0.6f, -0.9f, 0.65f), new(0, 1.7f, -1.4f, 0.55f), new(0, 2.9f, -1.1f, 0)]);
    }

    public static void Tortoise(Sculptor s)
    {
        var (look, shell) = (s.Look, s.Hips);
        // The stretch of 1.12 from front to back covers the shell and all that grows on it. It
        // ends with this block, before the neck, head and legs are made.
        using (shell.At(default, default, new Vector3(1, 1, 1.12f)))
        {
            shell.Lathe(look.Cloth, [new(-0.7f, 1.6f), new(0.2f, 2.4f)], 9);
            shell.Lathe(look.Trim, [new(0.2f, 2.75f), new(0.55f, 2.9f), new(0.8f, 2.6f)], 9);
            shell.Lathe(look.Hair, [new(0.7f, 2.6f), new(2.2f, 2.3f), new(3.3f, 1.4f), new(3.7f, 0)], 9);
            shell.Around(7, _ =>
            {
                shell.Prism(look.Hair.Shade(1.3f), new(0, 1.6f, 2), new(0, 1.8f, 2.6f), 0.95f, 0.65f);
                shell.Cone(Paints.Ivory, new(0, 1.8f, 2.55f), new(0, 2.3f, 3.45f), 0.34f, 4);
            });
            // The crystals alternate between tops at 4.6 and 5.4. The count must be even, or two
            // of equal height would stand side by side where the circle closes.
            shell.Around(4,
                i => shell.Prism(look.Magic with { Glow = 0.55f }, new(0, 3, 0.7f), new(0, 4.6f + i % 2 * 0.8f, 1.3f), 0.65f, 0.08f, 5));
        }

        // The neck runs to a point measured from s.Body.Neck, so it still reaches the head when
        // the body's proportions change.
        s.Chest.Prism(look.Skin, new(0, 0, 0.6f), s.Body.Neck + new Vector3(0, 0.9f, 0), 1.05f, 0.85f);
        Muzzle(s, length: 1.35f, width: 0.78f);
        s.Head.Tube(Paints.Ivory, [new(0, 0.1f, 0.95f, 0.3f), new(0, 0.75f, 1.3f, 0.2f), new(0, 1.35f, 1.2f, 0)]);
        HindLegs(s);
        ForeLegs(s);
        s[Bone.Tail].Prism(look.Skin, new(0, 0, 0.4f), new(0, -0.2f, -1.1f), 0.6f, 0.3f);
        s[Bone.Tail].Sphere(look.Hair, new(0, -0.2f, -1.3f), 0.62f, 5);
    }

    public static void Wyvern(Sculptor s)
    {
        Saurian(s);
        Wings(s, span: 0.85f);
        s.Head.Mirrored(() =>
        {
            s.Head.Tube(Paints.Ivory, [new(0.45f, 0.6f, -0.1f, 0.24f), new(0.65f, 1.15f, -0.7f, 0.18f), new(0.6f, 1.8f, -1, 0)], 4);
            s.Head.Sphere(s.Look.Magic with { Glow = 0.6f }, new(0.72f, -0.5f, -0.1f), 0.42f, 5);
        });
        // The glowing tip is placed by hand around the end of the tail that Saurian draws, at
        // height 1 and depth -3.9. If that tail changes, this must follow.
        s[Bone.Tail].Sphere(s.Look.Magic with { Glow = 0.6f }, new(0, 1.2f, -3.9f), new Vector3(0.45f, 0.8f, 0.45f), 5);
    }

    public static void Ripper(Sculptor s)
    {
        Saurian(s);
        // Seven blades fan out from -90 to 90 degrees in steps of 30. The colour test compares the
        // remainder with 0 because in C# -3 % 2 is -1, so a test for 1 would miss the odd blades
        // on the negative side.
        for (var i = -3; i <= 3; i++)
        {
            using var fan = s.Head.At(new(0, 0.1f, -0.3f), new(-28, 0, i * 30));
            s.Head.Blade(i % 2 == 0 ? s.Look.Hair : s.Look.Magic, Outlines.Symmetric(new(0, 2.05f), new(0.36f, 1.2f), new(0, 0.4f)),
                new(0, 1.2f, 0.1f));
        }

        // The arms are built with Limb and not ForeLegs, because ForeLegs would also put paws on
        // the hands, where the scythes go.
        Limb(s, Bone.RightArm, s.Body.Arm / 2, 0.85f);
        s.Pair(Bone.RightHand, m =>
        {
            m.Sphere(s.Look.Hair, default, 0.55f, 5);
            // The outline is drawn across x and y, and this quarter turn makes its x point
            // forward. The blade therefore reaches 2.5 ahead of the hand and curves down to -1.9.
            using var flat = m.At(default, new(0, -90, 0));
            m.Extrude(Paints.Ivory,
                [new(0, 0.45f), new(1.3f, 0.7f), new(2.3f, -0.2f), new(2.5f, -1.9f), new(1.7f, -0.5f), new(1, -0.1f), new(0, -0.3f)], 0.2f);
        });
    }

    /// <summary>A giant of boulders with crystals growing from its back.</summary>
    public static void Golem(Sculptor s)
    {
        var (rock, core, body) = (s.Look.Skin, s.Look.Magic, s.Body);
        // All the rocks go through this local function so that they share the same last two sphere
        // settings. Change the look of the stone here and not at each call.
        void Boulder(MeshBuilder mesh, Paint paint, Vector3 centre, Vector3 radii) => mesh.Sphere(paint, centre, radii, 6, 0.12f);
        Boulder(s.Hips, s.Look.Hair, new(0, 0.3f, 0), new(1.5f, 1, 1.2f));
        Boulder(s.Chest, s.Look.Hair, new(0, 0.9f, 0), new(1.5f, 1.2f, 1.25f));
        Boulder(s.Chest, rock, new(0, 2.5f, 0), new(2.4f, 1.75f, 1.75f));
        s.Chest.Sphere(core.Glowing, new(0, 2.1f, 1.45f), new Vector3(0.55f, 0.7f, 0.4f), 4);
        s.Chest.Mirrored(() =>
        {
            // This rock follows the body's shoulder, while the crystals below stand at fixed
            // points. After a change of proportions, check that they still grow out of the stone.
            Boulder(s.Chest, rock.Shade(1.1f), body.Shoulder + new Vector3(0, 0.3f, 0), new(1.35f, 1.15f, 1.3f));
            s.Chest.Prism(core with { Glow = 0.45f }, new(2.4f, 4, -0.1f), new(3.1f, 6.1f, -0.3f), 0.6f, 0.05f, 5);
            s.Chest.Prism(core with { Glow = 0.3f }, new(3, 3.7f, 0.1f), new(4.1f, 4.8f, 0.2f), 0.42f, 0.05f, 5);
            s.Chest.Prism(core with { Glow = 0.3f }, new(0.8f, 3.3f, -1), new(1.3f, 6.2f, -2.1f), 0.7f, 0.05f, 5);
        });
        s.Pair(Bone.RightArm, m => Boulder(m, s.Look.Hair, new(0, -1.1f, 0), new(0.8f, 1.2f, 0.8f)));
        s.Pair(Bone.RightForearm, m => Boulder(m, rock, new(0, -0.8f, 0), new(1.1f, 1.3f, 1.1f)));
        s.Pair(Bone.RightHand, m =>
        {
            Boulder(m, rock.Shade(1.1f), default, new(1.25f));
            // The crystals begin about 0.83 from the centre of the hand, inside the boulder of
            // radius 1.25, so their bases are hidden and only the points stick out.
            m.Around(3, _ => m.Cone(core with { Glow = 0.4f }, new(0, 0.7f, 0.45f), new(0, 2, 0.75f), 0.38f, 4));
        });
        s.Pair(Bone.RightThigh, m => Boulder(m, s.Look.Hair, new(0, -0.5f, 0), new(0.85f, 1, 0.85f)));
        s.Pair(Bone.RightShin, m => Boulder(m, rock, new(0, -0.55f, 0), new(1)));
        s.Pair(Bone.RightFoot, m => m.Box(rock, new(0, -0.1f, 0.3f), new(1.7f, 0.8f, 2.2f), 0.7f));
        GolemHead(s);
    }

    private static void GolemHead(Sculptor s)
    {
        Faces.Skull(s, jaw: 1.1f);
        s.Head.Box(s.Look.Hair, new(0, -0.85f, 0.45f), new(1.5f, 0.55f, 1.3f), 1.15f);
        Faces.OnCheeks(s, m =>
        {
            // The dark socket lies at 0.01 and the smaller glowing eye at 0.02, inside its edges.
            // The gap keeps the two flat shapes from flickering through each other.
            m.Decal(Paints.Ink, [new(0.08f, -0.2f), new(0.08f, 0.2f), new(0.7f, 0.3f), new(0.68f, -0.16f)], 0.01f);
            m.Decal(s.Look.Eyes.Glowing, [new(0.18f, -0.1f), new(0.18f, 0.05f), new(0.6f, 0.16f), new(0.55f, -0.08f)], 0.02f);
            m.Decal(s.Look.Magic.Glowing, [new(0, -0.44f), new(0.55f, -0.5f), new(0.55f, -0.6f), new(0, -0.6f)], 0.06f);
            m.Prism(s.Look.Hair, new(0, 0.24f, 0.05f), new(0.85f, 0.48f, 0), 0.2f, 0.24f, 4);
            m.Cone(s.Look.Skin.Shade(1.2f), new(0.42f, -0.62f, 0.16f), new(0.46f, -0.2f, 0.24f), 0.15f, 4);
        });
    }

    /// <summary>
    /// The common body of Wyvern and Ripper: trunk, neck, tail, muzzle and hind legs. It makes no
    /// front limbs, so the caller must add wings or arms.
    /// </summary>
    private static void Saurian(Sculptor s)
    {
        var (look, neck) = (s.Look, s.Body.Neck);
        s.Hips.Sphere(look.Skin, new(0, 0.3f, -0.1f), new Vector3(1.35f, 1.3f, 1.55f));
        s.Chest.Tube(look.Skin,
            [new(0, -0.3f, 0, 1.2f), new(0, 1.1f, 0.55f, 1.35f), new(0, 2.3f, 0.8f, 0.85f), new(neck + new Vector3(0, 0.9f, 0), 0.68f)], 7);
        for (var i = 0; i < 5; i++)
        {
            // Five belly plates climb by 0.62 and narrow from 0.98 to 0.58. The sine pushes them
            // out along the curve of the trunk: depth 0.95 for the lowest, about 1.44 for the
            // fourth, and back to 1.29 for the top one.
            s.Chest.Sphere(look.Cloth, new(0, i * 0.62f, 0.95f + MathF.Sin(i * 0.6f) * 0.5f), new Vector3(0.98f - i * 0.1f, 0.46f, 0.55f),
                5);
        }

        Spines(s.Chest, look.Hair, new(0, 2.7f, 0.2f), new(0, 0.4f, -0.9f), 4, 1.1f);
        s[Bone.Tail].Tube(look.Skin,
            [new(0, 0.2f, 0.2f, 1), new(0, -0.4f, -1.6f, 0.68f), new(0, -0.2f, -3.1f, 0.4f), new(0, 1, -3.9f, 0.1f)], 6);
        Spines(s[Bone.Tail], look.Hair, new(0, 0.6f, -0.8f), new(0, 0.05f, -2.8f), 3, 0.8f);
        Muzzle(s, length: 1.85f, width: 0.68f);
        s.Head.Mirrored(() => s.Head.Sphere(Paints.Ink, new(0.2f, 0.08f, 1.72f), 0.1f, 4));
        HindLegs(s);
    }

    /// <summary>A skull with a toothed snout and a jaw that opens.</summary>
    private static void Muzzle(Sculptor s, float length, float width)
    {
        var (head, jaw) = (s.Head, s[Bone.Jaw]);
        head.Sphere(s.Look.Skin, default, new Vector3(0.95f, 0.85f, 1), 8);
        // A lathe grows along y, and this turn lays it forward. The first number of each ring is
        // therefore the distance in front of the skull, up to length.
        using (head.At(new(0, -0.12f, 0), new(90, 0, 0)))
        {
            head.Lathe(s.Look.Skin.Shade(1.08f),
                [new(0.4f, width * 1.2f, 0.48f), new(length - 0.2f, width * 0.85f, 0.34f), new(length, width * 0.55f, 0.2f)], 6);
        }

        GlaringEyes(s, new(0.6f, 0.36f, 0.68f), turn: 42, size: 1.1f);
        // The jaw bone does not share the head's scale, so it is applied here to make the lower
        // jaw match the snout. It holds until the method ends, which keeps the lower teeth in
        // scale too.
        using var skullSized = jaw.At(default, default, s.Body.HeadSize);
        jaw.Box(Paints.Gullet, new(0, 0.06f, length * 0.42f), new(width * 1.1f, 0.14f, length * 0.75f));
        using (jaw.At(new(0, -0.1f, 0), new(90, 0, 0)))
        {
            jaw.Lathe(s.Look.Cloth, [new(-0.2f, width * 1.15f, 0.3f), new(length - 0.25f, width * 0.65f, 0.17f)], 6);
        }

        for (var i = 0; i < 3; i++)
        {
            // Teeth go from front to back, wider apart as the snout widens, and the first pair is
            // the longest. For length 1.85 and width 0.68 the fangs stand at x 0.35, z 1.6 and the
            // last pair at x 0.52, z 1. The lower teeth are set 0.2 further back and closer in, so
            // that they miss the upper ones.
            var (x, z, size) = (width * (0.52f + i * 0.12f), length - 0.25f - i * 0.3f, i == 0 ? 0.5f : 0.3f);
            head.Mirrored(() => head.Cone(Paints.Ivory, new(x, -0.32f, z), new(x, -0.38f - size, z), 0.11f, 3));
            jaw.Mirrored(() => jaw.Cone(Paints.Ivory, new(x * 0.8f, 0, z - 0.2f), new(x * 0.8f, 0.3f, z - 0.2f), 0.08f, 3));
        }
    }

    private static void GlaringEyes(Sculptor s, Vector3 place, float turn, float size) => s.Head.Mirrored(() =>
    {
        using var socket = s.Head.At(place, new(-12, turn, 16), size);
        // The paints are used the other way round from a human eye: a darkened iris on a glowing
        // white. Eye draws a right eye at the origin, and the socket and the mirroring put it in
        // place on both sides.
        Faces.Eye(s.Head, s.Look.Eyes.Shade(0.7f), s.Look.Eyes.Glowing, 1);
        s.Head.Tube(s.Look.Skin.Shade(0.6f), [new(-0.32f, 0.1f, 0, 0.08f), new(0, 0.21f, 0, 0.11f), new(0.48f, 0.26f, -0.1f, 0)], 4);
    });

    private static void Wings(Sculptor s, float span) => s.Pair(Bone.RightWing, m =>
    {
        using var swept = m.At(default, new(22, 24, 0), span);
        Vector3 wrist = new(1.9f, 1.9f, 0.2f), root = new(-0.2f, -1.5f, 0);
        // The body end of the wing closes the list as a fourth entry. The loop makes three fingers
        // but reads tips[i + 1], so without it the last membrane would have no edge to join and
        // the index would run past the end.
        Vector3[] tips = [new(5, 1.5f, -0.2f), new(4.3f, -0.8f, -0.4f), new(2.5f, -1.7f, -0.4f), root];
        m.Prism(s.Look.Skin, default, wrist, 0.36f, 0.22f, 4);
        m.Cone(Paints.Ivory, wrist, wrist + new Vector3(0, 0.8f, 0.3f), 0.2f, 4);
        m.Sheet(s.Look.Leather, wrist, root, default);
        for (var i = 0; i < 3; i++)
        {
            m.Cone(s.Look.Skin, wrist, tips[i], 0.19f, 4);
            // The third corner hollows the edge between two fingers: it takes their midpoint,
            // moves it 24 percent towards the wrist and then 0.25 back. Between the first two
            // tips, the midpoint (4.65, 0.35, -0.3) becomes about (3.99, 0.72, -0.43).
            m.Sheet(s.Look.Leather.Shade(1.15f - i * 0.08f), wrist, tips[i],
                Vector3.Lerp((tips[i] + tips[i + 1]) / 2, wrist, 0.24f) - Vector3.UnitZ * 0.25f, tips[i + 1]);
        }
    });

    private static void Spines(MeshBuilder mesh, Paint paint, Vector3 from, Vector3 to, int count, float length)
    {
        for (var i = 0; i < count; i++)
        {
            // The spines are spread evenly with one on each end, so three of them stand at 0, 0.5
            // and 1 of the way. The count must be at least 2, since 1 would divide zero by zero.
            // The float 1f keeps the division from being cut to whole numbers.
            var foot = Vector3.Lerp(from, to, i / (count - 1f));
            mesh.Cone(paint, foot, foot + new Vector3(0, 0.85f, -0.65f) * length, length * 0.34f, 4);
        }
    }

    private static void HindLegs(Sculptor s)
    {
        Limb(s, Bone.RightThigh, s.Body.Leg / 2, 1.1f);
        s.Pair(Bone.RightFoot, m => Paw(s, m));
    }

    private static void ForeLegs(Sculptor s)
    {
        Limb(s, Bone.RightArm, s.Body.Arm / 2, 1);
        s.Pair(Bone.RightHand, m => Paw(s, m));
    }

    /// <summary>
    /// Takes the length of one segment, so callers pass half of the leg or arm. The lower bone is
    /// found as upper + 1, which means that Bone must list each lower segment straight after its
    /// upper one. The upper piece runs 0.15 past the joint and the lower starts 0.25 above it, so
    /// no gap opens when the limb bends.
    /// </summary>
    private static void Limb(Sculptor s, Bone upper, float length, float bulk)
    {
        var girth = s.Body.Girth * bulk;
        s.Pair(upper,
            m => m.Lathe(s.Look.Skin, [new(girth * 1.2f, girth * 0.6f), new(0, girth * 1.5f), new(-length - 0.15f, girth * 0.85f)], 6));
        s.Pair(upper + 1,
            m => m.Lathe(s.Look.Skin.Shade(0.88f), [new(0.25f, girth * 0.6f), new(0, girth * 0.95f), new(-length, girth * 0.75f)], 6));
    }

    private static void Paw(Sculptor s, MeshBuilder mesh)
    {
        var girth = s.Body.Girth;
        mesh.Lathe(s.Look.Skin.Shade(0.8f), [new(-Physique.Ankle, girth * 1.25f, girth * 1.5f, girth * 0.4f), new(0.2f, girth * 0.85f)], 6);
        for (var i = -1; i <= 1; i++)
        {
            // Three claws start at the front of the paw and spread as they go out. With a girth of
            // 0.5 the outer ones go from x 0.3, z 0.6 to x 0.4, z 1.35.
            mesh.Cone(Paints.Ivory, new(i * girth * 0.6f, -0.25f, girth * 1.2f), new(i * girth * 0.8f, -0.48f, girth * 1.6f + 0.55f),
                girth * 0.36f, 3);
        }
    }
}
