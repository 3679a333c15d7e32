/*
 * Carries a creature's health as an absolute value, so a receiver replaces its number instead of
 * adding to it: after Health 70, a message with 55 means 55 is left.
 */
namespace Kelvaro2.Shared;

/// <summary>The new health of a creature.</summary>
public sealed class HealthChangedDto : BattleChangeDto<HealthChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.HealthChanged;

    public int BattleObjectId { get; private set; }

    public int Health { get; private set; }

    public static HealthChangedDto Create(int battleObjectId, int health) =>
        new() { BattleObjectId = battleObjectId, Health = health };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        Health = (int)reader.ReadLong();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write(Health);
    }

    private protected override void Reset()
    {
        // Clears both values, leaving the instance as a new one would be.
        BattleObjectId = 0;
        Health = 0;
    }
}
