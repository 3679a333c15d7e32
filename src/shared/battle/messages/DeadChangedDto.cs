/*
 * Reports both death and revival of a creature, with IsDead giving the new state rather than the
 * event. Create, WriteFields and ReadFields handle the id first and the flag second.
 */
namespace Kelvaro2.Shared;

/// <summary>A creature died or came back to life.</summary>
public sealed class DeadChangedDto : BattleChangeDto<DeadChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.DeadChanged;

    public int BattleObjectId { get; private set; }

    public bool IsDead { get; private set; }

    public static DeadChangedDto Create(int battleObjectId, bool isDead) =>
        new() { BattleObjectId = battleObjectId, IsDead = isDead };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        IsDead = reader.ReadBool();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write(IsDead);
    }

    private protected override void Reset()
    {
        // Puts both values back to those of a new instance, so a reused message shows nothing of
        // the last creature.
        BattleObjectId = 0;
        IsDead = false;
    }
}
