namespace Kelvaro2.Game;

/// <summary>The actions that the player can send in a turn.</summary>
public enum BattleCanvasEndTurnTypes
{
    EndTurn,
    EndTurnDefence,
    EndTurnWait,
    AbilityWithMoveConfirmation,
    MoveConfirmation,
    Automove,
}
