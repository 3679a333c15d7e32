namespace Kelvaro2.ClientServices;

/// <summary>A platform service refused a request; the message is the server's text for the player.</summary>
public sealed class PostException(int errorCode, string message) : Exception(message)
{
    public int ErrorCode { get; } = errorCode;
}
