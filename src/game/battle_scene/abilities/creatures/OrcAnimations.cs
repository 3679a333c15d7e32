/*
 * Orc abilities are mostly settings for shared shapes, with a leap's length or a mark's location
 * as the variable part. TauntAA stands apart, since its effect must span the clip and not follow
 * the hit. All of them release the action group once their lead-in is over.
 */
using static Kelvaro2.Game.CasterClip;
using static Kelvaro2.Game.CreatureAnimationLocation;

namespace Kelvaro2.Game;

// The handlers of the orcs' abilities.

internal sealed class DaggurnProtectionAA() : Gesture(Second);

internal sealed class WideHitAA() : Strike(Third);

/// <summary>
/// The shape adds a crouch of 0.2 seconds, so the landing comes 0.7 seconds after the start before
/// scaling; AssassinJumpAA needs 1.1.
/// </summary>
internal sealed class DeadlyJumpAA() : Leap(seconds: 0.5);

/// <summary>
/// Holds by default, so the mark stays until the group's changes have been processed.
/// </summary>
internal sealed class TarrarBlockAA() : MarkingStrike(Second, "TarrarBlock", Legs);

internal sealed class ArmorStealAA() : MarkingStrike(Third, "ArmorSteal", Legs);

internal sealed class HealingTouchAA() : GroundCast(Second, "HealingTouch");

internal sealed class RageMasteryAA() : Gesture(Third);

internal sealed class MarakhHealingAA() : MassCast(Second, "MarakhHealing", Legs, Receivers.OfImpacts);

internal sealed class PiercingArrowAA() : Volley(Second);

internal sealed class PoisonousArrowAA() : Volley(Second);

internal sealed class DeadlyPoisonAA() : Strike(Second);

internal sealed class AssassinJumpAA() : Leap(seconds: 0.9);

internal sealed class ArmorLossAA() : MassCast(Second, "ArmorLoss", Above, Receivers.OfBuffs);

internal sealed class VarTaxShockAA() : MarkingStrike(Third, "VarTaxShock", Legs);

/// <summary>The target fumes for as long as it is being mocked.</summary>
internal sealed class TauntAA : CreatureAbilityAnimationBaseHandler
{
    protected override async Task PlayActiveAbilityAnimationAsync(
        BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        // The head's position is read once, before the clip, and the effect is placed there.
        var head = RequireTarget(context, actionGroup).GetBodyPartGO(BodyParts.Head);
        using (ConstructStaticAnimation(context, head.Position, "TauntEnemy"))
        {
            await caster.AnimationController.PlayAbility2Async();
        }

        await context.ProcessChangeAsync(actionGroup);
    }
}
