namespace Kelvaro2.Shared;

/// <summary>The messages that set the battle up end here.</summary>
public sealed class InitializationEndedDto : BattleChangeDto<InitializationEndedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.InitializationEnded;

    public static InitializationEndedDto Create() => new();

    private protected override void ReadFields(IMessageReader reader)
    {
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
    }
}
