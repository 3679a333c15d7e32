namespace Kelvaro2.Engine;

/// <summary>The sky, the haze and all light that comes from no <see cref="Light"/>. It belongs on the camera's node.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The colour behind everything at the top of the view. On a film it may be transparent.</summary>
    public Color SkyTop { get; set; } = Color.Hex(0x5C8FCB);

    public Color SkyBottom { get; set; } = Color.Hex(0xC9DCE6);

    public Color Haze { get; set; } = Color.Hex(0xB9CFDD);

    /// <summary>The distance from the camera at which haze begins.</summary>
    public float HazeStart { get; set; } = 110;

    /// <summary>The distance at which nothing but haze is seen.</summary>
    public float HazeEnd { get; set; } = 700;

    /// <summary>The light that a face gets, even in shadow, when it looks up.</summary>
    public Color LightFromAbove { get; set; } = Color.Hex(0x8C96B0);

    public Color LightFromBelow { get; set; } = Color.Hex(0x6B5E57);

    /// <summary>A light from beside the camera, on the side away from the sun.</summary>
    public Color Fill { get; set; } = Color.Hex(0x66728F);

    /// <summary>A light from behind that catches the outlines of figures.</summary>
    public Color Rim { get; set; } = Color.Hex(0xD5DEF0);

    /// <summary>How much the corners of the view are darkened, from 0 to 1.</summary>
    public float Vignette { get; set; } = 0.35f;
}
