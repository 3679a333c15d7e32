/*
 * Appends plants and dead wood to a MeshBuilder as coloured primitives, with random sizes and
 * angles drawn from its Between. The builder is the state the methods share: At opens a nested
 * frame that lasts until it is disposed, so what a prop adds lands relative to the place its
 * caller has set. Repeated parts are described once, off centre, and Around lays them out about
 * the middle. Put opens such a frame and runs any prop inside it.
 */
namespace Kelvaro2.Assets;

/// <summary>
/// Scenery for battlefields and the map. Each prop stands on the builder's origin, at the scale of a creature of 9 units, and comes
/// out a little different every time.
/// </summary>
public static partial class Props
{
    private static readonly Paint Bark = 0x6B4A32;
    private static readonly Paint CutWood = 0xD2AC72;

    /// <summary>Builds a prop at a place, turned any way about the vertical.</summary>
    public static void Put(this MeshBuilder mesh, Vector3 place, float scale, Action<MeshBuilder> prop)
    {
        // The frame must stay open while the prop runs; the using declaration closes it at the end
        // of the method, even if the prop throws.
        using var placed = mesh.At(place, new(0, mesh.Between(0, 360), 0), scale);
        prop(mesh);
    }

    /// <summary>A broad tree, about 16 high.</summary>
    public static void Oak(this MeshBuilder mesh, Paint leaves)
    {
        // The fourth number of each point is the radius. The trunk starts below ground and ends at
        // 10, inside the crown, whose underside is at about 12.4 - 3.6 = 8.8.
        mesh.Tube(Bark, [new(0, -0.5f, 0, 1.7f), new(0.1f, 1.5f, 0, 1), new(-0.3f, 5, 0.2f, 0.8f), new(0, 10, 0, 0.5f)], 6);
        mesh.Sphere(leaves.Shade(1.12f), new(0, 12.4f, 0), new(4.3f, 3.6f, 4.3f), 7, 0.12f);
        mesh.Around(4, _ =>
        {
            // Kept in a variable because branch and leaves must share it; a second draw would part
            // them.
            var tuft = new Vector3(0, mesh.Between(8, 10.2f), mesh.Between(2.9f, 3.9f));
            mesh.Prism(Bark, new(0, 4.5f, 0), tuft, 0.5f, 0.25f, 4);
            mesh.Sphere(
                leaves.Shade(mesh.Between(0.85f, 1.05f)), tuft, new Vector3(3.2f, 2.6f, 3.2f) * mesh.Between(0.85f, 1.1f), 6, 0.14f);
        });
    }

    /// <summary>About 18 high.</summary>
    public static void Pine(this MeshBuilder mesh, Paint needles)
    {
        mesh.Prism(Bark.Shade(0.85f), new(0, -0.5f, 0), new(0, 4, 0), 0.9f, 0.6f, 5);
        for (var tier = 0; tier < 4; tier++)
        {
            // The frame closes after every pass, so the tiers don't add up: they start at 3, 6.2,
            // 9.4 and 12.6. Each cone is 6 high and overlaps the next, and 25 degrees is about
            // half a side of a seven-sided cone.
            using var turned = mesh.At(new(0, 3 + 3.2f * tier, 0), new(mesh.Between(-4, 4), tier * 25, 0));
            mesh.Cone(needles.Shade(0.88f + 0.09f * tier), default, new(0, 6, 0), 4.7f - 0.9f * tier, 7);
        }
    }

    /// <summary>About 15 high.</summary>
    public static void Palm(this MeshBuilder mesh, Paint fronds)
    {
        mesh.Tube(0x96703F, [new(0, -0.5f, 0, 1), new(0.3f, 4, 0, 0.7f), new(1.2f, 9, 0, 0.55f), new(2.6f, 13, 0, 0.45f)]);
        // The same point as the trunk's last one; move both together.
        using var crown = mesh.At(new(2.6f, 13, 0));
        mesh.Sphere(Bark, new(0, -0.4f, 0), 0.9f, 5);
        mesh.Around(8, i =>
        {
            var lift = i % 2 == 0 ? 1.9f : 0.8f;
            // The edges hang half the width below the middle, which folds the frond along its
            // length. At width 0 the three points meet and close the tip.
            Vector3[] Rib(float z, float y, float width) => [new(-width, y - width / 2, z), new(0, y, z), new(width, y - width / 2, z)];
            mesh.Drape(fronds.Shade(0.9f + 0.1f * lift),
                [Rib(0, 0, 0.2f), Rib(2.4f, lift, 1.1f), Rib(4.8f, lift - 0.5f, 0.9f), Rib(6.8f, lift - 2.8f, 0)]);
        });
    }

    /// <summary>About 3 high.</summary>
    public static void Bush(this MeshBuilder mesh, Paint leaves, Paint? berries = null) => mesh.Around(3, i =>
    {
        var size = 2 - 0.3f * i;
        mesh.Sphere(leaves.Shade(1 + 0.07f * i), new(0, size * 0.6f, 1.1f), new(size, size * 0.85f, size), 6, 0.14f);
        if (berries is { } berry)
        {
            mesh.Sphere(berry, new(0.5f, size * 1.35f, 1.5f), 0.3f, 4);
            mesh.Sphere(berry, new(-0.6f, size * 1.05f, 1 + size * 0.75f), 0.3f, 4);
        }
    });

    /// <summary>About 6 high.</summary>
    public static void Cactus(this MeshBuilder mesh)
    {
        Paint skin = 0x5E9450;
        mesh.Lathe(skin, [new(-0.3f, 0.8f), new(5, 0.95f), new(5.9f, 0.45f)], 6);
        mesh.Around(2, i =>
        {
            var y = 2 + i;
            mesh.Tube(skin.Shade(1.08f),
                [new(0, y, 0, 0.5f), new(1.7f, y + 0.2f, 0, 0.55f), new(2, y + 1.8f, 0, 0.55f), new(2, y + 2.3f, 0, 0.2f)]);
        });
        mesh.Sphere(0xF07A9A, new(0, 6, 0), 0.4f, 4);
    }

    /// <summary>A few blades of grass, about 1 high.</summary>
    public static void Tuft(this MeshBuilder mesh, Paint grass) => mesh.Around(4, _ =>
        mesh.Sheet(grass, new(-0.2f, 0, 0.12f), new(0, mesh.Between(0.8f, 1.4f), mesh.Between(0.4f, 0.9f)), new(0.2f, 0, 0.12f)));

    public static void Flower(this MeshBuilder mesh, Paint petals)
    {
        mesh.Sheet(0x4C8A3A, new(-0.1f, 0, 0), new(0, 0.9f, 0), new(0.1f, 0, 0));
        // The outlines are flat, so the frame is tipped by 80 degrees to turn the flower's face
        // almost straight up.
        using var head = mesh.At(new(0, 0.9f, 0), new(-80, 0, 0));
        mesh.Decal(petals, Outlines.Ellipse(default, 0.42f, 0.42f, 5));
        mesh.Decal(0xF2B632, Outlines.Ellipse(default, 0.17f, 0.17f, 4), 0.03f);
    }

    /// <summary>Three toadstools, up to 2 high.</summary>
    public static void Mushrooms(this MeshBuilder mesh, Paint cap) => mesh.Around(3, i =>
    {
        using var one = mesh.At(new(0, 0, 0.7f), new(14, 0, 0), 1 - 0.25f * i);
        mesh.Prism(0xE8DCC0, default, new(0, 1.4f, 0), 0.28f, 0.2f, 4);
        mesh.Lathe(cap, [new(1.25f, 0.95f), new(1.75f, 0.7f), new(2, 0)], 6);
    });

    public static void Stump(this MeshBuilder mesh)
    {
        mesh.Lathe(Bark, [new(-0.2f, 2.4f), new(0.8f, 1.9f), new(3, 1.7f)], 7);
        // Each disc starts where the one below ends and is narrower, which leaves a rim of bark
        // and keeps the tops out of one plane.
        mesh.Lathe(CutWood, [new(3, 1.45f), new(3.05f, 1.45f)], 7);
        mesh.Lathe(CutWood.Shade(0.8f), [new(3.05f, 0.7f), new(3.08f, 0.7f)], 7);
        mesh.Around(5, _ => mesh.Prism(Bark, new(0, 1, 1.3f), new(0, -0.1f, mesh.Between(3, 3.6f)), 0.8f, 0.25f, 4));
    }

    /// <summary>A felled trunk, 9 long, along x.</summary>
    public static void Log(this MeshBuilder mesh)
    {
        mesh.Prism(Bark, new(-4.5f, 1, 0), new(4.5f, 1, 0), 1.25f, 1.1f, 7);
        // Thinner than the bark but 0.05 longer at either end, so it shows only as the cut faces.
        mesh.Prism(CutWood, new(-4.55f, 1, 0), new(4.55f, 1, 0), 0.95f, 0.85f, 7);
        mesh.Prism(Bark, new(1, 1.5f, 0), new(2, 3.3f, 0.5f), 0.45f, 0.3f, 4);
    }
}
