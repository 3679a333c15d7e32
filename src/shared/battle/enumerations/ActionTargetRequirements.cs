namespace Kelvaro2.Shared;

/// <summary>What an ability can be aimed at.</summary>
public enum ActionTargetRequirements : byte
{
    None = 0,
    AnyCell = 1,
    NonOccupiedCell = 2,
    AliveFriendCreature = 3,
    AliveFriendCreatureWithSelf = 4,
    AliveFoeCreature = 5,
    AliveCreature = 6,
    AliveCreatureWithSelf = 7,
    DeadFriendCreatureOnNonOccupiedCell = 8,
}
