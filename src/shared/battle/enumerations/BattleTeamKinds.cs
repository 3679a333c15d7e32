namespace Kelvaro2.Shared;

/// <summary>Who commands a team.</summary>
public enum BattleTeamKinds
{
    Neutral = 0,
    Player = 1,
    AI = 2,
    UserControlledBot = 3,
}
