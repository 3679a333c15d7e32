namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>Tells how often the server has received a game command since this call.</summary>
    public Func<int> CountCommand(string command) => Count(name => name == command);

    /// <summary>Tells how many game commands of a family, such as "Battle", the server has received since this call.</summary>
    public Func<int> CountCommandsOf(string prefix) => Count(name => name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Has the server fail one request of a game command, after letting some through, and expects the errors for it.</summary>
    public void FailCommand(string command, int after = 0)
    {
        const string Reason = "Failed for the journey's sake.";
        ExpectError(Reason);
        ExpectError("SendRRException");
        ExpectError(command);
        OnCommand(name => name == command, () =>
        {
            if (Interlocked.Decrement(ref after) == -1)
            {
                throw new InvalidOperationException(Reason);
            }
        });
    }

    /// <summary>Waits for the failure of a command that <see cref="FailCommand"/> refused, and sees that no message tells of it.</summary>
    public async Task Refused(string command)
    {
        await Until(() => Log.Any(entry => entry.IsFailure && entry.ToString().Contains(command, StringComparison.Ordinal)));
        await Pass(TimeSpan.FromSeconds(1));
        await SeesNo("SimplePopUp");
    }

    /// <summary>Keeps the server from answering a game command, and those that come after it, until the returned action runs.</summary>
    public Action HoldCommand(string command)
    {
        var gate = new ManualResetEventSlim();
        OnCommand(name => name == command, () => gate.Wait(TimeSpan.FromSeconds(30)));
        return gate.Set;
    }

    // The server's thread reports each command, so the counts are kept with interlocked operations.
    private Func<int> Count(Func<string, bool> isCounted)
    {
        var count = 0;
        OnCommand(isCounted, () => Interlocked.Increment(ref count));
        return () => Volatile.Read(ref count);
    }

    /// <summary>Reacts to the commands whose names, without the service's, pass the test.</summary>
    private void OnCommand(Func<string, bool> matches, Action react) => Server.Context.GameChannel.Received += received =>
    {
        if (matches(received[(received.LastIndexOf('.') + 1)..]))
        {
            react();
        }
    };
}
