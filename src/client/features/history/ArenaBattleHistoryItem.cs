/*
 * Decodes one battle from a server reply. UpdateFromMessage fills everything but the two names,
 * which History sets afterwards from the account ids; until then they are null.
 */
namespace Kelvaro2.Client;

/// <summary>An arena battle that the player fought, as attacker or as defender.</summary>
public sealed class ArenaBattleHistoryItem(KelvaroClient client) : HistoryItem
{
    public KelvaroClient Client => client;

    public bool AttackerWon { get; private set; }

    public bool IsCurrentUserAttacker { get; private set; }

    /// <summary>Signed: the server sends it in 16 bits.</summary>
    public int RatingChange { get; private set; }

    public long AttackerUserQMId { get; private set; }

    public ReadonlySquad AttackerSquad { get; private set; } = new(client);

    public string? AttackerName { get; internal set; }

    public long DefenderUserQMId { get; private set; }

    public ReadonlySquad DefenderSquad { get; private set; } = new(client);

    public string? DefenderName { get; internal set; }

    /// <summary>
    /// Each read consumes the next part of the message, so the order must stay: common part, flags,
    /// rating change, attacker, defender.
    /// </summary>
    public void UpdateFromMessage(IMessageReader reader)
    {
        ReadCommonPart(reader);
        AttackerWon = reader.ReadFlag();
        IsCurrentUserAttacker = reader.ReadFlag();
        // The cast keeps the low 16 bits and restores the sign, so 65516 becomes -20.
        RatingChange = (short)reader.ReadLong();
        AttackerUserQMId = reader.ReadLong();
        AttackerSquad = ReadonlySquad.FromMessage(client, reader);
        DefenderUserQMId = reader.ReadLong();
        DefenderSquad = ReadonlySquad.FromMessage(client, reader);
    }
}
