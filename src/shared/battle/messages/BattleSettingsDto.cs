/*
 * Carries one integer, the battle's time limit, from Create through WriteFields to ReadFields.
 */
namespace Kelvaro2.Shared;

/// <summary>The battle's time limit.</summary>
public sealed class BattleSettingsDto : BattleChangeDto<BattleSettingsDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.BattleSettings;

    /// <summary>
    /// Sent as a plain number with no unit beside it, so both sides must agree on the unit.
    /// </summary>
    public int MaxTime { get; private set; }

    public static BattleSettingsDto Create(int maxTime) =>
        new() { MaxTime = maxTime };

    private protected override void ReadFields(IMessageReader reader)
    {
        MaxTime = (int)reader.ReadLong();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(MaxTime);
    }
}
