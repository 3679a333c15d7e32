/*
 * Holds the paints that figures have in common, from which Look takes its default trim and metal.
 * Metallic ones pass through Metal, which needs the cast because a bare number has no such member.
 */
namespace Kelvaro2.Assets;

/// <summary>The materials that many figures share.</summary>
internal static class Paints
{
    public static readonly Paint Gold = ((Paint)0xE2B04A).Metal;
    public static readonly Paint Bronze = ((Paint)0xBC7C3E).Metal;
    public static readonly Paint Steel = ((Paint)0xB9C4D2).Metal;
    public static readonly Paint Silver = ((Paint)0xDDE6EE).Metal;
    public static readonly Paint Iron = ((Paint)0x757B88).Metal;
    public static readonly Paint BlackIron = ((Paint)0x4A4858).Metal;
    public static readonly Paint Wood = 0x85582F;
    public static readonly Paint Ivory = 0xF2E6C8;
    public static readonly Paint Linen = 0xF0EADA;
    public static readonly Paint Fur = 0xB9A88E;
    public static readonly Paint Ink = 0x24161C;
    public static readonly Paint Gullet = 0x701F2C;
    public static readonly Paint Crimson = 0xC4362E;
    public static readonly Paint Leaf = 0x6DB043;
    /// <summary>
    /// Built from components instead of a hex number, so that it can carry a glow.
    /// </summary>
    public static readonly Paint White = new(new(0.97f, 0.95f, 0.92f), Glow: 0.55f);
}
