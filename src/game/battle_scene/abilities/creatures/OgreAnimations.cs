/*
 * Ogre abilities combine clips with effects on creatures or cells. A mass cast finds its creatures
 * through the given selector, by impacts or by buffs, and a displacement marks both ends before
 * the group moves anyone. ItsNotOverAA has no clip and only releases its group when triggered.
 */
using static Kelvaro2.Game.CasterClip;
using static Kelvaro2.Game.CreatureAnimationLocation;

namespace Kelvaro2.Game;

// The handlers of the ogres' abilities.

internal sealed class OgreProtectionAA() : MassCast(Second, "OgreProtection", Above, Receivers.OfBuffs);

internal sealed class QuickShooterAA() : Gesture(Second);

internal sealed class ChangePositionAA() : Displacement(Third, "Teleport3");

/// <summary>
/// With holds off, the mark is disposed before the group is released, so the changes do not wait
/// under it.
/// </summary>
internal sealed class BleedingWoundAA() : MarkingStrike(Second, "BleedingWound", Body, holds: false);

internal sealed class WoundsHealingAA() : MarkingStrike(Second, "WoundsHealing", Legs, holds: false);

internal sealed class UnstoppableHealingAA() : MassCast(Third, "UnstoppableHealing", Body, Receivers.OfImpacts);

internal sealed class HealingWaveAA() : MassCast(Second, "HealingWave", Body, Receivers.OfImpacts);

internal sealed class FearsomeGrowlAA() : Strike(Second);

/// <summary>
/// Swapping takes the far end from the target creature's cell, whereas ChangePositionAA uses the
/// target cell itself and needs no creature there.
/// </summary>
internal sealed class BolgrodSwapAA() : Displacement(Second, "BolgrodSwap", swapsWithCreature: true);

internal sealed class FireHeartAA() : Gesture(Third);

internal sealed class PowerStealAA() : MarkingStrike(Second, "PowerSteal", Body, holds: false);

internal sealed class StunningStompAA() : Gesture(Third);

internal sealed class ItsNotOverAA : CreatureAbilityAnimationBaseHandler
{
    protected override Task PlayNonActiveAbilityAnimationAsync(
        BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup) => context.ProcessChangeAsync(actionGroup);
}
