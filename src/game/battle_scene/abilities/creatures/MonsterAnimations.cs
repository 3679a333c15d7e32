using static Kelvaro2.Game.CasterClip;

namespace Kelvaro2.Game;

// The handlers of the monsters' abilities.

internal sealed class SplashAttackAA() : Strike(Second);

internal sealed class ToxicShotAA() : Volley(Second);

internal sealed class PoisonousExplosionAA() : Gesture(Third);

internal sealed class RedToxinAttackAA() : Strike(Second);

internal sealed class MysteriousPowerAA() : Gesture(Second);

internal sealed class FleshTortureAA() : Strike(Third);

/// <summary>A strike whose buff later draws the caster after its victim.</summary>
internal sealed class FollowingNightmareAA() : Strike(Second)
{
    protected override Task PlayBuffAnimationAsync(
        BattleCreatureU caster, BattleObjectU? target, IAnimationContext context, ActionGroupDto actionGroup) =>
        BlinkAsync(caster, context, actionGroup);
}

/// <summary>The model's own claw effect is moved onto the target; it is neither copied nor destroyed.</summary>
internal sealed class StrongClawsAA() : Strike(Second)
{
    protected override async Task HitAsync(BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup, Node? handedOver)
    {
        if (handedOver is not null)
        {
            handedOver.Position = PositionOn(context, RequireTarget(context, actionGroup), CreatureAnimationLocation.Body);
            await PauseAsync(400);
        }

        await context.ProcessChangeAsync(actionGroup);
    }
}
