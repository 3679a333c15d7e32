namespace Kelvaro2.LocalServer;

/// <summary>Ends a command with a result code, and takes back whatever it has changed.</summary>
internal sealed class RefusalException(Enum reason) : Exception($"Refused: {reason}.")
{
    public long Code => Convert.ToInt64(reason);
}
