namespace Kelvaro2.GameData;

/// <summary>Effects that reach the target and then jump on, each time to the nearest enemy not yet reached.</summary>
public sealed record Chain(int Jumps, double Falloff, IReadOnlyList<Effect> Effects) : Effect(Area.Target)
{
    /// <summary>Names the first link and the later ones for an animation that tells them apart.</summary>
    public (string? First, string? Later) Tags { get; init; }

    private protected override IEnumerable<Rule> Nested => Effects;

    internal override string Describe(Wording wording, string who, Parties parties) =>
        $"{wording.Clauses(Effects, parties)}. The effect jumps on to {(Jumps == 1 ? "one more enemy" : $"{Jumps} more enemies")}, "
        + $"{Wording.Percent(Falloff)} weaker with each jump";
}
