namespace Kelvaro2.GameData;

/// <summary>Less damage taken while a condition holds; the attacker stands as the target.</summary>
public sealed record Ward(double Share, Condition Condition) : Trait
{
    internal override string Describe(Wording wording) =>
        $"takes {wording.Rate("Protection", Share)} less damage{Wording.If(Condition, new Parties("it", "the attacker"))}";
}
