namespace Kelvaro2.Shared;

/// <summary>The reasons an ability cannot be used now; no flag means that it can.</summary>
[Flags]
public enum AbilityAvailabilityStates
{
    NoMana = 1,
    Disarmed = 2,
    Muted = 4,
    NotEnoughCount = 8,
    Other = 16,
    OnCooldown = 32,
    AlreadyMoved = 64,
    CantMove = 128,
    TooFar = 256,
}
