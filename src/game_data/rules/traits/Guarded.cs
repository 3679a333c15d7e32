namespace Kelvaro2.GameData;

/// <summary>The creature that cast the buff takes a share of the bearer's damage in its place.</summary>
public sealed record Guarded(double Share) : Trait
{
    internal override string Describe(Wording wording) => $"passes {wording.Rate("Guard", Share)} of the damage it takes to its guardian";
}
