/*
 * Draws the motifs of interiors, together with banners and torches that also serve outdoors. Wall
 * paints the whole canvas and therefore has to open a chain. Pillars, Beams, Banners and Torches
 * all stand at PillarPositions, which keeps cloth and flames on the posts, and the fixed positions
 * in Windows and Shelves fit the bays between them. Moving a pillar therefore means moving those
 * too.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

public sealed partial class Painting
{
    /// <summary>
    /// 600 apart and symmetric about the middle at 960. The windows stand halfway between, at 360,
    /// 960 and 1560, and the shelves from 130 to 590 clear the shafts, which end at 116 and begin
    /// again at 604.
    /// </summary>
    private static readonly float[] PillarPositions = [60, 660, 1260, 1860];

    public Painting Wall()
    {
        // Shows through as the mortar: blocks of 139 by 59 on a grid of 144 by 64 leave joints of
        // 5.
        Fill(Box(0, 0, Width, Height), Tone(0.9f));
        for (var row = 0; row * 64 < Height; row++)
        {
            // The random start is drawn once per row, so that upright joints do not line up
            // between rows.
            for (var x = -Between(0, 120); x < Width; x += 144)
            {
                var nearness = Between(0.58f, 0.74f);
                Fill(Box(x, row * 64, 139, 59), Tone(nearness), Tone(nearness + 0.08f));
            }
        }

        Glow(Width / 2, 520, 900, _light.WithAlpha(0.3f));
        return this;
    }

    public Painting Pillars()
    {
        foreach (var x in PillarPositions)
        {
            Fill(Box(x - 56, 0, 112, Height), Tone(0.85f), Tone(0.62f));
            Fill(Box(x - 40, 0, 26, Height), Tone(0.7f), Tone(0.4f));
            Fill(Box(x - 72, 170, 144, 34), Tone(0.45f), Tone(0.8f));
            Fill(Box(x - 76, 780, 152, 90), Tone(0.42f), Tone(0.8f));
        }

        return this;
    }

    public Painting Beams()
    {
        var (lit, dim) = (Color.Lerp(Color.Hex(0x8A5430), _shade, 0.45f), _shade.Lighter(0.03f));
        foreach (var x in PillarPositions)
        {
            // The braces end at 130, inside the crossbeam from 90 to 152, which is painted later
            // and hides their ends.
            Line(x, 290, x - 170, 130, 34, dim);
            Line(x, 290, x + 170, 130, 34, dim);
            Fill(Box(x - 34, 0, 68, Height), dim, lit);
        }

        Fill(Box(0, 90, Width, 62), dim, lit);
        Fill(Arch(780, 460, 360, 840), Tone(0.3f), Tone(0.55f));
        // Smaller by 46 on each side than the arch before it, which leaves that one as a frame.
        Fill(Arch(826, 510, 268, 840), _shade.Darker(0.5f), _shade);
        return this;
    }

    public Painting Windows()
    {
        foreach (var x in new[] { 360f, 960, 1560 })
        {
            Glow(x, 420, 380, _light.WithAlpha(0.4f));
            Fill(Arch(x - 126, 154, 252, 696), Tone(0.85f));
            Fill(Arch(x - 110, 170, 220, 680), _light.Lighter(0.6f), _light);
            Line(x, 170, x, 680, 10, Tone(0.85f));
            // Bars at 290, 420 and 550.
            for (var y = 290; y < 680; y += 130)
            {
                Line(x - 110, y, x + 110, y, 7, Tone(0.85f));
            }
        }

        return this;
    }

    /// <summary>Shelves in the left and the right bay, stocked with the given things.</summary>
    public Painting Shelves(params Glyph[] wares)
    {
        using var dimmed = new SKPaint();
        // Tints only where the wares have painted, because SrcATop keeps the alpha of the layer.
        dimmed.ColorFilter = SKColorFilter.CreateBlendMode(Tone(0.6f).WithAlpha(0.55f).ToSkia(), SKBlendMode.SrcATop);
        foreach (var left in new[] { 130f, 1330 })
        {
            for (var y = 370; y < 800; y += 170)
            {
                // The wares of a shelf gather in a layer, and the tint is applied when Restore
                // lays it down. The shadow and the board follow after that and stay untinted.
                _canvas.SaveLayer(SKRect.Create(left, y - 120, 460, 130), dimmed);
                for (var x = left + 60; x < left + 440; x += 112)
                {
                    // Four wares per shelf, on three shelves a side. An empty list would throw
                    // here.
                    new Stamp(wares[_random.Next(wares.Length)], Color.Hex(Dyes[_random.Next(Dyes.Length)]))
                        .At(x, y - 43, 104).Draw(_canvas);
                }

                _canvas.Restore();
                Fill(Box(left, y + 16, 460, 40), _shade.WithAlpha(0.6f), _shade.WithAlpha(0));
                Fill(Box(left, y, 460, 18), Tone(0.3f), Tone(0.65f));
            }
        }

        return this;
    }

    public Painting Banners(float top, uint dye)
    {
        var cloth = Color.Lerp(Color.Hex(dye), _shade, 0.25f);
        foreach (var x in PillarPositions)
        {
            // The top also chooses the form: above 0 the cloth is 150 long, as in the Arena, and
            // at 0 it hangs 470 from the upper edge, as in the Hall. The point adds 46.
            Fill(Shape($"M{x - 52} {top}h104v{(top > 0 ? 150 : 470)}l-52 46l-52 -46z"), cloth.Darker(0.45f), cloth);
            Fill(Shape($"M{x} {top + (top > 0 ? 60 : 370)}l22 34l-22 34l-22 -34z"), Firelight, Firelight.Darker(0.4f));
        }

        return this;
    }

    public Painting Torches(float y)
    {
        foreach (var x in PillarPositions)
        {
            Fill(Shape($"M{x - 24} {y - 6}h48l-17 24v60h-14v-60z"), Tone(0.6f), _shade);
            Fire(x, y, 0.9f);
        }

        return this;
    }

    /// <summary>Shafts of light from above.</summary>
    public Painting Rays()
    {
        for (var x = 500f; x < 1300; x += Between(110, 220))
        {
            // Widens from between 40 and 100 at the top to 240 at the bottom, leans to the right
            // and fades out on the way down.
            Fill(Shape($"M{x} 0h{Between(40, 100)}l420 {Height}h-240z"), _light.Lighter(0.4f).WithAlpha(0.16f), _light.WithAlpha(0));
        }

        return this;
    }
}
