namespace Kelvaro2.Game;

/// <summary>Where a pointer is in its press. It stays <see cref="Up"/> until every pointer has been lifted.</summary>
public enum FingerPhase
{
    Down,
    Press,
    Up,
}
