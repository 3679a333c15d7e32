/*
 * Fixed colours that styles, sprites and SVG text in the kit read, so that a shade changed here
 * changes wherever it is named.
 */
namespace Kelvaro2.Assets;

/// <summary>The interface's colours: dark slate and brass.</summary>
public static class Palette
{
    public static readonly Color Backdrop = Color.Hex(0x14111C);
    public static readonly Color PanelTop = Color.Hex(0x2E2740);
    public static readonly Color PanelBottom = Color.Hex(0x1E1A2B);
    public static readonly Color Brass = Color.Hex(0xC9A24B);
    public static readonly Color Highlight = Color.Hex(0xF0D58A);
    public static readonly Color Text = Color.Hex(0xF3E9D2);
    public static readonly Color Muted = Color.Hex(0xA89FB8);
    public static readonly Color Confirm = Color.Hex(0x4C9A4F);
    public static readonly Color Danger = Color.Hex(0xC2453A);
    /// <summary>
    /// Taken from Tints, not set here, so these two follow any change made there.
    /// </summary>
    public static readonly Color Friend = Tints.Friend;
    public static readonly Color Foe = Tints.Foe;
}
