namespace Kelvaro2.ClientServices;

// Filing received messages, and what the handler is told.
public sealed partial class ChatGameClientService
{
    private IChatGameClientServiceHandler? _handler;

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

    // The push counts as handled once each of its messages is filed, one after another in the order sent. Until then the channel
    // holds it, and a flood that outruns the handler closes the chat channel; the next join asks for what was missed.
    private CommandProcessingResult MessageAdded_Handler(IServiceChannel _, IServiceMessage push) => new(FileMessagesAsync(push));

    private async Task FileMessagesAsync(IServiceMessage push)
    {
        var reader = push.GetReader();
        if (!reader.ReadBool())
        {
            await ResolveChannelAndInvokeMessageReceivedAsync(ChatMessage.DesirializeChatMessage(this, reader)).ConfigureAwait(false);
            return;
        }

        foreach (var message in reader.ReadMany(record => ChatMessage.DesirializeChatMessage(this, record)))
        {
            await ResolveChannelAndInvokeMessageReceivedAsync(message).ConfigureAwait(false);
        }
    }

    /// <summary>
    /// Files a message in its room. A failure to find the room fails the push, unless the player has signed out, when the
    /// message is dropped like one of an unknown room; a failure while filing is logged.
    /// </summary>
    private async Task ResolveChannelAndInvokeMessageReceivedAsync(ChatMessage message)
    {
        ChatRoom? room;
        try
        {
            room = await GetRoomByIdAsync(message.RoomId).ConfigureAwait(false);
        }
        catch (Exception error) when (IsSignedOut(error))
        {
            return;
        }

        if (room is null)
        {
            return;
        }

        message.Room = room;
        try
        {
            room.UpdateLastReceievedMessage(message.Id!.Value);
            await message.ResolveSenderAsync(Client).ConfigureAwait(false);
            await InvokeOnMessageAddedAsync(message).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Logger.Error(error);
        }
    }
}
