/*
 * Most elf abilities only pick a clip and a shape: Strike turns to the target, Gesture does not,
 * Volley sends off a projectile and Sending moves the target. ArrowSplitAA runs its own sequence,
 * because it has to release two nested groups at different moments. The class names are matched to
 * AbilityTypeIds by text, so renaming one here cuts it off from its ability.
 */
using static Kelvaro2.Game.CasterClip;

namespace Kelvaro2.Game;

// The handlers of the elves' abilities.

internal sealed class AllySupportAA() : Gesture(Second);

internal sealed class WordOfForestAA() : Strike(Melee);

internal sealed class ExplosiveArrowAA() : Volley(Third, explosion: "ExplosiveArrow");

internal sealed class DistancePowerAA() : Volley(Second);

internal sealed class BloodOfAncestorsAA() : Strike(Second);

internal sealed class ProtectionRitualAA() : Strike(Third);

internal sealed class TearsOfLakeAA() : Strike(Second);

internal sealed class StrangeLuckAA() : Gesture(Second);

internal sealed class DragonRageAA() : Strike(Third);

internal sealed class PreciseBiteAA() : Strike(Third);

internal sealed class BreakThroughAA() : Strike(Second);

/// <summary>
/// Needs both a target creature and a second cell to send it to.
/// </summary>
internal sealed class SharaeraSwapAA() : Sending(Third);

/// <summary>One arrow flies through two targets, while the archer already turns back. Each hit has a group of its own.</summary>
internal sealed class ArrowSplitAA : CreatureAbilityAnimationBaseHandler
{
    protected override async Task PlayActiveAbilityAnimationAsync(
        BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        await RotateToAsync(caster, TargetCell(actionGroup));
        var (main, extra) = (Half("Main"), Half("Extra"));
        // The extra half may be missing or have no target; the second is then null, and Release
        // adds a finished task for a missing half.
        var (first, second) = (Target(context, actionGroup), extra?.Target1 is null ? null : Target(context, extra));
        using var running = LocalCollections<Task>.GetList();
        using (var arrow = ConstructProjectile(context, await caster.AnimationController.PlayAbility2Async()))
        {
            // Not awaited, so that the turn back runs alongside the flight; the task is collected
            // for the wait at the end.
            running.Add(ResetRotationAsync(caster));
            await FlyToAsync(arrow, first);
            Release(main);
            await FlyToAsync(arrow, second);
            Release(extra);
        }

        // The outer group goes last, after both halves have been released, and the method ends
        // only when all collected tasks are done.
        Release(actionGroup);
        await Task.WhenAll(running.List);

        ActionGroupDto? Half(string tag) => actionGroup.Changes.OfType<ActionGroupDto>().LastOrDefault(half => half.Tag == tag);

        void Release(ActionGroupDto? group) => running.Add(group is null ? Task.CompletedTask : context.ProcessChangeAsync(group));
    }
}
