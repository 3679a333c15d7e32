/*
 * Shapes the gate, the market, the house of heroes, the tavern and the portal with its separate
 * vortex. The public methods are handed to Mason.Build by the designs in Buildings and put walls,
 * roofs and trimmings together from the helpers of this class; Stall and Table are props used
 * here. Heights are stacked by hand, so a part's foot is usually the sum of those below it. Where
 * a using declaration opens a scope, what follows to the end of its block is placed in that frame.
 */
namespace Kelvaro2.Assets;

// The buildings between the coast and the river.
internal sealed partial class Mason
{
    /// <summary>The great gate through which adventures begin.</summary>
    public void Gate()
    {
        Rampart(Stone, default, new(13, 14, 7));
        Arch(((Paint)0xFFE9A8).Glowing, new(0, 0.3f, 3.5f), 6.4f, 9, Stone.Shade(0.62f));
        // The bars get shorter towards the sides, with tops at 9.1, 8.6 and 8.1, to follow the
        // round head of the arch. Their backs are at z = 3.65, just in front of the filling at
        // 3.62.
        for (var bar = -2; bar <= 2; bar++)
        {
            Block(Timber, new(bar * 1.15f, 6, 3.75f), new(0.35f, 3.1f - Math.Abs(bar) * 0.5f, 0.2f));
        }

        Block(Planks, new(0, 0.2f, 8), new(6.4f, 0.5f, 9));
        Block(Stone.Shade(1.05f), new(0, 14, -1), new(7, 4, 4.5f));
        Roof(Red, Stone, new(0, 18, -1), 7, 4, 4.5f);
        Arch(Lamplight, new(0, 15.8f, 1.25f), 1.6f, 2.8f);
        using (At(0, 11.4f, 3.9f))
        {
            _mesh.Extrude(Gold, Outlines.Symmetric(new(1.5f, 1.4f), new(1.4f, -0.4f), new(0, -1.7f)), 0.5f);
        }

        _mesh.Mirrored(() =>
        {
            Tower(Stone, Red, new(8.4f, 0, 2), 3.5f, 17);
            Banner(Red, new(8.4f, 7.6f, 5.3f), 5);
            Rampart(Stone.Shade(0.92f), new(13, 0, 0), new(5, 7.5f, 3));
            Tower(Stone, null, new(16, 0, 0), 2.2f, 10);
            // Runs from the top of the planks at 0.7, near their outer end, up to the front of the
            // wall, as if to hold the bridge.
            _mesh.Prism(Gloom, new(3, 0.7f, 12), new(4, 9, 3.6f), 0.14f, 0.14f, 3);
            Brazier(0xFFA030, new(5.6f, 0, 11));
        });
    }

    public void Market()
    {
        // Moves the hall back to make room for the stalls, which are placed after the scope has
        // ended and so count from the middle of the whole market.
        using (At(0, 0, -6))
        {
            Block(Stone, default, new(13, 5.5f, 9));
            for (var door = -1; door <= 1; door++)
            {
                Arch(Gloom, new(door * 4, 0.2f, 4.5f), 2.6f, 4.2f, Stone.Shade(0.7f));
            }

            Storey(new(0, 5.5f, 0), new(14, 4.6f, 10), windows: 4);
            Roof(0xE08A38, Plaster, new(0, 10.1f, 0), 14, 6, 10);
            // Stands 0.1 in front of the gable, whose face is at z = 5 in this frame. The gold
            // disc is offset by another 0.1 so that it covers the middle of the timber one.
            using var dial = At(0, 12.4f, 5.1f);
            _mesh.Decal(Timber, Outlines.Ellipse(default, 1.9f, 1.9f, 10));
            _mesh.Decal(Gold, Outlines.Ellipse(default, 1.5f, 1.5f, 10), 0.1f);
        }

        // A positive yaw turns the front towards +x, so the left stall at 28 and the right one at
        // -24 both face inwards.
        Stall(Red, 0xF09A30, new(-11, 0, 3), 28);
        Stall(Blue, 0x8CC63F, new(11.5f, 0, 2), -24);
        Stall(Teal, 0xD84848, new(1, 0, 9), 0);
        Barrel(new(-9.5f, 0, -5));
        Barrel(new(-5.5f, 0, 10.5f));
        Block(Planks, new(10, 0, -6), new(3));
        Block(Planks.Shade(1.15f), new(10, 3, -6), new(2.2f));
        Block(Planks, new(7.6f, 0, 10), new(2.2f));
    }

    /// <summary>The hall in which creatures are made stronger, with its forge.</summary>
    public void HouseOfHeroes()
    {
        // The stack adds up: plinths to 0.9 and 1.8, walls and columns of 9 to 10.8, the slab to
        // 12.1, where the roof starts. A change to one height moves everything above it.
        Block(Stone.Shade(0.85f), new(0, 0, 0), new(17, 0.9f, 19));
        Block(Stone, new(0, 0.9f, -1), new(15, 0.9f, 17));
        Block(Marble.Shade(0.92f), new(0, 1.8f, -3), new(12, 9, 11));
        Arch(Lamplight, new(0, 1.8f, 2.5f), 3, 5.6f, Gold);
        Block(Marble, new(0, 10.8f, -1), new(14.4f, 1.3f, 15.4f));
        Roof(Blue, Marble, new(0, 12.1f, -1), 14, 5, 15);
        using (At(0, 14, 6.6f))
        {
            _mesh.Blade(Gold, Outlines.Star(5, 1.9f, 0.85f), new(0, 0, 0.6f));
        }

        _mesh.Mirrored(() =>
        {
            Column(Marble, new(2.7f, 1.8f, 5.5f), 9);
            Column(Marble, new(6, 1.8f, 5.5f), 9);
            Brazier(0x70C8FF, new(5.5f, 0, 11.5f), 2.4f);
        });
        Tower(Marble, Blue, new(-10.5f, 0, -4), 3.1f, 14.5f);
        // This scope lasts to the end of the method, so parts of the main hall must be added
        // before it. Block places are relative to x = 11: the chimney at 1.5 stands at 12.5, where
        // Buildings lets the smoke rise.
        using var forge = At(11, 0, 0);
        Block(Stone, default, new(7, 5.4f, 8));
        Roof(Blue, Stone, new(0, 5.4f, 0), 7, 2.8f, 8);
        Arch(((Paint)0xFF8A30).Glowing, new(0, 0.3f, 4), 3.4f, 3.8f, Slate);
        Block(Slate, new(1.5f, 5, -2), new(2.8f, 8, 2.8f), 0.75f);
        Block(Gloom.Mix(Slate, 0.5f), new(1, 0, 8), new(1.8f, 1.6f, 1.4f), 0.6f);
        Block(Gloom.Mix(Slate, 0.7f), new(1, 1.6f, 8), new(3.4f, 0.9f, 1.4f));
    }

    public void Tavern()
    {
        using (At(-3.5f, 0, -1))
        {
            Block(Stone, default, new(11, 5.5f, 11));
            Arch(Lamplight, new(0, 0.2f, 5.5f), 2.8f, 4.4f);
            _mesh.Mirrored(() => Arch(Lamplight, new(3.6f, 1.8f, 5.5f), 1.5f, 2.2f));
            Storey(new(0, 5.5f, 0), new(12.6f, 5, 12.6f), windows: 3);
            Roof(0xB4502E, Plaster, new(0, 10.5f, 0), 12.6f, 8, 12.6f);
            Arch(Lamplight, new(0, 11.8f, 6.3f), 1.9f, 2.9f);
            // Ends at (-7.1, 20.5, -3) in the frame of the building, once the scope's (-3.5, 0,
            // -1) is added. The smoke in Buildings starts half a unit above.
            Block(Slate, new(-3.6f, 12, -2), new(2.4f, 8.5f, 2.4f), 0.85f);
            Block(Timber, new(-8.6f, 9.4f, 6), new(5, 0.45f, 0.45f));
            Block(Gold, new(-9, 6, 6), new(2.3f, 2.6f, 1));
            _mesh.Sphere(Marble, new(-9, 8.7f, 6), new Vector3(1.5f, 0.7f, 0.8f), 6);
        }

        // The quarter turn lays the ridge of this wing across that of the main house.
        using (At(7.5f, 0, -2, 90))
        {
            Storey(default, new(9, 6, 11), windows: 2);
            Roof(0xB4502E, Plaster, new(0, 6, 0), 9, 5, 11);
        }

        Barrel(new(13, 0, 4.6f));
        Barrel(new(10.4f, 0, 4.4f));
        // Rests on the two barrels before it, which are 2.4 high.
        Barrel(new(11.7f, 2.4f, 4.4f));
        Table(new(4.5f, 0, 9.5f));
        Table(new(-10, 0, 9));
    }

    /// <summary>A ring of stone on a dais, among standing stones.</summary>
    public void Portal()
    {
        Paint glow = 0x58E4F0;
        Dais(Slate.Mix(Stone, 0.5f), 12.5f, steps: 3);
        // The middle of the ring, and the height at which Buildings hangs the vortex. The two
        // values must change together.
        using (At(0, 11.6f, 0))
        {
            for (var i = 0; i < 12; i++)
            {
                using var turned = _mesh.At(default, new(0, 0, 30 * i));
                // The stones stand 8.4 from the middle at steps of 30 degrees and widen outwards
                // by 1.25 to close the ring. Every third is 3.8 long instead of 2.7.
                _mesh.Box(Slate.Shade(i % 2 == 0 ? 1 : 1.25f), new(0, 8.4f, 0), new(3.9f, i % 3 == 0 ? 3.8f : 2.7f, 3), 1.25f);
                _mesh.Decal(glow.Glowing, Outlines.Ellipse(new(0, 8.4f), 0.6f, 0.95f, 4), 1.85f);
            }

            // With a radius of 7.6 the disc reaches behind the stones, whose inner ends are at
            // 7.05 or nearer, so no gap shows at its edge.
            _mesh.Decal(((Paint)0x1E56A8).Glowing, Outlines.Ellipse(default, 7.6f, 7.6f, 16));
        }

        Crystal(glow, new(0, 24.6f, 0), 1.3f, 4.4f);
        _mesh.Mirrored(() =>
        {
            Block(Slate, new(6.6f, 2, 0), new(5, 4, 4.2f), 0.7f);
            Block(Slate.Shade(1.15f), new(14, 0, -2), new(3.2f, 9, 2.8f), 0.6f);
            Crystal(glow, new(14, 11.4f, -2), 0.95f, 3.2f);
            Block(Slate.Shade(1.15f), new(11.4f, 0, 8.6f), new(2.6f, 4.6f, 2.4f), 0.65f);
            Crystal(glow, new(11.4f, 6.6f, 8.6f), 0.8f, 2.6f);
        });
    }

    /// <summary>The whirl inside the portal, about the z axis.</summary>
    public void Vortex()
    {
        // One arm is drawn five times, 72 degrees apart, about the origin, because the node spins
        // about that point.
        for (var arm = 0; arm < 5; arm++)
        {
            using var turned = _mesh.At(default, new(0, 0, 72 * arm));
            _mesh.Decal(((Paint)0x48C4F0).Glowing, [default, new(2.6f, 0.4f), new(4.6f, 2.8f), new(4.2f, 6), new(3, 3.4f), new(1.4f, 2)]);
        }

        _mesh.Decal(((Paint)0xE4FCFF).Glowing, Outlines.Star(5, 2.6f, 1.3f), 0.1f);
    }

    private void Stall(Paint cloth, Paint wares, Vector3 foot, float yaw)
    {
        const int Stripes = 5;
        using var place = _mesh.At(foot, new(0, yaw, 0));
        Block(Planks, new(0, 0, 1.4f), new(6.6f, 1.9f, 2.6f));
        _mesh.Mirrored(() =>
        {
            Block(Timber, new(3.2f, 0, 1.2f), new(0.4f, 5.4f, 0.4f));
            Block(Timber, new(3.2f, 0, -2), new(0.4f, 6.6f, 0.4f));
        });
        // The stripes run from -3.75 to 3.75 and so overhang the posts at 3.2. A stripe has a
        // sloping sheet, a pointed flap at its lower edge and a heap of wares; the heaps are drawn
        // closer together, from -2.4 to 2.4, to stay on the counter.
        for (var i = 0; i < Stripes; i++)
        {
            var (left, right) = (1.5f * i - 3.75f, 1.5f * i - 2.25f);
            var paint = i % 2 == 0 ? cloth : Marble;
            _mesh.Sheet(paint, new(left, 6.9f, -2.4f), new(right, 6.9f, -2.4f), new(right, 5.4f, 1.6f), new(left, 5.4f, 1.6f));
            _mesh.Sheet(paint, new(left, 5.4f, 1.6f), new(right, 5.4f, 1.6f), new(left + 0.75f, 4.4f, 1.7f));
            _mesh.Sphere(i % 2 == 0 ? wares : Gold, new(left * 0.8f + 0.6f, 2.3f, 1.9f), 0.7f, 4);
        }
    }

    private void Table(Vector3 foot)
    {
        using var place = _mesh.At(foot);
        Drum(Timber, default, 0.5f, 1.8f, 4);
        Drum(Planks, new(0, 1.8f, 0), 2.2f, 0.4f, 8);
        Drum(Gold, new(0.6f, 2.2f, 0), 0.45f, 0.9f, 5);
        // The stool is placed 3.2 in front and repeated at thirds of a circle.
        _mesh.Around(3, _ => Drum(Planks.Shade(0.85f), new(0, 0, 3.2f), 0.8f, 1.2f, 5));
    }
}
