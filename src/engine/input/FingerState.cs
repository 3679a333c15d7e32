namespace Kelvaro2.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum FingerState
{
    Landed,
    Held,
    Lifted,
}
