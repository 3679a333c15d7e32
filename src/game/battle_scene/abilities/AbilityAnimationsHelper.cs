/*
 * Creates one handler per ability type on first use of the class and shares it between all
 * activations. ProcessAsync traces an action group back to an ability type, directly or through
 * the buff's source ability, and awaits that handler. Buff changes take the same lookup but are
 * not awaited. Without a handler nothing is played or released here.
 */
using static Kelvaro2.Shared.AbilityTypeIds;

namespace Kelvaro2.Game;

/// <summary>
/// Hands activations and buffs to the handler of their ability: the class named after it with "AA" appended, if there is one.
/// </summary>
public static class AbilityAnimationsHelper
{
    private static readonly Dictionary<AbilityTypeIds, IAbilityAnimationHandler> _handlers = [];

    static AbilityAnimationsHelper()
    {
        foreach (var ability in Enum.GetValues<AbilityTypeIds>())
        {
            if (CreateHandler(ability) is { } handler)
            {
                // Add throws on a repeated key, so two enum names must not share a value; an
                // exception here would make the whole class unusable.
                RegisterHandler(ability, handler);
            }
        }
    }

    /// <summary>The abilities that have a handler.</summary>
    public static IReadOnlyCollection<AbilityTypeIds> Animated => _handlers.Keys;

    public static async Task ProcessAsync(IAnimationContext context, ActionGroupDto actionGroup)
    {
        AbilityTypeIds? source = GlobalVariables.Battle2!.GetObjectById(actionGroup.AbilityOrBuffId) switch
        {
            BattleAbility ability => ability.AbilityTypeId,
            BattleBuff buff => buff.SourceAbilityTypeId,
            _ => null,
        };
        if (source is not null && _handlers.TryGetValue(source.Value, out var handler))
        {
            await handler.PlayAnimationAsync(context, actionGroup);
        }
    }

    public static void ProcessCreatureBuffAddedOrRemoved(
        IAnimationContext context, BattleCreatureU creature, BattleBuff buff, bool added) =>
        _handlers.GetValueOrDefault(buff.SourceAbilityTypeId)?.PlayCreatureBuffAdderOrRemovedAnimation(context, creature, buff, added);

    private static void RegisterHandler(AbilityTypeIds abilityTypeId, IAbilityAnimationHandler handler) =>
        _handlers.Add(abilityTypeId, handler);

    /// <summary>
    /// The first two arms cover names that the lookup would miss: TarrarrBlock would be sought as
    /// TarrarrBlockAA, while its class is TarrarBlockAA. The ranges include both ends and rely on
    /// the numeric order of the enum. A class found by name needs a public parameterless
    /// constructor, and one that is not found gives null.
    /// </summary>
    private static IAbilityAnimationHandler? CreateHandler(AbilityTypeIds ability) => ability switch
    {
        TarrarrBlock => new TarrarBlockAA(),
        TrapAbility => new TrapAA(),
        >= DefenderBasicAttack and <= ControlBasicAttack => new BasicPhysicalAttackAA(),
        >= FlamesBasicAttack and <= DarknessBasicAttack => new BasicMagicAttackAA(),
        _ => Type.GetType($"{typeof(TrapAA).Namespace}.{ability}AA") is { } type
            ? (IAbilityAnimationHandler?)Activator.CreateInstance(type)
            : null,
    };
}
