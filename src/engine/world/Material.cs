namespace Kelvaro2.Engine;

/// <summary>How a mesh's surface answers to light. It never changes: derive another with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();

    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>For marks on the ground and bars in the air.</summary>
    public static Material Transparent { get; } = new() { IsLit = false, Blending = Blending.Transparent, IsTwoSided = true };

    public static Material Additive { get; } = Transparent with { Blending = Blending.Additive };

    /// <summary>Multiplies the colours of the vertices.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Light that the surface gives off on top of what it reflects.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>An unlit surface shows its plain colours: no light, shadow or haze touches it.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>The strength of the sun's highlight, from 0 (stone, cloth) to 1 (polished metal, water).</summary>
    public float Shine { get; init; }

    public Blending Blending { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>A repeating picture, laid on from above, that multiplies the colours: brush strokes on a ground.</summary>
    public Sprite? Pattern { get; init; }

    /// <summary>The width, in the mesh's units, of one repeat of <see cref="Pattern"/>.</summary>
    public float PatternSize { get; init; } = 32;
}
