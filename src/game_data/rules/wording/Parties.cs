namespace Kelvaro2.GameData;

/// <summary>
/// What a description calls the unit itself and its target. Where the unit is just "it", <paramref name="SelfAgain"/> is its name once
/// someone else has been mentioned.
/// </summary>
internal readonly record struct Parties(string Self, string Target, string? SelfAgain = null);
