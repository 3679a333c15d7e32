using Microsoft.Data.Sqlite;

namespace Kelvaro2.LocalServer;

/// <summary>The chat rooms and their messages, on disk. Message ids rise across all rooms.</summary>
internal sealed class ChatStore
{
    // As many as a client keeps for a room.
    private const int HistoryLength = 50;

    private readonly ServerDatabase _db;

    public ChatStore(ServerDatabase db)
    {
        _db = db;
        db.Migrate("chat", """
            CREATE TABLE chat_rooms (id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE);
            CREATE TABLE chat_messages (
                id INTEGER PRIMARY KEY,
                room_id INTEGER NOT NULL REFERENCES chat_rooms (id),
                sender_id INTEGER NOT NULL REFERENCES users (id),
                created_at INTEGER NOT NULL,
                text TEXT NOT NULL,
                additional_data TEXT);
            CREATE INDEX chat_messages_by_room ON chat_messages (room_id, id)
            """);
    }

    /// <summary>The id of a room, which is created when it is first asked for.</summary>
    public long GetRoomId(string name)
    {
        _db.Execute($"INSERT OR IGNORE INTO chat_rooms (name) VALUES ({name})");
        return _db.QueryLong($"SELECT id FROM chat_rooms WHERE name = {name}")!.Value;
    }

    public StoredChatMessage Add(long roomId, long senderId, DateTime createdAt, string text, string? additionalData) =>
        _db.Query(
            $"""
            INSERT INTO chat_messages VALUES (NULL, {roomId}, {senderId}, {createdAt.Ticks}, {text}, {additionalData})
            RETURNING *
            """,
            Read).Single();

    public StoredChatMessage? Find(long id) => _db.Query($"SELECT * FROM chat_messages WHERE id = {id}", Read).SingleOrDefault();

    /// <summary>The room's latest messages after the given id, oldest first.</summary>
    public List<StoredChatMessage> History(long roomId, long afterId) => _db.Query(
        $"""
        SELECT * FROM (SELECT * FROM chat_messages WHERE room_id = {roomId} AND id > {afterId} ORDER BY id DESC LIMIT {HistoryLength})
        ORDER BY id
        """,
        Read);

    private static StoredChatMessage Read(SqliteDataReader row) => new(
        row.GetInt64(0),
        row.GetInt64(1),
        row.GetInt64(2),
        new DateTime(row.GetInt64(3), DateTimeKind.Utc),
        row.GetString(4),
        row[5] as string);
}
