/*
 * Turns a message stream into battle messages by peeking at the type code and handing the reader
 * to the matching class, which consumes the code itself. Groups are the recursive case: Read calls
 * ReadGroup, which reads the group's own fields and then calls Read for each nested change,
 * passing the depth along. One sequence function serves the whole tree, so numbers follow the
 * reading order. Flatten walks a finished tree in that same order, a group before its contents.
 */
namespace Kelvaro2.Shared;

/// <summary>Reads battle messages of any kind, and walks through nested ones.</summary>
public static class BattleDtoDeserializer
{
    /// <summary>How deep groups may nest. Reading, walking and returning recurse, so an endless nest would overflow the stack.</summary>
    public const int MaxGroupDepth = 64;

    /// <summary>Reads one message with everything in it, numbering each in pre-order; without a function all get 0.</summary>
    public static IBattleChangeDto Deserialize(IMessageReader reader, Func<int>? sequenceFunc) =>
        Read(reader, sequenceFunc ?? (static () => 0), depth: 0);

    /// <summary>Each message, followed by the contents of those that are groups.</summary>
    public static IEnumerable<IBattleChangeDto> Flatten(IEnumerable<IBattleChangeDto> changes)
    {
        foreach (var change in changes)
        {
            yield return change;
            if (change is ActionGroupDto group)
            {
                foreach (var nested in Flatten(group.Changes))
                {
                    yield return nested;
                }
            }
        }
    }

    /// <summary>
    /// The code is only peeked at, because each message's Deserialize begins by reading it;
    /// consuming it here would shift the fields that follow. The depth counts the groups already
    /// entered, so a top-level group is passed 1. An unknown code throws, as the stream gives no
    /// length by which to step over the message.
    /// </summary>
    private static IBattleChangeDto Read(IMessageReader reader, Func<int> next, int depth) =>
        (BattleDtoTypes)(int)reader.PeekLong() switch
        {
            BattleDtoTypes.ActionGroup => ReadGroup(reader, next, depth + 1),
            BattleDtoTypes.Impact => ImpactDto.Deserialize(reader, next),
            BattleDtoTypes.HealthChanged => HealthChangedDto.Deserialize(reader, next),
            BattleDtoTypes.ManaChanged => ManaChangedDto.Deserialize(reader, next),
            BattleDtoTypes.DeadChanged => DeadChangedDto.Deserialize(reader, next),
            BattleDtoTypes.AttributeChanged => AttributeChangedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleObjectObstacleChanged => BattleObjectObstacleChangedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleObjectCellEffectChanged => BattleObjectCellEffectChangedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleObjectTrapChanged => BattleObjectTrapChangedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleObjectHeroChanged => BattleObjectHeroChangedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleObjectCreatureChanged => BattleObjectCreatureChangedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleObjectAbilityChanged => BattleObjectAbilityChangedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleObjectBuffChanged => BattleObjectBuffChangedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleTeamChanged => BattleTeamChangedDto.Deserialize(reader, next),
            BattleDtoTypes.TurnLineUserActionExpected => TurnLineUserActionExpectedDto.Deserialize(reader, next),
            BattleDtoTypes.TurnLineTurnStarted => TurnLineTurnStartedDto.Deserialize(reader, next),
            BattleDtoTypes.TurnLineChanged => TurnLineChangedDto.Deserialize(reader, next),
            BattleDtoTypes.GridLocationChanged => GridLocationChangedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleCompleted => BattleCompletedDto.Deserialize(reader, next),
            BattleDtoTypes.StatusEffectChanged => StatusEffectChangedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleSettings => BattleSettingsDto.Deserialize(reader, next),
            BattleDtoTypes.InitializationEnded => InitializationEndedDto.Deserialize(reader, next),
            BattleDtoTypes.BattleObjectBuffResisted => BattleObjectBuffResistedDto.Deserialize(reader, next),
            _ => throw new NotSupportedException(),
        };

    private static ActionGroupDto ReadGroup(IMessageReader reader, Func<int> next, int depth)
    {
        // A group at depth 64 is still read and one at depth 65 throws. The test comes before
        // Deserialize, so the refused group is not taken from the pool.
        if (depth > MaxGroupDepth)
        {
            throw new InvalidDataException($"Action groups are nested more than {MaxGroupDepth} deep.");
        }

        var group = ActionGroupDto.Deserialize(reader, next);
        // ActionGroupDto.ReadFields stops after the second target, so the reader now stands at the
        // list that WriteFields wrote last. The group already has its number: with a counting
        // function, a group of two impacts gets n and the impacts get n+1 and n+2.
        foreach (var change in reader.ReadMany(nested => Read(nested, next, depth)))
        {
            group.Add(change);
        }

        return group;
    }
}
