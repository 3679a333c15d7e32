using static Kelvaro2.Game.CreatureAnimationLocation;

namespace Kelvaro2.Game;

// The heroes' plain attacks: one for the three warrior trees, and one for the six others.

internal sealed class BasicPhysicalAttackAA() : AtTarget("StandardPhysicalAttack", Body);

internal sealed class BasicMagicAttackAA() : Missile("StandardMagicAttack", linger: TimeSpan.Zero);
