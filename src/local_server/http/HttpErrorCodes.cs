namespace Kelvaro2.LocalServer;

/// <summary>The "ErrorCode" of a refused call. Clients tell only <see cref="NotAuthorized"/> from the rest.</summary>
public enum HttpErrorCodes
{
    NotAuthorized = 1,
    BadRequest = 2,
    Refused = 3,
    ServerFailure = 4,
}
