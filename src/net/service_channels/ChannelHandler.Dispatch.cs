/*
 * Routes each message that arrives on a connected channel, by the service channel that
 * OnConnectedAsync put in UserData. On a client, the type id of a push is turned into a handler,
 * which may first mean asking the server. On a server, two reserved ids are answered from the
 * command tables, and other ids go to a handler in the listener table or in the channel's own.
 */
namespace Kelvaro2.Net;

public sealed partial class ChannelHandler
{
    /// <summary>
    /// The first arm ends a push at once when the server is known to have no such command; a known
    /// handler, or an id not yet settled, falls to the second.
    /// </summary>
    public HandlerProcessingResult ProcessAsync(IChannel channel, ChannelMessage message) => channel.UserData switch
    {
        ClientServiceChannel client when client.TryGetHandler(message.TypeId, out var handler) && handler is null =>
            HandlerProcessingResult.None,
        ClientServiceChannel client => ProcessAsync_ClientService(client, message),
        ServerServiceChannel server => ProcessOnServer(server, message),
        _ => throw new InvalidOperationException("A message arrived before the channel was connected."),
    };

    private static async Task<ChannelMessage?> ProcessAsync_ClientService(ClientServiceChannel channel, ChannelMessage message) =>
        await channel.GetHandlerAsync(message.TypeId).ConfigureAwait(false) is { } handler
            ? await handler.Invoke(channel, message).GetReplyAsync().ConfigureAwait(false)
            : null;

    private HandlerProcessingResult ProcessOnServer(ServerServiceChannel channel, ChannelMessage message)
    {
        switch (message.TypeId)
        {
            case ReservedTypeIds.CommandToTypeId:
                return Process_GetMessageIdForCommand(channel, message);
            case ReservedTypeIds.TypeIdToCommand:
                return Process_GetCommandFromMessageId(channel, message);
            default:
                // Listener ids start at 1 and go up by 2, so 1, 3 and 5 are looked up there and 4
                // in the channel's table.
                var handler = message.TypeId % 2 == 1 ? _listenerMappings.GetHandler(message.TypeId) : channel.GetHandler(message.TypeId);
                return handler?.Invoke(channel, message) ?? HandlerProcessingResult.None;
        }
    }

    private ChannelMessage Process_GetMessageIdForCommand(ServerServiceChannel channel, ChannelMessage question)
    {
        var command = question.GetReader().ReadString() ?? "";
        var typeId = _listenerMappings.GetMessageTypeId(command) ?? channel.GetMessageTypeId(command);

        var answer = channel.Channel.GetMessage();
        using var writer = answer.GetWriter();
        // The flag goes first because the client reads an id only after a nonzero flag.
        writer.Write(typeId is not null);
        if (typeId is not null)
        {
            writer.Write(typeId.Value);
        }

        return answer;
    }

    private ChannelMessage Process_GetCommandFromMessageId(ServerServiceChannel channel, ChannelMessage question)
    {
        var typeId = (int)question.GetReader().ReadLong();
        var command = _listenerMappings.GetCommand(typeId) ?? channel.GetCommand(typeId);

        var answer = channel.Channel.GetMessage();
        using var writer = answer.GetWriter();
        // An empty name is answered like a missing one, with the flag alone.
        writer.Write(!string.IsNullOrEmpty(command));
        if (!string.IsNullOrEmpty(command))
        {
            writer.Write(command);
        }

        return answer;
    }
}
