namespace Kelvaro2.GameData;

/// <summary>More damage dealt while a condition holds; the victim stands as the target.</summary>
public sealed record Edge(double Share, Condition Condition) : Trait
{
    internal override string Describe(Wording wording) =>
        $"deals {wording.Rate("Damage", Share)} more damage{Wording.If(Condition, new Parties("it", "the victim"))}";
}
