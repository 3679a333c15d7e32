namespace Kelvaro2.Game;

/// <summary>Whether the battle is waiting for the player, or is playing what the player chose.</summary>
public enum TurnPhases
{
    WaitingForUserInput,
    Processing,
}
