namespace Kelvaro2.Benchmarks;

/// <summary>A figure that is worked out from a run, and the most that it may be.</summary>
internal sealed record Target(string What, double Limit, string Unit, Func<Figures, double?> Measure);
