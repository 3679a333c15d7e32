/*
 * Shapes the scenery: bridge, waterfall, lighthouse, ship, pier, farm and the mill's sails. The
 * public methods are pieces of work for Mason.Build and add facets to the shared _mesh, in the
 * frame that is current when they draw. A scope from At moves that frame until it is disposed, and
 * Mirrored repeats its work on the other side of x = 0, so half of a symmetric shape is enough.
 */
namespace Kelvaro2.Assets;

// What stands on the map only to be looked at.
internal sealed partial class Mason
{
    /// <summary>Spans the x axis.</summary>
    public void Bridge()
    {
        // Only the upper edge moves with top, the underside stays. The parapets use 1.4 against
        // the deck's 0.2 and so stand 1.2 above the road.
        Vector2[] Side(float top) => Outlines.Symmetric(
            new(0, 2.8f + top), new(5, 2.4f + top), new(13, top), new(13, -3), new(5.5f, -3), new(4.6f, 0), new(2.4f, 1.4f), new(0, 1.8f));

        _mesh.Extrude(Stone.Mix(Plaster, 0.3f), Side(0.2f), 6.4f);
        foreach (var z in (float[])[-3.5f, 3.5f])
        {
            // The scope ends with each pass of the loop, so the second parapet is placed from the
            // middle of the bridge and not from the first one.
            using var edge = At(0, 0, z);
            _mesh.Extrude(Stone.Shade(0.88f), Side(1.4f), 0.9f);
            _mesh.Mirrored(() =>
            {
                Block(Stone, new(12.6f, -1, 0), new(1.7f, 4, 1.7f));
                _mesh.Sphere(Lamplight, new(12.6f, 3.7f, 0), 0.75f, 5);
            });
        }
    }

    /// <summary>The cliff over which the river comes down from the mountains.</summary>
    public void Waterfall()
    {
        // Five streams of 1.5 lie side by side from -3.75 to 3.75. The spread scales both edges of
        // a stream alike, so neighbours keep a common edge while the fall widens from 4.5 at the
        // back to 9 at the foot.
        const int Streams = 5;
        Block(Slate, new(0, -2, -3), new(15, 13, 7), 0.8f);
        _mesh.Mirrored(() =>
        {
            _mesh.Sphere(Slate.Shade(1.2f), new(7.4f, 3, -1), new Vector3(4.4f, 10, 5), 6, 0.15f);
            _mesh.Sphere(Slate.Shade(1.1f), new(9, 0, 3), new Vector3(3.4f, 3.6f, 3), 5, 0.2f);
        });
        for (var i = 0; i < Streams; i++)
        {
            var (left, right) = (1.5f * i - 3.75f, 1.5f * i - 2.25f);
            Vector3[] Across(float y, float z, float spread) => [new(left * spread, y, z), new(right * spread, y, z)];

            var water = ((Paint)(i % 2 == 0 ? 0x8CD8EE : 0xD4F4FA)) with { Glow = 0.6f };
            // The water starts at 11.2 to clear the top of the cliff, which is at -2 + 13 = 11.
            _mesh.Drape(water, [Across(11.2f, -5, 0.6f), Across(11.2f, 0.2f, 0.85f), Across(8.6f, 1.8f, 1), Across(-1.4f, 3, 1.2f)]);
            _mesh.Sphere(Marble with { Glow = 0.7f }, new(left * 1.3f + 1, -1, 3.6f + i % 2), new Vector3(1.6f, 1.2f, 1.3f), 5);
        }
    }

    public void Lighthouse()
    {
        // A band ends with the radius at which the next begins, for instance 2.8 at height 3, so
        // the four make one smooth taper up to 12, where the gallery sits.
        for (var band = 0; band < 4; band++)
        {
            _mesh.Lathe(band % 2 == 0 ? Marble : Red, [new(band * 3, 3.1f - band * 0.3f), new(band * 3 + 3, 2.8f - band * 0.3f)]);
        }

        Drum(Slate, new(0, 12, 0), 2.8f, 0.5f, 8);
        Drum(Lamplight, new(0, 12.5f, 0), 1.5f, 2.4f, 8);
        _mesh.Cone(Red, new(0, 14.9f, 0), new(0, 17.4f, 0), 2.4f, 8);
        Arch(Timber, new(0, 0, 2.9f), 1.3f, 2.3f);
        _mesh.Around(5, i => _mesh.Sphere(Slate, new(0, -2.2f, 7 + i % 2), new Vector3(2.6f, 2.2f, 2), 5, 0.2f));
    }

    /// <summary>Lies along the x axis.</summary>
    public void Ship()
    {
        // The hull is long in z (6 and 8.6 against 1.8 and 3.1), so it is turned to lie along x.
        // Cabin, mast and sails come after the scope and are given in the ship's own axes.
        using (At(0, 0, 0, 90))
        {
            _mesh.Lathe(Timber.Shade(1.3f), [new(-0.5f, 1.8f, 6), new(2.2f, 3.1f, 8.6f)], 7);
            _mesh.Lathe(Planks.Shade(1.2f), [new(2.2f, 2.6f, 7.8f), new(2.3f, 2.6f, 7.8f)], 7);
        }

        Block(Red, new(5, 2.2f, 0), new(3.6f, 2, 4));
        // The flagpole doubles as the mast, from 2 up to 15.5.
        Flag(Red, new(0, 2, 0), 13.5f);
        _mesh.Drape(Marble,
        [
            [new(-3.2f, 13, 0.3f), new(0, 13, 0.8f), new(3.2f, 13, 0.3f)],
            [new(-4.2f, 9, 1), new(-0.4f, 9, 2.2f), new(3.6f, 9, 1)],
            [new(-4, 5, 0.3f), new(0, 5.4f, 1), new(4, 5, 0.3f)],
        ]);
        _mesh.Sheet(Plaster, new(-3.6f, 12, 0), new(-9.6f, 3, 0), new(-4.6f, 4, 0.6f));
    }

    /// <summary>Runs along the x axis.</summary>
    public void Pier()
    {
        // Starts at the origin and runs to x = 16 rather than being centred. Planks of 1.85 at
        // steps of 2 leave gaps of 0.15, and planks 2, 5 and 8 get a pair of posts.
        for (var plank = 0; plank < 9; plank++)
        {
            Block(Planks.Shade(plank % 2 == 0 ? 1 : 1.12f), new(plank * 2, 0.2f, 0), new(1.85f, 0.4f, 5));
            if (plank % 3 == 2)
            {
                Drum(Timber, new(plank * 2, -2, 2.6f), 0.5f, 3.8f, 5);
                Drum(Timber, new(plank * 2, -2, -2.6f), 0.5f, 3.8f, 5);
            }
        }
    }

    /// <summary>A mill without its sails, a cottage and their fields.</summary>
    public void Farm()
    {
        _mesh.Lathe(Plaster, [new(0, 3.8f), new(10, 2.6f)]);
        _mesh.Lathe(0xB4502E, [new(10, 3.3f), new(12, 2.4f), new(14, 0)]);
        Arch(Timber, new(0, 0, 3.55f), 1.6f, 2.8f);
        using (At(-10, 0, -2, 20, 0.85f))
        {
            Cottage(0xC8A04C);
        }

        for (var furrow = 0; furrow < 5; furrow++)
        {
            Block(0xEEC850, new(6.5f, 0, 6.5f + furrow * 2.3f), new(11 - furrow * 0.6f, 1.1f, 1.8f), 0.9f);
            Block(0x6DA83E, new(-6.5f, 0, 6.5f + furrow * 2.3f), new(11 - furrow * 0.6f, 0.7f, 1.5f), 0.9f);
        }

        _mesh.Sphere(0xE4BC50, new(8, 0.4f, 0), new Vector3(2.1f, 3, 2.1f), 6);
    }

    public void Sails()
    {
        // Boxes are centred, so a beam of 7.6 placed at 3.8 starts at the hub. The cloth begins at
        // x = 0.2, the beam's edge, and lies on one side only, which gives the four sails their
        // pinwheel look.
        for (var sail = 0; sail < 4; sail++)
        {
            using var turned = _mesh.At(default, new(0, 0, 90 * sail));
            _mesh.Box(Timber, new(0, 3.8f, 0), new(0.4f, 7.6f, 0.4f));
            _mesh.Box(Marble, new(1.2f, 4.7f, 0), new(2, 5.4f, 0.15f));
        }
    }
}
