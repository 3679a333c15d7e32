namespace Kelvaro2.Game;

/// <summary>The height above a creature's cell at which an effect stands.</summary>
internal enum CreatureAnimationLocation
{
    Legs = 0,
    Body = 1,

    /// <summary>At the health bar.</summary>
    Above = 2,
}
