namespace Kelvaro2.Shared;

/// <summary>One fact about a battle, as the server tells it to the client.</summary>
public interface IBattleChangeDto
{
    /// <summary>The group that holds this message, or null at top level.</summary>
    ActionGroupDto? Group { get; }

    BattleDtoTypes Type { get; }

    /// <summary>The number given to the message when it was read. It is not on the wire.</summary>
    int SequenceId { get; }

    /// <summary>Writes the type code and the fields.</summary>
    void Serialize(IMessageWriter writer);

    /// <summary>Gives the message, and whatever it holds, back to its pool. Nobody may use it afterwards.</summary>
    void Return();
}
