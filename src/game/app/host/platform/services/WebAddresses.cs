namespace Kelvaro2.Game;

/// <summary>The pages that the game's links open.</summary>
public sealed record WebAddresses(string Terms, string Privacy, string Store, string Social);
