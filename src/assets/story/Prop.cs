/*
 * Models the lanterns, lamps and hearths that stand on a tableau, and the rocks, pines and
 * crystals that Setting plants around them. A Prop pairs a model function with a height written by
 * hand, which Tableau uses to choose its framing without building the mesh. The lit and dark
 * versions share one model and one height, so a page is framed alike for both. Cage and Flame are
 * common parts, drawn relative to wherever the caller has moved the mesh.
 */
namespace Kelvaro2.Assets.Story;

/// <summary>The things that the story turns on, and the scenery around them.</summary>
public sealed record Prop(float Height, Action<MeshBuilder> Model) : IStagePiece
{
    private static readonly Paint Stone = 0x77708A;
    private static readonly Paint Brass = ((Paint)0xC9963A).Metal;
    /// <summary>
    /// Storyboard imports the static members of both Prop and Setting. Were this public, the bare
    /// name Wood there would be ambiguous with Setting.Wood.
    /// </summary>
    private static readonly Paint Wood = 0x5C3A24;
    private static readonly Paint Ember = ((Paint)0xFF8A2A).Glowing;
    private static readonly Paint Blaze = ((Paint)0xFFE08A).Glowing;

    /// <summary>
    /// The height is close to the model's, not exact: a pedestal of 4.6 and a cage of 7.6 at scale
    /// 1.15 reach about 13.3. Change it along with the model, or the framing drifts.
    /// </summary>
    public static Prop Lantern { get; } = new(13, mesh => GreatLantern(mesh, isLit: true));

    public static Prop DarkLantern { get; } = new(13, mesh => GreatLantern(mesh, isLit: false));

    public static Prop Lamp { get; } = new(5.5f, mesh => HandLamp(mesh, isLit: true));

    public static Prop DarkLamp { get; } = new(5.5f, mesh => HandLamp(mesh, isLit: false));

    public static Prop Hearth { get; } = new(4, mesh => FirePit(mesh, isLit: true));

    public static Prop ColdHearth { get; } = new(4, mesh => FirePit(mesh, isLit: false));

    public void Build(MeshBuilder mesh) => Model(mesh);

    /// <summary>A six-sided lantern, 7.6 high from its foot to the top of its ring.</summary>
    public static void Cage(MeshBuilder mesh, bool isLit)
    {
        // Each profile point is a height, then a radius. The foot ends at 0.9 and the roof begins
        // at 4.4, the two heights that the corner bars join.
        mesh.Lathe(Brass, [new(0, 0), new(0, 1.9f), new(0.3f, 1.9f), new(0.6f, 1.4f), new(0.9f, 1.75f), new(0.9f, 0)], 6);
        mesh.Lathe(Brass, [new(4.4f, 0), new(4.4f, 2.6f), new(4.7f, 2.6f), new(5.8f, 0.9f), new(6.2f, 0.8f), new(6.5f, 0)], 6);
        foreach (var corner in MeshBuilder.Polygon(6))
        {
            mesh.Prism(Brass, new(corner.X * 1.6f, 0.9f, corner.Y * 1.6f), new(corner.X * 2.2f, 4.4f, corner.Y * 2.2f), 0.15f, 0.15f, 4);
        }

        // The ring's lowest point is at 6.3, inside the roof that ends at 6.5, so the two connect.
        // The first point is repeated below to close the loop.
        var ring = MeshBuilder.Polygon(8).Select(corner => new Vector4(corner.X * 0.6f, 6.9f + corner.Y * 0.6f, 0, 0.14f)).ToList();
        mesh.Tube(Brass, [.. ring, ring[0]], 4);
        // The shift lasts until the method ends, so whatever follows is measured from the top of
        // the foot. The flame, 3.3 high, thus ends at 4.2, just under the roof.
        using var wick = mesh.At(new(0, 0.9f, 0));
        mesh.Prism(0x2A2230, default, new(0, 0.5f, 0), 0.6f, 0.3f);
        if (isLit)
        {
            Flame(mesh);
        }
    }

    public static void Rock(MeshBuilder mesh, Paint paint) =>
        mesh.Sphere(paint, new(0, 0.4f, 0), new Vector3(mesh.Between(1.6f, 2.6f), mesh.Between(1.2f, 2.4f), 1.8f), 6, roughness: 0.2f);

    public static void Pine(MeshBuilder mesh, Paint paint)
    {
        mesh.Prism(Wood, default, new(0, 4, 0), 0.7f, 0.5f);
        for (var tier = 0; tier < 4; tier++)
        {
            // Tier 0 runs from 2.6 to 8 and tier 1 starts at 5.3, so the cones overlap and hide
            // each other's tips. The last one ends at 16.1.
            mesh.Cone(paint.Shade(0.8f + tier * 0.1f), new(0, 2.6f + tier * 2.7f, 0), new(0, 8 + tier * 2.7f, 0), 4.2f - tier * 0.8f, 7);
        }
    }

    public static void Crystals(MeshBuilder mesh, Paint paint) => mesh.Around(4, index =>
    {
        var tip = new Vector3(index * 0.9f, mesh.Between(6, 8) - index * 1.2f, 0);
        // A glow of 0.35 stays below the 0.4 that Tableau.PaintGlow asks for, so the shards cast
        // no halo.
        var shard = paint.Shade(0.85f) with { Glow = 0.35f };
        mesh.Prism(shard, new(index * 0.3f, -0.5f, 0), tip * 0.75f, 0.6f, 0.9f, 5);
        mesh.Cone(shard, tip * 0.75f, tip, 0.9f);
    });

    private static void GreatLantern(MeshBuilder mesh, bool isLit)
    {
        mesh.Lathe(Stone, [new(0, 3.4f), new(0.8f, 3.4f), new(0.8f, 2.5f), new(1.5f, 2.4f), new(1.9f, 1.5f), new(3.6f, 1.3f),
            new(4.2f, 2.5f), new(4.6f, 2.5f), new(4.6f, 0)], 6);
        using var top = mesh.At(new(0, 4.6f, 0), scale: 1.15f);
        Cage(mesh, isLit);
    }

    private static void HandLamp(MeshBuilder mesh, bool isLit)
    {
        mesh.Lathe(Stone, [new(0, 1.7f), new(1.2f, 1.3f), new(2.6f, 1.4f), new(2.6f, 0)], 5);
        using var top = mesh.At(new(0, 2.6f, 0), scale: 0.42f);
        Cage(mesh, isLit);
    }

    private static void FirePit(MeshBuilder mesh, bool isLit)
    {
        mesh.Around(8, _ => mesh.Sphere(Stone, new(0, 0.4f, 2.1f), new Vector3(0.85f, 0.7f, 0.7f), 5, roughness: 0.15f));
        // The logs start 1.5 out and end 0.2 beyond the middle, so their tops cross.
        mesh.Around(5, _ => mesh.Prism(isLit ? Wood : 0x2C2630, new(0, 0.2f, 1.5f), new(0, 1.9f, -0.2f), 0.32f, 0.25f, 5));
        if (isLit)
        {
            using var fire = mesh.At(new(0, 0.6f, 0), scale: 1.3f);
            Flame(mesh);
        }
    }

    private static void Flame(MeshBuilder mesh)
    {
        mesh.Tube(Blaze,
            [new(0, 0.3f, 0, 0.3f), new(0, 1, 0, 0.95f), new(0.1f, 1.8f, 0, 0.75f), new(-0.15f, 2.5f, 0, 0.35f), new(0.15f, 3.3f, 0, 0)],
            7);
        mesh.Around(5, _ => mesh.Tube(Ember,
            [new(0, 0.3f, 0.3f, 0.2f), new(0, 0.9f, 0.8f, 0.4f), new(0.1f, mesh.Between(1.6f, 2.3f), 1, 0)]));
    }
}
