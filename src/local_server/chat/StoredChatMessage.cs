namespace Kelvaro2.LocalServer;

/// <summary>A chat message as the server keeps it.</summary>
internal sealed record StoredChatMessage(long Id, long RoomId, long SenderId, DateTime CreatedAt, string Text, string? AdditionalData)
{
    private const long OriginalTextMarker = 0;

    /// <summary>Nothing here can tell which language a text is in.</summary>
    public static long? UnknownLanguage => null;

    public void WriteRecord(IMessageWriter writer)
    {
        writer.Write(Id);
        writer.Write(UnknownLanguage);
        writer.WriteDateTime(CreatedAt);
        WriteTexts(writer);
        writer.Write(SenderId);
        writer.Write(RoomId);
        writer.Write(false); // Viewed: nothing shows it, so it is not tracked.
        writer.Write(AdditionalData);
    }

    /// <summary>Always the text as written: there is no translator.</summary>
    public void WriteTexts(IMessageWriter writer)
    {
        writer.Write(OriginalTextMarker);
        writer.Write(Text);
    }
}
