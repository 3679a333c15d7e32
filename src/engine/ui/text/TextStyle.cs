namespace Kelvaro2.Engine;

/// <summary>How a text looks before its own tags change it.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 32;

    public Color Color { get; init; } = Color.White;

    public FontFace Font { get; init; } = FontFace.Sans;

    public Anchor Align { get; init; } = Anchor.Center;

    /// <summary>The distance between baselines, in multiples of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public CornerColors? Gradient { get; init; }

    /// <summary>Whether tags are obeyed rather than shown.</summary>
    public bool IsRich { get; init; } = true;
}
