/*
 * Builds shields in the left hand's builder. Most styles only choose an outline and an emblem and
 * pass them to Shield, which stacks rim, field and emblem from back to front; Planks is built from
 * boxes and studs instead.
 */
namespace Kelvaro2.Assets;

/// <summary>Shields, carried in front of the left fist.</summary>
internal static class Shields
{
    public static void Kite(Sculptor s) =>
        Shield(s, Outlines.Symmetric(new(0, 1.6f), new(1.3f, 1.3f), new(1.15f, -0.5f), new(0, -2)), Outlines.Star(4, 0.95f, 0.3f));

    public static void Tower(Sculptor s) =>
        Shield(s, Outlines.Symmetric(new(0.8f, 2), new(1.4f, 1.5f), new(1.3f, -2), new(0, -2.5f)), Outlines.Star(8, 0.9f, 0.5f));

    public static void Leaf(Sculptor s) => Shield(s,
        Outlines.Symmetric(new(0, 2.3f), new(1.1f, 1.1f), new(1.35f, 0), new(0.9f, -1.3f), new(0, -2.3f)),
        Outlines.Symmetric(new(0, 1.7f), new(0.14f, 0.3f), new(0.75f, 0.6f), new(0.14f, -0.25f), new(0, -1.7f)));

    public static void Round(Sculptor s) => Shield(s, Outlines.Ellipse(default, 1.6f, 1.6f, 9), Outlines.Star(3, 1.15f, 0.4f));

    /// <summary>A door, taken off its hinges.</summary>
    public static void Planks(Sculptor s)
    {
        var hand = s[Bone.LeftHand];
        // Outer boards hang 0.2 lower than the middle one, and shades of 0.9, 1 and 1.1 tell them
        // apart.
        for (var i = -1; i <= 1; i++)
        {
            hand.Box(Paints.Wood.Shade(1 + i * 0.1f), new(i * 1.02f, i * i * -0.2f, 1.1f), new(0.98f, 4.6f, 0.32f));
            hand.Cone(Paints.Steel, new(i, 1.1f, 1.35f), new(i, 1.1f, 2), 0.22f, 4);
        }

        hand.Box(s.Look.Metal, new(0, 1.1f, 1.15f), new(3.2f, 0.5f, 0.46f));
        hand.Box(s.Look.Metal, new(0, -1.4f, 1.15f), new(3.2f, 0.5f, 0.46f));
    }

    private static void Shield(Sculptor s, Vector2[] outline, Vector2[] emblem)
    {
        var hand = s[Bone.LeftHand];
        // Distance and scale both grow with girth, so a stouter arm holds a larger shield further
        // out.
        using var held = hand.At(new(0, 0, s.Body.Girth * 1.35f), default, 0.68f + s.Body.Girth * 0.55f);
        hand.Extrude(s.Look.Trim, outline, 0.22f);
        using var field = hand.At(new(0, 0, 0.12f));
        // The field is the same outline at 85%, which leaves the trim visible as a rim. Its frame
        // stays open, so the emblem's 0.2 is added to this 0.12.
        hand.Blade(s.Look.Cloth, Array.ConvertAll(outline, p => p * 0.85f), new(0, 0, 0.26f));
        using var boss = hand.At(new(0, 0, 0.2f));
        hand.Blade(s.Look.Trim, emblem, new(0, 0, 0.28f));
    }
}
