/*
 * Builds the table of the humans' abilities as data. Humans returns a new array at each call, with
 * entries that join an id, a name, a school and their effects. Active and Quick entries are used
 * on purpose and carry two figures and an aim; Passive ones hold standing attributes, an Edge
 * under a condition, or a trigger. Effects nest: a Give can hold attributes, a status or a further
 * On, as in Vampirism, where the healing on each hit belongs to the buff and ends with it. The
 * entries stand in sets of four, parted by blank lines.
 */
using static Kelvaro2.GameData.Area;
using static Kelvaro2.GameData.Condition;
using static Kelvaro2.GameData.Moment;
using static Kelvaro2.GameData.Relocation;
using static Kelvaro2.GameData.School;
using static Kelvaro2.Shared.AbilityTypeIds;
using static Kelvaro2.Shared.ActionTargetRequirements;
using static Kelvaro2.Shared.BuffTypeIds;
using static Kelvaro2.Shared.StatusEffects;
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.GameData;

public static partial class Abilities
{
    /// <summary>
    /// Calls chained to a trigger narrow it together: Last Stand needs a blow, a wounded self and a
    /// first time. Under Struck the target is the unit that struck, which is why Counterattack and
    /// Retreat test TargetAdjacent. Aims at a cell or at nothing pick no unit, so Rain of Arrows,
    /// Firestorm and Aegis name an area in each effect. Stand and Face Me gives foes and self
    /// different buffs and so uses two buff ids. Farstep needs a free cell as its second target,
    /// for Move(Send). Aegis looks weak at 0.55, but over a squad of six it makes 3.3.
    /// </summary>
    private static Ability[] Humans() =>
    [
        Active(LionHeart, "Lion Heart", Light, 3 * Block, 4, NoAim,
            Give(LionHeartBuff, Allies, 3, Has(Power, 0.1), Has(TurnRealisationRate, 0.1))),
        Passive(StandTillTheEnd, "Last Stand", Steel,
            On(Struck, Give(StandTillTheEndBuff, Self, 3, Shielded(1.3))).When(SelfWounded).Once()),
        Passive(AlanCounterAttack, "Counterattack", Steel, On(Struck, Strike(0.6)).When(TargetAdjacent).Sometimes(0.5)),
        Passive(Unbreakable, "Unbreakable", Steel, Has(Armor, 15), Is(StunImmunity)),

        Quick(KivernCourage, "Stand and Face Me", Steel, 3 * Block, 3, NoAim,
            Give(KivernCourageEnemyBuff, FoesWithinTwoOfTarget, 1, new Taunted()),
            Give(KivernCourageSelfBuff, Self, 2, Has(Armor, 40))),
        Passive(SpikeAura, "Spiked Plate", Steel, Has(DamageReflectionRate, 0.2)),
        Passive(KivernWill, "Iron Will", Light, Has(DebuffResistanceRate, 0.2), Has(MagicResistanceRate, 0.1)),
        Active(NoTiredness, "Tireless", Life, 3 * Block, 4, NoAim, Cleanse(Self), Give(NoTirednessBuff, Self, 3, Regenerates(0.9))),

        Active(RainOfArrows, "Rain of Arrows", Steel, 3 * Block, 2, Cell(5), Strike(1.05, FoesAtTarget)),
        Passive(Retreat, "Retreat", Nature, On(Struck, Move(Flee)).When(TargetAdjacent).Sometimes(0.4)),
        Passive(DeferredPoison, "Creeping Venom", Venom, On(Hit, Blast(0.35)).Sometimes(0.35)),
        Quick(MilissaBalance, "Balance", Nature, 2 * Block, 4, NoAim, Cleanse(Self), Heal(1, Self)),

        Active(SpellOfLight, "Spell of Light", Light, 3 * Block, 2, NoAim,
            Heal(1.4, WeakestAlly),
            Give(SpellOfLightBuff, Allies, 2, Regenerates(0.35))),
        Passive(GalahitSpirit, "Steadfast Spirit", Light, Has(ManaRegenRate, 0.1)),
        Passive(HealingLastWord, "Last Word", Life, On(Death, Heal(1.5, Allies))),
        Active(DemonPart, "Demon's Share", Dark, 3 * Block, 3, Foe(4), Blast(1.5), Heal(1.2, WeakestAlly)),

        Active(Vampirism, "Vampirism", Blood, 2 * Block, 2, OtherAlly(4),
            Give(VampirismBuff, Target, 3, Has(Power, 0.2), On(Hit, Heal(0.8, Self)))),
        Passive(SilenceTouch, "Hushing Touch", Dark, On(Hit, Mana(-8))),
        Passive(HealthSteal, "Stolen Vigour", Blood, On(Hit, Heal(0.4, WeakestAlly))),
        Passive(PowerAccumulation, "Gathering Power", Dark, On(FoeDeath, Mana(15, Self), Hasten(0.3, Self))),

        Active(AssassinPowerStrike, "Heartseeker", Steel, 4 * Block, 2, Foe(1), Strike(2)),
        Passive(HeadHit, "Blow to the Head", Steel, On(CriticalHit, Hasten(-0.5))),
        Passive(LearnAndFight, "Learn and Fight", Arcane, On(Struck, Mana(6, Self))),
        Passive(CloseHit, "Close Quarters", Steel, Edge(0.25, SelfUnmoved)),

        Quick(QuickHit, "Quick Hit", Steel, 3 * Block, 2, Foe(1), Strike(0.6), Give(QuickHitBuff, Target, 1, Is(Muted))),
        Passive(NoMagicNoProtection, "No Magic, No Mercy", Arcane, Edge(0.25, TargetLowOnMana)),
        Passive(Rush, "Rush", Storm, On(Hit, Give(RushBuff, Self, 2, Has(Initiative, 0.07)).Stacking(3))),
        Passive(FullEndurance, "Second Wind", Life, On(Kill, Give(FullEnduranceBuff, Self, 2, Regenerates(0.7)))),

        Quick(AllyTeleport, "Farstep", Arcane, 2 * Block, 3, OtherAlly(5) with { Second = NonOccupiedCell },
            Move(Send),
            Give(AllyTeleportBuff, Target, 2, Has(Power, 0.2))),
        Passive(FollowingLeader, "Follow the Leader", Light, On(Cast, Hasten(0.15, AlliesBesideSelf))),
        Passive(HeavyArmorPiercing, "Molten Point", Fire, Edge(0.2, TargetAfflicted)),
        Active(AvertiFireball, "Firestorm", Fire, 4 * Block, 3, Cell(4),
            Blast(1, FoesAtTarget),
            Give(AvertiFireballBuff, FoesAtTarget, 2, Burns(0.2))),

        Active(ArmyProtection, "Aegis", Arcane, 3 * Block, 3, NoAim, Give(ArmyProtectionBuff, Allies, 3, Shielded(0.55))),
        Passive(PowerOfFear, "Power of Fear", Dark, On(Hit, Give(PowerOfFearBuff, Target, 2, Has(TurnRealisationRate, -0.2)))),
        Passive(AdditionalEffect, "Lingering Hex", Arcane, On(Hit, Give(AdditionalEffectBuff, Target, 1, Is(Disarmed))).Sometimes(0.2)),
        Active(MefasimRoots, "Grasping Roots", Nature, 3 * Block, 2, Foe(5), Blast(1.2), Give(MefasimRootsBuff, Target, 2, Is(Rooted))),
    ];
}
