namespace Kelvaro2.Shared;

/// <summary>The outcome of taking over an anonymous player's world.</summary>
public enum WorldCaptureReusults
{
    Success = 0,
    WorldAlreadyExist = 1,
    NotAllowed = 2,
}
