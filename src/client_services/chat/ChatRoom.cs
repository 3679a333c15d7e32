namespace Kelvaro2.ClientServices;

/// <summary>A chat room that the game server put the player in, with its last messages.</summary>
public sealed class ChatRoom
{
    internal const int MaxLastMessagesCount = 50;

    private readonly Lock _lock = new();
    private readonly Lock _lastReceivedLock = new();
    private readonly Queue<ChatMessage> _lastMessages = [];
    private long _lastReceivedMessageId = long.MinValue;

    internal ChatRoom(ChatGameClientService service, string name, int version, bool isDeleted)
    {
        Service = service;
        Name = name;
        Version = version;
        IsDeleted = isDeleted;
    }

    public string Name { get; }

    /// <summary>The game server has taken the player out of the room.</summary>
    public bool IsDeleted { get; private set; }

    /// <summary>The version of the last add or remove push that was applied.</summary>
    public int Version { get; private set; }

    public long LastReceivedMessageId => Interlocked.Read(ref _lastReceivedMessageId);

    internal ChatGameClientService Service { get; }

    /// <summary>The chat server's id, known from the first join on.</summary>
    internal long? Id { get; set; }

    /// <summary>False while the room has still to be joined or, when it is deleted, left.</summary>
    internal bool IsSyncrhonized { get; set; }

    /// <summary>A copy of the kept messages, oldest first.</summary>
    internal ChatMessage[] LastMessages
    {
        get
        {
            lock (_lock)
            {
                return [.. _lastMessages];
            }
        }
    }

    /// <summary>Shows the player's message at once and queues it; the task does not wait for the chat server.</summary>
    public async Task SendAsync(string message, string? additionalData)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(message);
        var own = ChatMessage.CreateOwn(this, message, additionalData, Service.Client.Id);
        await own.ResolveSenderAsync(Service.Client).ConfigureAwait(false);
        await Service.InvokeOnMessageAddedAsync(own).ConfigureAwait(false);
        Service.AddMessageToSend(own);
    }

    /// <summary>False for a message that is kept already: the history that follows a new join has the player's own ones too.</summary>
    internal bool AddMessage(ChatMessage message)
    {
        lock (_lock)
        {
            if (message.Id is { } id && _lastMessages.Any(kept => kept.Id == id))
            {
                return false;
            }

            _lastMessages.Enqueue(message);
            if (_lastMessages.Count > MaxLastMessagesCount)
            {
                _lastMessages.Dequeue();
            }

            return true;
        }
    }

    /// <summary>Applies a push unless it is older than the last one; returns whether the state changed.</summary>
    internal bool SetDeleted(bool isDeleted, int version)
    {
        if (version < Version)
        {
            return false;
        }

        Version = version;
        if (IsDeleted == isDeleted)
        {
            return false;
        }

        IsSyncrhonized = false;
        IsDeleted = isDeleted;
        return true;
    }

    internal void UpdateLastReceievedMessage(long id)
    {
        lock (_lastReceivedLock)
        {
            Interlocked.Exchange(ref _lastReceivedMessageId, Math.Max(id, LastReceivedMessageId));
        }
    }
}
