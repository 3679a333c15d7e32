/*
 * Holds each command as one entry in two dictionaries, by name and by type id, which
 * RegisterHandlerCore fills together. Registration runs under the write lock and lookups under the
 * read lock. The caller chooses the ids; here they are only checked for being unique.
 */
namespace Kelvaro2.Net;

/// <summary>The command table of a side that assigns type ids: names, ids and handlers, looked up from any thread.</summary>
internal sealed class MappingCollection
{
    private readonly ReaderWriterLockSlimW _lock = new();
    private readonly Dictionary<string, Entry> _commandToEntry = [];
    private readonly Dictionary<int, Entry> _messageTypeToEntry = [];

    public void RegisterHandler(string command, int typeId, ProcessChannelServiceCommandFunc handler)
    {
        using var scope = _lock.EnterWriteLock();
        RegisterHandlerCore(command, typeId, handler);
    }

    /// <summary>The command's id; a command that is new gets one, without a handler.</summary>
    public int GetMessageTypeIdOrRegister(string command, Func<int> typeAssigner)
    {
        using var scope = _lock.EnterWriteLock();
        // Lookup and insertion share one write lock, so two callers with the same new command get
        // the same id, and typeAssigner runs only for the first.
        return (_commandToEntry.GetValueOrDefault(command) ?? RegisterHandlerCore(command, typeAssigner(), null)).TypeId;
    }

    public int? GetMessageTypeId(string command) => Find(_commandToEntry, command)?.TypeId;

    public string? GetCommand(int typeId) => Find(_messageTypeToEntry, typeId)?.Command;

    /// <summary>
    /// An entry without a handler gives null here, though its id and name can still be looked up.
    /// </summary>
    public ProcessChannelServiceCommandFuncAndCommandId? GetHandler(int typeId) =>
        Find(_messageTypeToEntry, typeId) is { Handler: { } handler } entry ? new(handler, entry.Command) : null;

    private Entry? Find<TKey>(Dictionary<TKey, Entry> entries, TKey key) where TKey : notnull
    {
        using var scope = _lock.EnterReadLock(false);
        return entries.GetValueOrDefault(key);
    }

    /// <summary>
    /// The caller must hold the write lock.
    /// </summary>
    private Entry RegisterHandlerCore(string command, int typeId, ProcessChannelServiceCommandFunc? handler)
    {
        // A command that was given an id without a handler counts as registered too.
        if (_commandToEntry.ContainsKey(command))
        {
            throw new ArgumentException($"Command {command} already registered.");
        }

        var entry = new Entry(command, typeId, handler);
        // The id is tried before the name is added, so a clash leaves both dictionaries unchanged.
        if (!_messageTypeToEntry.TryAdd(typeId, entry))
        {
            throw new ArgumentException($"Message type {typeId} already registered.");
        }

        _commandToEntry.Add(command, entry);
        return entry;
    }

    private sealed record Entry(string Command, int TypeId, ProcessChannelServiceCommandFunc? Handler);
}
