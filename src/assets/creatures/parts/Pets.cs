/*
 * Builds whole animal and dummy heads, where other classes here only add to a head. Each starts
 * with Faces.Skull, then puts eyes and markings on through Faces.OnCheeks and adds ears, beak or
 * fringe in the head builder. Bear and Cat share Furry, which differs between them only by the
 * snout length.
 */
namespace Kelvaro2.Assets;

/// <summary>Heads that only players' avatars have, in the skull's own units.</summary>
internal static class Pets
{
    public static void Bear(Sculptor s)
    {
        Furry(s, snout: 0.5f);
        s.Head.Mirrored(() =>
        {
            s.Head.Sphere(s.Look.Skin, new(0.82f, 0.88f, 0), new Vector3(0.42f, 0.42f, 0.22f), 8);
            // Set 0.14 forward and thinner, so its front reaches 0.26 and shows past the outer
            // ear's 0.22.
            s.Head.Sphere(s.Look.Hair, new(0.82f, 0.88f, 0.14f), new Vector3(0.25f, 0.25f, 0.12f), 8);
        });
    }

    public static void Cat(Sculptor s)
    {
        Furry(s, snout: 0.3f);
        s.Head.Mirrored(() =>
        {
            s.Head.Sheet(0xF0A0A0, new(0.38f, 0.88f, 0.42f), new(0.84f, 1.5f, 0.3f), new(0.88f, 0.6f, 0.42f));
            s.Head.Cone(s.Look.Skin, new(0.6f, 0.65f, 0.1f), new(0.9f, 1.75f, 0.25f), 0.52f, 3);
            // Three whiskers leave one root and end at heights -0.62, -0.4 and -0.18.
            for (var i = -1; i <= 1; i++)
            {
                s.Head.Cone(Paints.White, new(0.3f, -0.42f, 1.08f), new(1.45f, -0.4f + i * 0.22f, 1.05f), 0.022f, 3);
            }
        });
    }

    public static void Parrot(Sculptor s)
    {
        Faces.Skull(s, jaw: 1);
        Faces.OnCheeks(s, m =>
        {
            m.Decal(Paints.Linen, Outlines.Ellipse(new(0.44f, 0.07f), 0.29f, 0.33f), 0.006f);
            // Stays in force until the lambda ends, so the eye is drawn at this place and scale.
            using var socket = m.At(new(0.46f, 0.1f, 0), default, 0.8f);
            Faces.Eye(m, s.Look.Eyes, Paints.White, 1.5f);
        });
        s.Head.Tube(0xF8C840, [new(0, -0.1f, 0.75f, 0.42f), new(0, -0.1f, 1.35f, 0.36f), new(0, -0.5f, 1.7f, 0.2f), new(0, -1, 1.6f, 0)],
            6);
        s.Head.Cone(Paints.BlackIron, new(0, -0.6f, 0.8f), new(0, -0.8f, 1.4f), 0.32f);
        // The crest feathers step back from Z 0.4 to -0.5 while their lean goes from 32 to -28.
        for (var i = 0; i < 4; i++)
        {
            using var crest = s.Head.At(new(0, 0.85f, 0.4f - i * 0.3f), new(0, 0, 32 - i * 20));
            Hats.Feather(s.Head, s.Look.Hair, s.Look.Cloth, 1.25f);
        }
    }

    /// <summary>A training dummy: a stitched sack with buttons for eyes.</summary>
    public static void Sack(Sculptor s)
    {
        Faces.Skull(s, jaw: 1.1f);
        Faces.OnCheeks(s, m =>
        {
            m.Decal(Paints.Ink, Outlines.Ellipse(new(0.4f, 0.02f), 0.22f, 0.22f, 10), 0.02f);
            // The star is built around the origin, so its points are moved to the button's centre
            // at (0.4, 0.02). A lift of 0.03 puts it above the button's 0.02.
            m.Decal(s.Look.Eyes, Outlines.Star(4, 0.15f, 0.04f).Select(p => p + new Vector2(0.4f, 0.02f)).ToArray(), 0.03f);
            m.Prism(Paints.Ink, new(0, -0.56f, 0.02f), new(0.6f, -0.4f, 0.02f), 0.03f, 0.03f, 3);
            // Makes three stitches, at 0.1, 0.29 and 0.48; the next value, 0.67, ends the loop
            // well clear of any rounding. The slope of 0.27 keeps them on the mouth line, which
            // rises 0.16 over 0.6.
            for (var x = 0.1f; x < 0.6f; x += 0.19f)
            {
                m.Prism(Paints.Ink, new(x + 0.02f, -0.66f + x * 0.27f, 0.03f), new(x, -0.46f + x * 0.27f, 0.03f), 0.025f, 0.025f, 3);
            }
        });
        s.Head.Around(14, i => s.Head.Cone(s.Look.Hair, new(0, -1, 0.5f), new(0, -1.25f - i % 3 * 0.12f, 1.5f), 0.16f, 3));
    }

    /// <summary>
    /// The snout value sets the muzzle's depth, the nose's size and position, and the eye scale:
    /// 0.5 gives eyes of 0.85 and 0.3 gives 1.05. It must stay below 1.35, where the eye scale
    /// reaches zero.
    /// </summary>
    private static void Furry(Sculptor s, float snout)
    {
        Faces.Skull(s, jaw: 1.2f);
        Faces.OnCheeks(s, m =>
        {
            using var socket = m.At(new(0.43f, 0.12f, 0), new(0, 0, s.Look.Frown), 1.35f - snout);
            Faces.Eye(m, s.Look.Eyes, Paints.White, 1.35f);
        });
        s.Head.Sphere(s.Look.Hair, new(0, -0.45f, 0.9f), new Vector3(0.52f, 0.4f, snout), 8);
        s.Head.Sphere(Paints.Ink, new(0, -0.26f, 0.86f + snout), new Vector3(0.42f, 0.3f, 0.3f) * snout, 5);
        s.Head.Mirrored(() =>
        {
            s.Head.Prism(Paints.Ink, new(0, -0.5f, 0.89f + snout), new(0.28f, -0.57f, 0.84f + snout * 0.85f), 0.025f, 0.02f, 3);
            s.Head.Cone(s.Look.Skin, new(0.75f, -0.35f, 0.3f), new(1.45f, -0.6f, 0.2f), 0.45f, 4);
        });
    }
}
