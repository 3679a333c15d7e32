/*
 * Marks the start of a unit's turn with the unit, the kind of turn, its number and the battle
 * time. The first three values are the same as in a TurnLineTurnInfo and are written in the same
 * order.
 */
namespace Kelvaro2.Shared;

/// <summary>The turn of a hero or creature starts.</summary>
public sealed class TurnLineTurnStartedDto : BattleChangeDto<TurnLineTurnStartedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.TurnLineTurnStarted;

    public int BattleObjectId { get; private set; }

    public TurnTypes TurnType { get; private set; }

    /// <summary>The number of this turn among the unit's own.</summary>
    public int Turn { get; private set; }

    public FPFraction2_32 CurrentTime { get; private set; }

    public static TurnLineTurnStartedDto Create(int battleObjectId, TurnTypes turnType, int turn, FPFraction2_32 currentTime) =>
        new() { BattleObjectId = battleObjectId, TurnType = turnType, Turn = turn, CurrentTime = currentTime };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        TurnType = (TurnTypes)reader.ReadLong();
        Turn = (int)reader.ReadLong();
        // The time is rebuilt from the raw integer that WriteFields took from RawValue; passing a
        // whole number of time units here would give a wrong time.
        CurrentTime = FPFraction2_32.FromRaw((int)reader.ReadLong());
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write((long)TurnType);
        writer.Write(Turn);
        writer.Write(CurrentTime.RawValue);
    }
}
