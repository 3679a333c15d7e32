namespace Kelvaro2.Engine;

/// <summary>A material for an image: a pulsing glow in the image's own shape, or the loss of its colours.</summary>
public sealed record ImageEffect
{
    public static ImageEffect Grey { get; } = new() { IsGrey = true };

    public Color Glow { get; init; } = Color.Transparent;

    /// <summary>The length of one pulse; 0 for a steady glow.</summary>
    public float PulseSeconds { get; init; } = 1.6f;

    public bool IsGrey { get; init; }

    internal Color GlowNow =>
        PulseSeconds > 0 ? Glow.WithAlpha(Glow.A * (0.55f + 0.45f * MathF.Sin(Clock.Time * MathF.Tau / PulseSeconds))) : Glow;
}
