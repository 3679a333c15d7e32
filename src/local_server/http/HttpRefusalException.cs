namespace Kelvaro2.LocalServer;

/// <summary>Thrown by an HTTP service to refuse a call. The message is shown to the player.</summary>
public sealed class HttpRefusalException(string message, HttpErrorCodes code = HttpErrorCodes.Refused) : Exception(message)
{
    public HttpErrorCodes Code { get; } = code;
}
