/*
 * Human abilities mostly choose a ready-made shape and set its clip, effect and timing.
 * AlanCounterAttackAA and RetreatAA override the non-active hook instead, which the base handler
 * calls for activations without the use tag. They would play nothing if the player used the
 * ability directly.
 */
using static Kelvaro2.Game.CasterClip;
using static Kelvaro2.Game.CreatureAnimationLocation;

namespace Kelvaro2.Game;

// The handlers of the humans' abilities.

internal sealed class LionHeartAA() : MassCast(Second, "LionHeart", Legs, Receivers.OfBuffs);

internal sealed class KivernCourageAA() : Gesture(Second);

internal sealed class NoTirednessAA() : Gesture(Third);

/// <summary>
/// The effect starts on the cell, then a pause of 1000 is asked for before the group is released,
/// so the hits come after the arrows.
/// </summary>
internal sealed class RainOfArrowsAA() : GroundCast(Second, "RainOfArrows", wait: 1000);

internal sealed class MilissaBalanceAA() : Gesture(Third);

internal sealed class SpellOfLightAA() : Gesture(Second);

internal sealed class DemonPartAA() : Volley(Third);

/// <summary>
/// Unlike the other mass casts here it turns, so it also reads a target cell before the clip
/// starts.
/// </summary>
internal sealed class VampirismAA() : MassCast(Second, "Vampirism", Legs, Receivers.OfBuffs, turns: true);

internal sealed class AssassinPowerStrikeAA() : Strike(Second);

internal sealed class QuickHitAA() : Strike(Second);

internal sealed class AllyTeleportAA() : Sending(Second);

internal sealed class AvertiFireballAA() : GroundCast(Third, "AvertiFireball", turns: false);

internal sealed class ArmyProtectionAA() : MassCast(Second, "ArmyProtection", Body, Receivers.OfBuffs);

internal sealed class MefasimRootsAA() : Volley(Third);

/// <summary>A triggered group has no target cell, so the blow goes towards whoever it hits last.</summary>
internal sealed class AlanCounterAttackAA : CreatureAbilityAnimationBaseHandler
{
    protected override async Task PlayNonActiveAbilityAnimationAsync(
        BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        // Each pass overwrites the cell: with three receivers the third one's cell remains, and
        // with none it stays null and the caster strikes without turning.
        GridCell? attacker = null;
        foreach (var receiver in Receivers.Each(context, actionGroup, Receivers.OfImpacts))
        {
            attacker = context.TileGridC.GetCell(receiver);
        }

        if (attacker is { } cell)
        {
            await RotateToAsync(caster, cell);
        }

        await caster.AnimationController.PlayBaseAttackAsync(melee: true);
        await context.ProcessChangeAsync(actionGroup);
        await ResetRotationAsync(caster);
    }
}

internal sealed class RetreatAA : CreatureAbilityAnimationBaseHandler
{
    /// <summary>
    /// A group without a location change plays no flashes and is not released here.
    /// </summary>
    protected override Task PlayNonActiveAbilityAnimationAsync(
        BattleCreatureU caster, IAnimationContext context, ActionGroupDto actionGroup) => BlinkAsync(caster, context, actionGroup);
}
