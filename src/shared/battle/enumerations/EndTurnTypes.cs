namespace Kelvaro2.Shared;

/// <summary>Whether and how a move command ends the turn.</summary>
public enum EndTurnTypes
{
    None = 0,
    EndTurn = 1,
    EndTurnWithWait = 2,
}
