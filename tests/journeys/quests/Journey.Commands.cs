namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>Tells how often the server has received a game command since this call.</summary>
    public Func<int> CountCommand(string command)
    {
        var count = 0;
        Server.Context.GameChannel.Received += received =>
        {
            if (received.EndsWith($".{command}", StringComparison.Ordinal))
            {
                Interlocked.Increment(ref count);
            }
        };
        return () => Volatile.Read(ref count);
    }
}
