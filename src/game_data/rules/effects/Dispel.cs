namespace Kelvaro2.GameData;

/// <summary>Frees an ally of its harmful buffs, or strips an enemy of its helpful ones.</summary>
public sealed record Dispel(bool Harmful, Area Area) : Effect(Area)
{
    internal override string Describe(Wording wording, string who, Parties parties) =>
        Harmful ? $"{who} is freed of all harmful effects" : $"{who} loses all helpful effects";
}
