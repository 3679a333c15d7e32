namespace Kelvaro2.GameData;

/// <summary>Bleeding, poison or fire: a status that hurts at the start of each turn. Poison also halves the healing received.</summary>
public sealed record Affliction(StatusEffects Effect, double Multiple) : Trait
{
    public ImpactTypes Type => Effect == StatusEffects.Bleeding ? ImpactTypes.Physical : ImpactTypes.Magical;

    internal override string Describe(Wording wording) => Effect switch
    {
        StatusEffects.Bleeding => $"bleeds ({wording.Points("Bleeding", Multiple)} damage a turn)",
        StatusEffects.Burning => $"burns ({wording.Points("Burning", Multiple)} damage a turn)",
        _ => $"is poisoned ({wording.Points("Poison", Multiple)} damage a turn, healing halved)",
    };
}
