namespace Kelvaro2.GameData;

/// <summary>The loss of a share of current health, past every defence. It never kills.</summary>
public sealed record Sacrifice(double Share, Area Area) : Effect(Area)
{
    internal override string Describe(Wording wording, string who, Parties parties) =>
        $"{who} loses {Wording.Percent(Share)} of its current health";
}
