/*
 * Binds each spell to a shared shape, chiefly by effect name. No waits are passed, so effects on a
 * cell or creature start just before the changes show, while bolts and missiles delay them by
 * their flight time.
 */
using static Kelvaro2.Game.CreatureAnimationLocation;

namespace Kelvaro2.Game;

// The handlers of the spells, which any hero can cast from a scroll.

internal sealed class MagicBoltAA() : Missile("MagicBolt");

internal sealed class RustAA() : OnCell("Rust");

internal sealed class FortificationAA() : AtTarget("Fortification", Body);

internal sealed class EnhancementAA() : OnCell("Enhancement");

internal sealed class RootsAA() : AtTarget(effect: null);

internal sealed class HealingAA() : OnCell("Healing");

internal sealed class ResistanceCurseAA() : OnCell("ResistanceCurse");

internal sealed class ShockAA() : OnCell("Shock");

internal sealed class AccelerationAA() : OnCell("Acceleration");

internal sealed class SlowAA() : OnCell("Slow");

internal sealed class CloudedMindAA() : OnCell("CloudedMind");

internal sealed class DestructionAA() : OnCell("Destruction");

internal sealed class PurificationAA() : OnCell("Purification");

/// <summary>
/// Each inner group is one hop and needs a target cell; a hop whose cell holds no creature leaves
/// the bolt in place but still shows its changes.
/// </summary>
internal sealed class MassShockAA() : ChainedBolt("MassShock2");

internal sealed class ReflectionAA() : OnCell("Reflection");

internal sealed class SwapAA : TwoCellFlash;

internal sealed class CureAA() : OnCell("Cure");

internal sealed class FireballAA() : Missile("FireBall");

internal sealed class PowerAA() : OnCell("Power");

/// <summary>
/// Because it insists, an impact on an id without a creature view throws, and the group's changes
/// are then not shown.
/// </summary>
internal sealed class WordOfLightAA() : AtEvery("WordOfLight", Receivers.OfImpacts, insists: true);

internal sealed class RealityRiftAA() : OnCell("RealityRift");

internal sealed class TeleportAA : TwoCellFlash;

internal sealed class WordOfDarknessAA() : AtEvery("WordOfDarkness", Receivers.OfImpacts, insists: true);

internal sealed class OnTheVergeAA() : AtEvery("OnTheVerge", Receivers.OfBuffs, insists: true);

internal sealed class RessurectionAA() : OnCell("Ressurection");

internal sealed class MysticChainLightningAA() : ChainedBolt("MysticChainLightning");
