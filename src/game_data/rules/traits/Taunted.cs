namespace Kelvaro2.GameData;

/// <summary>The bearer spends its turns attacking the creature that cast the buff or, for a hero's, the one it was aimed at.</summary>
public sealed record Taunted : Trait
{
    internal override string Describe(Wording wording) => "must attack its challenger";
}
