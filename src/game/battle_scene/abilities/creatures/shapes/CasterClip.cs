namespace Kelvaro2.Game;

/// <summary>The clips of a creature's model with which it uses an ability.</summary>
internal enum CasterClip
{
    Melee,

    /// <summary>The ranged attack, or the melee one against a neighbour.</summary>
    Ranged,
    Second,
    Third,
}
