/*
 * Builds the ability rows of the orcs as one array for Abilities.All, in sets of four split by
 * blank lines. They cover protection, melee, healing, archery, poison and curses, all written with
 * the shared helper words, plus new Taunted() and new Revive(...) where no helper exists. Cast
 * rows cost multiples of Block and have a range unless they use NoAim; Passive rows hold constant
 * bonuses, conditional Edge or Ward shares, or triggers. The method keeps no state, and a row does
 * not name the creature that uses it.
 */
using static Kelvaro2.GameData.Area;
using static Kelvaro2.GameData.Condition;
using static Kelvaro2.GameData.Moment;
using static Kelvaro2.GameData.Relocation;
using static Kelvaro2.GameData.School;
using static Kelvaro2.Shared.AbilityTypeIds;
using static Kelvaro2.Shared.BuffTypeIds;
using static Kelvaro2.Shared.StatusEffects;
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.GameData;

public static partial class Abilities
{
    /// <summary>
    /// Fury names Self twice because the default area in a Struck trigger is the attacker, who
    /// would otherwise get the 4 mana and the haste. Deadly Jump aims at a free cell, so after the
    /// leap it hits FoesAtTarget rather than Target; its Sometimes(0.4) is chained to the Give
    /// alone, so the strike does not depend on that chance. Stolen Plate strips the foe's helpful
    /// buffs before striking, and the 40 Armor for the weakest ally is a fixed amount. Not Dead Yet
    /// needs Once, or its Death trigger could revive the owner after every death. Blood for Blood
    /// reaches 0.48 Power at four stacks of 0.12.
    /// </summary>
    private static Ability[] Orcs() =>
    [
        Quick(DaggurnProtection, "Iron Oath", Steel, 3 * Block, 3, NoAim,
            Give(DaggurnProtectionSelfBuff, Self, 2, Shielded(1.2)),
            Give(DaggurnProtectionFriendsBuff, AlliesBesideSelf, 2, Has(Armor, 25))),
        Passive(BloodRage, "Blood Rage", Blood, Edge(0.3, SelfWounded)),
        Passive(Fury, "Fury", Blood, On(Struck, Mana(4, Self), Hasten(0.1, Self))),
        Active(WideHit, "Wide Swing", Steel, 3 * Block, 2, Foe(1), Strike(1.3, FoesBesideSelf)),

        Active(Taunt, "Taunt", Blood, 2 * Block, 2, Foe(4),
            Give(TauntEnemyBuff, Target, 2, new Taunted()),
            Give(TauntSelfBuff, Self, 2, Has(Armor, 40))),
        Passive(GaragEndurance, "Thick Hide", Steel, Has(MaxHP, 0.12)),
        Passive(BloodForBlood, "Blood for Blood", Blood, On(Struck, Give(BloodForBloodSelfBuff, Self, 2, Has(Power, 0.12)).Stacking(4))),
        Active(DeadlyJump, "Deadly Jump", Steel, 4 * Block, 3, FreeCell(4),
            Move(Leap),
            Strike(1, FoesAtTarget),
            Give(DeadlyJumpBuff, FoesAtTarget, 1, Is(Stunned)).Sometimes(0.4)),

        Active(TarrarrBlock, "Shield Wall", Steel, 2 * Block, 2, Ally(4), Give(TarrarrBlockFriendBuff, Target, 3, Shielded(2))),
        Passive(PowerAndDexterity, "Brawn and Wit", Steel, Has(Power, 0.1), Has(EvasionRate, 0.05)),
        Passive(BleedingHit, "Open the Wound", Blood, Edge(0.25, TargetWounded)),
        Active(ArmorSteal, "Stolen Plate", Steel, 3 * Block, 3, Foe(2),
            Strip(),
            Strike(1.3),
            Give(ArmorStealFriendBuff, WeakestAlly, 3, Has(Armor, 40))),

        Active(HealingTouch, "Healing Touch", Life, 2 * Block, 1, Ally(3), Heal(2)),
        Passive(InnerHealing, "Inner Spring", Life, On(Mend, Heal(0.6, Self))),
        Passive(HolyProphecy, "Holy Prophecy", Light, On(Mend, Hasten(0.25))),
        Active(RageMastery, "War Chant", Blood, 3 * Block, 4, NoAim, Mana(10, Allies), Hasten(0.2, Allies)),

        Active(MarakhHealing, "Ancestral Rain", Life, 3 * Block, 2, NoAim, Heal(0.9, Allies)),
        Passive(SilencePurification, "Quiet Cleansing", Light, On(Mend, Cleanse()).Sometimes(0.3)),
        Passive(HealingSpirit, "Healing Spirit", Life, On(TurnStart, Heal(0.35, WeakestAlly))),
        Passive(MarakhSecret, "Shaman's Secret", Arcane, Has(ZeroManaCostCastChance, 0.25)),

        Active(PiercingArrow, "Piercing Arrow", Steel, 3 * Block, 2, Foe(4), Strike(1.5), Strike(0.8, FoesBehindTarget)),
        Passive(HeavyArrowhead, "Heavy Arrowhead", Steel, On(Hit, Give(HeavyArrowheadBuff, Target, 1, Is(Stunned))).Sometimes(0.12)),
        Passive(NotDeadYet, "Not Dead Yet", Blood, On(Death, new Revive(0.15, Self)).Once()),
        Passive(Surprise, "Surprise", Steel, Edge(0.3, TargetUnhurt)),

        Active(PoisonousArrow, "Poisoned Arrow", Venom, 3 * Block, 2, Foe(4),
            Strike(1),
            Give(PoisonousArrowBuff, Target, 3, Sickens(0.3))),
        Passive(ReturnControl, "Clear Head", Light, Has(DebuffResistanceRate, 0.25)),
        Passive(TryToKillMe, "Try to Kill Me", Steel, Ward(0.25, SelfWounded)),
        Passive(HunterAndPrey, "Hunter and Prey", Nature, Edge(0.25, TargetPoisoned)),

        Active(DeadlyPoison, "Deadly Poison", Venom, 3 * Block, 2, Foe(1), Strike(1), Give(DeadlyPoisonBuff, Target, 2, Sickens(0.5))),
        Passive(HardHit, "Hard Hit", Steel, Has(CritStrengthRate, 0.4)),
        Passive(WeakTargets, "Cull the Weak", Dark, Edge(0.3, TargetWounded)),
        Quick(AssassinJump, "Shadow Leap", Dark, 2 * Block, 3, FreeCell(4),
            Move(Leap),
            Give(AssassinJumpBuff, Self, 1, Has(CritRate, 0.3))),

        Active(ArmorLoss, "Crumbling Steel", Dark, 3 * Block, 3, NoAim, Give(ArmorLossBuff, Foes, 3, Has(Armor, -25))),
        Passive(RustingProtection, "Rusting Aura", Dark, Ward(0.25, TargetAdjacent)),
        Passive(Confidence, "Confidence", Light, Edge(0.25, SelfUnhurt)),
        Active(VarTaxShock, "Thunderclap", Storm, 3 * Block, 2, Foe(4), Blast(1.6), Hasten(-0.3)),
    ];
}
