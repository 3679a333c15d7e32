/*
 * Builds the tables for basic attacks, terrain effects and the heroes' own attacks. Each method
 * returns a new array of entries that join an ability id, a name, a school and effects.
 */
using static Kelvaro2.GameData.Area;
using static Kelvaro2.GameData.Moment;
using static Kelvaro2.GameData.School;
using static Kelvaro2.Shared.AbilityTypeIds;
using static Kelvaro2.Shared.BuffTypeIds;
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.GameData;

public static partial class Abilities
{
    /// <summary>
    /// The R4 and R3 in the ids match Foe(4) and Foe(3), so a change of reach touches both.
    /// </summary>
    private static Ability[] Basics() =>
    [
        Active(FortifyPosition, "Defend", Steel, 0, 0, NoAim,
            Give(FortifyPositionBuff, Self, 1, Has(Armor, 30), Has(MagicResistanceRate, 0.1))),
        Attack(BasicPhysicalMeleeAttack, "Strike", Steel, Foe(1), Strike(1)),
        Attack(BasicPhysicalRangeAttack_R4, "Shot", Steel, Foe(4), Strike(1)),
        Attack(BasicMagicRangeAttack_R3, "Spark", Arcane, Foe(3), Blast(1)),
        Attack(BasicMagicMeleeAttack, "Arcane Touch", Arcane, Foe(1), Blast(1)),
    ];

    /// <summary>
    /// The two grounds mirror each other: 0.2 and 20 against -0.2 and -20. Power is a fraction but
    /// Armor whole points.
    /// </summary>
    private static Ability[] Terrain() =>
    [
        Passive(TrapAbility, "Spike Trap", Steel, On(Entered, Strike(1, Self))),
        Passive(CellEffectPositiveAbility, "Hallowed Ground", Light,
            On(Entered, Give(CellEffectPositiveBuff, Self, Lasting, Has(Power, 0.2), Has(Armor, 20)))),
        Passive(CellEffectNegativeAbility, "Cursed Ground", Dark,
            On(Entered, Give(CellEffectNegativeBuff, Self, Lasting, Has(Power, -0.2), Has(Armor, -20)))),
    ];

    /// <summary>
    /// An attack with a second effect has a lower figure than the plain ones of its kind: Blast has
    /// 0.5 to 0.6 against 0.65 to 0.7, Strike 0.7 against 0.75 and 0.95.
    /// </summary>
    private static Ability[] HeroAttacks() =>
    [
        Attack(DefenderBasicAttack, "Shield Throw", Steel, Foe(), Strike(0.75)),
        Attack(FuryBasicAttack, "Axe Throw", Blood, Foe(), Strike(0.95)),
        Attack(ControlBasicAttack, "Javelin", Steel, Foe(), Strike(0.7), Hasten(-0.1)),
        Attack(FlamesBasicAttack, "Fire Dart", Fire, Foe(), Blast(0.7)),
        Attack(IceBasicAttack, "Icicle", Ice, Foe(), Blast(0.55), Hasten(-0.1)),
        Attack(MysticBasicAttack, "Mystic Spark", Arcane, Foe(), Blast(0.6), Mana(2, Self)),
        Attack(RestorationBasicAttack, "Thorn of Life", Life, Foe(), Blast(0.5), Heal(0.2, WeakestAlly)),
        Attack(PurityBasicAttack, "Ray of Light", Light, Foe(), Blast(0.65)),
        Attack(DarknessBasicAttack, "Shadow Bolt", Dark, Foe(), Blast(0.6), Mana(-4)),
    ];
}
