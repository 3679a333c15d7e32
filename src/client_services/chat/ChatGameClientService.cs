using System.Collections.Concurrent;

namespace Kelvaro2.ClientServices;

/// <summary>
/// Chat, as a service on the game channel. The game server says which rooms the player is in; a worker joins them over a second
/// channel to the chat server and sends the player's messages; one handler is told of rooms and messages.
/// </summary>
public sealed partial class ChatGameClientService : ConnectedChannelService
{
    private static readonly TimeSpan IdleDelay = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan DelayAfterError = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ErrorLogInterval = TimeSpan.FromSeconds(15);

    // Guards the rooms and every call into the handler. Not re-entrant; when both are held, _openingSS is taken first.
    private readonly SemaphoreSlim _lockSS = new(1, 1);
    private readonly CancellationTokenSource _cts = new();
    private readonly ConcurrentQueue<ChatMessage> _pendingToSendMessages = [];
    // No screen marks a chat message viewed yet, so this stays empty; each pass still reports whatever it holds.
    private readonly HashSet<long> _pendingToMarkAsViewed = [];
    private readonly bool _isDirectConnection;
    private readonly TimeProvider _time;
    private DateTimeOffset _nextErrorLogAt;

    private ChatGameClientService(IClientQM client, bool isDirectConnection, TimeProvider? time)
    {
        Client = client;
        _isDirectConnection = isDirectConnection;
        _time = time ?? TimeProvider.System;
    }

    public IClientQM Client { get; }

    /// <summary>Completes when the worker has ended and the chat channel is closed.</summary>
    public Task Completion { get; private set; } = Task.CompletedTask;

    /// <param name="isDirectConnection">The services are for a channel to the chat server itself, not for the game channel.</param>
    public static IEnumerable<IChannelServiceFactory> CreateFactory(IClientQM user, bool isDirectConnection, TimeProvider? time = null)
    {
        if (!isDirectConnection)
        {
            return [ChannelServiceFactory.PerChannel(() => new ChatGameClientService(user, false, time))];
        }

        var service = new ChatGameClientService(user, true, time);
        return [ChannelServiceFactory.PerChannel(() => service), ChannelServiceFactory.PerChannel(() => new ChannelToChatServer(service))];
    }

    public override Task InitializeAsync(IServiceHost host)
    {
        host.RegisterHandler("ChatGameService.ChannelAdded", ChannelAdded_Handler);
        host.RegisterHandler("ChatGameService.ChannelRemoved", ChannelRemoved_Handler);
        return Task.CompletedTask;
    }

    public override async Task OnConnectAsync(IServiceChannel channel)
    {
        await base.OnConnectAsync(channel).ConfigureAwait(false);
        Completion = Task.Run(ChannelsWorker_Method);
    }

    public override Task DeinitializeRequestedAsync() => _cts.CancelAsync();

    /// <summary>
    /// Ends the worker as its deinitialisation would, for a game channel that is about to be closed on purpose: the closing
    /// fails the requests of a pass under way before the service hears of it, and that is no failure to log.
    /// </summary>
    public void StopBeforeClosing() => _cts.Cancel();

    internal void AddMessageToSend(ChatMessage message) => _pendingToSendMessages.Enqueue(message);

    /// <summary>Logs at most one error in 15 seconds, so that a lost chat server cannot flood the log, and none after shutdown.</summary>
    internal void LogError(object message)
    {
        var now = _time.GetUtcNow();
        if (now >= _nextErrorLogAt && !_cts.IsCancellationRequested)
        {
            _nextErrorLogAt = now + ErrorLogInterval;
            Logger.Error(message);
        }
    }

    /// <summary>
    /// Whether an error only says that the player signed out while something still ran in their name. That ends quietly: the
    /// client is gone, and nothing failed that anybody could mend.
    /// </summary>
    internal bool IsSignedOut(Exception error) => error is ObjectDisposedException && Client.IsDisposed;

    // Ends with the game channel, at deinitialisation, and at sign-out, which disposes the client in whose name it joins and sends.
    private async Task ChannelsWorker_Method()
    {
        while (Channel.State == ServiceChannelStates.Connected && !_cts.IsCancellationRequested && !Client.IsDisposed)
        {
            var pause = await RunPassAsync().ConfigureAwait(false);
            await Task.Delay(pause, _time, _cts.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        await CloseChannelToChatServerAsync().ConfigureAwait(false);
    }

    /// <summary>Brings the chat server up to date, sends at most one message, and returns how long to wait before the next pass.</summary>
    private async Task<TimeSpan> RunPassAsync()
    {
        try
        {
            var channel = await EnsureChannelsSyncronizedAsync().ConfigureAwait(false);
            await SendSettingsIfNeededAsync(channel, force: true).ConfigureAwait(false);
            await MarkAsViewedAsync(channel).ConfigureAwait(false);
            if (!_pendingToSendMessages.TryDequeue(out var message))
            {
                return IdleDelay;
            }

            await SendMessageAsync(channel, message).ConfigureAwait(false);
            return TimeSpan.Zero;
        }
        catch (Exception error) when (IsSignedOut(error))
        {
            // The test of the next pass ends the worker.
            return TimeSpan.Zero;
        }
        catch (Exception error)
        {
            LogError(error);
            return DelayAfterError + IdleDelay;
        }
    }

    private Task MarkAsViewedAsync(IServiceChannel channel)
    {
        long[] ids;
        lock (_pendingToMarkAsViewed)
        {
            ids = [.. _pendingToMarkAsViewed];
            _pendingToMarkAsViewed.Clear();
        }

        return ids.Length == 0
            ? Task.CompletedTask
            : channel.RequestAsync("ChatService.MarkMessageAsViewed", writer => writer.WriteMany(ids, (item, id) => item.Write(id)));
    }

    private async Task SendMessageAsync(IServiceChannel channel, ChatMessage message)
    {
        if (await channel.RequestAsync("ChatService.SendMessage", WriteRequest, ReadConfirmation).ConfigureAwait(false))
        {
            await InvokeOnMessageChangedAsync(message, nameof(ChatMessage.State)).ConfigureAwait(false);
        }

        void WriteRequest(IMessageWriter writer)
        {
            writer.Write(message.RoomId);
            writer.Write(message.GetOriginalMessage());
            writer.Write(message.AdditionalData);
        }

        bool ReadConfirmation(IMessageReader reader)
        {
            if (!reader.ReadBool())
            {
                return false;
            }

            var id = reader.ReadLong();
            var language = (int?)reader.ReadLongNullable();
            message.UpdateOwnMessage(id, reader.ReadDateTime(), language);
            return true;
        }
    }
}
