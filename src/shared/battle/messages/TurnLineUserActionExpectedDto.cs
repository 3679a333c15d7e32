/*
 * Tells the client which unit it must act with and what that unit may do: how far it can walk,
 * whether it can wait and which abilities it has. Create copies the abilities into the message's
 * own list, and ReadFields appends the received ones to it. The move points come before the id on
 * the wire, unlike in most messages here.
 */
namespace Kelvaro2.Shared;

/// <summary>The server waits for the player to act with a hero or creature.</summary>
public sealed class TurnLineUserActionExpectedDto : BattleChangeDto<TurnLineUserActionExpectedDto>
{
    private readonly List<TurnLineUserActionActiveAbilityDto> _activeAbilities = [];

    public override BattleDtoTypes Type => BattleDtoTypes.TurnLineUserActionExpected;

    /// <summary>The cells it may still walk, or null when it cannot walk at all.</summary>
    public int? MovePoints { get; private set; }

    public int BattleObjectId { get; private set; }

    public bool CanWait { get; private set; }

    /// <summary>The abilities on offer, usable or not.</summary>
    public IReadOnlyList<TurnLineUserActionActiveAbilityDto> ActiveAbilities => _activeAbilities;

    public static TurnLineUserActionExpectedDto Create(
        int? movePoints,
        int battleObjectId,
        bool canWait,
        IEnumerable<TurnLineUserActionActiveAbilityDto> activeAbilities)
    {
        var message = new TurnLineUserActionExpectedDto { MovePoints = movePoints, BattleObjectId = battleObjectId, CanWait = canWait };
        message._activeAbilities.AddRange(activeAbilities);
        return message;
    }

    private protected override void ReadFields(IMessageReader reader)
    {
        // Null passes through the cast as null, so a unit that cannot walk stays distinct from one
        // with 0 points.
        MovePoints = (int?)reader.ReadLongNullable();
        BattleObjectId = (int)reader.ReadLong();
        CanWait = reader.ReadBool();
        _activeAbilities.AddRange(reader.ReadMany(TurnLineUserActionActiveAbilityDto.Deserialize));
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(MovePoints);
        writer.Write(BattleObjectId);
        writer.Write(CanWait);
        // Each ability writes its own fields, in the order its Deserialize reads them.
        writer.WriteMany(_activeAbilities, static (w, ability) => ability.Serialize(w));
    }

    private protected override void Reset()
    {
        // Without this, abilities offered for an earlier unit would precede those of the next
        // read.
        _activeAbilities.Clear();
    }
}
