namespace Kelvaro2.GameData;

/// <summary>Healing worth a multiple of its owner's power.</summary>
public sealed record Heal(double Multiple, Area Area) : Effect(Area)
{
    internal override string Describe(Wording wording, string who, Parties parties) =>
        $"{who} regains {wording.Points("Healing", Multiple)} health";
}
