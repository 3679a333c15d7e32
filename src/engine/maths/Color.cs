/*
 * Holds a colour and converts it between hex text, bytes, vectors and Skia's type. The ways out to
 * bytes share ToByte, which clamps each channel; the constructor and the multiplication do not, so
 * values above 1 can exist in between. Lighter and Darker go through Lerp, which clamps the
 * amount.
 */
using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Transparent = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.02f);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    /// <summary>The colour written as "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is no colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        var isHex = uint.TryParse(text, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value);
        // A single digit counts as if doubled: "#F80" gives 15/15, 8/15 and 0, the same as
        // "#FF8800". Of eight digits the last two are the alpha, so "#11223380" has 128/255.
        color = text.Length switch
        {
            3 => new Color((value >> 8 & 15) / 15f, (value >> 4 & 15) / 15f, (value & 15) / 15f),
            8 => Hex(value >> 8, (byte)value / 255f),
            _ => Hex(value),
        };
        // The colour is set even for refused text, so look at the result first.
        return isHex && text.Length is 3 or 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Math.Clamp(amount, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so that only the other channels move.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>"#RRGGBB", followed by "AA" unless the colour is opaque; fits into SVG and rich text.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}" + (A < 1 ? $"{ToByte(A):X2}" : "");

    /// <summary>
    /// The cast cuts off, so adding a half rounds to the nearest byte: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
