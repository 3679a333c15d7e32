namespace Kelvaro2.Engine;

/// <summary>
/// A way into the state <paramref name="To"/> from any of <paramref name="From"/>, or from every other state if none is named.
/// </summary>
public sealed record MotionRule(string To, params string[] From)
{
    /// <summary>A trigger that must be set; following the rule takes it.</summary>
    public string? Trigger { get; init; }

    /// <summary>A parameter that must have a value. A flag counts as 0 or 1.</summary>
    public (string Parameter, int Value)? Needs { get; init; }

    /// <summary>The current clip must have run to its end.</summary>
    public bool WaitsForEnd { get; init; }

    internal bool Leaves(string state) => From.Length == 0 ? state != To : From.AsSpan().Contains(state);
}
