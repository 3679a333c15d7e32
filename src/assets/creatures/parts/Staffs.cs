/*
 * Builds staffs in the right hand's builder. Staff draws the pole and its collar, opens a frame at
 * the top and hands the builder to one of the head methods, which draw from Y 0 upwards without
 * knowing the pole's length or the body's size.
 */
namespace Kelvaro2.Assets;

/// <summary>Staffs: one pole, and heads that are built around its top and face forward.</summary>
internal static class Staffs
{
    /// <summary>
    /// Returns an action that captures head, so a staff has the same shape as any other part that
    /// takes a Sculptor. Nothing is drawn until that action runs.
    /// </summary>
    public static Action<Sculptor> Staff(Action<MeshBuilder, Look> head) => s =>
    {
        var hand = s[Bone.RightHand];
        hand.Tube(s.Look.Leather.Shade(1.15f), [new(0, -3.9f, 0, 0.13f), new(0, 0, 0, 0.18f), new(0, 3.1f, 0, 0.2f)]);
        hand.Lathe(s.Look.Trim, [new(2.6f, 0.22f), new(2.9f, 0.36f), new(3.1f, 0.24f)], 5);
        // The pole ends at 3.1, so this must change with it. The frame is open while head runs,
        // which moves, turns and scales the whole head.
        using var top = hand.At(new(0, 3.1f, 0), new(0, 25, 0), 0.68f + s.Body.Girth * 0.64f);
        head(hand, s.Look);
    };

    public static void Crystal(MeshBuilder m, Look look)
    {
        m.Lathe(look.Magic with { Glow = 0.6f }, [new(0.2f, 0), new(0.95f, 0.55f), new(2.2f, 0)], 5);
        // The three prongs start below the crystal and lean out to Z 0.65, just past its widest
        // radius of 0.55.
        m.Around(3, _ => m.Tube(look.Leather, [new(0, -0.1f, 0, 0.16f), new(0, 0.5f, 0.65f, 0.14f), new(0, 1.4f, 0.65f, 0)], 4));
    }

    public static void Sun(MeshBuilder m, Look look)
    {
        using var centre = m.At(new(0, 0.95f, 0));
        m.Blade(look.Trim, Outlines.Star(8, 1.25f, 0.72f), new(0, 0, 0.2f));
        m.Sphere(look.Magic.Glowing, default, 0.48f, 6);
    }

    public static void Crescent(MeshBuilder m, Look look)
    {
        // The tube starts at X 0, so it joins its mirror image at the bottom and the pair forms
        // one crescent.
        m.Mirrored(() => m.Tube(look.Trim,
            [new(0, 0.05f, 0, 0.24f), new(0.75f, 0.45f, 0, 0.24f), new(0.95f, 1.25f, 0, 0.17f), new(0.4f, 2.05f, 0, 0)], 4));
        m.Sphere(look.Magic.Glowing, new(0, 1.05f, 0), 0.45f, 6);
    }

    public static void Flame(MeshBuilder m, Look look)
    {
        m.Lathe(look.Metal, [new(0, 0.25f), new(0.35f, 0.7f), new(0.65f, 0.8f)], 6);
        // The number is cast to Paint because Glowing is a member of Paint. The flame starts at
        // 0.6, below the bowl's rim at 0.65, which hides its base.
        m.Tube(((Paint)0xFFE27A).Glowing,
            [new(0, 0.6f, 0, 0.4f), new(0, 1.1f, 0, 0.52f), new(0.15f, 1.7f, 0, 0.25f), new(-0.1f, 2.4f, 0, 0)]);
        // Four outer tongues with tips alternating between 1.6 and 1.9 surround the inner flame.
        m.Around(4, i => m.Tube(look.Magic.Glowing,
        [
            new(0, 0.6f, 0.35f, 0.3f), new(0, 1, 0.52f, 0.3f), new(0.1f, 1.6f + i % 2 * 0.3f, 0.45f, 0),
        ], 3));
    }

    public static void Skull(MeshBuilder m, Look look)
    {
        m.Sphere(Paints.Ivory, new(0, 0.85f, 0), 0.72f, 7);
        m.Box(Paints.Ivory, new(0, 0.25f, 0.25f), new(0.6f, 0.55f, 0.6f), 1.3f);
        m.Mirrored(() =>
        {
            m.Sphere(Paints.Ink, new(0.27f, 0.78f, 0.52f), 0.24f, 4);
            // Reaches Z 0.81, past the dark socket's 0.76, so the glow shows in front.
            m.Sphere(look.Magic.Glowing, new(0.28f, 0.78f, 0.68f), 0.13f, 4);
            m.Tube(look.Trim, [new(0.5f, 1.1f, 0, 0.2f), new(1, 1.4f, 0, 0.16f), new(0.85f, 2.1f, 0.1f, 0)], 4);
        });
    }

    public static void Totem(MeshBuilder m, Look look)
    {
        // Centred at half its height, so the block stands on the pole's top.
        m.Box(Paints.Wood, new(0, 0.75f, 0), new(0.85f, 1.5f, 0.75f), 1.25f);
        m.Cone(Paints.Gold, new(0, 0.75f, 0.35f), new(0, 0.45f, 1.15f), 0.28f, 4);
        m.Mirrored(() =>
        {
            m.Sphere(look.Magic.Glowing, new(0.26f, 1.12f, 0.42f), 0.17f, 4);
            m.Extrude(look.Cloth.Shade(1.2f), [new(0.4f, 1.2f), new(1.45f, 1.75f), new(1.15f, 1.1f), new(1.3f, 0.85f), new(0.4f, 0.4f)],
                0.14f);
        });
    }

    public static void Lantern(MeshBuilder m, Look look)
    {
        m.Tube(look.Leather.Shade(1.15f),
            [new(0, 0, 0, 0.17f), new(0, 1.1f, 0, 0.17f), new(0.55f, 1.6f, 0.2f, 0.15f), new(1.1f, 1.2f, 0.4f, 0.08f)], 4);
        // Takes X and Z from the end of the arm but leaves Y at 0, so heights still count from the
        // pole's top. The roof's peak at 1.2 therefore meets the hook, and moving the arm's end
        // means changing this too.
        using var hanging = m.At(new(1.1f, 0, 0.4f));
        m.Lathe(look.Trim, [new(0.7f, 0.62f), new(1.2f, 0.05f)], 6);
        m.Lathe(look.Magic.Glowing, [new(-0.1f, 0.36f), new(0.7f, 0.48f)], 6);
        m.Lathe(look.Trim, [new(-0.35f, 0.1f), new(-0.1f, 0.46f)], 6);
    }

    public static void Branch(MeshBuilder m, Look look)
    {
        m.Tube(look.Leather.Shade(1.15f),
        [
            new(0, 0, 0, 0.2f), new(-0.6f, 0.6f, 0, 0.24f), new(-0.55f, 1.5f, 0, 0.22f), new(0.3f, 1.8f, 0, 0.18f), new(0.8f, 1.2f, 0, 0),
        ], 4);
        m.Sphere(look.Magic.Glowing, new(0.05f, 1, 0), 0.42f, 6);
        // Leaves climb the bend from (-0.6, 1.2) to (0, 1.76) and turn 75, 30 and -15, so they
        // spread outwards along it.
        for (var i = 0; i < 3; i++)
        {
            using var leaf = m.At(new(-0.6f + i * 0.3f, 1.2f + i * 0.28f, 0), new(0, 0, 75 - i * 45));
            m.Blade(Paints.Leaf, Outlines.Symmetric(new(0, 1), new(0.27f, 0.45f), new(0, 0)), new Vector3(0, 0.45f, 0.07f));
        }
    }
}
