/*
 * Supplies the shapes, colours and weather from which Battlefield builds a desert map. The base
 * class calls HeightAt and PaintAt for the terrain, Strew and Dress for the two backdrop meshes,
 * and BuildObstacle once for each kind. Dune drives both height and colour, so the shading follows
 * the ridges. Props placed through Face, Stand and Scatter take their height from HeightAt, and so
 * move with any change to it.
 */
namespace Kelvaro2.Assets;

/// <summary>The court of a fallen temple, half buried in dunes, in the late sun.</summary>
internal sealed class DesertRuins : Battlefield
{
    private static readonly Paint Sandstone = 0xDDBE8C;
    private static readonly Paint RedRock = 0xB8683F;
    private static readonly Paint Turquoise = 0x2FA8A0;

    public override Color GridLines => Color.Hex(0x5A3214, 0.32f);

    protected override Atmosphere NewAtmosphere() => new()
    {
        Haze = Color.Hex(0xF0BE86),
        HazeStart = 135,
        HazeEnd = 300,
        LightFromAbove = Color.Hex(0x8A84A8),
        LightFromBelow = Color.Hex(0x8A6650),
        Vignette = 0.45f,
    };

    protected override Light NewSun() => new() { Color = Color.Hex(0xFFE2B8), ShadowStrength = 0.82f };

    /// <summary>
    /// Dune lies between 0 and 1, so the factor runs from 1 in a trough to 4.5 on a crest. The ramp
    /// starts 3 outside the grid, which keeps the tiles level.
    /// </summary>
    protected override float HeightAt(Vector2 place) => Blotches.Ramp(Margin(place), 3, 26) * (1 + 3.5f * Dune(place));

    /// <summary>
    /// The last, darker tone is weighted by 1 - Dune: it reaches 60% in the troughs away from the
    /// grid and vanishes on the crests.
    /// </summary>
    protected override Paint PaintAt(Vector2 place) => ((Paint)0xD09E5C).Mix(0xE4BE7C, Blotches.At(place, 13))
        .Mix(0xC07F48, 0.6f * Blotches.Ramp(Margin(place), -4, 14) * (1 - Dune(place)));

    protected override void Strew(MeshBuilder mesh)
    {
        const float Slab = 3.6f;
        for (var row = -9; row <= 10; row++)
        {
            for (var column = -13; column <= 13; column++)
            {
                // For a negative odd row, row & 1 is still 1, where row % 2 would give -1. Row -9,
                // column 0 thus lands at (1.8, -32.4), half a slab to the right like the other odd
                // rows.
                var place = new Vector2(column + 0.5f * (row & 1), row) * Slab;
                var bare = Blotches.Ramp(Blotches.At(place + new Vector2(40, 9), 15), 0.45f, 0.7f);
                // The slabs lie at a fixed height, so their middles must stay within a margin of
                // 2.5, before the dunes begin to rise at 3. About one slab in ten is left out.
                if (bare > 0.1f && Margin(place) < 2.5f && mesh.Between(0, 1) < 0.9f)
                {
                    using var laid = mesh.At(new(place.X, 0.02f, place.Y), new(-90, mesh.Between(-3, 3), 0));
                    mesh.Decal(PaintAt(place).Mix(0xA88E6E, bare * mesh.Between(0.5f, 0.9f)), Outlines.Ellipse(default, 2.3f, 2.3f, 4));
                }
            }
        }

        Scatter(mesh, 190, _ => true, 0.4f, pebble => pebble.Pebble(0xC09868));
        Scatter(mesh, 150, place => Margin(place) > 1, 1, pebble => pebble.Pebble(Sandstone));
        Scatter(mesh, 260, place => Margin(place) is > 0 and < 20, 1.4f, tuft => tuft.Tuft(0xA8A050));
    }

    protected override void Dress(MeshBuilder mesh)
    {
        Face(mesh, 0, 37, 0, Gate);
        foreach (var (x, drums) in new[] { (-44, 5), (-34, 2), (-24, 5), (24, 3), (34, 5), (44, 1) })
        {
            Face(mesh, x, 33, 0, column => column.Column(Sandstone, drums), 0.9f);
        }

        mesh.Mirrored(() => Face(mesh, 27, 42, 0, wall => wall.Wall(Sandstone, 8, 5, 0.8f)));
        Face(mesh, -51, 4, 82, wall => wall.Wall(Sandstone, 4, 3, 0.8f));
        Face(mesh, 28, -34, -6, wall => wall.Wall(Sandstone, 4, 2, 0.9f));
        Face(mesh, 51, 8, 0, obelisk => obelisk.Obelisk(Sandstone, Turquoise), 1.15f);
        Face(mesh, -30, -33, 75, Props.Bones);
        Face(mesh, 49, -8, 200, Props.Bones, 0.7f);
        Stand(mesh, palm => palm.Palm(0x5C9A3C), (-54, 25, 1), (-59, 33, 1.1f), (-50, 42, 0.9f), (55, 27, 1), (51, 40, 1.05f));
        Stand(mesh, Props.Cactus, (-48, -14, 0.9f), (47, -21, 0.8f), (17, 32, 0.8f), (57, 15, 1));
        Stand(mesh, rock => rock.Boulder(RedRock), (-46, -26, 0.8f), (44, -31, 0.8f), (-56, 15, 1), (-6, -35, 0.55f), (62, 36, 1.5f));
        Stand(mesh, Urn, (-15, 32, 1), (-18, 31, 0.7f), (39, 30, 0.9f), (-47, 18, 0.9f), (15, -33, 0.8f));
        // Fifteen crags, from x = -76 to 78, close the view behind the gate; the random depth and
        // scale keep their line ragged.
        for (var x = -76; x < 80; x += 11)
        {
            Stand(mesh, crag => crag.Crag(RedRock, 0xD8985C), (x, mesh.Between(55, 63), mesh.Between(1.2f, 1.7f)));
        }
    }

    protected override void BuildObstacle(MeshBuilder mesh, int kind)
    {
        switch (kind)
        {
            case 0:
                mesh.Column(0xEAD6B0, 2);
                break;
            case 1:
                mesh.Put(default, 1.05f, rock => rock.Boulder(RedRock));
                break;
            default:
                mesh.Put(default, 1.1f, Props.Cactus);
                // Repeats the pebble at quarter turns, 2 from the middle.
                mesh.Around(4, _ => mesh.Put(new(0, 0, 2), 1.3f, pebble => pebble.Pebble(RedRock)));
                break;
        }
    }

    /// <summary>
    /// The fires burn in the gate's braziers: Dress puts the gate at (0, 37) and Gate sets the
    /// bowls at x = 11 and -11, 6 nearer the camera, which gives 31. Move one and the other must
    /// follow.
    /// </summary>
    protected override IEnumerable<Node> Ambience() =>
    [
        Weather.Air(Weather.Motes with { Color = Color.Hex(0xFFE0A8, 0.55f), Direction = Vector3.UnitX, Scatter = 10, Speed = (5, 9) }),
        Weather.Fire(OnGround(-11, 31)),
        Weather.Fire(OnGround(11, 31)),
    ];

    /// <summary>
    /// 1 along a crest, where the sine crosses 0, and 0 midway between crests. Taking the absolute
    /// value makes the crests sharp and the troughs round; the noise bends the lines.
    /// </summary>
    private static float Dune(Vector2 place) => 1 - MathF.Abs(MathF.Sin((place.X + 1.6f * place.Y) / 17 + 3 * Blotches.At(place, 26)));

    private static void Urn(MeshBuilder mesh)
    {
        mesh.Lathe(0xB85E38, [new(0, 0.7f), new(1.6f, 1.4f), new(2.7f, 0.65f), new(3.3f, 0.9f)], 7);
        // The band is some 0.06 wider than the body at the same heights, or it would be hidden
        // inside.
        mesh.Lathe(Turquoise, [new(1.4f, 1.38f), new(1.6f, 1.46f), new(1.85f, 1.3f)], 7);
    }

    private static void Gate(MeshBuilder mesh)
    {
        for (var step = 0; step < 3; step++)
        {
            // The tops come to 0, 0.5 and 1, while the footprint shrinks from 20 by 14 to 16 by 8.
            // The lower part of each box is sunk, so that uneven ground shows no gap.
            mesh.Box(Sandstone.Shade(0.92f), new(0, 0.5f * step - 1, 2), new(20 - 2 * step, 2, 14 - 3 * step));
        }

        mesh.Box(0x3C2A22, new(0, 5, 3), new(10, 9, 1));
        mesh.Box(Sandstone, new(0, 10.4f, 1), new(17, 2.2f, 5), 1.08f);
        mesh.Box(Turquoise, new(0, 9.1f, 1), new(15.6f, 0.7f, 4.6f));
        mesh.Prism(0xE8B83C, new(0, 10.2f, -1.4f), new(0, 10.2f, -2), 1.7f, 1.5f, 10);
        mesh.Mirrored(() =>
        {
            mesh.Box(Sandstone, new(6, 4.8f, 1), new(4.2f, 8.4f, 4.6f), 0.85f);
            mesh.Box(Turquoise, new(6, 2.6f, 1), new(4.2f, 0.7f, 4.6f));
            mesh.Put(new(11, -0.6f, -6), 1, Props.Brazier);
        });
    }
}
