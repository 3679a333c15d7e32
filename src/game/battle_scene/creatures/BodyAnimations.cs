namespace Kelvaro2.Game;

/// <summary>What a creature's body does between its actions.</summary>
public enum BodyAnimations
{
    Idle = 0,
    Moving = 1,
    Dead = 2,
}
