/*
 * Keeps the list of rooms that the player should be in and brings the chat server into line with
 * it. Pushes only record a room as added or deleted; EnsureChannelsSyncronizedAsync later joins or
 * leaves each room whose IsSyncrhonized is false. Joining takes two steps, a token and then the
 * join itself, which yields the room's id on the chat server. Incoming messages carry that id, and
 * GetRoomByIdAsync turns it back into a room. The room lock guards both dictionaries and is held
 * even across the server requests that change them.
 */
namespace Kelvaro2.ClientServices;

// Which rooms the player is in, and making the chat server agree.
public sealed partial class ChatGameClientService
{
    private readonly Dictionary<string, ChatRoom> _rooms = [];
    /// <summary>
    /// Filled by SetRoomId once the chat server's id is known, so a room can be in _rooms and not
    /// yet here.
    /// </summary>
    private readonly Dictionary<long, ChatRoom> _idToRoom = [];

    /// <summary>
    /// Runs its filter at each enumeration, so enumerate it only with the room lock held.
    /// </summary>
    private IEnumerable<ChatRoom> LiveRooms => _rooms.Values.Where(room => !room.IsDeleted);

    private CommandProcessingResult ChannelAdded_Handler(IServiceChannel _, IServiceMessage push) =>
        new(AddOrRemoveChannelAsync(push, add: true));

    private CommandProcessingResult ChannelRemoved_Handler(IServiceChannel _, IServiceMessage push) =>
        new(AddOrRemoveChannelAsync(push, add: false));

    /// <summary>
    /// Reads the push before taking the lock: version first, then name. A push without a name
    /// throws and changes nothing.
    /// </summary>
    private async Task AddOrRemoveChannelAsync(IServiceMessage message, bool add)
    {
        var reader = message.GetReader();
        var version = (int)reader.ReadLong();
        var name = reader.ReadString() ?? throw new InvalidDataException("A chat room has no name.");

        using var locked = await SemaphoreSlimW.WrapAndWaitAsync(_lockSS).ConfigureAwait(false);
        if (add)
        {
            // The handler hears of the room when the worker has joined it.
            _rooms.TryAdd(name, new ChatRoom(this, name, version, isDeleted: false));
        }
        else if (_rooms.TryGetValue(name, out var room) && room.SetDeleted(true, version))
        {
            // The room stays in _rooms, marked deleted, until ChatServerLeaveRoomAsync has told
            // the server and removes it.
            InvokeOnRoomDisconnected(room);
        }
    }

    /// <summary>
    /// Called for a newly opened channel, on which no room has been joined yet; the next
    /// synchronising pass then joins them all again.
    /// </summary>
    private async Task MarkRoomsForJoiningAsync()
    {
        using var locked = await SemaphoreSlimW.WrapAndWaitAsync(_lockSS).ConfigureAwait(false);
        foreach (var room in LiveRooms)
        {
            room.IsSyncrhonized = false;
        }
    }

    private async Task<IServiceChannel> EnsureChannelsSyncronizedAsync()
    {
        // Must come before the lock: opening a channel runs MarkRoomsForJoiningAsync, which waits
        // for the same lock, and a semaphore does not let its holder in twice.
        var channel = await GetChannelToChatServerAsync().ConfigureAwait(false);
        using var locked = await SemaphoreSlimW.WrapAndWaitAsync(_lockSS).ConfigureAwait(false);
        using var pending = LocalCollections<ChatRoom>.GetList();
        // Copied first, because leaving a room removes it from _rooms during the loop.
        pending.List.AddRange(_rooms.Values.Where(room => !room.IsSyncrhonized));
        foreach (var room in pending.List)
        {
            try
            {
                var change = room.IsDeleted ? ChatServerLeaveRoomAsync(channel, room) : ChatServerJoinRoomAsync(channel, room);
                await change.ConfigureAwait(false);
            }
            catch (Exception error)
            {
                // One failing room must not keep the rest from being synchronised. It keeps its
                // flag and is tried again in the next pass.
                LogError(error);
            }
        }

        return channel;
    }

    // A refused room stays unsynchronised, and the next pass tries again.
    private async Task ChatServerJoinRoomAsync(IServiceChannel channel, ChatRoom room)
    {
        if (await GetJoinTokenAsync(room.Name).ConfigureAwait(false) is not { } token)
        {
            return;
        }

        var joinedId = await channel.RequestAsync(
            "ChatService.JoinChannel",
            writer =>
            {
                writer.Write(token);
                // Tells the server how far this client has read, so that a rejoin can bring what
                // was missed.
                writer.Write(room.LastReceivedMessageId);
            },
            reader => reader.ReadBool() ? reader.ReadLong() : (long?)null).ConfigureAwait(false);
        if (joinedId is not { } id)
        {
            return;
        }

        // Read before SetRoomId fills the Id. A rejoin after a lost channel finds the Id set, so
        // the handler is not told again of a room it knows.
        var isFirstJoin = room.Id is null;
        SetRoomId(room, id);
        room.IsSyncrhonized = true;
        if (isFirstJoin)
        {
            InvokeOnRoomConnected(room);
        }
    }

    /// <summary>
    /// Asks over the main channel, not the chat channel. On a direct connection the chat service
    /// issues the token itself and needs the user id as well. A refusal gives null.
    /// </summary>
    private Task<string?> GetJoinTokenAsync(string name) => Channel.RequestAsync(
        _isDirectConnection ? "ChatService.GenerateJoinToken" : "ChatGameService.GetChannelJoinToken",
        writer =>
        {
            writer.Write(name);
            if (_isDirectConnection)
            {
                writer.Write(Client.Id);
            }
        },
        ReadTextIfOk);

    private async Task ChatServerLeaveRoomAsync(IServiceChannel channel, ChatRoom room)
    {
        // A room without an id was never joined, so there is nothing to tell the server. If the
        // request throws, the removals below are skipped and the room remains for another try.
        if (room.Id is { } id)
        {
            await channel.RequestAsync("ChatService.LeaveChannel", writer => writer.Write(id)).ConfigureAwait(false);
            _idToRoom.Remove(id);
        }

        _rooms.Remove(room.Name);
        room.IsSyncrhonized = true;
    }

    private async Task<ChatRoom?> GetRoomByIdAsync(long id)
    {
        // A known room needs no chat channel: the last messages of a lost one must not wait for a new one, or fail without it.
        using (await SemaphoreSlimW.WrapAndWaitAsync(_lockSS).ConfigureAwait(false))
        {
            if (_idToRoom.TryGetValue(id, out var known))
            {
                return known;
            }
        }

        // Called after the lock is released, since it may open a channel, which takes that lock.
        return await AskForRoomAsync(id).ConfigureAwait(false);
    }

    /// <summary>
    /// Learns the name from the server and looks it up among the player's rooms. Null means that
    /// the server gave no name or the player has no such room.
    /// </summary>
    private async Task<ChatRoom?> AskForRoomAsync(long id)
    {
        var channel = await GetChannelToChatServerAsync().ConfigureAwait(false);
        using var locked = await SemaphoreSlimW.WrapAndWaitAsync(_lockSS).ConfigureAwait(false);
        var name = await channel.RequestAsync("ChatService.GetChannelName", writer => writer.Write(id), ReadTextIfOk).ConfigureAwait(false);
        var room = name is null ? null : _rooms.GetValueOrDefault(name);
        // A deleted room is returned but not entered under its id; InvokeOnMessageAddedAsync then
        // keeps its messages from the handler.
        if (room is { IsDeleted: false })
        {
            SetRoomId(room, id);
        }

        return room;
    }

    /// <summary>
    /// Sets both directions together, so a room found by id carries that id. Call it with the room
    /// lock held.
    /// </summary>
    private void SetRoomId(ChatRoom room, long id)
    {
        room.Id = id;
        _idToRoom[id] = room;
    }

    /// <summary>
    /// The reply opens with a success flag, and the text is read only when that is true.
    /// </summary>
    private static string? ReadTextIfOk(IMessageReader reader) => reader.ReadBool() ? reader.ReadString() : null;
}
