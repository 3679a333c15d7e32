namespace Kelvaro2.Client;

/// <summary>An entry in the server's log of what happened to the player.</summary>
public abstract class HistoryItem
{
    public HistoryLogTypes Type { get; private set; }

    public long Id { get; private set; }

    public DateTime CreatedAt { get; private set; }

    /// <summary>Reads what every kind of entry begins with.</summary>
    public void ReadCommonPart(IMessageReader reader)
    {
        Type = (HistoryLogTypes)reader.ReadLong();
        Id = reader.ReadLong();
        CreatedAt = reader.ReadDateTime();
    }
}
