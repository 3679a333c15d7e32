using System.Text;
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>What a facet is painted with: a colour (written as <c>0xRRGGBB</c>), how much it glows and how much it shines.</summary>
public readonly record struct Paint(Vector3 Rgb, float Glow = 0, float Shine = 0)
{
    /// <summary>The same colour as polished metal.</summary>
    public Paint Metal => this with { Shine = 1 };

    /// <summary>The same colour giving its own light.</summary>
    public Paint Glowing => this with { Glow = 1 };

    public static implicit operator Paint(int rgb) => new(new Vector3((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255) / 255);

    /// <summary>Darker below 1, brighter above.</summary>
    public Paint Shade(float factor) => this with { Rgb = Vector3.Min(Rgb * factor, Vector3.One) };

    public Paint Mix(Paint other, float amount) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, amount) };

    public Color ToColor(float alpha = 1) => new(Rgb.X, Rgb.Y, Rgb.Z, alpha);

    public SKColor ToSkia(float alpha = 1) => ToColor(alpha).ToSkia();

    // Only the three values: the record's own listing would follow Metal and Glowing, each a paint again, without end.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"Rgb = {Rgb}, Glow = {Glow}, Shine = {Shine}");
        return true;
    }
}
