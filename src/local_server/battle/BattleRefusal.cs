namespace Kelvaro2.LocalServer;

/// <summary>Why a battle command was turned down; the value is its result code.</summary>
public enum BattleRefusal
{
    None = 0,
    NoTurnOpen = 71,
    IllegalOrder = 72,
    IllegalPath = 73,
    AbilityUnavailable = 74,
    IllegalTarget = 75,
    CannotWait = 76,
    IllegalLineUp = 77,
}
