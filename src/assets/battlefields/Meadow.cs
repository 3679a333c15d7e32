/*
 * Supplies the land, plants and props from which Battlefield builds a green map. Three measures of
 * a place steer nearly all of it: Margin, the distance from the grid; FromPond, the distance from
 * the water; and Wear, the bareness of the track. HeightAt, PaintAt and the Scatter conditions in
 * Strew share them, so the ground's shape, its colour and what grows there agree. A threshold
 * changed in one usually has to change in the others.
 */
namespace Kelvaro2.Assets;

/// <summary>A sunny clearing between two camps, with a pond at the edge of the wood.</summary>
internal sealed class Meadow : Battlefield
{
    private static readonly Paint Stone = 0x9A9C98;
    private static readonly Vector2 Pond = new(6, 38);
    private static readonly Paint[] Petals = [0xFFFFFF, 0xFFE066, 0xF08CB4, 0xA9A0F5];
    private static readonly Paint[] Leaves = [0x4F9138, 0x6AA33A, 0x3F8240, 0x86AC3C, 0xD0902F];

    public override Color GridLines => Color.Hex(0x21400F, 0.3f);

    protected override Atmosphere NewAtmosphere() => new() { Haze = Color.Hex(0xA8CCB4), HazeStart = 135, HazeEnd = 330, Vignette = 0.42f };

    protected override Light NewSun() => new() { ShadowStrength = 0.8f };

    /// <summary>
    /// The hills blend into a bed at -1.6 as FromPond falls from 1.45 to 0.75. At the closest edge
    /// of the grid, (6, 25.4), it is 12.6 / 7 = 1.8, give or take the noise, so the pond doesn't
    /// dent the tiles.
    /// </summary>
    protected override float HeightAt(Vector2 place) =>
        float.Lerp(
            Blotches.Ramp(Margin(place), 4, 34) * (1 + 7 * Blotches.At(place, 22)), -1.6f, Blotches.Ramp(FromPond(place), 1.45f, 0.75f));

    /// <summary>
    /// Bare earth is mixed in last and so covers the greens. Taking the larger of track and shore,
    /// not their sum, keeps its share at 90% or less.
    /// </summary>
    protected override Paint PaintAt(Vector2 place) => ((Paint)0x5F9A3E).Mix(0x93B94E, Blotches.Ramp(Blotches.At(place, 15), 0.3f, 0.75f))
        .Mix(0x3F7A3A, 0.85f * Blotches.Ramp(Margin(place), -2, 14))
        .Mix(0xB89C66, 0.9f * Math.Max(Wear(place), Blotches.Ramp(FromPond(place), 1.35f, 1.1f)));

    protected override void Strew(MeshBuilder mesh)
    {
        // The water lies between the bed at -1.6 and the level ground at 0, and is wider than the
        // hollow, so the banks hide its rim. The block ends the placement before the scattering,
        // which works in upright coordinates.
        using (mesh.At(new(Pond.X, -0.55f, Pond.Y), new(-90, 0, 0)))
        {
            mesh.Decal(0x62B4C8, Outlines.Ellipse(default, 20, 10, 16));
            // The last argument lifts each layer over the one beneath: deep water by 0.05, the
            // pads by 0.1.
            mesh.Decal(0x4A9CC0, Outlines.Ellipse(default, 11.5f, 4.6f, 11), 0.05f);
            foreach (var pad in new Vector2[] { new(-8, 2), new(-5.6f, 3.2f), new(7, -1), new(9.4f, 1.2f), new(5.5f, 2.6f) })
            {
                mesh.Decal(0x6DB04A, Outlines.Ellipse(pad, 1, 1, 7), 0.1f);
            }
        }

        // Tufts on the tiles are about half as large as those around them, to keep the grid
        // readable.
        Scatter(mesh, 520, place => IsGreen(place) && Margin(place) < 0, 0.6f, tuft => tuft.Tuft(0x9CCB55));
        Scatter(mesh, 620, place => IsGreen(place) && Margin(place) is > 0 and < 18, 1.25f, tuft => tuft.Tuft(0x86BC4A));
        // The noise test gathers the flowers in patches. Of the 1500 tries, those that miss it are
        // dropped, not moved.
        Scatter(mesh, 1500, place => IsGreen(place) && Margin(place) is > -1 and < 16 && Blotches.At(place, 7) > 0.58f, 1.1f,
            flower => flower.Flower(Petals[flower.Random.Next(Petals.Length)]));
        Scatter(mesh, 420, place => Wear(place) > 0.4f, 0.42f, pebble => pebble.Pebble(0xB4A88E));
        // The pebbles end at 1.25, where IsGreen lets the grass begin.
        Scatter(mesh, 900, place => FromPond(place) is > 1 and < 1.25f, 0.95f, pebble => pebble.Pebble(Stone));
    }

    protected override void Dress(MeshBuilder mesh)
    {
        Stand(mesh, Oak, (-57, 22, 1.05f), (-54, 43, 1), (-24, 46, 0.95f), (-12, 52, 1), (28, 45, 1), (55, 43, 1.05f), (59, 21, 1),
            (-57, 3, 0.9f));
        Stand(mesh, Pine, (-64, 33, 1), (-35, 50, 1), (19, 52, 0.9f), (38, 52, 1), (65, 33, 1), (58, 4, 0.85f), (3, 54, 0.85f));
        // Straight in front of the grid the tries reach no farther than -40, a margin of 14.6, so
        // no tree can block the camera there.
        Scatter(mesh, 150, place => Margin(place) > 27, 1, tree => (tree.Random.Next(2) == 0 ? Oak : (Action<MeshBuilder>)Pine)(tree));
        Stand(mesh, bush =>
            bush.Bush(0x4C8F3A, 0xE2483C), (-15, 32, 1), (26, 33, 1.1f), (-49, 12, 1), (49, -14, 1), (-36, -33, 1), (20, -34, 0.9f));
        Stand(mesh, bush =>
            bush.Bush(0x5E9E3C), (-19, 37, 1.3f), (50, 14, 1.1f), (-48, -19, 1.1f), (42, -31, 1.2f), (-44, -30, 1.3f), (-9, -35, 1));
        Stand(mesh, rock => rock.Boulder(Stone), (-11, 42, 1), (22, 41, 0.8f), (-50, -8, 0.7f), (47, -23, 0.65f), (34, -34, 0.6f));
        Stand(mesh, caps => caps.Mushrooms(0xD8473A), (-47, 7, 0.9f), (30, 30, 0.8f), (48, -8, 0.8f), (-27, -31, 0.8f));
        Face(mesh, -22, -34, 12, Props.Log);
        mesh.Mirrored(() => Face(mesh, 28, 37, 8, fence => fence.Fence(2)));
        Camp(mesh, -1, FriendCloth);
        Camp(mesh, 1, FoeCloth);
    }

    protected override void BuildObstacle(MeshBuilder mesh, int kind)
    {
        if (kind == 1)
        {
            mesh.Put(default, 1.1f, Props.Stump);
            mesh.Put(new(2.2f, 0, -2), 0.9f, caps => caps.Mushrooms(0xD8473A));
        }
        else
        {
            mesh.Put(default, kind == 0 ? 1.1f : 0.95f, rock => rock.Boulder(Stone));
            // Greens the facets above 2 that lean less than about 44 degrees from level. It comes
            // before the bush and the tufts, so that they keep their own colours.
            mesh.Repaint(facet => facet is { Normal.Y: > 0.72f, Centre.Y: > 2 } ? facet.Paint.Mix(0x6A9C40, 0.8f) : facet.Paint);
            // The scale is 0.61 for kind 2 but 0.01 for kind 0, whose bush is too small to notice.
            mesh.Put(new(-1.9f, 0, -1.7f), 0.3f * kind + 0.01f, bush => bush.Bush(0x4C8F3A, 0xE2483C));
        }

        mesh.Around(5, _ => mesh.Put(new(0, 0, 3.1f), 1.1f, tuft => tuft.Tuft(0x86BC4A)));
    }

    protected override IEnumerable<Node> Ambience() =>
    [
        Weather.Air(Weather.Motes with { Color = Color.Hex(0xFFF2B0, 0.7f) }),
        Weather.Air(Weather.Motes with
        {
            PerSecond = 1.6f,
            Shape = ParticleShape.Leaf,
            Blending = Blending.Transparent,
            Color = Color.Hex(0xE0B040),
            Acceleration = new Vector3(0, -0.3f, 0.8f),
            Spin = (-120, 120),
            Size = (0.9f, 1.3f),
        }),
    ];

    private static void Oak(MeshBuilder mesh) => mesh.Oak(Leaves[mesh.Random.Next(Leaves.Length)]);

    private static void Pine(MeshBuilder mesh) => mesh.Pine(0x2F6E48);

    /// <summary>1 on the shore.</summary>
    private static float FromPond(Vector2 place) => ((place - Pond) / new Vector2(15, 7)).Length() + 0.3f * (Blotches.At(place, 7) - 0.5f);

    /// <summary>How bare the grass is worn, along the track that winds across the field.</summary>
    private static float Wear(Vector2 place) =>
        Blotches.Ramp(MathF.Abs(place.Y + 2 - 6 * MathF.Sin(place.X / 19)) + 9 * Blotches.At(place, 6), 10, 5.5f);

    private static bool IsGreen(Vector2 place) => Wear(place) < 0.4f && FromPond(place) > 1.25f;

    /// <summary>
    /// The side, -1 or 1, flips both x and turn: the tent stands at -42 turned by -25, or at 42
    /// turned by 25. Mirrored wouldn't do, as the cloth differs.
    /// </summary>
    private void Camp(MeshBuilder mesh, int side, Paint cloth)
    {
        Face(mesh, 42 * side, 36, 25 * side, tent => tent.Tent(cloth), 1.1f);
        Face(mesh, 47 * side, 24, 12 * side, standard => standard.Standard(cloth));
        Stand(mesh, Props.Barrel, (34 * side, 32, 0.9f));
        Stand(mesh, Props.Crate, (50 * side, 30, 1));
    }
}
