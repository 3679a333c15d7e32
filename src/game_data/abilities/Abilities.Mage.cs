/*
 * Builds the ability rows of three mage branches: fire, ice, and a mostly arcane one. Flames,
 * IceBranch and Mystic are plain data builders that keep no state; Abilities.All splices their
 * arrays in with the other groups when the class is initialised, and lookups by id then go through
 * that list. A row is either cast (Active, Quick), with a cost, a cooldown, an aim and effects, or
 * standing (Passive, Army), with traits only. Mana costs here are plain numbers and the aims pass
 * no range, whereas creature rows count mana in Block and give a range.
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
    /// Sear lists its -0.25 MagicResistanceRate buff ahead of the magical Blast(1.1); swapping the
    /// two would put the blast before the weakening. In Scorched Wards, Stacking(3) sits inside the
    /// brackets of On, so it belongs to the buff and not to the trigger: three stacks of -0.06 come
    /// to -0.18. Armageddon uses two Blasts with different areas, 1.4 on Foes and 0.3 on Allies, so
    /// casting it costs the caster's own side too.
    /// </summary>
    private static Ability[] Flames() =>
    [
        Active(FlamesNoMagicProtection, "Sear", Fire, 12, 1, Foe(),
            Give(FlamesNoMagicProtectionBuff, Target, 3, Has(MagicResistanceRate, -0.25)),
            Blast(1.1)),
        Passive(FlamesManaPool, "Deep Furnace", Arcane, Has(MaxMana, 10)),
        Passive(FlamesMana, "Feed the Flame", Fire, On(FoeDeath, Mana(8, Self))),
        Active(FlamesBurn, "Ignite", Fire, 16, 2, Foe(), Blast(0.8), Give(FlamesBurnBuff, Target, 3, Burns(0.5))),
        Passive(FlamesPower, "White Heat", Fire, Has(Power, 0.1)),
        Active(FlamesMadness, "Fever", Fire, 24, 4, Foe(), Give(FlamesMadnessBuff, Target, 1, Burns(0.6), Is(LostControl))),
        Passive(FlamesManaRegen, "Bellows", Arcane, Has(ManaRegenRate, 0.04)),
        Active(FlamesFastAndFurious, "Wildfire", Fire, 18, 2, Ally(),
            Give(FlamesFastAndFuriousBuff, Target, 3, Has(Power, 0.25), Has(Initiative, 0.2))),
        Passive(FlamesSelfInitiative, "Flashpoint", Storm, Has(Initiative, 0.08)),
        Army(FlamesProtect, "Cloak of Embers", Fire, On(Struck, Blast(0.1)).When(TargetAdjacent)),
        Passive(FlamesMorePower, "Fan the Flames", Fire, Edge(0.15, TargetAfflicted)),
        Quick(FlamesDeadlyCrits, "Blazing Edge", Fire, 16, 3, Ally(),
            Give(FlamesDeadlyCritsBuff, Target, 2, Has(CritRate, 0.3), Has(CritStrengthRate, 0.3))),
        Passive(FlamesMagicResistaneBurn, "Scorched Wards", Fire,
            On(Hit, Give(FlameMagicResistaneBurnBuff, Target, Lasting, Has(MagicResistanceRate, -0.06)).Stacking(3))),
        Quick(FlamesHaste, "Hot Heels", Storm, 16, 3, Ally(), Give(FlamesHasteBuff, Target, 2, Has(MoveDistance, 2)), Hasten(0.5)),
        Active(FlamesArmageddon, "Armageddon", Fire, 40, 4, NoAim, Blast(1.4, Foes), Blast(0.3, Allies)),
    ];

    /// <summary>
    /// A method called Ice would hide School.Ice, which these rows use as a bare word, hence the
    /// longer name. Healing Ice cleanses before it gives its buff, because that buff carries
    /// HelperSkipTurnNoMove, the same status Freeze puts on a foe. Cold Mind relies on the default
    /// area: Mana(-6) falls on the Target of the hit, while Mana(2, Self) names its receiver. In
    /// Deadly Cold the trigger is a trait of the buff, so its Self reads as the foe who carries the
    /// buff.
    /// </summary>
    private static Ability[] IceBranch() =>
    [
        Active(IceColdWeakness, "Numbing Cold", Ice, 12, 1, Foe(),
            Blast(1),
            Give(IceColdWeaknessBuff, Target, 2, Has(Power, -0.2), Is(PartiallyFrozen))),
        Passive(IceSecrets, "Secrets of Winter", Arcane, Has(ZeroManaCostCastChance, 0.12)),
        Active(IceFrozen, "Freeze", Ice, 22, 3, Foe(), Blast(0.6), Give(IceFrozenBuff, Target, 1, Is(HelperSkipTurnNoMove))),
        Army(IceManaRegen, "Meltwater", Arcane, Has(ManaRegenRate, 0.03)),
        Active(IceCure, "Healing Ice", Ice, 18, 3, Ally(),
            Cleanse(),
            Give(IceCureBuff, Target, 1, Regenerates(3.5), Is(PhysicalDamageImmunity), Is(HelperSkipTurnNoMove))),
        Passive(IcePower, "Bitter Frost", Ice, Has(Power, 0.1)),
        Passive(IceHeroManaRegen, "Glacial Spring", Arcane, Has(ManaRegenRate, 0.04)),
        Passive(IceManaDrain, "Cold Mind", Ice, On(Hit, Mana(-6), Mana(2, Self))),
        Army(IceArmor, "Rime Armour", Ice, Has(Armor, 6)),
        Active(IceCircle, "Circle of Frost", Ice, 24, 3, Cell(),
            Blast(1.1, FoesAtTarget),
            Give(IceCircleBuff, FoesAtTarget, 2, Has(MoveDistance, -1), Is(PartiallyFrozen))),
        Army(IceExtraProtection, "Ice Crust", Ice,
            On(Struck, Give(IceExtraProtectionBuff, Self, 2, Shielded(0.3))).When(SelfWounded).Once()),
        Army(IceDeathFarewell, "Frozen Farewell", Ice,
            On(Death,
                new Burst([
                    Blast(0.5, FoesBesideSelf),
                    Give(IceDeathFarewellBuff, FoesBesideSelf, 2, Has(Initiative, -0.15), Is(PartiallyFrozen))]))),
        Active(IceDeadlyCold, "Deadly Cold", Ice, 36, 4, NoAim,
            Give(IceDeadlyColdBuff, Foes, 2, Has(Initiative, -0.2), Is(PartiallyFrozen), On(TurnStart, Blast(0.35, Self)))),
    ];

    /// <summary>
    /// Bane or Boon may aim at anyone, so its two effects carry opposite conditions: a foe takes
    /// Blast(1.4) and an ally gets Heal(1.8). An effect added there without a condition would reach
    /// both kinds of target. Aura of Sorrow nests three levels: a buff on an ally holds a TurnEnd
    /// trigger, which gives a second buff with its own id to the foes beside the bearer. Soul Tithe
    /// uses two separate amounts, -6 for FoeHero and 6 for Self, so the gain does not depend on
    /// what was taken.
    /// </summary>
    private static Ability[] Mystic() =>
    [
        Active(MysticBeatOrHeal, "Bane or Boon", Arcane, 12, 1, Anyone(), Blast(1.4).When(TargetIsFoe), Heal(1.8).When(TargetIsAlly)),
        Passive(MysticUnpredictableWays, "Unpredictable Ways", Arcane, On(Cast, Blast(0.5, RandomFoe)).Sometimes(0.35)),
        Active(MysticDreaming, "Dreaming", Arcane, 20, 3, Foe(),
            Give(MysticDreamingBuff, Target, 1, Has(ExtraIncommingDamageRate, 0.15), Is(HelperSkipTurnNoMove))),
        Passive(MysticManaKeeper, "Mana Keeper", Arcane, Has(ZeroManaCostCastChance, 0.12)),
        Passive(MysticPower, "Inner Eye", Arcane, Has(Power, 0.1)),
        Passive(MysticNightmareDreaming, "Nightmares", Dark,
            On(Hit, Give(MysticNightmareDreamingBuff, Target, 2, Has(TurnRealisationRate, -0.1)))),
        Passive(MysticMorePower, "First Omen", Arcane, Edge(0.2, TargetUnhurt)),
        Active(MysticSorrowHero, "Aura of Sorrow", Dark, 18, 3, Ally(),
            Give(MysticSorrowHeroBuff, Target, 3,
                Has(Armor, 20),
                On(TurnEnd, Blast(0.4, FoesBesideSelf), Give(MysticSorrowHeroEnemyBuff, FoesBesideSelf, 1, Has(Power, -0.2))))),
        Passive(MysticNoCooldowns, "Outside Time", Arcane, Has(NoCooldownCastChance, 0.15)),
        Army(MysticNatureSecrets, "Nature's Secrets", Nature, Has(Luck, 4)),
        Army(MysticDebuffResistance, "Veiled Minds", Light, Has(DebuffResistanceRate, 0.1)),
        Passive(MysticDeathManaDrain, "Soul Tithe", Dark, On(FoeDeath, Mana(-6, FoeHero), Mana(6, Self))),
        Active(MysticChainLightning, "Chain Lightning", Storm, 26, 3, Foe(),
            Chain(3, 0.3, Blast(1.3), Give(MysticChainLightningBuff, Target, 1, Has(Initiative, -0.1)))),
        Active(MysticWays, "Mystic Ways", Arcane, 34, 4, NoAim,
            Give(MysticWaysBuff, Allies, 3, Has(TurnRealisationRate, 0.15), Has(EvasionRate, 0.15))),
    ];
}
