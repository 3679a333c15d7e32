namespace Kelvaro2.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    /// <summary>Maps the elapsed share of the time to the share of the change.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * MathF.Pow(1 - t, 3),
        _ => t,
    };
}
