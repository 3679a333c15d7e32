/*
 * Builds the ability tables of three hero schools of support: Restoration heals directly, Purity
 * works through buffs, shields and cleansing, and Darkness pays for its help with harm, drained
 * mana or deaths. Each method returns a new array at every call and shares no state with the
 * others. The figures before the aim are plain numbers here and not multiples of Block as in the
 * creatures' tables. Passive and Army entries have neither figures nor aim, so they work through
 * standing attributes or triggers alone.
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
    /// The heals are balanced against each other, so changing one shifts the rest. Greater Mend has
    /// twice Mend's first figure, 24 against 12, for 1.9 times the healing, 3.8 against 2. At
    /// Mend's rate, 34 would heal about 5.7, which Tide of Life with 1.6 for each ally passes from
    /// four allies on, at 6.4. The minus in Mana into Life takes mana from the ally who is healed.
    /// </summary>
    private static Ability[] Restoration() =>
    [
        Active(RestorationHeal, "Mend", Life, 12, 1, Ally(), Heal(2)),
        Passive(RestorationHealOnHit, "Give and Take", Life, On(Hit, Heal(0.3, WeakestAlly))),
        Army(RestorationLifeFountain, "Fountain of Life", Life, Regenerates(0.06)),
        Quick(RestorationPurify, "Purify", Light, 12, 3, Ally(), Cleanse(), Heal(0.6)),
        Army(RestorationHealOnRoot, "Healing Roots", Nature, On(TurnStart, Heal(0.6, Self)).When(SelfRooted)),
        Army(RestorationHealOnStun, "Forced Rest", Life, On(TurnStart, Heal(0.8, Self)).When(SelfStunned)),
        Active(RestorationStrongHeal, "Greater Mend", Life, 24, 3, Ally(), Heal(3.8)),
        Passive(RestorationHealerPower, "Healing Hands", Light, Has(Power, 0.1)),
        Active(RestorationCleanse, "Wash Away", Ice, 14, 2, Foe(), Strip(), Blast(1.2)),
        Passive(RestorationMana, "Wellspring", Arcane, Has(ManaRegenRate, 0.04)),
        Quick(RestorationManaToHP, "Mana into Life", Arcane, 8, 3, Ally(), Mana(-20), Heal(1.8)),
        Passive(RestorationInitiative, "Swift Aid", Storm, Has(Initiative, 0.08)),
        Army(RestorationEvasion, "Guardian Breeze", Nature, Has(EvasionRate, 0.04)),
        Active(RestorationMassHeal, "Tide of Life", Life, 34, 4, NoAim, Heal(1.6, Allies)),
    ];

    /// <summary>
    /// Regeneration shares Mend's figures of 12 and 1, but spreads its healing: 0.85 over 3 turns
    /// makes 2.55 against 2 at once. Holy Charge works in two steps, so it needs two buff ids: the
    /// first buff gives armour and holds the TurnEnd trigger that gives the second, with the power.
    /// Ward of Steel sets physicalOnly, which Sanctuary leaves at its default.
    /// </summary>
    private static Ability[] Purity() =>
    [
        Active(PurityRegeneration, "Regeneration", Life, 12, 1, Ally(), Give(PurityRegenerationBuff, Target, 3, Regenerates(0.85))),
        Passive(PurityAutoHeroDispel, "Pure Presence", Light, On(TurnStart, Cleanse(WeakestAlly)).Sometimes(0.3)),
        Army(PurityMagicResistance, "Pure Hearts", Light, Has(MagicResistanceRate, 0.05)),
        Active(PurityManaBurnAndDamage, "Smite", Light, 16, 2, Foe(), Blast(1.4), Mana(-20)),
        Passive(PurityDispelOnHit, "Unmasking Light", Light, On(Hit, Strip()).Sometimes(0.35)),
        Army(PurityArmor, "Blessed Armour", Steel, Has(Armor, 5)),
        Quick(PurityCleanse, "Absolution", Light, 12, 3, Ally(), Cleanse(), Mana(10)),
        Active(PurityCharge, "Holy Charge", Storm, 14, 3, Ally(),
            Give(PurityChargeInProcessBuff, Target, 1, Has(Armor, 25), On(TurnEnd, Give(PurityChargeReadyBuff, Self, 2, Has(Power, 0.6))))),
        Passive(PurityPower, "Radiance", Light, Has(Power, 0.1)),
        Active(PurityShieldFromPhysical, "Ward of Steel", Steel, 16, 2, Ally(),
            Give(PurityShieldFromPhysicalBuff, Target, 3, Shielded(2.8, physicalOnly: true))),
        Army(PurityExtraDamage, "Righteous Wrath", Light, Edge(0.1, SelfUnhurt)),
        Passive(PurityMana, "Devotion", Arcane, Has(ManaRegenRate, 0.04)),
        Active(PurityFullShield, "Sanctuary", Light, 26, 3, Ally(), Give(PurityFullShieldBuff, Target, 3, Shielded(3.6))),
        Passive(PurityStrongerShields, "Stronger Shields", Light, Has(ExtraShieldsCapacityRate, 0.15)),
        Active(PurityMassRegeneration, "Dawn", Life, 34, 4, NoAim, Give(PurityMassRegenerationBuff, Allies, 3, Regenerates(0.6))),
    ];

    /// <summary>
    /// Mana Burn aims at a cell, so both of its effects name FoesAtTarget; an effect added there
    /// needs an area too. Vengeful Dead answers AllyDeath with a lasting buff that stacks, while
    /// Carrion Feast answers FoeDeath with one that runs out after 2. Mark of Doom weakens the
    /// target's evasion instead of raising the hero's accuracy, so its help is not limited to the
    /// hero. Negative values are the price in Dark Pact, which trades 0.03 of MaxHP for 0.08 of
    /// Power.
    /// </summary>
    private static Ability[] Darkness() =>
    [
        Active(DarknessHealthBorrow, "Borrowed Life", Blood, 14, 1, Foe(), Blast(1.1), Heal(0.8, WeakestAlly)),
        Passive(DarknessRestoreOnDeath, "Grim Harvest", Dark, On(FoeDeath, Heal(0.8, WeakestAlly))),
        Active(DarknessManaBurn, "Mana Burn", Arcane, 14, 2, Cell(), Blast(0.5, FoesAtTarget), Mana(-20, FoesAtTarget)),
        Passive(DarknessRestoreManaOnDeath, "Soul Siphon", Arcane, On(FoeDeath, Mana(8, Self))),
        Active(DarknessHaste, "Unholy Haste", Dark, 12, 2, Ally(),
            Sacrifice(0.1),
            Give(DarknessHasteBuff, Target, 3, Has(Initiative, 0.5))),
        Army(DarknessAmplifyOnDeath, "Vengeful Dead", Dark,
            On(AllyDeath, Give(DarknessAmplifyOnDeathBuff, Self, Lasting, Has(Power, 0.06)).Stacking(4))),
        Army(DarknessRegenerationOnDeath, "Carrion Feast", Blood,
            On(FoeDeath, Give(DarknessRegenerationOnDeathBuff, Self, 2, Regenerates(0.12)))),
        Active(DarknessManaShield, "Mana Shield", Arcane, 18, 2, Ally(),
            Give(DarknessManaShieldBuff, Target, 3, Shielded(2), On(Struck, Mana(5, Self)))),
        Active(DarknessFear, "Terror", Dark, 20, 3, Foe(), Give(DarknessFearBuff, Target, 2, Has(TurnRealisationRate, -0.4), Is(Muted))),
        Passive(DarknessPower, "Black Arts", Dark, Has(Power, 0.1)),
        Army(DarknessAccuracy, "Night Eyes", Dark, Has(AccuracyRate, 0.04)),
        Quick(DarknessManaExtraction, "Mana Extraction", Arcane, 0, 4, Foe(), Mana(-20), Mana(10, Self)),
        Passive(DarknessInitiative, "Creeping Dusk", Storm, Has(Initiative, 0.08)),
        Passive(DarknessCantMiss, "Mark of Doom", Dark,
            On(Hit, Give(DarknessCantMissBuff, Target, 2, Has(EvasionRate, -0.25), Has(ExtraIncommingDamageRate, 0.06)))),
        Army(DarknessPact, "Dark Pact", Blood, Has(Power, 0.08), Has(MaxHP, -0.03)),
        Active(DarknessZombieLand, "Land of the Undying", Dark, 38, 5, NoAim,
            Give(DarknessZombieLandBuff, Allies, 1, Has(Power, 0.2), Is(CantDie))),
    ];
}
