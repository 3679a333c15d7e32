namespace Kelvaro2.Engine;

/// <summary>A gradient between the four corners of a text, which multiplies its colours.</summary>
public sealed record CornerColors(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public CornerColors(Color top, Color bottom)
        : this(top, top, bottom, bottom)
    {
    }
}
