namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>Tells how often the server has received a game command since this call.</summary>
    public Func<int> CountCommand(string command)
    {
        var count = 0;
        OnCommand(command, () => Interlocked.Increment(ref count));
        return () => Volatile.Read(ref count);
    }

    /// <summary>Has the server fail one request of a game command, after letting some through, and expects the errors for it.</summary>
    public void FailCommand(string command, int after = 0)
    {
        const string Reason = "Failed for the journey's sake.";
        ExpectError(Reason);
        ExpectError("SendRRException");
        ExpectError(command);
        OnCommand(command, () =>
        {
            if (Interlocked.Decrement(ref after) == -1)
            {
                throw new InvalidOperationException(Reason);
            }
        });
    }

    private void OnCommand(string command, Action react) => Server.Context.GameChannel.Received += received =>
    {
        if (received.EndsWith($".{command}", StringComparison.Ordinal))
        {
            react();
        }
    };
}
