/*
 * Builds camp props out of MeshBuilder's basic shapes, in whatever frame is current, with the
 * ground at y = 0 for those that stand. Larger props reuse smaller ones: Standard hangs a Pennant
 * and WeaponRack starts from a Fence. Shapes draw on the builder's random source for brightness
 * and wobble, so adding or reordering calls also changes the look of what is built afterwards.
 */
namespace Kelvaro2.Assets;

public static partial class Props
{
    /// <summary>Where the fire of a <see cref="Brazier"/> burns.</summary>
    public const float BrazierHeight = 4.6f;

    private static readonly Paint Timber = 0x9A6E42;
    private static readonly Paint Iron = 0x44424C;
    private static readonly Paint Brass = 0xD2A845;

    /// <summary>Posts and rails along x, 5 units to a span.</summary>
    public static void Fence(this MeshBuilder mesh, int spans)
    {
        // One post more than there are spans; the last post gets no rails. Two spans put posts at
        // -5, 0 and 5.
        for (var i = 0; i <= spans; i++)
        {
            var x = 5 * (i - spans / 2f);
            mesh.Prism(Timber.Shade(0.85f), new(x, -0.5f, 0), new(x + mesh.Between(-0.2f, 0.2f), 3.8f, 0), 0.48f, 0.4f, 4);
            // Gives two rails, at 1.4 and 2.9, as the next would be at 4.4.
            for (var y = 1.4f; i < spans && y < 3; y += 1.5f)
            {
                mesh.Prism(Timber, new(x, y, 0), new(x + 5, y + mesh.Between(-0.3f, 0.3f), 0), 0.3f, 0.3f, 4);
            }
        }
    }

    public static void Barrel(this MeshBuilder mesh)
    {
        mesh.Lathe(Timber, [new(0, 1.15f), new(1.1f, 1.45f), new(2.3f, 1.45f), new(3.4f, 1.15f)], 9);
        // The hoops are about 0.06 wider than the staves at the same height, so they stand out
        // instead of sinking in.
        mesh.Lathe(Iron, [new(0.7f, 1.4f), new(1, 1.48f)], 9);
        mesh.Lathe(Iron, [new(2.4f, 1.48f), new(2.7f, 1.4f)], 9);
        // The lid rises 0.03 above the barrel's own flat top, so the two do not share a plane and
        // fight for visibility.
        mesh.Lathe(Timber.Shade(0.75f), [new(3.4f, 0.95f), new(3.43f, 0.95f)], 9);
    }

    public static void Crate(this MeshBuilder mesh)
    {
        mesh.Box(Timber.Shade(0.72f), new(0, 1.4f, 0), new(2.7f));
        // Each quarter turn adds one corner post, one top beam and one diagonal brace, which
        // completes all four sides.
        mesh.Around(4, _ =>
        {
            mesh.Box(Timber, new(1.25f, 1.42f, 1.25f), new(0.45f, 2.9f, 0.45f));
            mesh.Box(Timber, new(0, 2.65f, 1.25f), new(2.4f, 0.42f, 0.42f));
            mesh.Prism(Timber, new(-1.1f, 0.2f, 1.35f), new(1.1f, 2.5f, 1.35f), 0.22f, 0.22f, 4);
        });
    }

    /// <summary>A bowl of embers on three legs.</summary>
    public static void Brazier(this MeshBuilder mesh)
    {
        // The legs pinch in to 0.5 and flare to 1 at height 3.6, where the bowl's radius is about
        // 1.09, so their ends are hidden inside it.
        mesh.Around(3, _ => mesh.Tube(Iron, [new(0, 0, 1.5f, 0.22f), new(0, 1.8f, 0.5f, 0.22f), new(0, 3.6f, 1, 0.22f)], 4));
        mesh.Lathe(Iron, [new(3.2f, 0.6f), new(4.1f, 1.7f)], 7);
        mesh.Lathe(Brass, [new(4.1f, 1.8f), new(4.45f, 1.85f)], 7);
        // Centred level with the rim's closed top, so only the upper half shows, up to 5.0.
        mesh.Sphere(((Paint)0xFF9A32).Glowing, new(0, 4.45f, 0), new(1.45f, 0.55f, 1.45f), 6, 0.12f);
    }

    /// <summary>A swallow-tailed cloth that hangs 6 units down from the origin and faces -z.</summary>
    public static void Pennant(this MeshBuilder mesh, Paint cloth)
    {
        mesh.Prism(Brass, new(-2.1f, 0, 0), new(2.1f, 0, 0), 0.2f, 0.2f, 4);
        // The point at x = 0 is not mirrored, so three points give five corners, with the notch
        // 1.2 above the tails.
        mesh.Extrude(cloth, Outlines.Symmetric(new(1.7f, 0), new(1.7f, -6), new(0, -4.8f)), 0.15f);
        using var emblem = mesh.At(new(0, -2.3f, 0));
        // Twice as thick as the cloth, so the star shows on both faces.
        mesh.Extrude(Brass, Outlines.Star(4, 1.25f, 0.45f), 0.3f);
    }

    /// <summary>A <see cref="Pennant"/> on a pole 12 high.</summary>
    public static void Standard(this MeshBuilder mesh, Paint cloth)
    {
        mesh.Prism(Bark, new(0, -0.5f, 0), new(0, 11.4f, 0), 0.3f, 0.22f, 5);
        mesh.Cone(Brass, new(0, 11.4f, 0), new(0, 12.8f, 0), 0.45f, 4);
        // Brings the bar and cloth forward of the pole, so the pole does not cut through them.
        using var top = mesh.At(new(0, 10.6f, -0.4f));
        mesh.Pennant(cloth);
    }

    /// <summary>A striped pavilion, 10 high, whose door faces -z.</summary>
    public static void Tent(this MeshBuilder mesh, Paint cloth)
    {
        const int Panels = 10;
        // Half a panel's width at distance 1 from the axis, which makes the edges of neighbouring
        // panels meet.
        var half = MathF.Tan(MathF.PI / Panels);
        mesh.Around(Panels, i =>
        {
            var paint = i % 2 == 0 ? 0xEFE4C8 : cloth;
            // Panel 5 of 10 is turned by 180 degrees and so faces -z; its wall is painted dark as
            // the door.
            mesh.Sheet(i == Panels / 2 ? 0x2E2218 : paint, new(-5 * half, -1, 5), new(5 * half, -1, 5), new(4.5f * half, 4.8f, 4.5f),
                new(-4.5f * half, 4.8f, 4.5f));
            // The roof starts outside and below the top of the wall, so no gap shows at the eaves.
            mesh.Sheet(paint, new(-5.3f * half, 4.5f, 5.3f), new(5.3f * half, 4.5f, 5.3f), new(0, 9, 0));
            mesh.Sheet(cloth, new(-5.3f * half, 4.5f, 5.3f), new(5.3f * half, 4.5f, 5.3f), new(0, 3.3f, 5.3f));
        });
        mesh.Prism(Brass, new(0, 8.5f, 0), new(0, 11, 0), 0.2f, 0.1f, 4);
        mesh.Sheet(cloth, new(0, 11, 0), new(2.4f, 10.4f, 0), new(0, 9.8f, 0));
    }

    /// <summary>Spears and a shield in a wooden stand, 6 wide, facing -z.</summary>
    public static void WeaponRack(this MeshBuilder mesh, Paint shield)
    {
        mesh.Fence(1);
        // Four spears, at -1.6, -0.5, 0.6 and 1.7.
        for (var x = -1.6f; x < 2; x += 1.1f)
        {
            mesh.Prism(Bark, new(x, 0, -1.2f), new(x, 5.6f, 0.3f), 0.14f, 0.14f, 4);
            // The tip continues the shaft's lean, about 0.27 back per unit of height, so change
            // both together.
            mesh.Cone(0xC8CED6, new(x, 5.6f, 0.3f), new(x, 7, 0.68f), 0.38f, 4);
        }

        // A short, wide prism serves as a disc; its axis points to -z and slightly up, and the
        // boss sits at its front end.
        mesh.Prism(shield, new(1.4f, 1.5f, -1.4f), new(1.4f, 1.6f, -1.7f), 1.5f, 1.4f, 8);
        mesh.Sphere(Brass, new(1.4f, 1.6f, -1.7f), 0.45f, 5);
    }
}
