/*
 * Builds a fourteen-sided plinth for each race from its row of colours and one prop, which is
 * repeated four times along the back edge. Of makes the facets; Platforms wraps the meshes, made
 * once on first use, in hidden nodes named after the races. Props are drawn in a frame whose
 * origin is on the plinth's edge and whose +z points outwards, so -z leads back to the creature.
 */
namespace Kelvaro2.Assets;

/// <summary>
/// The plinths on which creatures are shown, one for each race. Their top is at height 0, and their props stand at the back (-z).
/// </summary>
public static class RacePlatforms
{
    private const float Radius = 5.2f;

    /// <summary>
    /// Of looks its race up here and throws if there is no row; Platforms covers just the races
    /// listed.
    /// </summary>
    private static readonly Dictionary<Races, (Paint Stone, Paint Rim, Paint Floor, Action<MeshBuilder> Prop)> Rows = new()
    {
        [Races.Orc] = (0x6A5448, Paints.Iron, 0xA8764A, Tusk),
        [Races.Human] = (0x9A9CAC, Paints.Gold, 0xC8C4C0, Standard),
        [Races.Elf] = (0x7C8C88, Paints.Silver, 0x68A848, Sapling),
        [Races.Ogre] = (0x77706A, Paints.Bronze, 0x8E9058, Cairn),
        [Races.Monster] = (0x3E3650, ((Paint)0xB070F0).Glowing, 0x5A4E70, Crystals),
    };

    private static readonly Lazy<Dictionary<Races, Mesh>> Meshes =
        new(() => Rows.Keys.ToDictionary(race => race, race => Of(race).ToMesh()));

    public static IReadOnlyList<Facet> Of(Races race)
    {
        var (stone, rim, floor, prop) = Rows[race];
        var mesh = new MeshBuilder((int)race) { Jitter = 0.07f };
        // Each level is a height and a radius. The stone ends at -0.35 and the rim starts at -0.4,
        // so the two overlap without a gap.
        mesh.Lathe(stone, [new(-1.5f, Radius + 0.8f), new(-1, Radius + 0.7f), new(-0.9f, Radius + 0.2f), new(-0.35f, Radius + 0.1f)], 14);
        mesh.Lathe(rim, [new(-0.4f, Radius + 0.25f), new(-0.15f, Radius + 0.2f)], 14);
        // A dark bed just below the flagstones, seen through the joints between them.
        mesh.Lathe(floor.Shade(0.4f), [new(-0.2f, Radius - 0.2f), new(-0.12f, Radius - 0.2f)], 14);
        mesh.Lathe(floor, [new(-0.2f, 2.3f), new(0, 2.1f)], 14);
        // The slab's widths fit 14 to a circle: at 4.95 from the centre each has about 1.13 to
        // either side and fills 1.1, which leaves a thin joint. Another count needs other widths.
        // The shade is drawn anew for each slab.
        mesh.Around(14, _ => mesh.Loft(floor.Shade(mesh.Between(0.82f, 1.05f)), [Flagstone(-0.2f, 0), Flagstone(0, 0.06f)]));
        // Two pairs, 20 and 58 degrees to either side of straight back (180). The inner pair is
        // smaller, so it does not crowd the figure.
        foreach (var turn in new[] { 122, 160, 200, 238 })
        {
            // The turn must come before the shift, which then runs along the turned z axis; the
            // other way round, all four props would stand in one spot.
            using var around = mesh.At(default, new(0, turn, 0));
            using var onTheEdge = mesh.At(new(0, 0, Radius - 0.6f), default, turn is 160 or 200 ? 0.62f : 1);
            prop(mesh);
        }

        return mesh.Facets;
    }

    /// <summary>"Platforms", with a hidden child named after each race.</summary>
    public static Node Platforms() =>
        new("Platforms", Meshes.Value.Select(race => new Node(race.Key.ToString()).With(new MeshView { Mesh = race.Value }).Inactive()));

    private static Vector3[] Flagstone(float y, float inset) =>
    [
        new(-0.5f + inset, y, 2.25f + inset), new(-1.1f + inset, y, Radius - 0.25f - inset),
        new(1.1f - inset, y, Radius - 0.25f - inset), new(0.5f - inset, y, 2.25f + inset),
    ];

    private static void Tusk(MeshBuilder mesh)
    {
        mesh.Tube(Paints.Ivory, [new(0, 0, 0, 0.62f), new(0, 2, 0.7f, 0.55f), new(0, 4, 0.6f, 0.36f), new(0, 5.6f, -0.4f, 0)], 6);
        // The band follows the tusk's curve and is slightly wider than the 0.62 to 0.55 of the
        // tusk there, so it stays outside the ivory.
        mesh.Prism(Paints.Crimson, new(0, 0.9f, 0.3f), new(0, 1.5f, 0.52f), 0.68f, 0.66f);
    }

    private static void Standard(MeshBuilder mesh)
    {
        mesh.Box(0xB4B4C0, new(0, 0.4f, 0), new(1.1f, 0.8f, 1.1f), 0.7f);
        mesh.Prism(Paints.Wood, default, new(0, 6, 0), 0.13f, 0.11f);
        mesh.Cone(Paints.Gold, new(0, 6, 0), new(0, 6.8f, 0), 0.26f, 4);
        using var cloth = mesh.At(new(0, 4.6f, -0.2f));
        mesh.Extrude(0x2F5FC0, Outlines.Symmetric(new(0.85f, 1.1f), new(0.85f, -1.3f), new(0, -2)), 0.08f);
        // Thicker than the cloth, so the star stands out from its surface.
        mesh.Extrude(Paints.Gold, Outlines.Star(4, 0.65f, 0.2f), 0.14f);
    }

    private static void Sapling(MeshBuilder mesh)
    {
        mesh.Tube(0xD8D0C0, [new(0, 0, 0, 0.42f), new(0.2f, 1.6f, 0.2f, 0.24f), new(0, 4, 0.5f, 0.16f)]);
        mesh.Sphere(Paints.Leaf, new(0, 4.7f, 0.5f), new Vector3(1.4f, 1.2f, 1.4f), 7, 0.14f);
        mesh.Sphere(Paints.Leaf.Shade(1.2f), new(0.8f, 3.7f, 0.2f), new Vector3(0.85f), 6, 0.14f);
        mesh.Sphere(((Paint)0xD8FFB0).Glowing, new(-0.7f, 3.2f, 0), 0.22f, 4);
    }

    private static void Cairn(MeshBuilder mesh)
    {
        // Each stone is 0.18 smaller than the one below, and the middle one is set 0.2 aside. The
        // top one reaches about 3.44, so the flame that starts at 3.3 has its foot inside it.
        for (var i = 0; i < 3; i++)
        {
            mesh.Sphere(0x8C8680, new(i % 2 * 0.2f, 0.6f + i * 1.15f, 0), new Vector3(1.2f, 0.85f, 1.1f) * (1 - i * 0.18f), 7, 0.12f);
        }

        mesh.Tube(((Paint)0xFFA838).Glowing, [new(0, 3.3f, 0, 0.35f), new(0, 3.8f, 0, 0.48f), new(0.15f, 4.9f, 0, 0)]);
    }

    /// <summary>
    /// The three crystals get shorter and lean further out: 4.6, 3.3 and 2 high, with tips 0.5, 0.9
    /// and 1.3 from the middle.
    /// </summary>
    private static void Crystals(MeshBuilder mesh) => mesh.Around(3, i =>
        mesh.Prism(((Paint)0xA868E8) with { Glow = 0.4f }, new(0, 0, 0.3f), new(0, 4.6f - i * 1.3f, 0.5f + i * 0.4f), 0.65f, 0.08f, 5));
}
