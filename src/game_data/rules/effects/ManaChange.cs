/*
 * Words a change of mana by the sign of Amount, so zero would read as a loss.
 */
namespace Kelvaro2.GameData;

/// <summary>Mana gained or, when negative, burnt.</summary>
public sealed record ManaChange(int Amount, Area Area) : Effect(Area)
{
    internal override string Describe(Wording wording, string who, Parties parties) =>
        $"{who} {(Amount > 0 ? "gains" : "loses")} {wording.Whole("Mana", Amount)} mana";
}
