/*
 * Builds the ability rows of three warrior branches: defence, fury and control. Defender,
 * FuryBranch and Control return separate arrays without keeping state, and Abilities.All splices
 * them in one after another. Active and Quick rows are cast at a plain mana cost, Passive rows
 * stay with their owner, and Army rows are passives marked IsForArmy. Army figures tend to be
 * smaller than the matching Passive ones: Pinning Throw roots at a chance of 0.3, Snares at 0.08.
 */
using static Kelvaro2.GameData.Area;
using static Kelvaro2.GameData.Condition;
using static Kelvaro2.GameData.Moment;
using static Kelvaro2.GameData.School;
using static Kelvaro2.Shared.AbilityTypeIds;
using static Kelvaro2.Shared.BuffTypeIds;
using static Kelvaro2.Shared.StatusEffects;
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.GameData;

public static partial class Abilities
{
    /// <summary>
    /// Read the traits and not the ids to learn what a row does: ExtraCritRateSink adds 5 Armor,
    /// and ExtraPowerSink adds 0.04 PhysicalResistanceRate. The Struck rows give their buffs to
    /// Target, so it is the attacker who loses Power or accuracy. Hold the Line grants 12 Armor for
    /// a single turn at TurnEnd when SelfUnmoved; standing still renews it, and after a turn with
    /// movement it is not given again.
    /// </summary>
    private static Ability[] Defender() =>
    [
        Active(DefenderProtect, "Protect", Steel, 12, 1, Ally(), Give(DefenderProtectBuff, Target, 3, Shielded(1.8))),
        Army(DefenderAttributeSink, "Wearing Down", Steel, On(Struck, Give(DefenderAttributeSinkBuff, Target, 2, Has(Power, -0.05)))),
        Army(AccuracySink, "Glaring Shields", Light, On(Struck, Give(AccuracySinkBuff, Target, 2, Has(AccuracyRate, -0.06)))),
        Army(ExtraCritRateSink, "No Weak Spots", Steel, Has(Armor, 5)),
        Passive(DefenderPower, "Captain's Arm", Steel, Has(Power, 0.1)),
        Army(DefenderAccuracy, "Steady Hands", Steel, Has(AccuracyRate, 0.04)),
        Army(ExtraCritStrengthSink, "Softened Blows", Steel, Ward(0.1, SelfWounded)),
        Active(RoughShell, "Rough Shell", Nature, 16, 2, Ally(),
            Give(RoughShellBuff, Target, 3, Has(Armor, 30), Has(DamageReflectionRate, 0.3))),
        Passive(DefenderInitiative, "Vigilance", Storm, Has(Initiative, 0.08)),
        Army(ExtraPowerSink, "Blunted Blades", Steel, Has(PhysicalResistanceRate, 0.04)),
        Quick(DefenderPurification, "Shake It Off", Light, 14, 3, Ally(), Cleanse(), Heal(0.8)),
        Army(DefenderEvasion, "Footwork", Nature, Has(EvasionRate, 0.04)),
        Army(DefenderExtraCellFortification, "Hold the Line", Steel,
            On(TurnEnd, Give(DefenderExtraCellFortificationBuff, Self, 1, Has(Armor, 12))).When(SelfUnmoved)),
        Army(DefenderMagicProtection, "Warded Mail", Arcane, Has(MagicResistanceRate, 0.06)),
        Active(DefenderMassPurification, "Unbroken Ranks", Light, 32, 4, NoAim, Cleanse(Allies), Heal(1.2, Allies)),
    ];

    /// <summary>
    /// A method called Fury would hide AbilityTypeIds.Fury, which the orc rows use as a bare word,
    /// hence the longer name. Buffs marked Lasting have no turn count, so Stacking is their only
    /// bound: Mounting Fury stops at 5 x 0.1 = 0.5 Power, and Rampage at 4 x 0.08 = 0.32
    /// CritStrengthRate. Madness raises the foe's Power by 0.2 while it has LostControl. In Death
    /// Pact the Sacrifice has no area, so the chosen ally pays the 0.3 share and not the caster,
    /// before the same ally gets Power and CantDie.
    /// </summary>
    private static Ability[] FuryBranch() =>
    [
        Active(FuryHeroPower, "Mounting Fury", Blood, 12, 1, Foe(),
            Strike(1.6),
            Give(FuryHeroPowerBuff, Self, Lasting, Has(Power, 0.1)).Stacking(5)),
        Passive(FuryHeroCritRate, "Scent of Blood", Blood,
            On(Hit, Give(FuryHeroCritRateBuff, Self, Lasting, Has(CritRate, 0.04)).Stacking(5))),
        Passive(FuryPower, "Brute Force", Steel, Has(Power, 0.1)),
        Army(FuryDeathRampageCritStrengthRate, "Rampage", Blood,
            On(FoeDeath, Give(FuryDeathRampageCritStrengthRateBuff, Self, Lasting, Has(CritStrengthRate, 0.08)).Stacking(4))),
        Passive(FuryAccuracy, "Sure Strike", Steel, Has(AccuracyRate, 0.08)),
        Active(FuryBerserk, "Berserk", Blood, 14, 2, Ally(), Give(FuryBerserkBuff, Target, 3, Has(Power, 0.45), Has(Armor, -15))),
        Active(FuryStunningBlow, "Stunning Blow", Steel, 22, 3, Foe(), Strike(1.1), Give(FuryStunningBlowBuff, Target, 1, Is(Stunned))),
        Army(FuryCritRate, "Killer Instinct", Blood, Has(CritRate, 0.04)),
        Army(FuryArmyInitiative, "Charge!", Storm, Has(Initiative, 0.03)),
        Passive(FurySelfCritStrengthRate, "Savagery", Blood, Has(CritStrengthRate, 0.3)),
        Army(FuryArmyAccuracy, "Drilled Aim", Steel, Has(AccuracyRate, 0.04)),
        Active(FuryMadness, "Madness", Dark, 24, 4, Foe(), Give(FuryMadnessBuff, Target, 1, Has(Power, 0.2), Is(LostControl))),
        Army(FuryProtection, "Numb to Pain", Steel, Ward(0.08, SelfWounded)),
        Army(FuryDeathRampageCritRate, "Bloodlust", Blood, On(Kill, Hasten(0.25, Self))),
        Army(FuryMorePower, "War Cry", Blood, Has(Power, 0.05)),
        Active(FuryDeathPact, "Death Pact", Dark, 30, 4, Ally(),
            Sacrifice(0.3),
            Give(FuryDeathPactBuff, Target, 2, Has(Power, 0.8), Is(CantDie))),
    ];

    /// <summary>
    /// Challenge aims at an ally but gives its buff to the foes within two of that ally, so the aim
    /// is only the centre of the effect. Leech places its trigger inside the buff on the foe; Self
    /// there reads as the bearer, who loses 10 mana at TurnStart, and the row returns none of it to
    /// the caster. Flanking shows two levels of chaining: Stacking(3) belongs to the buff and
    /// allows 3 x -6 = -18 Armor, while When(TargetAdjacent) stands outside On and limits the
    /// trigger.
    /// </summary>
    private static Ability[] Control() =>
    [
        Active(ControlInitiative, "Forward!", Storm, 12, 1, Ally(),
            Give(ControlInitiativeBuff, Target, 3, Has(Initiative, 0.25), Has(MoveDistance, 1)),
            Hasten(0.3)),
        Passive(ControlOverwhelming, "Overwhelm", Steel, On(Hit, Give(ControlOverwhelmingBuff, Target, 2, Has(Power, -0.1)))),
        Passive(ControlPower, "Commanding Arm", Steel, Has(Power, 0.1)),
        Army(ControlAccuracy, "Called Shots", Steel, Has(AccuracyRate, 0.04)),
        Army(ControlLightStep, "Light Step", Nature, Has(LightStepRate, 0.4), Has(EvasionRate, 0.02)),
        Army(ControlSlow, "Hamstring", Steel, On(Hit, Give(ControlSlowBuff, Target, 1, Has(Initiative, -0.06)))),
        Passive(ControlManaBurn, "Break Focus", Arcane, On(Hit, Mana(-8))),
        Active(ControlTaunt, "Challenge", Blood, 18, 3, Ally(),
            Give(ControlTauntBuff, FoesWithinTwoOfTarget, 1, Has(Power, -0.2), new Taunted())),
        Passive(ControlHeroRoot, "Pinning Throw", Steel, On(Hit, Give(ControlHeroRootBuff, Target, 1, Is(Rooted))).Sometimes(0.3)),
        Army(ControlRoot, "Snares", Nature, On(Hit, Give(ControlRootBuff, Target, 1, Is(Rooted))).Sometimes(0.08)),
        Active(ControlLeech, "Leech", Blood, 18, 2, Foe(), Give(ControlLeechBuff, Target, 3, Bleeds(0.6), On(TurnStart, Mana(-10, Self)))),
        Army(ControlMorePower, "Sitting Targets", Steel, Edge(0.15, TargetRooted)),
        Passive(ControlStun, "Concussion", Storm, On(Hit, Give(ControlStunBuff, Target, 1, Is(Stunned))).Sometimes(0.15)),
        Passive(ControlSelfInitiative, "One Step Ahead", Storm, Has(Initiative, 0.08)),
        Army(ControlFlanking, "Flanking", Steel,
            On(Hit, Give(ControlFlankingBuff, Target, 1, Has(Armor, -6)).Stacking(3)).When(TargetAdjacent)),
        Active(ControlMassRoot, "Field of Thorns", Nature, 32, 4, NoAim, Give(ControlMassRootBuff, Foes, 2, Has(Armor, -15), Is(Rooted))),
    ];
}
