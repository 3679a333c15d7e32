namespace Kelvaro2.GameData;

/// <summary>What a description calls the unit itself and its target.</summary>
internal readonly record struct Parties(string Self, string Target);
