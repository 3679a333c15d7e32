/*
 * Runs chat over two channels. The game channel announces a player's rooms by name, and either
 * channel trades a name for a join token. Join, on the chat channel, turns that token into an
 * entry in `_joinedRooms`, pushes the missed history and replies with the room id that the later
 * commands use. Send stores a message and pushes it to the other connections in the room. Commands
 * that send to or read from a room check `_joinedRooms` first, so an id alone opens nothing.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Chat: every player is in the world room and in a feedback room of their own.</summary>
internal sealed class ChatServer
{
    private const string WorldRoom = "General";
    private const string MessagePush = "ChatService.MessageAdded";
    private const long RoomVersion = 1;
    /// <summary>
    /// Applies to the text and the additional data separately: 4000 characters pass, 4001 are
    /// refused.
    /// </summary>
    private const int MaxTextLength = 4000;

    private readonly TimeProvider _time;
    private readonly ChatStore _store;
    private readonly ExpiringGrants<string, Invitation> _joinTokens;

    // Held from storing a message to pushing it, and from joining to pushing the history: no message is missed or sent twice.
    private readonly Lock _lock = new();
    /// <summary>
    /// Room names by room id for each chat connection. The key is the connection, not the user, so
    /// two connections of one user join and leave separately.
    /// </summary>
    private readonly Dictionary<PlayerConnection, Dictionary<long, string>> _joinedRooms = [];

    public ChatServer(ServerContext context)
    {
        _time = context.Time;
        _store = new ChatStore(context.Database);
        _joinTokens = new ExpiringGrants<string, Invitation>(context.Time, SecretHash.NewSecret);

        context.GameChannel.Opened += AnnounceRooms;
        context.GameChannel.Add("ChatGameService.GetChannelJoinToken", GetJoinToken);

        var chat = context.ChatChannel;
        chat.Closed += Forget;
        chat.Add("ChatService.GenerateJoinToken", GetJoinToken);
        chat.Add("ChatService.JoinChannel", Join);
        chat.Add("ChatService.LeaveChannel", Leave);
        chat.Add("ChatService.SendMessage", Send);
        chat.Add("ChatService.GetChannelName", GetRoomName);
        chat.Add("ChatService.GetMessageText", GetMessageText);
        chat.Add("ChatService.MarkMessageAsViewed", (_, _, reply) => reply.Write(true));

        // It comes ten times a second and only names a language to translate into.
        chat.Add("ChatService.SetChannelSettings", (_, _, _) => { });
    }

    /// <summary>
    /// Both the announcement and the access list for tokens. User 42 gets "General" and
    /// "Feedback.42".
    /// </summary>
    private static string[] RoomsOf(PlayerConnection player) => [WorldRoom, $"Feedback.{player.UserId}"];

    private static void AnnounceRooms(PlayerConnection player)
    {
        foreach (var room in RoomsOf(player))
        {
            player.Push("ChatGameService.ChannelAdded", push =>
            {
                push.Write(RoomVersion);
                push.Write(room);
            });
        }
    }

    /// <summary>
    /// The reply is false alone, or true and then the token. The token is bound to the user,
    /// because Join may receive it on another connection.
    /// </summary>
    private void GetJoinToken(PlayerConnection player, IMessageReader request, IMessageWriter reply)
    {
        var room = request.ReadString() ?? "";
        var isAllowed = RoomsOf(player).Contains(room);
        reply.Write(isAllowed);
        if (isAllowed)
        {
            reply.Write(_joinTokens.Issue(new Invitation(player.UserId, room)));
        }
    }

    /// <summary>
    /// Refuses an unknown token and one issued to another user. The client's last received id
    /// limits the history to messages with higher ids.
    /// </summary>
    private void Join(PlayerConnection player, IMessageReader request, IMessageWriter reply)
    {
        var invitation = _joinTokens.Redeem(request.ReadString() ?? "");
        var lastReceivedId = request.ReadLong();
        if (invitation is null || invitation.UserId != player.UserId)
        {
            reply.Write(false);
            return;
        }

        lock (_lock)
        {
            var roomId = _store.GetRoomId(invitation.Room);
            // Joining again overwrites the same entry, so a room is never pushed to twice for one
            // connection.
            _joinedRooms.GetOrAdd(player, () => [])[roomId] = invitation.Room;
            PushMessages(player, _store.History(roomId, lastReceivedId));
            reply.Write(true);
            reply.Write(roomId);
        }
    }

    private void Leave(PlayerConnection player, IMessageReader request, IMessageWriter reply)
    {
        var roomId = request.ReadLong();
        lock (_lock)
        {
            _joinedRooms.GetValueOrDefault(player)?.Remove(roomId);
        }
    }

    /// <summary>
    /// Without this, Send would go on pushing to a closed connection. Closed comes after the
    /// player's last command, so no Join can add the entry again.
    /// </summary>
    private void Forget(PlayerConnection player)
    {
        lock (_lock)
        {
            _joinedRooms.Remove(player);
        }
    }

    private void Send(PlayerConnection player, IMessageReader request, IMessageWriter reply)
    {
        var roomId = request.ReadLong();
        var text = request.ReadString();
        var additionalData = request.ReadString();
        // A null length compares as false, so missing additional data passes here. Missing text is
        // caught by the white-space check.
        var isTooLong = text?.Length > MaxTextLength || additionalData?.Length > MaxTextLength;
        // The membership still holds when the lock is taken below: only this player's own Join,
        // Leave and Forget change it, and those run in turn with Send.
        if (JoinedRoomName(player, roomId) is null || string.IsNullOrWhiteSpace(text) || isTooLong)
        {
            reply.Write(false);
            return;
        }

        lock (_lock)
        {
            var message = _store.Add(roomId, player.UserId, _time.GetUtcNow().UtcDateTime, text, additionalData);
            // The sending connection is left out, as its reply carries the id and time. Another
            // connection of the same user does get the push.
            foreach (var listener in _joinedRooms.Where(entry => entry.Key != player && entry.Value.ContainsKey(roomId)))
            {
                PushMessages(listener.Key, [message]);
            }

            reply.Write(true);
            reply.Write(message.Id);
            reply.Write(StoredChatMessage.UnknownLanguage);
            reply.WriteDateTime(message.CreatedAt);
        }
    }

    private void GetRoomName(PlayerConnection player, IMessageReader request, IMessageWriter reply)
    {
        var name = JoinedRoomName(player, request.ReadLong());
        reply.Write(name is not null);
        if (name is not null)
        {
            reply.Write(name);
        }
    }

    /// <summary>
    /// All or nothing: if one of three ids is unknown or lies in a room not joined, the reply is 1
    /// without texts. An empty list of ids gives 0 and an empty list.
    /// </summary>
    private void GetMessageText(PlayerConnection player, IMessageReader request, IMessageWriter reply)
    {
        _ = request.ReadLongNullable(); // The language wanted.
        var messages = request.ReadMany(ids => _store.Find(ids.ReadLong())).ToList();
        var mayRead = messages.All(message => message is not null && JoinedRoomName(player, message.RoomId) is not null);
        reply.Write(mayRead ? 0 : 1);
        if (mayRead)
        {
            reply.WriteMany(messages, (writer, message) => message!.WriteTexts(writer));
        }
    }

    private string? JoinedRoomName(PlayerConnection player, long roomId)
    {
        lock (_lock)
        {
            return _joinedRooms.GetValueOrDefault(player)?.GetValueOrDefault(roomId);
        }
    }

    /// <summary>
    /// Pushes nothing for an empty list, so a join without missed messages brings only its reply.
    /// </summary>
    private static void PushMessages(PlayerConnection player, List<StoredChatMessage> messages)
    {
        if (messages.Count > 0)
        {
            player.Push(MessagePush, push =>
            {
                push.Write(true); // A list follows, rather than one record.
                push.WriteMany(messages, (writer, message) => message.WriteRecord(writer));
            });
        }
    }

    /// <summary>
    /// Holds the room's name rather than its id, since the room's row may not exist until Join asks
    /// for it.
    /// </summary>
    private sealed record Invitation(long UserId, string Room);
}
