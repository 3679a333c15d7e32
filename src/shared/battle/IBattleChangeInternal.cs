namespace Kelvaro2.Shared;

/// <summary>How a group links a message to itself.</summary>
internal interface IBattleChangeInternal
{
    void SetGroup(ActionGroupDto group);
}
