/*
 * Carries only the id and team of a hero joining the battle, with no level or template as the
 * creature message has.
 */
namespace Kelvaro2.Shared;

/// <summary>A hero enters the battle.</summary>
public sealed class BattleObjectHeroChangedDto : BattleChangeDto<BattleObjectHeroChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.BattleObjectHeroChanged;

    public int BattleObjectId { get; private set; }

    public int TeamId { get; private set; }

    public static BattleObjectHeroChangedDto Create(int battleObjectId, int teamId) =>
        new() { BattleObjectId = battleObjectId, TeamId = teamId };

    private protected override void ReadFields(IMessageReader reader)
    {
        // Id first, then team: both are plain integers, so swapping them on one side would still
        // read without complaint and mix them up.
        BattleObjectId = (int)reader.ReadLong();
        TeamId = (int)reader.ReadLong();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write(TeamId);
    }
}
