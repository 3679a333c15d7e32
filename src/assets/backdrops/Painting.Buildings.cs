/*
 * Draws the built motifs of a scene, from castles and tents to a ring of stones. Each public
 * method lays its shapes from back to front with the helpers of the class and returns the
 * painting, so that calls chain. Tower and LitWindow are the pieces that several motifs share.
 * Houses and StoneRing take random numbers, and so shift the details of later motifs.
 */
using SkiaSharp;

namespace Kelvaro2.Assets;

public sealed partial class Painting
{
    /// <summary>
    /// Tents takes one entry per tent by index and needs at least four, while Bunting wraps around
    /// and Shelves picks at random.
    /// </summary>
    private static readonly uint[] Dyes = [0xC2453A, 0x3A7CC2, 0xD8A038, 0x4C9A4F, 0x9A54C2];

    public Painting Castle(float x, float foot, float size, float nearness)
    {
        // As tall as the canvas, so that the wall has no visible lower edge; later motifs hide its
        // base.
        Fill(Box(x - 250 * size, foot - 110 * size, 500 * size, Height), Tone(nearness));
        // Merlons 16 wide with gaps of 12, which reach 2 into the wall so that no seam shows.
        for (var merlon = -250; merlon < 250; merlon += 28)
        {
            Fill(Box(x + merlon * size, foot - 124 * size, 16 * size, 16 * size), Tone(nearness));
        }

        // The tall middle tower comes last, in front of its neighbours.
        foreach (var (offset, width, height) in new[] { (-240, 56, 170), (240, 56, 190), (-120, 64, 240), (130, 60, 220), (0, 96, 300) })
        {
            Tower(x + offset * size, foot, width * size, height * size, nearness);
        }

        return this;
    }

    public Painting Houses(float foot, float nearness)
    {
        for (var x = -60f; x < Width; x += 200)
        {
            var top = foot - Between(170, 320);
            Fill(Box(x, top, 192, foot - top), Tone(nearness - Between(0.05f, 0.25f)), Tone(nearness));
            // The peak lies at x + 96, the middle of a house 192 wide, and the eaves stand out 16
            // on each side.
            Fill(Shape($"M{x - 16} {top}l112 {-Between(90, 140)}L{x + 208} {top}z"), Tone(nearness + 0.1f), Tone(nearness + 0.25f));
            LitWindow(x + 56, top + 40, 30);
            LitWindow(x + 136, top + 40, 30);
        }

        return this;
    }

    public Painting Tents(float foot, float nearness)
    {
        foreach (var (index, x) in new[] { 140f, 530, 1390, 1780 }.Index())
        {
            for (var stripe = -4; stripe < 4; stripe++)
            {
                // Even at nearness 1 a quarter of the dye remains, so the stripes stay distinct.
                var cloth = Color.Lerp(stripe % 2 == 0 ? Color.Hex(Dyes[index]) : Palette.Text, _shade, nearness * 0.75f);
                var left = x + stripe * 42;
                Fill(Box(left, foot - 150, 42, 150), cloth.Darker(0.45f), cloth.Darker(0.2f));
                // Roof stripes are 46 wide over wall stripes of 42, and the shift of 4 per stripe
                // joins them: the roof spans 368 over a wall of 336. The arc hangs below as a
                // scallop.
                Fill(Shape($"M{x} {foot - 300}L{left + stripe * 4} {foot - 150}a23 20 0 0 0 46 0z"), cloth.Lighter(0.1f), cloth);
            }

            Fill(Arch(x - 42, foot - 112, 84, foot), Firelight.Darker(0.6f), Firelight);
            Glow(x, foot, 190, Firelight.WithAlpha(0.4f), flatness: 3);
        }

        return this;
    }

    public Painting Bunting()
    {
        // The absolute sine makes two swags, fastened at height 130 at both edges and the middle,
        // and lowest at 240 a quarter of the way in from each side.
        float Sag(float x) => 130 + 110 * MathF.Abs(MathF.Sin(x / Width * MathF.Tau));
        for (var flag = 0; flag < 32; flag++)
        {
            var x = flag * 60f;
            var dye = Color.Lerp(Color.Hex(Dyes[flag % Dyes.Length]), _shade, 0.3f);
            Line(x, Sag(x), x + 60, Sag(x + 60), 3, _shade);
            Fill(Shape($"M{x + 8} {Sag(x + 8)}L{x + 52} {Sag(x + 52)}L{x + 30} {Sag(x + 30) + 56}z"), dye, dye.Darker(0.3f));
        }

        return this;
    }

    /// <summary>A wall of round arches, through which what lies behind is seen.</summary>
    public Painting Arcade(float top, float bottom, float bay, float nearness)
    {
        // The half bay centres an opening on the picture. Eight and a half bays must reach the
        // left edge, so a bay needs to be at least 113 wide.
        for (var x = Width / 2 - bay * 8.5f; x < Width; x += bay)
        {
            var (pier, radius) = (bay * 0.14f, bay * 0.36f);
            var opening = $"V{top + bay * 0.6f}a{radius} {radius} 0 0 0 {-2 * radius} 0V{bottom}";
            // One unit wider than the bay, to overlap the next. The opening is part of the
            // outline, so what was painted before shows through.
            Fill(Shape($"M{x} {top}h{bay + 1}V{bottom}h{-pier - 1}{opening}H{x}z"), Tone(nearness - 0.12f), Tone(nearness + 0.1f));
            Fill(Box(x - pier * 1.2f, top + bay * 0.6f, pier * 2.4f, bay * 0.04f), Tone(nearness - 0.25f));
        }

        Fill(Box(0, top - 8, Width, 20), Tone(nearness - 0.28f), Tone(nearness));
        return this;
    }

    public Painting StoneRing(float x, float y, float radius)
    {
        for (var angle = 0; angle < 360; angle += 20)
        {
            // Undoes the shift and turn after each stone; otherwise the angles would add up.
            using var restore = new SKAutoCanvasRestore(_canvas);
            _canvas.Translate(x, y);
            _canvas.RotateDegrees(angle);
            // Drawn as the lowest stone and turned into place, shading included, so the inner ends
            // are the light ones. At radius 330 the inner edge allows 109.6 per stone, just over
            // its width of 108.
            Fill(Shape($"M-54 {radius - 16}H54L68 {radius + Between(70, 90)}H-68z"), Tone(0.35f), Tone(0.9f));
            Glow(0, radius + 30, 24, _light.Lighter(0.6f));
        }

        return this;
    }

    private void Tower(float x, float foot, float width, float height, float nearness)
    {
        Fill(Box(x - width / 2, foot - height, width, height), Tone(nearness - 0.1f), Tone(nearness));
        // Overhangs the body by 0.18 of the width on each side and overlaps it by 1.
        Fill(Shape($"M{x - width * 0.68f} {foot - height + 1}L{x} {foot - height - width * 1.3f}L{x + width * 0.68f} {foot - height + 1}z"),
            Tone(nearness + 0.1f));
        LitWindow(x, foot - height * 0.85f, width * 0.18f);
    }

    private void LitWindow(float x, float top, float width)
    {
        Glow(x, top + width, width * 3, Firelight.WithAlpha(0.35f));
        Fill(Arch(x - width / 2, top, width, top + width * 1.9f), Firelight.Lighter(0.4f), Firelight);
    }
}
