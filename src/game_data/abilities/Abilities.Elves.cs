/*
 * Builds the table of the elves' abilities as data, with no logic of its own. Elves returns a new
 * array at each call, and each entry joins an ability id, a display name, a school and one or more
 * effects. Active and Quick entries also carry two figures and an aim, while Passive entries hold
 * either a standing attribute or an On trigger tied to a moment. A trigger can be narrowed by
 * When, Sometimes or Once. An effect that gives a buff names the buff's own id, so ability and
 * buff ids have to be kept paired when an entry is copied.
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
    /// Blank lines part the entries into sets of four, each opening with an Active or Quick one and
    /// holding at least two Passives. The first figure is a multiple of Block, in keeping with
    /// creature mana being spent in blocks. With NoAim no unit is picked, so each effect names its
    /// area, as Strange Luck does with Self. A with applies to the value just before it: in Split
    /// Arrow the tags go on the Chain and not on the Strike inside, and in Mirror Dance the second
    /// target goes on the aim, for Move(Exchange) to use.
    /// </summary>
    private static Ability[] Elves() =>
    [
        Quick(AllySupport, "Rally", Nature, 3 * Block, 3, NoAim,
            Give(AllySupportBuff, AlliesAtTarget, 2, Has(Power, 0.15), Has(Armor, 15))),
        Passive(RardeFury, "Cold Fury", Steel, On(Hit, Give(RardeFuryBuff, Self, Lasting, Has(Power, 0.06)).Stacking(5))),
        Passive(Calmness, "Calm", Nature, Regenerates(0.25)),
        Passive(AnimalInstincts, "Animal Instincts", Nature, On(Struck, Give(AnimalInstinctsBuff, Self, 1, Has(EvasionRate, 0.25)))),

        Active(WordOfForest, "Word of the Forest", Nature, 3 * Block, 2, Foe(1),
            Strike(1.1),
            Give(WordOfForestSelfBuff, Self, 2, Regenerates(0.4)),
            Give(WordOfForestFriendBuff, AlliesBesideSelf, 2, Regenerates(0.3))),
        Passive(SteelBark, "Steel Bark", Nature, Has(PhysicalResistanceRate, 0.12)),
        Passive(ArmorGrowth, "Growing Armour", Nature, On(Struck, Give(ArmorGrowthBuff, Self, Lasting, Has(Armor, 6)).Stacking(5))),
        Passive(SaelihnAdvantage, "Deep Roots", Nature, Edge(0.3, SelfUnmoved)),

        Active(ArrowSplit, "Split Arrow", Steel, 3 * Block, 2, Foe(4), Chain(1, 0.35, Strike(1.25)) with { Tags = ("Main", "Extra") }),
        Passive(Debut, "Debut", Storm, On(TurnStart, Give(DebutBuff, Self, 2, Has(CritRate, 0.3), Has(MoveDistance, 1))).Once()),
        Passive(SameWeaknesses, "Same Weaknesses", Steel, Edge(0.2, TargetAfflicted)),
        Active(ExplosiveArrow, "Explosive Arrow", Fire, 4 * Block, 3, Foe(4), Blast(1.4), Blast(0.7, FoesBesideTarget)),

        Active(DistancePower, "Long Shot", Steel, 3 * Block, 2, Foe(6), Strike(1) with { PerCell = 0.13 }),
        Passive(CallOfNature, "Call of Nature", Nature, On(Hit, Give(CallOfNatureBuff, Target, 1, Is(Rooted))).Sometimes(0.25)),
        Passive(FeelOfMagic, "Feel for Magic", Arcane, Has(MagicResistanceRate, 0.2)),
        Passive(NatureBlessing, "Nature's Blessing", Nature, On(CriticalHit, Heal(0.6, Self), Mana(10, Self))),

        Active(BloodOfAncestors, "Blood of the Ancestors", Blood, 3 * Block, 2, Foe(4),
            Blast(0.6),
            Give(BloodOfAncestorsBuff, Target, 1, Is(Stunned))),
        Passive(AncientBlood, "Ancient Blood", Blood, On(Hit, Give(AncientBloodBuff, Target, 2, Has(Initiative, -0.15)))),
        Passive(PriestRevenge, "Priestess's Revenge", Dark, On(Struck, Give(PriestRevengeBuff, Target, 2, Is(Muted))).Sometimes(0.4)),
        Active(ProtectionRitual, "Ritual of Protection", Light, 3 * Block, 4, Ally(4),
            Give(ProtectionRitualBuff, Target, 1, Has(MagicResistanceRate, 0.2), Is(PhysicalDamageImmunity))),

        Active(TearsOfLake, "Tears of the Lake", Ice, 2 * Block, 1, Ally(4), Cleanse(), Heal(1.7)),
        Passive(LakeStorm, "Lake Storm", Storm, On(Mend, Blast(0.5, RandomFoe))),
        Passive(SurfaceReflection, "Still Water", Ice, Has(DamageReflectionRate, 0.25)),
        Passive(LakeBlessing, "Lake's Blessing", Ice, On(Mend, Mana(10))),

        Quick(StrangeLuck, "Strange Luck", Arcane, 3 * Block, 3, NoAim,
            Give(StrangeLuckBuff, Self, 2, Has(Luck, 30), Has(EvasionRate, 0.2))),
        Passive(TrickyHit, "Tricky Hit", Steel, On(Dodge, Strike(0.8)).When(TargetAdjacent)),
        Passive(PureConcentration, "Pure Concentration", Light, Has(AccuracyRate, 0.1), Has(CritStrengthRate, 0.25)),
        Passive(LastHit, "Finishing Touch", Dark, On(Hit, Strike(0.35)).When(TargetWounded)),

        Active(DragonRage, "Dragon's Rage", Fire, 3 * Block, 2, Foe(1), Blast(1.4), Blast(0.7, FoesBehindTarget)),
        Passive(RevealWeakness, "Reveal Weakness", Arcane, On(Hit, Strip()).Sometimes(0.4)),
        Passive(SnakeDexterity, "Serpent's Grace", Venom, Has(EvasionRate, 0.1), Has(LightStepRate, 0.5)),
        Active(PreciseBite, "Precise Bite", Venom, 4 * Block, 3, Foe(1),
            Strike(1.1),
            Give(PreciseBiteBuff, Target, 1, Sickens(0.3), Is(Stunned))),

        Active(BreakThrough, "Breakthrough", Storm, 2 * Block, 2, OtherAlly(4),
            Give(BreakThroughBuff, Target, 2, Has(Power, 0.3), Has(MoveDistance, 1)),
            Hasten(0.5)),
        Passive(Counterheal, "Counterheal", Life, On(Struck, Heal(0.5, WeakestAlly))),
        Passive(ElvenEndurance, "Elven Endurance", Nature, On(TurnEnd, Give(ElvenEnduranceBuff, AlliesAtTarget, 1, Has(Armor, 15)))),
        Active(SharaeraSwap, "Mirror Dance", Arcane, 2 * Block, 3, Ally(5) with { Second = AliveCreatureWithSelf },
            Move(Exchange),
            Give(SharaeraSwapBuff, Target, 2, Shielded(1.5))),
    ];
}
