using Kelvaro2.Net;

namespace Kelvaro2.LocalServer;

/// <summary>One connected client as the server's services see it: commands come in, replies and pushes go out.</summary>
public sealed class ServerConnection
{
    private readonly ServerServiceChannel _channel;
    private readonly TaskCompletionSource _closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _firstCommand = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Lock _pushLock = new();

    /// <summary>Pushes that wait for the client's first command, before which its handlers may not be in place. Null afterwards.</summary>
    private List<IServiceMessage>? _heldPushes = [];

    private ServerConnection(ServerServiceChannel channel) => _channel = channel;

    /// <summary>From the <see cref="ChannelGrant"/> of the client's token.</summary>
    public object Identity => _channel.UserData!;

    public bool IsConnected => _channel.State == ServiceChannelStates.Connected;

    /// <summary>Completes when the connection has ended and none of its commands is running any more.</summary>
    public Task Closed => _closed.Task;

    public ChannelStatistics Statistics => _channel.Channel.Statistics;

    /// <summary>Registers a command whose handler reads the request and writes the reply. It runs on the listener's pass.</summary>
    public void Handle(string command, Action<IMessageReader, IMessageWriter> handler) =>
        HandleAsync(command, (request, reply) =>
        {
            handler(request, reply);
            return Task.CompletedTask;
        });

    /// <summary>Registers a command whose reply, empty or not, leaves when the task ends. A failure is logged and reported.</summary>
    public void HandleAsync(string command, Func<IMessageReader, IMessageWriter, Task> handler) =>
        _channel.RegisterHandler(command, (_, request) => new CommandProcessingResult(ReplyAsync(request, handler)));

    /// <summary>
    /// Sends a command one way, from any thread. Pushes arrive exactly once and in order, but may pass or trail replies.
    /// False when the connection is closing.
    /// </summary>
    public bool Push(string command, Action<IMessageWriter> write)
    {
        var message = Compose(command, write);
        lock (_pushLock)
        {
            if (_heldPushes is null || !IsConnected)
            {
                return _channel.Push(message);
            }

            _heldPushes.Add(message);
            return true;
        }
    }

    /// <summary>Sends a command and waits for the client's reply.</summary>
    public async Task<ServiceChannelMessageResponse> RequestAsync(string command, Action<IMessageWriter> write)
    {
        await _firstCommand.Task.ConfigureAwait(false);
        return await _channel.SendRRAsync(Compose(command, write)).ConfigureAwait(false);
    }

    public void Close() => _channel.Dispose();

    internal static IChannelService Accept(ServerServiceChannel channel, Action<ServerConnection> accept) =>
        new Lifetime(new ServerConnection(channel), accept);

    private IServiceMessage Compose(string command, Action<IMessageWriter> write)
    {
        var message = _channel.GetMessage(command);
        try
        {
            write(message.GetWriter());
            return message;
        }
        catch
        {
            message.ReturnUnused();
            throw;
        }
    }

    private async Task<IServiceMessage> ReplyAsync(IServiceMessage request, Func<IMessageReader, IMessageWriter, Task> handler)
    {
        ReleaseHeldPushes();
        var reply = _channel.GetMessage();
        try
        {
            await handler(request.GetReader(), reply.GetWriter()).ConfigureAwait(false);
            return reply;
        }
        catch
        {
            reply.ReturnUnused();
            throw;
        }
    }

    /// <summary>On a closed channel this returns them to their pool.</summary>
    private void ReleaseHeldPushes()
    {
        lock (_pushLock)
        {
            _heldPushes?.ForEach(message => _channel.Push(message));
            _heldPushes = null;
        }

        _firstCommand.TrySetResult();
    }

    private sealed class Lifetime(ServerConnection connection, Action<ServerConnection> accept) : ChannelService
    {
        public override Task InitializeAsync(IServiceHost host)
        {
            accept(connection);
            return Task.CompletedTask;
        }

        public override Task OnDisconnectAsync(IServiceChannel channel)
        {
            connection.ReleaseHeldPushes();
            connection._closed.SetResult();
            return Task.CompletedTask;
        }
    }
}
