namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>Has the server fail one request of a game command, after letting some through. The errors logged for it are expected.</summary>
    public void FailCommand(string command, int after = 0)
    {
        const string Reason = "Failed for the journey's sake.";
        ExpectError(Reason);
        ExpectError("SendRRException");
        ExpectError(command);
        Server.Context.GameChannel.Received += received =>
        {
            if (received.EndsWith($".{command}", StringComparison.Ordinal) && Interlocked.Decrement(ref after) == -1)
            {
                throw new InvalidOperationException(Reason);
            }
        };
    }
}
