/*
 * Starts the clip, waits out the crouch, then moves the caster while the clip goes on. The group
 * is released only after both the jump and the clip's task have finished. Crouch and flight are
 * scaled alike, so they keep their proportion at any battle speed.
 */
namespace Kelvaro2.Game;

/// <summary>The caster jumps to the target cell in so many seconds, during its third ability's clip.</summary>
internal abstract class Leap(double seconds) : CreatureAbilityAnimationBaseHandler
{
    private static readonly TimeSpan Crouch = TimeSpan.FromSeconds(0.2);

    protected override async Task PlayActiveAbilityAnimationAsync(
        BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        var clip = caster.AnimationController.PlayAbility3Async();
        await Clock.Delay(context.BattleCanvasC.ScaleDuration(Crouch));
        // The grid may be gone after the delay; the jump is then skipped, but the group is still
        // released.
        if (context.TileGridC.Exists())
        {
            var flight = context.BattleCanvasC.ScaleDuration(TimeSpan.FromSeconds(seconds));
            await Task.WhenAll(context.TileGridC.JumpToAsync(caster, TargetCell(actionGroup), flight), clip);
        }

        await context.ProcessChangeAsync(actionGroup);
    }
}
