namespace Kelvaro2.Shared;

/// <summary>The outcome of entering an invitation code.</summary>
public enum InvitationCodeApplyResults : byte
{
    Success = 0,
    WrongCode = 1,
    AlreadyApplied = 2,
    OtherError = 4,
}
