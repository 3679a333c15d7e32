/*
 * Binds each warrior ability to a shared shape, which plays the named effect and then shows the
 * group's changes without a wait.
 */
using static Kelvaro2.Game.CreatureAnimationLocation;

namespace Kelvaro2.Game;

// The handlers of the Defender, Fury and Control trees.

internal sealed class DefenderProtectAA() : AtTarget("DefenderProtect", Above);

internal sealed class RoughShellAA() : AtTarget("RoughShell", Body);

internal sealed class DefenderPurificationAA() : AtTarget("DefenderPurification", Body);

internal sealed class DefenderMassPurificationAA() : AtEvery("DefenderMassPurification", Receivers.OfImpacts);

internal sealed class FuryHeroPowerAA() : AtTarget("FuryHeroPower", Above);

internal sealed class FuryBerserkAA() : AtTarget("FuryBerserk", Above);

internal sealed class FuryStunningBlowAA() : AtTarget("FuryStunningBlow", Legs);

internal sealed class FuryMadnessAA() : AtTarget("FuryMadness", Body);

internal sealed class FuryDeathPactAA() : AtTarget("FuryDeathPact", Legs);

/// <summary>
/// Plays the same effect resource as the Acceleration spell, so a change to that resource alters
/// both.
/// </summary>
internal sealed class ControlInitiativeAA() : OnCell("Acceleration");

internal sealed class ControlTauntAA() : AtTarget("ControlTaunt", Legs);

internal sealed class ControlLeechAA() : AtTarget("ControlLeech", Legs);

/// <summary>
/// Receivers come from the group's own buff changes; those nested in inner groups are not looked
/// at.
/// </summary>
internal sealed class ControlMassRootAA() : AtEvery("ControlMassRoot", Receivers.OfBuffs);
