/*
 * Builds a closed cave battlefield by overriding the steps that Battlefield declares. HeightAt
 * raises rough walls around a level floor, PaintAt colours them, Strew covers the floor with small
 * detail, and Dress sets up rocks, treasure and the doorway. Ambience adds fires, lamps and sparks
 * as nodes. The list of brazier places is shared by Dress and Ambience, so that metalwork, flame
 * and light stay together.
 */
namespace Kelvaro2.Assets;

/// <summary>A hall deep under the mountain, lit by braziers and by what grows in the dark.</summary>
internal sealed class TorchlitCave : Battlefield
{
    private static readonly Paint Rock = 0x645C6C;
    private static readonly Paint Gem = 0x3CD0C0;
    /// <summary>
    /// Not the same as Paints.Gold: this one has another base colour and a faint glow, and skips
    /// Metal.
    /// </summary>
    private static readonly Paint Gold = ((Paint)0xE0A830) with { Glow = 0.15f };
    /// <summary>
    /// Each entry is x and z. Dress stands a brazier there, and Ambience adds a fire and a lamp.
    /// </summary>
    private static readonly Vector2[] Braziers = [new(-9, 30), new(9, 30), new(-45, 20), new(45, 20), new(-45.5f, -14), new(46, -14)];

    public override Color GridLines => Color.Hex(0xF0D8B0, 0.18f);

    protected override Atmosphere NewAtmosphere() => new()
    {
        SkyTop = Color.Hex(0x0C0A14),
        SkyBottom = Color.Hex(0x0C0A14),
        Haze = Color.Hex(0x100E20),
        HazeStart = 135,
        HazeEnd = 215,
        LightFromAbove = Color.Hex(0x6A7094),
        LightFromBelow = Color.Hex(0x5E4840),
        Rim = Color.Hex(0x9CD0E0),
        Vignette = 0.6f,
    };

    protected override Light NewSun() => new() { Color = Color.Hex(0xFFE0BC), Intensity = 0.8f, ShadowStrength = 0.8f };

    /// <summary>
    /// The factors multiply, so either ramp at 0 keeps the floor level: near the grid, and in a
    /// strip around x 0 that leads to the vault. With both ramps at 1, a blotch of 0.5 gives a
    /// height of 5.5.
    /// </summary>
    protected override float HeightAt(Vector2 place) =>
        Blotches.Ramp(Margin(place), 5, 24) * (1 + 9 * Blotches.At(place, 8)) * Blotches.Ramp(MathF.Abs(place.X), 4, 16);

    /// <summary>
    /// The green patches read the noise at a shifted place and another scale, so they do not follow
    /// the pattern of the base colour.
    /// </summary>
    protected override Paint PaintAt(Vector2 place) => ((Paint)0x524A50).Mix(0x746658, Blotches.Ramp(Blotches.At(place, 11), 0.3f, 0.7f))
        .Mix(0x3C6458, 0.7f * Blotches.Ramp(Blotches.At(place + new Vector2(70, 30), 13), 0.6f, 0.78f))
        .Mix(0x363244, 0.8f * Blotches.Ramp(Margin(place), -3, 12));

    protected override void Strew(MeshBuilder mesh)
    {
        // Uses the same noise, with the same scale of 11, as the base colour in PaintAt, so slabs
        // lie where the floor is mixed at least halfway to its second colour. Change the two
        // together.
        Scatter(mesh, 420, place => Margin(place) < 2 && Blotches.At(place, 11) > 0.5f, 1.6f, slab =>
        {
            // The random lift keeps overlapping slabs from sharing a plane, where they would
            // flicker.
            using var flat = slab.At(new(0, slab.Between(0.01f, 0.04f), 0), new(-90, 0, 0));
            slab.Decal(((Paint)0x7A6E64).Shade(slab.Between(0.88f, 1.02f)), Outlines.Ellipse(default, 1, slab.Between(0.6f, 0.9f), 5));
        });
        Scatter(mesh, 260, _ => true, 0.42f, pebble => pebble.Pebble(Rock));
        Scatter(mesh, 300, place => Margin(place) is > 1 and < 12, 1.2f, pebble => pebble.Pebble(Rock));
        Scatter(mesh, 150, place => Margin(place) is > 1 and < 8, 0.8f, caps => caps.Mushrooms(((Paint)0x70C8F8) with { Glow = 0.75f }));
    }

    protected override void Dress(MeshBuilder mesh)
    {
        // The lower limit on the distance from x 0 leaves the way to the vault open, here and for
        // the spikes below.
        Scatter(mesh, 420, place => place.Y > -12 && Margin(place) is > 13 and < 30 && MathF.Abs(place.X) > 12, 1.2f,
            crag => crag.Crag(Rock.Shade(crag.Between(0.8f, 1)), Rock));
        Scatter(mesh, 260, place => place.Y > -10 && Margin(place) is > 6 and < 10 && MathF.Abs(place.X) > 14, 1.1f,
            spikes => spikes.Stalagmites(Rock.Shade(1.15f)));
        Face(mesh, 0, 38, 0, Vault);
        // The scale must stay 1, because Weather.Fire places the flame by the fixed BrazierHeight.
        Stand(mesh, Props.Brazier, [.. Braziers.Select(place => (place.X, place.Y, 1f))]);
        Stand(mesh, gems =>
            gems.Crystals(Gem), (-28, 31, 1.3f), (-33, 30, 0.7f), (29, 31, 1.2f), (48, 4, 0.9f), (-48, 3, 0.8f), (-20, -32, 0.6f));
        Stand(mesh, spikes =>
            spikes.Stalagmites(Rock), (-43, -30, 0.9f), (42, -31, 0.9f), (26, -35, 0.7f), (-32, -35, 0.7f), (4, -36, 0.6f));
        Stand(mesh, Hoard, (18, 30.5f, 1), (-17, 31, 0.8f));
        Face(mesh, 38, 29, 250, Props.Bones, 0.7f);
    }

    protected override void BuildObstacle(MeshBuilder mesh, int kind)
    {
        if (kind == 1)
        {
            // Rock and crystals are set off to opposite sides of the centre, so that neither hides
            // inside the other.
            mesh.Put(new(-0.6f, 0, 0.6f), 0.9f, rock => rock.Boulder(Rock.Shade(1.3f)));
            mesh.Put(new(1.4f, 0, -1.3f), 0.8f, gems => gems.Crystals(Gem));
        }
        else
        {
            mesh.Put(default, 1.1f, spikes => spikes.Stalagmites(0x968A94));
        }
    }

    /// <summary>
    /// Fires start from the height of the ground, while lamps hang at a fixed 8. The two cyan lamps
    /// sit 3 in front of the large crystals that Dress places at z 31.
    /// </summary>
    protected override IEnumerable<Node> Ambience() =>
    [
        .. Braziers.Select(place => Weather.Fire(OnGround(place.X, place.Y))),
        .. Braziers.Select(place => Weather.Lamp(new(place.X, 8, place.Y), 0xFFA050, 2.6f, 36)),
        Weather.Lamp(new(-28, 6, 28), 0x40E8D8, 2, 22),
        Weather.Lamp(new(29, 6, 28), 0x40E8D8, 2, 22),
        Weather.Air(Weather.Motes with { Color = Color.Hex(0xFF9C48, 0.8f), Scatter = 40, Speed = (1, 2.5f), Size = (0.4f, 0.8f) }),
    ];

    private static void Hoard(MeshBuilder mesh)
    {
        mesh.Sphere(Gold, default, new(3, 1.7f, 2.6f), 8, 0.12f);
        // Each profile runs from the axis out to a random radius at one height, which gives a flat
        // five-sided disc.
        mesh.Around(7, _ => mesh.Put(new(0, 0, mesh.Between(3, 4)), 1, coins =>
            coins.Lathe(Gold, [new(0, 0.4f), new(coins.Between(0.2f, 0.9f), 0.4f)], 5)));
        mesh.Put(new(0.5f, 1.3f, 0), 0.25f, gems => gems.Crystals(0xE84058));
    }

    /// <summary>The doorway to the next level down.</summary>
    private static void Vault(MeshBuilder mesh)
    {
        Paint masonry = 0x7C7480;
        mesh.Box(((Paint)0x120A12).Glowing, new(0, 4, 1.5f), new(10, 9, 1));
        mesh.Box(masonry.Shade(0.85f), new(0, 0, -2), new(13, 0.9f, 7));
        // Seven blocks form a half circle with a radius of 5.2 around a point 4 up. The one at
        // angle 0 is the keystone and gets a lighter shade.
        for (var angle = -90; angle <= 90; angle += 30)
        {
            using var turned = mesh.At(new(0, 4, 0), new(0, 0, angle));
            mesh.Box(masonry.Shade(angle == 0 ? 1.25f : 1.1f), new(0, 5.2f, -0.4f), new(2.1f, 2.4f, 3), 1.5f);
        }

        mesh.Mirrored(() =>
        {
            // Stands at x 5.2, the radius of the arch, to carry on the line of its lowest blocks.
            mesh.Box(masonry.Shade(1.1f), new(5.2f, 1.3f, -0.4f), new(2.6f, 3, 3));
            using var wing = mesh.At(new(10, 0, 1));
            mesh.Wall(masonry, 2, 6, 0.3f);
        });
    }
}
