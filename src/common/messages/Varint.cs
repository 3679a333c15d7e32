namespace Kelvaro2.Common;

/// <summary>The tags of a variable-length integer. They are the low bits of its first byte, below a two's-complement payload.</summary>
internal static class Varint
{
    public const int Null = 0;
    public const int OneByteTag = 0b1;
    public const int TagMask = 0b111;
    public const int TwoByteTag = 0b010;
    public const int FourByteTag = 0b100;
    public const int WideTag = 0b110;

    /// <summary>The only first byte with <see cref="WideTag"/> in use: all 64 bits follow it.</summary>
    public const int WideMarker = 0x46;
}
