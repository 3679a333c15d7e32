/*
 * Dresses two-legged figures by adding cloth, armour and limbs to the Sculptor's bones. Each
 * outfit calls the same private builders, Trunk, Arms, Legs, Skirt and Belt, with its own paints
 * and proportions, and then differs in what it lays over them. Sizes are mostly taken from the
 * body's rings, girth and limb lengths, so one outfit fits bodies of different builds. Layers are
 * kept apart only by how far each stands out from the body, so a new piece needs a distance that
 * fits between its neighbours.
 */
namespace Kelvaro2.Assets;

/// <summary>Whole outfits: each builds the trunk and the limbs of a two-legged figure.</summary>
internal static class Garb
{
    public static void Plate(Sculptor s)
    {
        var (look, body) = (s.Look, s.Body);
        Trunk(s, look.Cloth);
        s.Wrap(look.Metal, body.Belly.Y * 0.75f, body.Collar.Y + 0.03f, 0.12f);
        // The trim stands out by 0.17 against 0.12 for the metal, so the band stays visible where
        // the two overlap at the belly.
        s.Wrap(look.Trim, body.Belly.Y * 0.6f, body.Belly.Y * 0.8f, 0.17f);
        s.Chest.Lathe(look.Trim, [new(body.Collar.Y, 0.9f, 0.8f, body.Neck.Z), new(body.Collar.Y + 0.25f, 0.8f, 0.72f, body.Neck.Z)]);
        Gear.Brooch(s);
        Arms(s, look.Cloth, look.Metal, look.Metal.Shade(0.8f), cuff: 1.3f);
        Legs(s, look.Cloth.Shade(0.55f), look.Metal);
        // The shin bone begins at the knee, so a sphere near its origin, moved forward by 0.7 of
        // the girth, becomes a knee guard that bends with the leg.
        s.Pair(Bone.RightShin, m => m.Sphere(look.Trim, new(0, 0, body.Girth * 0.7f), body.Girth * 0.8f, 5));
        Skirt(s, look.Metal, length: 0.36f, flare: 0.42f);
        Flap(s, look.Cloth, 0.62f);
        Belt(s, look.Leather);
    }

    public static void Jerkin(Sculptor s)
    {
        var (look, body) = (s.Look, s.Body);
        Trunk(s, look.Cloth);
        s.Wrap(look.Leather, 0, body.Breast.Y * 0.88f, 0.07f);
        s.Wrap(look.Trim, body.Breast.Y * 0.85f, body.Breast.Y * 0.92f, 0.1f);
        // The number of clasps depends on the body. With the breast at height 2 the limit is 1.6
        // and there are four, at 0.4, 0.72, 1.04 and 1.36. With it at 0.5 or lower there are none.
        for (var y = 0.4f; y < body.Breast.Y * 0.8f; y += 0.32f)
        {
            s.Chest.Box(look.Trim, body.FrontAt(y) + new Vector3(0, 0, 0.06f), new(0.4f, 0.09f, 0.12f));
        }

        Arms(s, look.Cloth, look.Leather, look.Skin, cuff: 1.2f);
        Legs(s, look.Cloth.Mix(Paints.Ink, 0.6f), look.Leather);
        Skirt(s, look.Cloth, length: 0.4f, flare: 0.42f);
        Belt(s, look.Leather.Shade(0.6f));
    }

    public static void Robe(Sculptor s)
    {
        var (look, body) = (s.Look, s.Body);
        Trunk(s, look.Cloth);
        // Each border goes down from the collar and comes closer to the middle at every point, so
        // that the mirrored pair meets at the waist like a crossed robe.
        s.Chest.Mirrored(() => s.Chest.Tube(look.Trim,
        [
            new(0.55f, body.Collar.Y + 0.05f, body.Collar.Depth * 0.8f, 0.17f),
            new(body.FrontAt(body.Breast.Y) + new Vector3(0.36f, 0, -0.05f), 0.17f),
            new(body.FrontAt(body.Belly.Y) + new Vector3(0.14f, 0, 0), 0.15f), new(body.FrontAt(0), 0.13f),
        ], 4));
        Arms(s, look.Cloth, look.Cloth, look.Skin, cuff: 1.65f);
        Legs(s, look.Cloth.Shade(0.8f), look.Leather);
        Skirt(s, look.Cloth, length: 0.98f, flare: 1.05f);
        Flap(s, look.Cloth.Mix(look.Magic, 0.55f), 0.9f);
        Belt(s, look.Leather);
    }

    /// <summary>Bare chest and arms over a kilt.</summary>
    public static void Kilt(Sculptor s)
    {
        var (look, body) = (s.Look, s.Body);
        // The bare chest is the ordinary trunk in the paint of the skin, so the body below the
        // neck has the same shape as in the clothed outfits.
        Trunk(s, look.Skin);
        s.Chest.Mirrored(() => s.Chest.Sphere(look.Skin,
            body.FrontAt(body.Breast.Y) + new Vector3(body.Breast.Width * 0.4f, -0.1f, -0.32f),
                new Vector3(body.Breast.Width * 0.48f, 0.6f, 0.5f), 6));
        s.Chest.Sphere(look.Skin.Shade(0.55f), body.FrontAt(body.Belly.Y * 0.7f), 0.12f, 4);
        Arms(s, look.Skin, look.Leather, look.Skin, cuff: 1.12f);
        Legs(s, look.Leather.Shade(0.65f), look.Leather);
        Skirt(s, look.Cloth, length: 0.45f, flare: 0.45f);
        Flap(s, look.Cloth.Shade(1.2f), 0.7f);
        Belt(s, look.Leather);
    }

    private static void Trunk(Sculptor s, Paint paint)
    {
        var body = s.Body;
        // The lowest ring is the waist moved down to -0.3, which tucks the trunk into the hips'
        // covering and leaves no gap when the chest bends.
        s.Chest.Lathe(paint, [body.Waist with { Y = -0.3f }, body.Belly, body.Breast, body.Collar, new(body.Collar.Y + 0.15f, 0.5f)],
            Sculptor.Section);
        s.Chest.Prism(s.Look.Skin.Shade(0.9f), new(0, body.Collar.Y - 0.2f, 0), body.Neck + new Vector3(0, 0.6f, 0), body.Girth * 1.2f,
            body.Girth * 1.1f);
    }

    private static void Arms(Sculptor s, Paint upper, Paint lower, Paint hand, float cuff)
    {
        var (half, girth) = (s.Body.Arm / 2, s.Body.Girth);
        // The sleeve ends short of the hand by 0.7 of the girth. With an arm of 3 and a girth of
        // 0.4 the wrist is at -1.22, and the trim covers the last 0.17 above it, standing out 0.05
        // from the sleeve.
        var wrist = -half + girth * 0.7f;
        s.Pair(Bone.RightArm, m => m.Lathe(upper,
        [
            new(girth, girth * 0.55f), new(0, girth * 1.25f), new(-half * 0.6f, girth * 1.05f), new(-half - 0.15f, girth * 0.8f),
        ], 6));
        s.Pair(Bone.RightForearm, m =>
        {
            m.Lathe(lower, [new(girth * 0.5f, girth * 0.6f), new(0, girth * 0.95f), new(wrist + 0.15f, girth * cuff)], 6);
            m.Lathe(s.Look.Trim, [new(wrist + 0.17f, girth * cuff + 0.05f), new(wrist, girth * cuff + 0.05f)], 6);
        });
        s.Pair(Bone.RightHand, m =>
        {
            m.Sphere(hand, default, new Vector3(girth * 1.1f, girth * 1.15f, girth * 1.25f), 6);
            m.Prism(hand, new(-girth * 0.6f, girth * 0.5f, -girth * 0.2f), new(-girth * 0.4f, girth * 0.7f, girth * 0.9f), girth * 0.48f,
                girth * 0.36f, 4);
        });
    }

    /// <summary>
    /// The local girth is already 1.12 times that of the body, so legs are thicker than arms before
    /// any factor below. The thigh runs 0.15 past the knee and the shin starts 0.1 above it, to
    /// hide the joint.
    /// </summary>
    private static void Legs(Sculptor s, Paint trousers, Paint boots)
    {
        var (half, girth) = (s.Body.Leg / 2, s.Body.Girth * 1.12f);
        s.Pair(Bone.RightThigh, m => m.Lathe(trousers, [new(0.1f, girth * 1.15f), new(-half - 0.15f, girth * 0.92f)], 6));
        s.Pair(Bone.RightShin, m => m.Lathe(boots,
        [
            new(0.1f, girth * 0.9f), new(-0.1f, girth * 1.22f), new(-0.42f, girth), new(-half - 0.1f, girth * 0.85f),
        ], 6));
        s.Pair(Bone.RightFoot, m => m.Lathe(boots.Shade(0.85f),
            [new(-Physique.Ankle, girth * 1.12f, girth * 1.85f, girth * 0.6f), new(-0.1f, girth * 1.05f, girth * 1.7f, girth * 0.55f),
                new(0.25f, girth * 0.8f)], 6));
    }

    /// <summary>The hips' covering, down to a fraction of the leg, with an edged hem.</summary>
    private static void Skirt(Sculptor s, Paint paint, float length, float flare)
    {
        var top = s.Body.Waist with { Y = s.Body.Spine.Y };
        // The hem is the top ring widened by the flare and lowered by a share of the leg. For a
        // leg of 4 and a length of 0.98 it hangs at -3.92, near the ankle.
        var hem = top.Grown(flare + 0.1f) with { Y = -s.Body.Leg * length };
        s.Hips.Lathe(paint, [top, top.Grown(0.2f + flare * 0.2f) with { Y = -0.15f }, hem], Sculptor.Section);
        s.Hips.Lathe(s.Look.Trim, [hem with { Y = hem.Y + 0.18f }, hem.Grown(0.07f) with { Y = hem.Y - 0.04f }], Sculptor.Section);
        // Closes the skirt from below with a dark face, so that nobody looks up into an empty
        // shell. The loop is reversed because the order of the points decides which side is seen,
        // and this one must face down.
        s.Hips.Face(paint.Shade(0.35f), [.. Enumerable.Reverse(MeshBuilder.Loop(hem with { Y = hem.Y - 0.05f }, Sculptor.Section))]);
    }

    /// <summary>A pointed cloth that hangs from the belt.</summary>
    private static void Flap(Sculptor s, Paint paint, float length)
    {
        var (width, drop) = (s.Body.Waist.Width * 0.5f, s.Body.Leg * length + 0.5f);
        // The tilt swings the lower end forward, so that the cloth lies over the flaring skirt
        // instead of cutting into it.
        using var hanging = s.Hips.At(s.Body.FrontAt(0) + new Vector3(0, 0.4f, 0.16f), new(-21, 0, 0));
        s.Hips.Extrude(paint, Outlines.Symmetric(new(width * 0.8f, 0), new(width, -drop * 0.82f), new(0, -drop)), 0.12f);
        s.Hips.Decal(s.Look.Trim, Outlines.Symmetric(new(0, -drop * 0.5f), new(width * 0.5f, -drop * 0.66f), new(0, -drop * 0.82f)), 0.08f);
    }

    private static void Belt(Sculptor s, Paint paint)
    {
        var waist = s.Body.Waist.Grown(0.19f);
        s.Hips.Lathe(paint, [waist with { Y = 0.22f }, waist with { Y = 0.68f }], Sculptor.Section);
        // The front of a ring is its depth plus its shift in z. The buckle is placed 0.06 beyond
        // that, at 0.45, halfway between the belt's edges at 0.22 and 0.68.
        using var buckle = s.Hips.At(new(0, 0.45f, waist.Depth + waist.Z + 0.06f));
        s.Hips.Blade(s.Look.Trim, Outlines.Ellipse(default, s.Body.Girth * 0.9f, s.Body.Girth * 0.75f, 6), new(0, 0, 0.2f));
    }
}
