namespace Kelvaro2.GameData;

/// <summary>Known goods that come with a chance from 0 to 1.</summary>
public readonly record struct Loot(Goods Goods, double Chance = 1);
