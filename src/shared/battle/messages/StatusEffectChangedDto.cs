/*
 * Uses one message for putting a status on a creature and for taking it off. A receiver must look
 * at Removed before acting on Effect, as the rest of the layout is the same in both cases.
 */
namespace Kelvaro2.Shared;

/// <summary>A status was put on a creature or taken off it.</summary>
public sealed class StatusEffectChangedDto : BattleChangeDto<StatusEffectChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.StatusEffectChanged;

    public int BattleObjectId { get; private set; }

    public StatusEffects Effect { get; private set; }

    /// <summary>
    /// False when the status was put on, true when it was taken off.
    /// </summary>
    public bool Removed { get; private set; }

    public static StatusEffectChangedDto Create(int battleObjectId, StatusEffects effect, bool removed) =>
        new() { BattleObjectId = battleObjectId, Effect = effect, Removed = removed };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        Effect = (StatusEffects)reader.ReadLong();
        Removed = reader.ReadBool();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write((long)Effect);
        writer.Write(Removed);
    }
}
