/*
 * Sets up the healing trees' abilities by passing an effect name, a place or selector, and a wait
 * to one of three shapes: AtTarget, AtEvery or OnCell. Three shields also pass a buff type with a
 * second effect name. The waits differ by effect, from 250 to 850, so a changed effect may need a
 * new one. Each class is created by its name without arguments, so the constructors must stay
 * parameterless.
 */
using static Kelvaro2.Game.CreatureAnimationLocation;

namespace Kelvaro2.Game;

// The handlers of the Restoration, Purity and Darkness trees.

internal sealed class RestorationHealAA() : AtTarget("RestorationHeal", Body, wait: 250);

internal sealed class RestorationPurifyAA() : AtTarget("RestorationPurify", Body, wait: 850);

internal sealed class RestorationStrongHealAA() : AtTarget("RestorationStrongHeal", Legs, wait: 400);

internal sealed class RestorationCleanseAA() : AtTarget("RestorationCleanse", Legs, wait: 500);

internal sealed class RestorationManaToHPAA() : AtTarget("RestorationManaToHP", Legs, wait: 500);

/// <summary>
/// Selects by impacts, while PurityMassRegenerationAA selects by buffs; the choice must match the
/// kind of change the ability causes.
/// </summary>
internal sealed class RestorationMassHealAA() : AtEvery("RestorationMassHeal", Receivers.OfImpacts, wait: 500);

internal sealed class PurityRegenerationAA() : AtTarget("PurityRegeneration", Legs, wait: 500);

internal sealed class PurityManaBurnAndDamageAA() : AtTarget("PurityManaBurnAndDamage", Body, wait: 800);

internal sealed class PurityCleanseAA() : AtTarget("PurityCleanse", Body, wait: 500);

internal sealed class PurityChargeAA() : AtTarget("PurityCharge", Body, wait: 500);

/// <summary>
/// The buff type and its effect name form a pair; both must be changed together.
/// </summary>
internal sealed class PurityShieldFromPhysicalAA()
    : AtTarget("PurityShieldFromPhysical", Legs, wait: 500, new(BuffTypeIds.PurityShieldFromPhysicalBuff, "PurityShieldFromPhysicalBuff"));

internal sealed class PurityFullShieldAA()
    : AtTarget("PurityFullShield", Legs, wait: 500, new(BuffTypeIds.PurityFullShieldBuff, "PurityFullShieldBuff"));

internal sealed class PurityMassRegenerationAA() : AtEvery("PurityMassRegeneration", Receivers.OfBuffs, wait: 500);

internal sealed class DarknessHealthBorrowAA() : AtTarget("DarknessHealthBorrow", Legs, wait: 500);

internal sealed class DarknessManaBurnAA() : OnCell("DarknessManaBurn", wait: 500);

internal sealed class DarknessHasteAA() : AtTarget("DarknessHaste", Legs, wait: 500);

internal sealed class DarknessManaShieldAA()
    : AtTarget("DarknessManaShield", Legs, wait: 500, new(BuffTypeIds.DarknessManaShieldBuff, "DarknessManaShieldBuff"));

internal sealed class DarknessFearAA() : AtTarget("DarknessFear", Legs, wait: 500);

internal sealed class DarknessManaExtractionAA() : AtTarget("DarknessManaExtraction", Legs, wait: 500);

/// <summary>
/// Uses its own selector instead of a general one, so that other buffs in the same group do not
/// draw the effect.
/// </summary>
internal sealed class DarknessZombieLandAA() : AtEvery("DarknessZombieLand", Cursed, wait: 800)
{
    /// <summary>
    /// Gives the target's id for a newly added zombie land buff and null for anything else:
    /// additions on 7 and 9 and a removal on 4 give 7, 9 and null. It must be static, as it is
    /// passed to the base constructor.
    /// </summary>
    private static int? Cursed(IBattleChangeDto change) =>
        change is BattleObjectBuffChangedDto { Removed: false, BuffTypeId: BuffTypeIds.DarknessZombieLandBuff } buff ? buff.TargetId : null;
}
