namespace Kelvaro2.GameData;

/// <summary>Moves a unit forward in the turn line by a share of a turn or, when negative, back.</summary>
public sealed record Hasten(double Share, Area Area) : Effect(Area)
{
    internal override string Describe(Wording wording, string who, Parties parties) =>
        $"{who} acts {wording.Rate("Turn", Share)} of a turn {(Share > 0 ? "sooner" : "later")}";
}
