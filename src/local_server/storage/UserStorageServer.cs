/*
 * Syncs a per-user key/value table with the game client over the game channel. Both requests end
 * in Answer, which compares the version the client holds with the highest one stored, writes any
 * changes under the next version, and sends back the rows that the client has missed. The user's
 * version is not stored apart: it is the maximum over the user's rows, and a deletion is a flagged
 * row that carries a version like any other. Answer reads and writes in one transaction, so two
 * updates cannot take the same version.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Each user's key/value store. Every update raises the user's one version, and a deleted value stays as a mark.</summary>
internal sealed class UserStorageServer
{
    private const int MaxNameLength = 256;
    private const int MaxTextLength = 16 * 1024;
    private const long StringType = 0;
    private const long LastType = 3;

    private readonly ServerDatabase _db;

    public UserStorageServer(ServerContext context)
    {
        _db = context.Database;
        _db.Migrate("user_storage", """
            CREATE TABLE user_values (
                user_id INTEGER NOT NULL REFERENCES users (id),
                name TEXT NOT NULL,
                type INTEGER NOT NULL,
                number INTEGER NOT NULL,
                text TEXT,
                is_deleted INTEGER NOT NULL,
                version INTEGER NOT NULL,
                PRIMARY KEY (user_id, name))
            """);
        context.GameChannel.Add("UserStorageServerService.GetDeltaChanges", GetDeltaChanges);
        context.GameChannel.Add("UserStorageServerService.UpdateValues", UpdateValues);
    }

    /// <summary>Copies one user's values to another. They take a new version, so that a client that is signed in catches up.</summary>
    public static void Copy(ServerDatabase db, long fromUserId, long toUserId) => db.Execute($"""
        INSERT OR REPLACE INTO user_values
        SELECT {toUserId}, name, type, number, text, is_deleted,
            (SELECT coalesce(max(version), 0) + 1 FROM user_values WHERE user_id = {toUserId})
        FROM user_values WHERE user_id = {fromUserId}
        """);

    /// <summary>
    /// An empty list of changes makes Answer a plain read: the version stays as it is.
    /// </summary>
    private void GetDeltaChanges(PlayerConnection player, IMessageReader request, IMessageWriter reply) =>
        Answer(player.UserId, ReadVersion(request), [], reply);

    private void UpdateValues(PlayerConnection player, IMessageReader request, IMessageWriter reply)
    {
        var heldVersion = ReadVersion(request);
        // The whole batch is read before it is judged, and one invalid change refuses them all
        // with a lone false.
        var changes = request.ReadMany(ReadChange).ToList();
        if (changes.All(change => change.IsValid))
        {
            Answer(player.UserId, heldVersion, changes, reply);
        }
        else
        {
            reply.Write(false);
        }
    }

    // A stale version is no conflict: the change wins, and the answer brings what the client has missed.
    private void Answer(long userId, long? heldVersion, List<Item> changes, IMessageWriter reply) => _db.Transact(() =>
    {
        var version = _db.QueryLong($"SELECT max(version) FROM user_values WHERE user_id = {userId}") ?? 0;

        // A version that this store never reached comes from an earlier data folder, so nothing the client holds counts.
        var sendAll = heldVersion is null || heldVersion > version;
        // Names in this batch are left out, because the client's new value replaces whatever was
        // stored. Stored versions start at 1, so 0 fetches every row, deletion marks included.
        var missed = ChangedAfter(userId, sendAll ? 0 : heldVersion!.Value)
            .ExceptBy(changes.Select(change => change.Name), item => item.Name)
            .ToList();

        // One step for the whole batch: with 7 stored and 5 held, three changes are all written as
        // version 8, and the reply carries 8 plus the other rows of versions 6 and 7.
        version += changes.Count > 0 ? 1 : 0;
        foreach (var (name, type, number, text, isDeleted, _) in changes)
        {
            // A name given twice in one batch keeps its last value, since each insert replaces the
            // row before it.
            _db.Execute($"INSERT OR REPLACE INTO user_values VALUES ({userId}, {name}, {type}, {number}, {text}, {isDeleted}, {version})");
        }

        reply.Write(true);
        reply.Write(version);
        reply.Write(sendAll);
        reply.WriteMany(missed, WriteItem);
    });

    private List<Item> ChangedAfter(long userId, long version) => _db.Query(
        $"""
        SELECT name, type, number, text, is_deleted, version FROM user_values
        WHERE user_id = {userId} AND version > {version} ORDER BY version, name
        """,
        row => new Item(row.GetString(0), row.GetInt64(1), row.GetInt64(2), row[3] as string, row.GetBoolean(4), row.GetInt64(5)));

    private static long? ReadVersion(IMessageReader request) => request.ReadBool() ? request.ReadLong() : null;

    private static Item ReadChange(IMessageReader request)
    {
        var name = request.ReadString() ?? "";
        var type = request.ReadLong();
        // Only one of the two values is on the wire, chosen by the type just read; WriteItem makes
        // the same choice for the reply.
        var (number, text) = type == StringType ? (0L, request.ReadString()) : (request.ReadLong(), null);
        return new Item(name, type, number, text, request.ReadBool(), Version: 0);
    }

    private static void WriteItem(IMessageWriter reply, Item item)
    {
        reply.Write(item.Name);
        reply.Write(item.Type);
        if (item.Type == StringType)
        {
            reply.Write(item.Text);
        }
        else
        {
            reply.Write(item.Number);
        }

        reply.Write(item.IsDeleted);
        reply.Write(item.Version);
    }

    private sealed record Item(string Name, long Type, long Number, string? Text, bool IsDeleted, long Version)
    {
        /// <summary>
        /// A missing name was read as "" and fails here, while a null text passes. Lengths count
        /// UTF-16 units, not bytes.
        /// </summary>
        public bool IsValid =>
            Name.Length is > 0 and <= MaxNameLength && Type is >= 0 and <= LastType && Text is not { Length: > MaxTextLength };
    }
}
