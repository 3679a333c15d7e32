namespace Kelvaro2.LocalServer;

/// <summary>One open channel of a signed-in user. A user can have several.</summary>
public sealed class PlayerConnection
{
    private readonly ServerConnection _connection;
    private readonly Lock _lock = new();
    private Task _lastWork = Task.CompletedTask;

    internal PlayerConnection(ServerConnection connection) => _connection = connection;

    /// <summary>The platform user id that the channel's token was issued to.</summary>
    public long UserId => (long)_connection.Identity;

    /// <summary>Completes when the channel has closed and nothing runs for it any more.</summary>
    internal TaskCompletionSource Finished { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Sends a one-way message, from any thread. Pushes keep their order among themselves, but not against replies.</summary>
    public void Push(string command, Action<IMessageWriter> write) => _connection.Push(command, write);

    public void Close() => _connection.Close();

    /// <summary>Runs <paramref name="work"/> on the pool once everything queued before it has ended.</summary>
    internal Task RunInTurnAsync(Action work)
    {
        lock (_lock)
        {
            return _lastWork = _lastWork.ContinueWith(_ => work(), TaskScheduler.Default);
        }
    }
}
