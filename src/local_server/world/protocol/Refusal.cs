namespace Kelvaro2.LocalServer;

/// <summary>Why a command was turned down, as its result code. Never a multiple of 256: some replies count only the low byte.</summary>
internal enum Refusal
{
    /// <summary>The number of "other error" in the replies that name their outcome.</summary>
    Malformed = 4,
    NotConnected = 10,
    NotFound = 11,
    NotEnough = 12,
    NotOpen = 13,
    Full = 14,
    WrongState = 15,
    NotAllowed = 16,
    UpdateRequired = 100000,
}
