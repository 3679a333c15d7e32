namespace Kelvaro2.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending
{
    /// <summary>Hides it. A solid mesh whose tint is not opaque is drawn as <see cref="Transparent"/>.</summary>
    Solid,

    /// <summary>Lets it through as far as the alpha is below 1.</summary>
    Transparent,

    /// <summary>Adds its light to it, scaled by the alpha.</summary>
    Additive,
}
