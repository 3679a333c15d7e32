/*
 * Builds hand weapons as meshes in the frame of a hand bone. Right, Left and Both wrap a weapon
 * method in a function, so nothing is built until that function receives a Sculptor. Control then
 * passes through Hold, which turns and scales the hand's builder before the weapon method draws
 * into it. Weapon methods measure from the fist at the origin, so the heights used by Haft, Hilt
 * and the blades must agree. A frame opened with At stays in force on the shared builder until it
 * is disposed, which makes the order of statements matter.
 */
namespace Kelvaro2.Assets;

/// <summary>Hand weapons. Each is built upright from the fist with its edge towards +x, then turned so that the edge leads.</summary>
internal static class Weapons
{
    private static readonly Paint Edge = Paints.Silver;

    public static Action<Sculptor> Right(Action<MeshBuilder, Look> weapon) => s => Hold(s, s[Bone.RightHand], weapon);

    public static Action<Sculptor> Left(Action<MeshBuilder, Look> weapon) => s => Hold(s, s[Bone.LeftHand], weapon);

    /// <summary>
    /// Pair is given just the right hand's bone; Hold runs for whichever builder it passes back, so
    /// the weapon method needs no notion of sides.
    /// </summary>
    public static Action<Sculptor> Both(Action<MeshBuilder, Look> weapon) => s => s.Pair(Bone.RightHand, hand => Hold(s, hand, weapon));

    public static void Sword(MeshBuilder m, Look look)
    {
        // The blade outline starts at 0.7, inside the thick middle of the guard that Hilt puts at
        // 0.66, so no gap shows at the root.
        Hilt(m, look, 0.95f);
        m.Blade(Edge, Outlines.Symmetric(new(0, 4.9f), new(0.48f, 4.1f), new(0.36f, 0.7f)), new(0, 2.6f, 0.17f));
    }

    public static void LeafSword(MeshBuilder m, Look look)
    {
        Hilt(m, look, 0.7f);
        m.Blade(Edge.Mix(look.Magic, 0.3f), Outlines.Symmetric(new(0, 5), new(0.62f, 3.3f), new(0.25f, 1.5f), new(0.3f, 0.7f)),
            new(0, 3, 0.17f));
    }

    public static void Rapier(MeshBuilder m, Look look)
    {
        Hilt(m, look, 0.7f);
        m.Lathe(look.Metal, [new(0.45f, 0.6f), new(0.9f, 0.2f)], 6);
        m.Cone(Edge, new(0, 0.7f, 0), new(0, 5, 0), 0.2f, 4);
    }

    public static void Dagger(MeshBuilder m, Look look)
    {
        Hilt(m, look, 0.55f);
        m.Blade(Edge, Outlines.Symmetric(new(0, 3), new(0.38f, 1.6f), new(0.22f, 0.7f)), new(0, 1.5f, 0.14f));
    }

    public static void Scimitar(MeshBuilder m, Look look)
    {
        Hilt(m, look, 0.5f);
        // The outline is written out in full because a curved blade has no mirror half. The last
        // vector sits at x 0.15 to stay between the two edges, which at height 2.5 run from about
        // -0.14 to 0.51.
        m.Blade(Edge.Mix(look.Magic, 0.25f),
        [
            new(-0.18f, 0.7f), new(-0.1f, 2.4f), new(-0.75f, 4.1f), new(0.4f, 3.2f), new(0.58f, 2.1f), new(0.22f, 0.7f),
        ], new(0.15f, 2.5f, 0.13f));
    }

    public static void Sickle(MeshBuilder m, Look look)
    {
        Hilt(m, look, 0.4f);
        m.Extrude(Edge.Mix(look.Magic, 0.45f),
        [
            new(0.15f, 0.7f), new(-0.05f, 1.7f), new(0.35f, 2.5f), new(1.6f, 2.6f), new(0.4f, 3.2f), new(-0.5f, 2.6f), new(-0.6f, 1.6f),
            new(-0.2f, 0.7f),
        ], 0.13f);
    }

    public static void Talons(MeshBuilder m, Look look)
    {
        m.Box(look.Metal, new(0, 0.45f, 0), new(0.8f, 0.5f, 1.2f));
        for (var i = -1; i <= 1; i++)
        {
            // The claws fan out: their roots are 0.4 apart in z, their tips 0.55. The roots start
            // at 0.6, below the top of the box at 0.7, and the final 0 brings each claw to a
            // point.
            m.Tube(Edge, [new(-0.1f, 0.6f, i * 0.4f, 0.17f), new(-0.2f, 1.8f, i * 0.5f, 0.17f), new(0.4f, 2.9f, i * 0.55f, 0)], 3);
        }
    }

    public static void Cleaver(MeshBuilder m, Look look)
    {
        Haft(m, look.Leather, -0.8f, 1);
        m.Extrude(look.Metal, [new(-0.2f, 0.7f), new(-0.3f, 3.1f), new(0.7f, 3.3f), new(0.65f, 0.8f)], 0.2f);
        // The silver edge begins at x 0.6 to 0.65, while the slab reaches 0.65 to 0.7. Keep this
        // overlap when reshaping either, or a slit opens between them.
        m.Blade(Edge, [new(0.6f, 0.8f), new(0.65f, 3.3f), new(1.15f, 3.35f), new(1.05f, 0.9f)], new(0.7f, 2, 0.13f));
    }

    public static void Axe(MeshBuilder m, Look look)
    {
        Haft(m, Paints.Wood, -0.9f, 3.5f);
        m.Extrude(look.Metal, [new(-0.9f, 2.8f), new(0, 3.15f), new(1.1f, 3.6f), new(1.3f, 2.7f), new(1, 1.85f), new(0, 2.4f)], 0.3f);
        m.Blade(Edge, [new(1, 3.55f), new(1.35f, 3.95f), new(1.8f, 2.75f), new(1.25f, 1.4f), new(0.9f, 1.9f)], new(1.2f, 2.7f, 0.2f));
    }

    public static void Glaive(MeshBuilder m, Look look)
    {
        Haft(m, look.Leather, -2.4f, 3.2f);
        // Covers the joint where haft and blade meet at 3.2.
        m.Sphere(look.Trim, new(0, 3.1f, 0), 0.34f, 5);
        m.Blade(Edge,
        [
            new(-0.2f, 3.2f), new(-0.65f, 4), new(-0.15f, 4.1f), new(-0.35f, 6.1f), new(0.65f, 5), new(0.7f, 4), new(0.2f, 3.2f),
        ], new(0.2f, 4.1f, 0.15f));
    }

    public static void Mace(MeshBuilder m, Look look)
    {
        Haft(m, look.Leather, -0.8f, 2.8f);
        // Moves the origin to the middle of the head. The haft is drawn before this because its
        // heights count from the fist; its top at 2.8 ends inside the ball, which reaches down to
        // 2.25.
        using var head = m.At(new(0, 3, 0));
        m.Sphere(look.Metal, default, 0.75f, 6);
        m.Around(6, _ => m.Cone(look.Trim, new(0, 0, 0.55f), new(0, 0, 1.25f), 0.26f, 4));
        m.Cone(look.Trim, new(0, 0.55f, 0), new(0, 1.3f, 0), 0.26f, 4);
    }

    public static void Maul(MeshBuilder m, Look look)
    {
        Haft(m, Paints.Wood, -1.2f, 3.9f);
        m.Box(look.Metal, new(0, 3.1f, 0), new(2.1f, 1.15f, 1.1f));
        // At 1.16 deep against the head's 1.1, the glowing block stands out 0.03 on both faces; at
        // equal depth the surfaces would coincide and flicker.
        m.Box(look.Magic.Glowing, new(0, 3.1f, 0), new(0.4f, 0.6f, 1.16f));
        m.Mirrored(() => m.Box(look.Trim, new(1.05f, 3.1f, 0), new(0.36f, 1.4f, 1.35f)));
    }

    public static void Club(MeshBuilder m, Look look)
    {
        m.Lathe(Paints.Wood, [new(-0.9f, 0.26f), new(0.9f, 0.25f), new(3.2f, 0.8f), new(3.8f, 0.5f)], 6);
        m.Lathe(look.Metal, [new(2.3f, 0.66f), new(2.65f, 0.74f)], 6);
        // The remainder staggers the spikes in two rows: even ones start at height 2.5, odd ones
        // at 3.2.
        m.Around(6, i => m.Cone(Edge, new(0, 2.5f + i % 2 * 0.7f, 0.55f), new(0, 2.6f + i % 2 * 0.7f, 1.25f), 0.18f, 4));
    }

    public static void Bow(MeshBuilder m, Look look)
    {
        // Both limbs start from the same point in the fist, so they join there; the sign of up
        // flips heights only, and the curve in x stays the same.
        foreach (var up in new[] { 1, -1 })
        {
            m.Tube(look.Leather.Mix(look.Trim, 0.35f),
            [
                new(0.1f, 0, 0, 0.16f), new(0.35f, up * 1.1f, 0, 0.24f), new(-0.15f, up * 2.2f, 0, 0.17f),
                new(-0.75f, up * 2.9f, 0, 0.11f),
            ], 4);
            m.Cone(look.Trim, new(-0.8f, up * 2.8f, 0), new(-0.4f, up * 3.55f, 0), 0.18f, 4);
            m.Cone(look.Magic with { Glow = 0.6f }, new(0.4f, up * 0.9f, 0), new(0.95f, up * 1.5f, 0), 0.2f, 4);
        }

        // The string runs at x -0.8, close to the limb tips at -0.75, on the side away from the
        // bulge of the bow.
        m.Prism(Paints.Linen, new(-0.8f, -2.85f, 0), new(-0.8f, 2.85f, 0), 0.045f, 0.045f, 3);
    }

    public static void Crossbow(MeshBuilder m, Look look)
    {
        // Unlike the upright weapons, the stock lies along +x, from -0.85 to 2.45.
        m.Box(Paints.Wood, new(0.8f, 0.55f, 0), new(3.3f, 0.45f, 0.42f));
        m.Box(look.Trim, new(2.2f, 0.58f, 0), new(0.55f, 0.62f, 0.6f));
        foreach (var side in new[] { 1, -1 })
        {
            m.Tube(look.Metal, [new(2.3f, 0.6f, 0, 0.22f), new(2.1f, 0.6f, side, 0.2f), new(1.3f, 0.6f, side * 1.8f, 0.07f)], 4);
            // Each half of the string runs from a limb tip to the same point at x 0.4, so together
            // they form the V of a drawn bow. Height 0.8 keeps them just above the stock, whose
            // top is at 0.775.
            m.Prism(Paints.Linen, new(1.3f, 0.6f, side * 1.8f), new(0.4f, 0.8f, 0), 0.045f, 0.045f, 3);
        }
    }

    public static void Cannon(MeshBuilder m, Look look)
    {
        // Lays the y axis along +x, so the heights in the lathes below become distances along the
        // barrel.
        using var level = m.At(new(0, 0.75f, 0), new(0, 0, -90));
        m.Lathe(look.Metal, [new(-1.3f, 0.25f), new(-0.9f, 0.72f), new(1.9f, 0.55f), new(2.5f, 0.85f)]);
        m.Lathe(look.Trim, [new(2.45f, 0.92f), new(2.7f, 0.92f)]);
        m.Lathe(look.Trim, [new(0.3f, 0.74f), new(0.6f, 0.72f)]);
        // The dark disc ends at 2.72, just beyond the muzzle ring's 2.7, so it shows as the bore
        // instead of being buried in the ring.
        m.Lathe(Paints.Ink, [new(2.6f, 0.66f), new(2.72f, 0.66f)]);
    }

    public static void Boulder(MeshBuilder m, Look look) =>
        m.Sphere(look.Metal with { Shine = 0 }, new(0.2f, 1, 0), new Vector3(1.05f), 7, 0.14f);

    public static void Orb(MeshBuilder m, Look look)
    {
        m.Sphere(look.Magic with { Glow = 0.75f }, new(0, 1.3f, 0), 0.6f, 6);
        m.Around(3, _ => m.Tube(look.Trim, [new(0, 0.4f, 0.1f, 0.08f), new(0, 0.9f, 0.72f, 0.1f), new(0, 1.7f, 0.75f, 0)], 3));
    }

    public static void Tome(MeshBuilder m, Look look)
    {
        // The quarter turn cancels the opposite one made by Hold.
        using var open = m.At(new(0.2f, 0.55f, 0), new(0, 90, 0));
        m.Mirrored(() =>
        {
            // The tilt is released at the end of the lambda, so it applies to one half of the book
            // and does not carry over into what follows.
            using var half = m.At(default, new(-20, 0, 16));
            m.Box(look.Leather, new(0.5f, 0, 0), new(1.05f, 0.12f, 1.4f));
            m.Box(Paints.Linen with { Glow = 0.4f }, new(0.45f, 0.14f, 0), new(0.9f, 0.18f, 1.2f));
        });
    }

    private static void Hold(Sculptor s, MeshBuilder hand, Action<MeshBuilder, Look> weapon)
    {
        // Stouter bodies get larger weapons: a girth of 0.5 gives a scale of 1.13, the ogre's 0.8
        // gives 1.28. The frame must outlive the call below, so it is disposed only when the
        // method ends.
        using var grip = hand.At(default, new(0, -90, 0), 0.88f + s.Body.Girth * 0.5f);
        weapon(hand, s.Look);
    }

    private static void Haft(MeshBuilder m, Paint paint, float from, float to) =>
        m.Prism(paint, new(0, from, 0), new(0, to, 0), 0.19f, 0.17f, 5);

    /// <summary>
    /// The guard parameter is half the width of the crosspiece, whose ends rise to 0.88 from 0.66
    /// in the middle.
    /// </summary>
    private static void Hilt(MeshBuilder m, Look look, float guard)
    {
        Haft(m, look.Leather, -0.7f, 0.6f);
        m.Sphere(look.Trim, new(0, -0.78f, 0), 0.27f, 4);
        m.Tube(look.Trim, [new(-guard, 0.88f, 0, 0.1f), new(0, 0.66f, 0, 0.27f), new(guard, 0.88f, 0, 0.1f)], 4);
    }
}
