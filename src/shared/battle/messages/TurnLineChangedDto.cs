/*
 * Sends the whole order of coming turns, so a receiver replaces its old line rather than merging.
 * Position in the list is the order of play, and both Create and ReadFields keep the sequence they
 * are given.
 */
namespace Kelvaro2.Shared;

/// <summary>The new order of the coming turns.</summary>
public sealed class TurnLineChangedDto : BattleChangeDto<TurnLineChangedDto>
{
    private readonly List<TurnLineTurnInfo> _turns = [];

    public override BattleDtoTypes Type => BattleDtoTypes.TurnLineChanged;

    /// <summary>The coming turns, first turn first.</summary>
    public IReadOnlyList<TurnLineTurnInfo> Turns => _turns;

    public static TurnLineChangedDto Create(IEnumerable<TurnLineTurnInfo> turns)
    {
        var message = new TurnLineChangedDto();
        message._turns.AddRange(turns);
        return message;
    }

    private protected override void ReadFields(IMessageReader reader)
    {
        _turns.AddRange(reader.ReadMany(TurnLineTurnInfo.Deserialize));
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.WriteMany(_turns, static (w, turn) => turn.Serialize(w));
    }

    private protected override void Reset()
    {
        // Needed before another read, because ReadFields adds to the list and old turns would stay
        // in front.
        _turns.Clear();
    }
}
