/*
 * Binds each mage ability to one of the shared shapes by passing an effect name, a height and a
 * wait in milliseconds. The shape's override builds the effect, waits, then shows the group's
 * changes. Armageddon, the death farewell and beat-or-heal need a position that no shape gives, so
 * they override a play method themselves and still finish through ReleaseUnderAsync.
 */
using static Kelvaro2.Game.CreatureAnimationLocation;

namespace Kelvaro2.Game;

// The handlers of the Flames, Ice and Mystic trees.

internal sealed class FlamesNoMagicProtectionAA() : AtTarget("FlamesNoMagicProtection", Legs);

internal sealed class FlamesBurnAA() : AtTarget("FlamesBurn", Body);

internal sealed class FlamesMadnessAA() : AtTarget("FlamesMadness", Body);

internal sealed class FlamesFastAndFuriousAA() : AtTarget("FlamesFastAndFurious", Body);

internal sealed class FlamesDeadlyCritsAA() : AtTarget("FlamesDeadlyCrits", Legs);

internal sealed class FlamesHasteAA() : AtTarget("FlamesHaste", Legs);

internal sealed class FlamesArmageddonAA : HeroAbilityAnimationBaseHandler
{
    protected override Task PlayActiveAbilityAnimationAsync(BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup) =>
        ReleaseUnderAsync(
            ConstructStaticAnimation(context, context.TileGridC.HeroProjectileStartPosition, "FlamesArmageddon"), wait: 2000, actionGroup);
}

internal sealed class IceColdWeaknessAA() : AtTarget("IceColdWeakness", Legs, wait: 500);

/// <summary>
/// Two separate visuals: IceFrozen plays half a second before the changes show, while the IceBlock
/// hangs on the creature from the adding of the buff to its removal.
/// </summary>
internal sealed class IceFrozenAA() : AtTarget("IceFrozen", Legs, wait: 500, new(BuffTypeIds.IceFrozenBuff, "IceBlock"));

internal sealed class IceCureAA() : AtTarget("IceCure", Legs, wait: 500, new(BuffTypeIds.IceCureBuff, "IceBlock"));

internal sealed class IceCircleAA() : OnCell("IceCircle", wait: 500);

/// <summary>Fires when a creature dies; the first thing in its group is a group aimed at the cell where that one fell.</summary>
internal sealed class IceDeathFarewellAA : HeroAbilityAnimationBaseHandler
{
    protected override Task PlayNonActiveAbilityAnimationAsync(BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        // The first change must itself be a group with a first target cell, or this throws before
        // an effect is built. It only supplies the cell; the outer group is what gets released.
        var cell = TargetCell((ActionGroupDto)actionGroup.Changes[0]);
        return ReleaseUnderAsync(ConstructStaticAnimation(context, cell, "IceDeathFarewell"), wait: 700, actionGroup);
    }
}

internal sealed class IceDeadlyColdAA() : AtEvery("IceDeadlyCold", Receivers.OfBuffs, wait: 500);

/// <summary>The server picks whom it hits or heals, so the effect goes where the first impact does.</summary>
internal sealed class MysticBeatOrHealAA : HeroAbilityAnimationBaseHandler
{
    protected override Task PlayActiveAbilityAnimationAsync(BattleHeroU? caster, IAnimationContext context, ActionGroupDto actionGroup)
    {
        // With no impacts, or a first one whose creature has no view, this is null: nothing is
        // drawn, yet the 700 ms wait and the changes still follow.
        var receiver = Receivers.In(context, actionGroup, Receivers.OfImpacts).FirstOrDefault();
        return ReleaseUnderAsync(ConstructStaticAnimation(context, receiver, "MysticBeatOrHeal", Legs), wait: 700, actionGroup);
    }
}

/// <summary>
/// A null effect skips the wait as well, so the changes show at once.
/// </summary>
internal sealed class MysticDreamingAA()
    : AtTarget(effect: null, lasting: new(BuffTypeIds.MysticDreamingBuff, "MysticDreaming", BodyParts.Head));

internal sealed class MysticSorrowHeroAA()
    : AtTarget("MysticSorrowHero", Legs, wait: 800, new(BuffTypeIds.MysticSorrowHeroBuff, "MysticSorrowHeroAura"));

/// <summary>
/// The effects all start together and share one wait: three receivers still take 800 ms, not 2400.
/// </summary>
internal sealed class MysticWaysAA() : AtEvery("MysticWays", Receivers.OfBuffs, wait: 800);
