namespace Kelvaro2.GameData;

/// <summary>
/// Turns a row's figures into the numbers of one use. Battles and descriptions both go through it, so they cannot differ.
/// </summary>
/// <param name="Power">The Power attribute of the ability's owner.</param>
/// <param name="Scale">1 for the ability's first version, more for later ones.</param>
public readonly record struct Potency(double Power, double Scale)
{
    /// <summary>Damage, healing or shielding that is a multiple of the owner's power.</summary>
    public int Points(double multiple) => (int)Math.Round(multiple * Power * Scale);

    public int Whole(double amount) => (int)Math.Round(amount * Scale);

    public double Rate(double rate) => Math.Round(rate * Scale, 2);

    public double Chance(double chance) => Math.Min(1, Rate(chance));
}
