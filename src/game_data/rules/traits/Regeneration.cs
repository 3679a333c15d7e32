namespace Kelvaro2.GameData;

/// <summary>Healing at the start of each turn.</summary>
public sealed record Regeneration(double Multiple) : Trait
{
    internal override string Describe(Wording wording) => $"regenerates {wording.Points("Regeneration", Multiple)} health a turn";
}
