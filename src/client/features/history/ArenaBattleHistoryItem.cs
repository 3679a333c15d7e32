namespace Kelvaro2.Client;

/// <summary>An arena battle that the player fought, as attacker or as defender.</summary>
public sealed class ArenaBattleHistoryItem : HistoryItem
{
    internal ArenaBattleHistoryItem(IMessageReader reader)
    {
        ReadCommonPart(reader);
        AttackerWon = reader.ReadFlag();
        IsCurrentUserAttacker = reader.ReadFlag();
        RatingChange = (short)reader.ReadLong();
        AttackerUserQMId = reader.ReadLong();
        AttackerSquad = ReadonlySquad.FromMessage(reader);
        DefenderUserQMId = reader.ReadLong();
        DefenderSquad = ReadonlySquad.FromMessage(reader);
    }

    public bool AttackerWon { get; }

    public bool IsCurrentUserAttacker { get; }

    public int RatingChange { get; }

    public long AttackerUserQMId { get; }

    public ReadonlySquad AttackerSquad { get; }

    public string? AttackerName { get; internal set; }

    public long DefenderUserQMId { get; }

    public ReadonlySquad DefenderSquad { get; }

    public string? DefenderName { get; internal set; }
}
