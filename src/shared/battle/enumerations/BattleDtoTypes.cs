/*
 * Numbers the kinds of battle message; BattleChangeDto writes the number ahead of the fields and
 * BattleDtoDeserializer switches on it to pick the reading class, so both ends must agree on the
 * values and a new one needs a case there.
 */
namespace Kelvaro2.Shared;

/// <summary>The code that opens each battle change on the wire.</summary>
public enum BattleDtoTypes
{
    ActionGroup = 0,
    Impact = 1,
    HealthChanged = 2,
    ManaChanged = 3,
    DeadChanged = 4,
    AttributeChanged = 5,
    BattleObjectObstacleChanged = 6,
    BattleObjectCellEffectChanged = 7,
    BattleObjectTrapChanged = 8,
    BattleObjectHeroChanged = 9,
    BattleObjectCreatureChanged = 10,
    BattleObjectAbilityChanged = 11,
    BattleObjectBuffChanged = 12,
    BattleTeamChanged = 13,
    TurnLineUserActionExpected = 14,
    TurnLineTurnStarted = 15,
    TurnLineChanged = 16,
    GridLocationChanged = 17,
    BattleCompleted = 18,
    StatusEffectChanged = 19,
    BattleSettings = 20,
    InitializationEnded = 21,
    BattleObjectBuffResisted = 22,
}
