/*
 * Builds the ability rows of the ogres as one array for Abilities.All, in sets of four split by
 * blank lines. Cast rows pay mana in multiples of Block and run their effects on the chosen aim,
 * while Passive rows hang effects on a Moment such as Struck, Hit, Mend or AllyDeath. Conditions,
 * chances and limits are chained onto the trigger or onto a single effect, and the place of the
 * closing bracket decides which of them is limited. The method keeps no state, and a row does not
 * name the creature that uses it.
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
    /// Inside a trigger, an effect without an area falls on Target, the other party of the event:
    /// Return Fire and Hit Back strike whoever struck, and the Mend rows act on whoever was healed.
    /// Effects meant for the owner must say Self, as Same Blood does. Trade Places lists two buffs
    /// with opposite conditions, so one cast gives Burns(0.4) to a foe or Shielded(1) to an ally,
    /// never both, and then exchanges places. Stunning Stomp uses two areas: the blast covers foes
    /// within two of the target, the stun only those beside the user. Steal Power's +0.25 is a
    /// fixed figure, not computed from the target's loss.
    /// </summary>
    private static Ability[] Ogres() =>
    [
        Active(OgreProtection, "Behind Me!", Steel, 3 * Block, 4, NoAim,
            Give(OgreProtectionFriendsBuff, Allies, 3, Has(Armor, 10), new Guarded(0.3))),
        Passive(SameBlood, "Same Blood", Blood, On(AllyDeath, Heal(1.5, Self))),
        Passive(OpportunityAttack, "Opportunist", Steel, On(TurnStart, Strike(0.35, FoesBesideSelf))),
        Passive(ChieftainCall, "Chieftain's Call", Blood, On(Struck, Hasten(0.3, Allies)).When(SelfWounded).Once()),

        Quick(QuickShooter, "Quick Shooter", Storm, 3 * Block, 4, NoAim, Give(QuickShooterBuff, Self, 3, Has(Initiative, 0.35))),
        Passive(ImmediateResponse, "Return Fire", Steel, On(Struck, Strike(0.5)).When(TargetDistant).Sometimes(0.4)),
        Passive(DeathLuck, "Reaper's Luck", Dark, On(FoeDeath, Give(DeathLuckBuff, Self, Lasting, Has(Luck, 10)).Stacking(4))),
        Quick(ChangePosition, "Change Position", Arcane, 2 * Block, 3, FreeCell(4),
            Move(Leap),
            Give(ChangePositionBuff, Self, 1, Has(EvasionRate, 0.25))),

        Active(BleedingWound, "Barbed Shot", Blood, 3 * Block, 2, Foe(4), Strike(1.1), Give(BleedingWoundBuff, Target, 3, Bleeds(0.35))),
        Passive(TasteOfBlood, "Taste of Blood", Blood,
            On(Hit, Give(TasteOfBloodBuff, Self, 3, Has(Power, 0.1)).Stacking(3)).When(TargetBleeding)),
        Passive(ItsNotOver, "It's Not Over", Steel, On(Death, Strike(1.3))),
        Passive(LiveOrDie, "Live or Die", Blood,
            On(Struck, Give(LiveOrDieBuff, Self, 1, Has(Power, 0.2), Is(CantDie))).When(SelfWounded).Once()),

        Active(WoundsHealing, "Bind Wounds", Life, 2 * Block, 1, Ally(4), Heal(2.1)),
        Passive(StunningHit, "Ringing Blow", Storm, On(Hit, Hasten(-0.5)).Sometimes(0.3)),
        Passive(LuckySpell, "Lucky Spell", Arcane, Has(ZeroManaCostCastChance, 0.2), Has(NoCooldownCastChance, 0.2)),
        Active(UnstoppableHealing, "Unstoppable Healing", Life, 4 * Block, 4, NoAim, Cleanse(Allies), Heal(1.1, Allies)),

        Active(HealingWave, "Healing Wave", Life, 3 * Block, 2, Ally(4), Heal(1.5, AlliesAtTarget)),
        Passive(OgreDexterity, "Surprising Grace", Nature, On(Mend, Give(OgreDexterityBuff, Target, 2, Has(EvasionRate, 0.15)))),
        Passive(WellTimedHealing, "In the Nick of Time", Life, On(Mend, Heal(0.8)).When(TargetWounded)),
        Passive(HealerInstincts, "Healer's Instinct", Life, On(Struck, Give(HealerInstinctsBuff, Self, 2, Regenerates(0.4)))),

        Active(FearsomeGrowl, "Fearsome Growl", Dark, 3 * Block, 2, Foe(1),
            Strike(1.5),
            Give(FearsomeGrowlBuff, FoesAtTarget, 2, Has(Power, -0.15), Has(TurnRealisationRate, -0.15))),
        Passive(HitBack, "Hit Back", Steel, On(Struck, Strike(0.5)).When(TargetAdjacent).Sometimes(0.35)),
        Passive(TimeForRevenge, "Time for Revenge", Blood,
            On(AllyDeath, Give(TimeForRevengeBuff, Self, Lasting, Has(Power, 0.15)).Stacking(3))),
        Passive(DeathHit, "Death Blow", Dark, On(Kill, Give(DeathHitBuff, Self, 2, Has(CritRate, 0.5)))),

        Quick(BolgrodSwap, "Trade Places", Arcane, 2 * Block, 3, Anyone(5),
            Give(BolgrodSwapEnemyBuff, Target, 2, Burns(0.4)).When(TargetIsFoe),
            Give(BolgrodSwapFriendBuff, Target, 2, Shielded(1)).When(TargetIsAlly),
            Move(Exchange)),
        Passive(PowerOfAlly, "Shared Strength", Arcane, On(TurnStart, Mana(5, AlliesBesideSelf))),
        Passive(InnerFire, "Inner Fire", Fire, On(Hit, Give(InnerFireBuff, Target, 2, Burns(0.15)))),
        Active(FireHeart, "Fire Heart", Fire, 4 * Block, 3, NoAim, Blast(1.2, FoesWithinTwoOfTarget)),

        Active(PowerSteal, "Steal Power", Dark, 3 * Block, 2, Foe(4),
            Blast(0.9),
            Give(PowerStealEnemyBuff, Target, 2, Has(Power, -0.25)),
            Give(PowerStealSelfBuff, Self, 2, Has(Power, 0.25))),
        Passive(RelunCurse, "Relun's Curse", Dark, On(Struck, Give(RelunCurseBuff, Target, 2, Has(AccuracyRate, -0.25)))),
        Passive(AlliesProtection, "Watchful Elder", Life, On(TurnEnd, Heal(0.3, AlliesBesideSelf))),
        Active(StunningStomp, "Stunning Stomp", Nature, 4 * Block, 3, NoAim,
            Blast(0.8, FoesWithinTwoOfTarget),
            Give(StunningStompBuff, FoesBesideSelf, 1, Is(Stunned))),
    ];
}
