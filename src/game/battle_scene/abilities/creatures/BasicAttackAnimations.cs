using static Kelvaro2.Game.CasterClip;

namespace Kelvaro2.Game;

// The plain attacks, of which every creature has one.

internal sealed class BasicPhysicalMeleeAttackAA() : Strike(Melee);

internal sealed class BasicPhysicalRangeAttack_R4AA() : Volley(Ranged);

internal sealed class BasicMagicRangeAttack_R3AA() : Volley(Ranged);
