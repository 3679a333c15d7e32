namespace Kelvaro2.Engine;

/// <summary>The sun, or a lamp such as a torch.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.Hex(0xFFF0D8);

    public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range { get; set; } = 30;

    /// <summary>How much of the sun a shadow takes away; at 0 no shadows are worked out.</summary>
    public float ShadowStrength { get; set; } = 0.85f;

    /// <summary>The part of the world that gets shadows: the smaller, the sharper. By default, all casters near the view.</summary>
    public Bounds? ShadowArea { get; set; }
}
