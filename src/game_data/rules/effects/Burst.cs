namespace Kelvaro2.GameData;

/// <summary>Effects that are shown as spreading from the unit's own cell.</summary>
public sealed record Burst(IReadOnlyList<Effect> Effects) : Effect(Area.Self)
{
    private protected override IEnumerable<Rule> Nested => Effects;

    internal override string Describe(Wording wording, string who, Parties parties) => wording.Clauses(Effects, parties);
}
