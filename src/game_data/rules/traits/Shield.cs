namespace Kelvaro2.GameData;

/// <summary>Absorbs damage until it is spent, which ends its buff.</summary>
public sealed record Shield(double Multiple, bool PhysicalOnly) : Trait
{
    internal override string Describe(Wording wording) =>
        $"gains a shield that absorbs {wording.Points("Shield", Multiple)} {(PhysicalOnly ? "physical " : "")}damage";
}
