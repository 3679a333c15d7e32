namespace Kelvaro2.Assets;

/// <summary>A movement: how many seconds it takes, and the stance at each fraction of it.</summary>
public sealed record Motion(float Seconds, Func<float, Stance> At)
{
    /// <summary>The fraction of an attack or ability at which the wind-up is complete.</summary>
    public const float WoundUp = 0.34f;

    /// <summary>The fraction of an attack or ability at which the blow lands or the shot leaves.</summary>
    public const float Impact = 0.48f;

    /// <summary>Eases from each stance to the next; the keys run from 0 to 1.</summary>
    public static Motion Through(float seconds, params (float Fraction, Stance Stance)[] keys) => new(seconds, fraction =>
    {
        var next = Math.Max(1, Array.FindIndex(keys, key => key.Fraction >= Math.Min(fraction, 1)));
        var t = Math.Clamp((fraction - keys[next - 1].Fraction) / (keys[next].Fraction - keys[next - 1].Fraction), 0, 1);
        return Stance.Lerp(keys[next - 1].Stance, keys[next].Stance, t * t * (3 - 2 * t));
    });

    /// <summary>Winds up, strikes a little too far, holds the blow and recovers.</summary>
    public static Motion Strike(float seconds, Stance guard, Stance windUp, Stance blow) => Through(seconds,
        (0, guard), (WoundUp - 0.08f, windUp), (WoundUp, Stance.Lerp(guard, windUp, 1.06f)),
        (Impact, Stance.Lerp(windUp, blow, 1.05f)), (0.68f, blow), (1, guard));
}
