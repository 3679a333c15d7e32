/*
 * Supplies the flat floor, walls and crowd from which Battlefield builds an arena. Dress walks
 * once around the oval given by RingAt and sets a piece of wall between each two neighbouring
 * points. Bay makes the tall pieces with stands and spectators, Parapet the low ones on the
 * camera's side. The half of the ring left of the middle wears the friends' cloth, the other half
 * the foes'.
 */
namespace Kelvaro2.Assets;

/// <summary>Raked sand inside a ring of walls, below stands full of both sides' supporters.</summary>
internal sealed class SandArena : Battlefield
{
    private const int Bays = 44;
    private const float WallHeight = 6;

    private static readonly Paint Masonry = 0xB9AC98;
    private static readonly Paint[] Skins = [0xE8B890, 0xB98058, 0x7FA052, 0xF0D0B0];
    private static readonly Paint[] Clothes = [0xE8DCC0, 0xD8A83C, 0x6C8A48, 0x7A5A9C, 0x8A6240];
    /// <summary>
    /// Read by Dress for the bowls and by Ambience for the flames, which keeps the two together.
    /// </summary>
    private static readonly Vector2[] Braziers = [new(-9, 30.5f), new(9, 30.5f), new(-44, 24), new(44, 24)];

    public override Color GridLines => Color.Hex(0x5A3C1C, 0.3f);

    protected override Atmosphere NewAtmosphere() => new() { Haze = Color.Hex(0xD8C8B0), HazeStart = 140, HazeEnd = 380, Vignette = 0.45f };

    protected override Light NewSun() => new() { ShadowStrength = 0.8f };

    protected override float HeightAt(Vector2 place) => 0;

    /// <summary>
    /// The sine of the distance from the middle lightens and darkens the sand by 2%, which draws
    /// rake rings about 6.3 apart.
    /// </summary>
    protected override Paint PaintAt(Vector2 place) => ((Paint)0xC8A672).Mix(0xDEC490, Blotches.At(place, 9))
        .Shade(1 + 0.02f * MathF.Sin(place.Length()))
        .Mix(0xA07C50, 0.7f * Blotches.Ramp(Margin(place), -8, 9));

    protected override void Strew(MeshBuilder mesh)
    {
        using (mesh.At(new(0, 0.01f, 0), new(-90, 0, 0)))
        {
            mesh.Decal(0xB48A5C, Outlines.Ellipse(default, 15, 15, 40));
            // Covers all but the outermost 1 of the disc below, leaving a ring. Each layer is
            // raised by another 0.01, so that the order of covering is certain.
            mesh.Decal(0xD2B884, Outlines.Ellipse(default, 14, 14, 40), 0.01f);
            mesh.Decal(0xBE9664, Outlines.Star(8, 13, 5.5f), 0.02f);
            mesh.Decal(0xD2B884, Outlines.Ellipse(default, 3, 3, 16), 0.03f);
        }

        Scatter(mesh, 330, _ => true, 0.33f, pebble => pebble.Pebble(0xB89C74));
        // Straw gathers by the wall but stops short of it: the wall's foot is 9 from the grid at
        // the sides and 8.6 at the far end.
        Scatter(mesh, 420, place => Margin(place) is > 2 and < 8, 1, straw => straw.Tuft(0xC8B058));
    }

    protected override void Dress(MeshBuilder mesh)
    {
        for (var bay = 0; bay < Bays; bay++)
        {
            // Half steps centre bay 0, the gate, on the far side. Neighbours share an end point,
            // and the last bay ends where the first began, so the ring closes.
            var (from, to) = (RingAt(bay - 0.5f), RingAt(bay + 0.5f));
            var middle = (from + to) / 2;
            // Turns the piece's x axis along the wall, from one end to the other, which leaves its
            // -z side facing the sand. Bay 0 gets a turn of 0, bay 11 on the right 90.
            using var placed = mesh.At(middle, new(0, float.RadiansToDegrees(MathF.Atan2(from.Z - to.Z, to.X - from.X)), 0));
            if (middle.Z > -22)
            {
                Bay(mesh, Vector3.Distance(from, to), middle.X < 0 ? FriendCloth : FoeCloth, isGate: bay == 0);
            }
            else
            {
                Parapet(mesh, Vector3.Distance(from, to), middle.X < 0 ? FriendCloth : FoeCloth);
            }
        }

        Stand(mesh, Props.Brazier, [.. Braziers.Select(place => (place.X, place.Y, 1f))]);
        Face(mesh, -29, 30, -6, rack => rack.WeaponRack(FriendCloth));
        Face(mesh, 29, 30, 6, rack => rack.WeaponRack(FoeCloth));
        Stand(mesh, Props.Barrel, (-47, 12, 1), (-47.5f, 8.5f, 0.85f), (36, 28.5f, 0.9f), (47, -9, 0.9f));
        Stand(mesh, Props.Crate, (47.5f, 10, 1), (-20, 31, 0.9f), (-47, -10, 0.9f));
    }

    protected override void BuildObstacle(MeshBuilder mesh, int kind)
    {
        if (kind == 0)
        {
            mesh.Column(Masonry.Shade(1.1f), 2);
            return;
        }

        mesh.Put(new(-1.4f, 0, 0.8f), 1.1f, Props.Crate);
        mesh.Put(new(1.7f, 0, 0.9f), 1.05f, kind == 1 ? Props.Barrel : Props.Crate);
        // Kind 1 sets a second barrel on the ground in front; kind 2 lifts a third crate to 3, on
        // top of the other two.
        mesh.Put(kind == 1 ? new(0.1f, 0, -1.9f) : new(0, 3, 0.8f), 0.9f, kind == 1 ? Props.Barrel : Props.Crate);
    }

    protected override IEnumerable<Node> Ambience() =>
    [
        .. Braziers.Select(place => Weather.Fire(OnGround(place.X, place.Y))),
        Weather.Air(Weather.Motes with { Color = Color.Hex(0xFFF0C8, 0.5f) }),
    ];

    /// <summary>The foot of the wall, clockwise from the middle of the far side: an oval with full corners.</summary>
    private static Vector3 RingAt(float bay)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * bay / Bays);
        // Stretches the circle so that |x/51|^4.5 + |z/34|^4.5 = 1. Halfway between two axes this
        // gives (43.7, 29.1), where a plain ellipse would give (36.1, 24) and cut off the grid's
        // corners. The absolute values are needed because a negative number raised to 4.5 is NaN.
        var reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), 4.5f) + MathF.Pow(MathF.Abs(cos), 4.5f), -1 / 4.5f);
        return new Vector3(51 * sin * reach, 0, 34 * cos * reach);
    }

    /// <summary>A stretch of wall that faces -z, with the stands behind it.</summary>
    private static void Bay(MeshBuilder mesh, float width, Paint cloth, bool isGate)
    {
        // Courses 1.9 high are set 2 apart, which leaves a joint of 0.1. The extra width closes
        // the gaps between neighbouring bays.
        for (var course = 0; course < 3; course++)
        {
            mesh.Box(Masonry.Shade(0.9f + 0.05f * course), new(0, 2 * course + 1, 1.2f), new(width + 0.4f, 1.9f, 2.2f));
        }

        mesh.Box(Masonry.Shade(1.15f), new(0, WallHeight + 0.2f, 1.1f), new(width + 0.6f, 0.6f, 2.8f));
        // One pillar for each bay, at its right end, so that each seam is covered once.
        mesh.Box(Masonry.Shade(1.08f), new(width / 2, 3.6f, 0.5f), new(1.5f, 7.2f, 2));
        if (isGate)
        {
            Portcullis(mesh);
        }
        else
        {
            // The smaller scale ends with this block; the stands below must be built at full size.
            using var hung = mesh.At(new(0, WallHeight - 0.3f, -0.2f), default, 0.75f);
            mesh.Pennant(cloth);
        }

        for (var tier = 0; tier < 5; tier++)
        {
            // Each tier rises by 1.5 and moves back by 3.6. It also grows wider, since the ring is
            // longer farther out.
            var (seat, span) = (new Vector3(0, 4.6f + 1.5f * tier, 4.2f + 3.6f * tier), width * (1.15f + 0.17f * tier));
            mesh.Box(
                Masonry.Shade(0.78f + 0.06f * (tier % 2)), seat with { Y = seat.Y / 2 }, new(span, seat.Y + mesh.Between(0, 0.05f), 3.6f));
            // The topmost tier stays empty. In a bay 8 wide, seats fall at -2.7, 0 and 2.7, each
            // then shifted by up to 0.5.
            for (var x = 1.3f - width / 2; tier < 4 && x < width / 2; x += 2.7f)
            {
                mesh.Put(seat with { X = x + mesh.Between(-0.5f, 0.5f) }, mesh.Between(0.85f, 1.15f), fan => Spectator(fan, cloth));
            }
        }
    }

    /// <summary>On the camera's side the wall is low, and seen from the stands.</summary>
    private static void Parapet(MeshBuilder mesh, float width, Paint cloth)
    {
        mesh.Box(Masonry.Shade(0.9f), new(0, 1, 1.2f), new(width, 2, 2.4f));
        mesh.Box(Masonry.Shade(1.05f), new(width / 2, 1.4f, 1.2f), new(1.8f, 2.8f, 3));
        mesh.Box(cloth.Shade(0.75f), new(0, 1.1f, 1.2f), new(width / 4, 2, 2.6f));
        mesh.Box(Masonry.Shade(0.6f), new(0, 0, 6.4f), new(width * 1.6f, mesh.Between(0.2f, 0.8f), 8));
    }

    private static void Portcullis(MeshBuilder mesh)
    {
        mesh.Box(0x231C1C, new(0, 2.6f, 0.1f), new(4, 5.2f, 0.3f));
        // One counter places both sets of bars: uprights at x from -1.5 to 1.5, crossbars at
        // heights from 0.8 to 4.8.
        for (var i = -2; i <= 2; i++)
        {
            mesh.Box(0x6A6670, new(0.75f * i, 2.6f, -0.1f), new(0.22f, 5.2f, 0.2f));
            mesh.Box(0x6A6670, new(0, 2.8f + i, -0.1f), new(4, 0.2f, 0.25f));
        }
    }

    private static void Spectator(MeshBuilder mesh, Paint cloth)
    {
        var skin = Skins[mesh.Random.Next(Skins.Length)];
        // About half the crowd wears its side's cloth, the rest a random colour from Clothes.
        mesh.Box(mesh.Random.Next(2) == 0 ? cloth : Clothes[mesh.Random.Next(Clothes.Length)], new(0, 1, 0), new(1.8f, 2, 1.5f), 0.75f);
        mesh.Sphere(skin, new(0, 2.6f, 0), 0.75f, 5);
    }
}
