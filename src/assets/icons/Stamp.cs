using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>A glyph in its place on an icon: centre and size are in hundredths of the icon's side, y down.</summary>
public sealed record Stamp(Glyph Glyph, Color? Tint = null, float X = 50, float Y = 50, float Size = 100, float Turn = 0)
{
    public static implicit operator Stamp(Glyph glyph) => new(glyph);

    public Stamp At(float x, float y, float size, float turn = 0) => this with { X = x, Y = y, Size = size, Turn = turn };

    public void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(X, Y);
        canvas.RotateDegrees(Turn);
        canvas.Scale(Size / Glyphs.Size);
        canvas.Translate(-Glyphs.Size / 2, -Glyphs.Size / 2);
        Glyph.ToSprite(Tint).Draw(canvas);
    }
}
