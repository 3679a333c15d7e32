using System.Threading.Channels;

namespace Kelvaro2.ClientServices;

// Filing received messages, and what the handler is told.
public sealed partial class ChatGameClientService
{
    /// <summary>How many received messages may wait for a slow handler. In a flood the oldest give way.</summary>
    internal const int MaxBacklog = 500;

    private readonly Channel<ChatMessage> _backlog = System.Threading.Channels.Channel.CreateBounded<ChatMessage>(
        new BoundedChannelOptions(MaxBacklog) { FullMode = BoundedChannelFullMode.DropOldest });

    private IChatGameClientServiceHandler? _handler;

    /// <summary>The received messages that the handler has not heard of yet.</summary>
    internal ChannelReader<ChatMessage> Backlog => _backlog.Reader;

    /// <summary>Replaces the handler (null removes it) and replays the joined rooms and their kept messages to the new one.</summary>
    public async Task SetHandlerAsync(IChatGameClientServiceHandler? handler)
    {
        using var locked = await SemaphoreSlimW.WrapAndWaitAsync(_lockSS).ConfigureAwait(false);
        foreach (var room in LiveRooms)
        {
            InvokeOnRoomDisconnected(room);
        }

        _handler = handler;
        foreach (var room in LiveRooms.Where(room => room.Id is not null))
        {
            InvokeOnRoomConnected(room);
            foreach (var message in room.LastMessages)
            {
                Notify(listener => listener.OnMessageAdded(message));
            }
        }
    }

    /// <summary>Keeps a message and announces it in one step, or a handler installed in between would hear of it twice.</summary>
    internal async Task InvokeOnMessageAddedAsync(ChatMessage message)
    {
        using var locked = await SemaphoreSlimW.WrapAndWaitAsync(_lockSS).ConfigureAwait(false);
        if (message.Room.AddMessage(message) && !message.Room.IsDeleted)
        {
            Notify(handler => handler.OnMessageAdded(message));
        }
    }

    private async Task InvokeOnMessageChangedAsync(ChatMessage message, string property)
    {
        using var locked = await SemaphoreSlimW.WrapAndWaitAsync(_lockSS).ConfigureAwait(false);
        if (!message.Room.IsDeleted)
        {
            Notify(handler => handler.OnMessageChanged(message, property));
        }
    }

    private void InvokeOnRoomConnected(ChatRoom room) => Notify(handler => handler.OnRoomConnected(room));

    private void InvokeOnRoomDisconnected(ChatRoom room) => Notify(handler => handler.OnRoomDisconnected(room));

    private void Notify(Action<IChatGameClientServiceHandler> notification)
    {
        try
        {
            if (_handler is { } handler)
            {
                notification(handler);
            }
        }
        catch (Exception error)
        {
            LogError(error);
        }
    }

    // Returns at once: pushes that waited for the handler would pile up in the chat channel until it closed.
    private CommandProcessingResult MessageAdded_Handler(IServiceChannel _, IServiceMessage push)
    {
        var reader = push.GetReader();
        var count = reader.ReadBool() ? reader.ReadLong() : 1;
        for (var i = 0; i < count; i++)
        {
            _backlog.Writer.TryWrite(ChatMessage.DesirializeChatMessage(this, reader));
        }

        return default;
    }

    private async Task DeliverBacklogAsync()
    {
        while (!_cts.IsCancellationRequested)
        {
            try
            {
                var message = await Backlog.ReadAsync(_cts.Token).ConfigureAwait(false);
                await ResolveChannelAndInvokeMessageReceivedAsync(message).ConfigureAwait(false);
            }
            catch (Exception error)
            {
                LogError(error);
            }
        }
    }

    private async Task ResolveChannelAndInvokeMessageReceivedAsync(ChatMessage message)
    {
        if (await GetRoomByIdAsync(message.RoomId).ConfigureAwait(false) is not { } room)
        {
            return;
        }

        message.Room = room;
        room.UpdateLastReceievedMessage(message.Id!.Value);
        await message.ResolveSenderAsync(Client).ConfigureAwait(false);
        await InvokeOnMessageAddedAsync(message).ConfigureAwait(false);
    }
}
