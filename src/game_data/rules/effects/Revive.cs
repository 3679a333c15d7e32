namespace Kelvaro2.GameData;

/// <summary>Brings a fallen creature back where it lies, with a share of its health.</summary>
public sealed record Revive(double Share, Area Area) : Effect(Area)
{
    internal override string Describe(Wording wording, string who, Parties parties) =>
        $"{who} rises with {wording.Rate("Health", Share)} of its health";
}
