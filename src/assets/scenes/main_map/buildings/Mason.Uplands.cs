/*
 * Shapes the arena, the stronghold, the fair, the observatory, the cave and the spire, along with
 * the wheel, the orrery and the splinters, which are separate works so that Buildings can spin
 * them. Moving parts are built around the origin and set in place by Buildings, whose numbers must
 * match the stand, orb or spire left for them here. Round buildings lean on Around, which draws a
 * part in front at +z and repeats it about the y axis. ArenaBay, ArenaCrest, Die and Pips serve
 * the public methods.
 */
namespace Kelvaro2.Assets;

// The buildings beyond the river.
internal sealed partial class Mason
{
    private static readonly Paint Sandstone = 0xE8BE86;

    public void Arena()
    {
        // Tied to the size of a bay: at the wall's outer face, 14.6 from the middle, a sixteenth
        // of the circle is about 5.8 wide, which is the width of the blocks in ArenaBay. Another
        // number of bays needs another width.
        const int Bays = 16;
        Drum(0xF2DCA0, default, 13, 1, Bays);

        // The front is one tier lower, so that the sand can be seen.
        _mesh.Around(Bays, bay => ArenaBay(bay, isFront: bay is <= 2 or >= Bays - 2));
        ArenaCrest();
    }

    public void Stronghold()
    {
        Paint wall = 0xA4ACBC;
        Rampart(wall, new(0, 0, -2), new(11, 16, 10));
        // Starts 2 below the keep's top at 16, so that the flared foot of the tower, which is 2
        // high, is sunk in the masonry.
        Tower(wall, Teal, new(0, 14, -2), 2.9f, 6.5f);
        Banner(Teal, new(0, 14.4f, 3.1f), 5.4f);
        Rampart(wall.Shade(0.92f), new(0, 0, 8), new(18, 6.4f, 2.4f));
        Arch(Timber, new(0, 0.2f, 9.2f), 4, 5, wall.Shade(0.6f));
        _mesh.Mirrored(() =>
        {
            Arch(Lamplight, new(3.4f, 10.6f, 3), 1.2f, 2.6f, wall.Shade(0.6f));
            Tower(wall, null, new(10, 0, 8), 2.9f, 9.6f);
            Tower(wall, Teal, new(10, 0, -7), 2.7f, 12);
            Flag(Teal, new(10, 9.6f, 8), 4.6f);
            // In this turned frame the wall's width runs along z, from -6 to 6, and joins the
            // front and back towers. Mirrored supplies the other flank.
            using var flank = At(10, 0, 0, 90);
            Rampart(wall.Shade(0.92f), default, new(12, 6.4f, 2.4f));
        });
    }

    /// <summary>A fairground tent beside the stand of the wheel of fortune.</summary>
    public void Fair()
    {
        Paint green = 0x38A05C;
        using (At(5.5f, 0, -3))
        {
            // A section begins with the ring on which the one below ends, (6.8, 9.7) and then
            // (10.6, 4), so the tent has no gaps. The last ring has no radius and forms the tip.
            Striped(green, Plaster, new(0, 8.6f), new(6.6f, 8));
            Striped(Gold, Gold.Shade(0.85f), new(5.8f, 9.7f), new(6.8f, 9.7f));
            Striped(green, Plaster, new(6.8f, 9.7f), new(10.6f, 4));
            Striped(green, Plaster, new(10.6f, 4), new(16, 0));
            Flag(Red, new(0, 15.4f, 0), 4);
            Arch(Lamplight, new(0, 0.2f, 8.35f), 3.2f, 4.8f, Red);
        }

        using (At(-8.5f, 0, 2))
        {
            Block(Planks, default, new(9, 1, 5));
            // The two legs meet at height 11, which is where Buildings puts the hub of the wheel,
            // 0.8 further forward so that it turns clear of them.
            _mesh.Mirrored(() => _mesh.Prism(Timber, new(3.4f, 1, -0.6f), new(0, 11, -0.6f), 0.6f, 0.5f, 4));
            // Points down, with its tip at 16.2 and 0.7 in front of the wheel, whose rim reaches
            // above that.
            _mesh.Cone(Red, new(0, 19.4f, 0.9f), new(0, 16.2f, 0.9f), 1.1f, 4);
        }

        Die(new(10.5f, 0, 9), 25, 4);
        Die(new(-1, 0, 10.5f), -20, 3);
        for (var coin = 0; coin < 3; coin++)
        {
            // The stacks shrink from 2 to 1.45 and 0.9, and the middle one is set 1.8 further
            // forward.
            Drum(Gold, new(-7 - coin * 1.7f, 0, 8.5f + coin % 2 * 1.8f), 1.1f, 2 - coin * 0.55f, 7);
        }
    }

    public void WheelOfFortune()
    {
        Paint[] fields = [Red, Marble, Blue, Gold, 0x38A05C, Marble];
        var rim = MeshBuilder.Polygon(12);
        for (var i = 0; i < rim.Length; i++)
        {
            // Twelve wedges take six paints, so the row of colours is repeated once. The remainder
            // in the last corner leads the twelfth wedge back to the first corner.
            _mesh.Decal(fields[i % fields.Length] with { Glow = 0.35f }, [default, rim[i] * 6.4f, rim[(i + 1) % rim.Length] * 6.4f]);
        }

        Hoop(Gold, 6.4f, 0.6f, rim.Length);
        _mesh.Sphere(Gold, default, 1.2f, 6);
    }

    /// <summary>The seers' round temple.</summary>
    public void Observatory()
    {
        Dais(Marble, 12.5f, steps: 3);
        Drum(0x8C8CC8, new(0, 2.1f, 0), 6, 8);
        Arch(((Paint)0xC8B4FF).Glowing, new(0, 2.1f, 5.75f), 2.6f, 5, Gold);
        // Half a step of the eight columns: the nearest ones stand 22.5 degrees to either side,
        // and the door in front stays free.
        using (At(0, 0, 0, 22.5f))
        {
            _mesh.Around(8, _ => Column(Marble, new(0, 2.1f, 7.8f), 7.6f));
        }

        Drum(Marble, new(0, 9.7f, 0), 9.4f, 1.1f, 12);
        Drum(Gold, new(0, 10.8f, 0), 8.4f, 0.6f, 12);
        _mesh.Lathe(0x5058C8, [new(11.4f, 8), new(14, 7.2f), new(16.2f, 5), new(17.4f, 1.6f)], 12);
        _mesh.Lathe(Gold, [new(17.3f, 1.9f), new(18.4f, 0.6f), new(19.6f, 1.3f)], 6);
        // The orb that the orrery circles; Buildings places the rings at the same height of 22.
        _mesh.Sphere(((Paint)0xB8E4FF) with { Glow = 0.7f }, new(0, 22, 0), 2.4f, 8);
        _mesh.Mirrored(() =>
        {
            Block(Marble, new(14, 0, 4), new(2.6f, 8, 2.6f), 0.5f);
            using var tip = At(14, 10, 4);
            _mesh.Blade(Gold with { Glow = 0.5f }, Outlines.Star(4, 2, 0.7f), new(0, 0, 0.5f));
        });
    }

    /// <summary>The rings that circle the seers' orb.</summary>
    public void Orrery()
    {
        // The angles lie 28 degrees to either side of 90, so the rings are nearly level and cross
        // each other. The test against 90 picks the ring's colour and puts the two balls on
        // opposite sides.
        foreach (var tilt in (float[])[62, 118])
        {
            using var tilted = _mesh.At(default, new(tilt, 0, 0));
            Hoop(Gold, 4.6f, 0.28f, 12);
            _mesh.Sphere(tilt < 90 ? Red : Teal, new(tilt < 90 ? 4.5f : -4.5f, 0, 0), 0.9f, 5);
        }
    }

    /// <summary>A crag with a skull for a door.</summary>
    public void Cave()
    {
        Paint rock = 0x686480, bone = 0xE4DCC4, glow = 0x9CF050;
        _mesh.Sphere(rock, new(0, 3, -5), new Vector3(12.5f, 15, 9), 8, 0.14f);
        _mesh.Cone(rock.Shade(1.15f), new(-6, 5, -7), new(-7.5f, 22, -7), 5.5f);
        _mesh.Cone(rock.Shade(0.9f), new(7.5f, 3, -6), new(9.5f, 17.5f, -6), 5);
        _mesh.Sphere(bone, new(0, 11, 3), new Vector3(6.4f, 5.4f, 5), 8);
        Block(Gloom, new(0, 0, 4), new(8, 8, 4.4f));
        Arch(glow.Shade(0.75f).Glowing, new(0, 0.4f, 6.2f), 4.4f, 5, Gloom);
        Block(bone, new(0, 6.2f, 6), new(8, 2, 3.4f));
        _mesh.Cone(Gloom, new(0, 8.5f, 7.6f), new(0, 10.4f, 7.9f), 0.9f, 3);
        _mesh.Mirrored(() =>
        {
            _mesh.Sphere(Gloom, new(2.6f, 11.4f, 6.6f), new Vector3(1.9f, 1.8f, 1.2f), 6);
            // Reaches to z = 8.4, beyond the socket's 7.8, so the glow shows in front of the dark.
            _mesh.Sphere(glow.Glowing, new(2.5f, 11.5f, 7.6f), 0.8f, 5);
            // The fourth number is the thickness; it falls to 0 and brings the horn to a point.
            _mesh.Tube(bone.Shade(0.85f), [new(5, 13, 3, 1.6f), new(8.6f, 14.4f, 3.4f, 1.2f), new(9.4f, 18.6f, 4, 0)]);
            _mesh.Cone(bone, new(1, 6.3f, 7.2f), new(1, 4.8f, 7.2f), 0.7f, 4);
            _mesh.Cone(bone, new(3, 6.3f, 7.2f), new(3, 3, 7.2f), 0.95f, 4);
            _mesh.Sphere(rock.Shade(1.1f), new(8.4f, 1.5f, 3), new Vector3(4.6f, 6, 4), 6, 0.18f);
            _mesh.Sphere(rock, new(13.6f, 0.5f, 1), new Vector3(2.8f, 3.2f, 3), 5, 0.18f);
            Brazier(glow, new(6.6f, 0, 11));
        });
        Block(rock.Shade(1.3f), new(0, 0, 8.6f), new(8, 0.6f, 5));
    }

    /// <summary>A dark spire that has come apart and hangs in the air.</summary>
    public void Spire()
    {
        Paint wall = 0x5C5088, glow = 0xE08CFF;
        Dais(wall.Shade(1.35f), 13, steps: 3, sides: 6);
        _mesh.Lathe(wall, [new(2, 7), new(5, 5.4f), new(9, 4.8f), new(10, 6)], 6);
        Arch(glow.Glowing, new(0, 2.1f, 6.1f), 2.6f, 4.8f, Gold);
        // The glowing core runs from 10 to 19 inside the broken walls and shows through the gaps
        // at 10 to 11.8 and 15.4 to 17.4.
        Drum(glow.Glowing, new(0, 10, 0), 2.2f, 9, 6);
        _mesh.Lathe(wall.Shade(1.15f), [new(11.8f, 3), new(13, 4.6f), new(15.4f, 5)], 6);
        _mesh.Lathe(wall.Shade(1.3f), [new(17.4f, 2.4f), new(18.6f, 3.8f), new(19.6f, 4.2f)], 6);
        Crystal(glow, new(0, 24.4f, 0), 2.2f, 7.6f);
        // Shifts the six claws by half a step, to 30, 90 degrees and so on, which keeps the one
        // place in front of the door open.
        using var between = At(0, 0, 0, 30);
        _mesh.Around(6, _ =>
        {
            _mesh.Cone(Gold, new(0, 19.4f, 3.5f), new(0, 22.6f, 4.4f), 0.6f, 4);
            _mesh.Tube(wall.Shade(0.85f), [new(0, 0, 11.4f, 1.5f), new(0, 4.6f, 12.4f, 1.1f), new(0, 9, 10.8f, 0)], 4);
        });
    }

    /// <summary>The splinters that circle the spire.</summary>
    public void Splinters() => _mesh.Around(5, i => Crystal(0xC8A0FF, new(0, i % 3 * 2, 9.5f), 0.9f, 3.2f));

    /// <summary>A bay of the arena's wall: arches in one tier or two, and behind the sand a stand and, every other bay, a flag.</summary>
    private void ArenaBay(int bay, bool isFront)
    {
        for (var tier = 0; tier < (isFront ? 1 : 2); tier++)
        {
            Block(Sandstone.Shade(1 + 0.05f * tier), new(0, tier * 5.6f, 13.6f), new(5.8f, 5, 2));
            // The cornice ends at 5.7, slightly above the foot of the next tier at 5.6, so no slit
            // is left between them.
            Block(Sandstone.Shade(0.8f), new(0, tier * 5.6f + 5, 13.6f), new(6.1f, 0.7f, 2.7f));
            Arch(bay == 0 ? Lamplight : 0x54342C, new(0, tier * 5.6f + 0.5f, 14.6f), 2.6f, 3.7f, Sandstone.Shade(0.78f));
        }

        if (!isFront)
        {
            Block(bay % 2 == 0 ? Red : Marble, new(0, 0, 11.7f), new(5, 6.4f, 1.9f));
            Block(Sandstone.Shade(0.9f), new(0, 0, 10), new(4.3f, 3.6f, 1.8f));
        }

        if (!isFront && bay % 2 == 1)
        {
            // Bays 3 to 13 with odd numbers come here: 5, 9 and 13 fly red, 3, 7 and 11 gold. The
            // foot at 11.3 is the top of the second cornice.
            Flag(bay % 4 == 1 ? Red : Gold, new(0, 11.3f, 13.6f), 4.6f);
        }
    }

    /// <summary>Two swords leaning on a round red shield, over the far side of the arena.</summary>
    private void ArenaCrest()
    {
        _mesh.Mirrored(() =>
        {
            // The frame's origin lies on the mirror plane, so the sword and its reflection cross
            // there, behind the shield.
            using var leaning = _mesh.At(new(0, 16, -13), new(0, 0, 40));
            _mesh.Blade(0xDDE4EE, Outlines.Symmetric(new(0.9f, -3), new(0.9f, 5), new(0, 6.8f)), new(0, 1, 0.4f));
            _mesh.Box(Gold, new(0, -3, 0), new(3.6f, 0.7f, 0.8f));
            _mesh.Box(Timber, new(0, -4.6f, 0), new(0.7f, 2.8f, 0.7f));
        });
        _mesh.Sphere(Red, new(0, 15.6f, -12.4f), new Vector3(2.3f, 2.5f, 0.7f), 8);
        _mesh.Sphere(Gold, new(0, 15.6f, -11.7f), 0.8f, 5);
    }

    private void Die(Vector3 foot, float yaw, float size)
    {
        // The frame is scaled by size, so the die is a unit cube and the pips are fractions of its
        // side. Raising it by half its size sets it on the ground: a die of 4 has its middle at 2.
        using var place = _mesh.At(foot + new Vector3(0, size / 2, 0), new(0, yaw, 0), size);
        _mesh.Box(Marble, default, Vector3.One);
        Pips([new(-0.25f, -0.25f), default, new(0.25f, 0.25f)]);
        // Turns decals that face +z to face upwards. Pips are put on the front and the top only.
        using var top = _mesh.At(default, new(-90, 0, 0));
        Pips([new(-0.25f, -0.25f), new(0.25f, -0.25f), new(-0.25f, 0.25f), new(0.25f, 0.25f)]);
    }

    /// <summary>
    /// The face of the unit cube is at 0.5; 0.52 keeps the pips just outside it.
    /// </summary>
    private void Pips(Vector2[] places) => Array.ForEach(places, pip => _mesh.Decal(Gloom, Outlines.Ellipse(pip, 0.11f, 0.11f, 6), 0.52f));
}
