namespace Kelvaro2.ClientServices;

/// <summary>One chat message: its original text, and the translations that were fetched for it.</summary>
public sealed class ChatMessage
{
    private const long OriginalTextMarker = 0;

    private readonly Lock _lock = new();
    private readonly ChatGameClientService _service;
    private Language? _originalLanguage;

    // A message can arrive with only a translation, and a text that is known can be null as sent.
    private bool _originalMessageLoaded;
    private string? _origingalMessage;
    private readonly Dictionary<int, string?> _translations = [];

    private ChatMessage(ChatGameClientService service) => _service = service;

    /// <summary>The chat server's id; null for the player's own message until it is confirmed.</summary>
    public long? Id { get; private set; }

    /// <summary>Set before the message is first shown to the handler.</summary>
    public ChatRoom Room { get; internal set; } = null!;

    /// <summary>The sender's platform user id.</summary>
    public long SenderId { get; private set; }

    public string? SenderName { get; private set; }

    /// <summary>Free text that travels with the message and that chat itself does not read.</summary>
    public string? AdditionalData { get; private set; }

    public DateTime? CreatedAt { get; private set; }

    /// <summary>As the chat server sent it.</summary>
    internal bool WasViewed { get; private set; }

    public ChatMessageStates State { get; private set; }

    internal long RoomId { get; private set; }

    public Task<Language?> GetOriginalLanguageAsync() => Task.FromResult(_originalLanguage);

    /// <summary>
    /// The text in <paramref name="language"/>, asking the chat server if need be; without a translation, the original.
    /// A text is null when it was sent so; only a text that is still unknown reads as "".
    /// </summary>
    public async Task<string?> GetTextAsync(Language? language)
    {
        var originalWanted = language is null || language == _originalLanguage;
        if (Id is not { } id || (originalWanted && _originalMessageLoaded))
        {
            return GetOriginalMessage();
        }

        if (TryFindTranslation(language, out var translation))
        {
            return translation;
        }

        await FetchTextAsync(id, language).ConfigureAwait(false);
        if (TryFindTranslation(language, out translation))
        {
            return translation;
        }

        lock (_lock)
        {
            return _originalMessageLoaded ? _origingalMessage : "";
        }
    }

    internal static ChatMessage CreateOwn(ChatRoom room, string message, string? additionalData, long senderId) => new(room.Service)
    {
        Room = room,
        RoomId = room.Id ?? throw new InvalidOperationException($"The room '{room.Name}' has not been joined yet."),
        SenderId = senderId,
        AdditionalData = additionalData,
        State = ChatMessageStates.Added,
        _origingalMessage = message,
        _originalMessageLoaded = true,
    };

    internal static ChatMessage DesirializeChatMessage(ChatGameClientService service, IMessageReader reader)
    {
        var message = new ChatMessage(service)
        {
            Id = reader.ReadLong(),
            _originalLanguage = FindLanguage((int?)reader.ReadLongNullable()),
            CreatedAt = reader.ReadDateTime(),
            State = ChatMessageStates.Confirmed,
        };
        message.FillTextsFromReader(reader);
        message.SenderId = reader.ReadLong();
        message.RoomId = reader.ReadLong();
        message.WasViewed = reader.ReadBool();
        message.AdditionalData = reader.ReadString();
        return message;
    }

    internal string? GetOriginalMessage() => _origingalMessage;

    internal void UpdateOwnMessage(long id, DateTime createdAt, int? originLanguage)
    {
        lock (_lock)
        {
            Id = id;
            CreatedAt = createdAt;

            // A confirmation without a language leaves the one already known.
            if (originLanguage is { } known)
            {
                _originalLanguage = Language.GetById(known);
            }

            State = ChatMessageStates.Confirmed;
        }
    }

    internal async Task ResolveSenderAsync(IClientQM client)
    {
        IUserQM? sender = null;
        try
        {
            sender = await client.GetRequiredService<IUserService>().GetByIdAsync(SenderId).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            // Signed out meanwhile, the sender stays unresolved without a word, as one whom nobody knows.
            if (!_service.IsSignedOut(error))
            {
                _service.LogError(error);
            }
        }

        SenderName = sender is null ? $"$Unresolved.{SenderId}" : sender.Name;
    }

    private static Language? FindLanguage(int? id) => id is { } known ? Language.GetById(known) : null;

    private bool TryFindTranslation(Language? language, out string? translation)
    {
        lock (_lock)
        {
            translation = null;
            return language is not null && _translations.TryGetValue(language.Id, out translation);
        }
    }

    private async Task FetchTextAsync(long id, Language? language)
    {
        var channel = await _service.GetChannelToChatServerAsync().ConfigureAwait(false);
        await channel.RequestAsync("ChatService.GetMessageText", WriteRequest, ReadReply).ConfigureAwait(false);

        void WriteRequest(IMessageWriter writer)
        {
            writer.Write((long?)language?.Id);
            writer.WriteMany([id], (itemWriter, item) => itemWriter.Write(item));
        }

        bool ReadReply(IMessageReader reader)
        {
            var hasText = reader.ReadLong() == 0 && reader.ReadLong() > 0;
            if (hasText)
            {
                FillTextsFromReader(reader);
            }

            return hasText;
        }
    }

    private void FillTextsFromReader(IMessageReader reader)
    {
        lock (_lock)
        {
            switch (reader.ReadLongNullable())
            {
                case OriginalTextMarker:
                    _origingalMessage = reader.ReadString();
                    _originalMessageLoaded = true;
                    break;
                case not null:
                    var languageId = (int)reader.ReadLong();
                    _translations[languageId] = reader.ReadString();
                    break;
            }
        }
    }
}
