namespace Kelvaro2.GameData;

/// <summary>A blow worth a multiple of its owner's power.</summary>
public sealed record Damage(ImpactTypes Type, double Multiple, Area Area) : Effect(Area)
{
    /// <summary>The share of the damage that the attacker regains as health.</summary>
    public double Drain { get; init; }

    /// <summary>The share by which the damage grows for each cell between attacker and victim.</summary>
    public double PerCell { get; init; }

    internal override string Describe(Wording wording, string who, Parties parties) =>
        $"{who} takes {wording.Points("Damage", Multiple)} {(Type == ImpactTypes.Physical ? "physical" : "magical")} damage"
        + (PerCell > 0 ? $", {Wording.Percent(PerCell)} more for each tile of distance" : "")
        + (Drain > 0 ? $", and {parties.Self} regains {Wording.Percent(Drain)} of that as health" : "");
}
