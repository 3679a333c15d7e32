namespace Kelvaro2.GameData;

/// <summary>Creatures that an upgrade consumes, and what they must share with the one that is upgraded.</summary>
public sealed record Tribute(int Count, bool SameRace = false, bool SameRarity = false, bool SameTemplate = false, int? MinLevel = null);
