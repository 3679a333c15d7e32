/*
 * Builds the ability rows of the monsters as one array, which Abilities.All splices in when the
 * class is initialised. Blank lines split the rows into sets of four, mixing cast abilities with
 * standing ones; a row does not say which creature uses it. Mana costs are written as multiples of
 * Block, so they follow the creature mana block size when that changes, and targeted aims state a
 * range in their brackets.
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
    /// Shell gives its shield for one turn at TurnEnd and only when SelfUnmoved, so the shield has
    /// to be earned again after each turn. Red Toxin sets Drain through a with expression because
    /// Strike has no parameter for it. Growing Hunger has no turn limit, so Stacking(6) is what
    /// bounds it: six stacks of 0.05 give 0.3 Power. Negative shares of Hasten, as in Massive Hit
    /// and Dread, push the target back where positive ones bring it forward.
    /// </summary>
    private static Ability[] Monsters() =>
    [
        Active(FollowingNightmare, "Following Nightmare", Dark, 3 * Block, 3, Foe(3),
            Blast(0.6),
            Give(FollowingNightmareBuff, Target, 2, On(TurnEnd, Move(Pursue), Blast(0.5, Self)))),
        Passive(FulguAcceleration, "Gathering Speed", Storm,
            On(Struck, Give(FulguAccelerationBuff, Self, 2, Has(Initiative, 0.08)).Stacking(4))),
        Passive(MassiveHit, "Massive Hit", Steel, On(Hit, Hasten(-0.15))),
        Passive(ShellArmor, "Shell", Steel, On(TurnEnd, Give(ShellArmorBuff, Self, 1, Shielded(0.6))).When(SelfUnmoved)),

        Active(SplashAttack, "Crushing Splash", Ice, 3 * Block, 2, Foe(1), Strike(1.3), Strike(0.7, FoesBesideTarget)),
        Passive(NeverEndingWeakness, "Endless Weakness", Dark,
            On(Hit, Give(NeverEndingWeaknessBuff, Target, Lasting, Has(Power, -0.06)).Stacking(4))),
        Passive(Fear, "Dread", Dark, On(Struck, Hasten(-0.2)).When(TargetAdjacent)),
        Passive(BattleBalance, "Battle Balance", Steel, Edge(0.2, SelfUnhurt), Ward(0.2, SelfWounded)),

        Active(ToxicShot, "Toxic Spit", Venom, 3 * Block, 2, Foe(4), Blast(0.9), Give(ToxicShotBuff, Target, 3, Sickens(0.3))),
        Passive(PoisonousGlands, "Poison Glands", Venom, On(Struck, Blast(0.3)).When(TargetAdjacent)),
        Passive(ToughWings, "Tough Wings", Nature, Is(LightStep), On(Struck, Give(ToughWingsBuff, Self, 1, Has(Armor, 30)))),
        Active(PoisonousExplosion, "Poison Cloud", Venom, 4 * Block, 3, NoAim,
            Blast(0.7, FoesWithinTwoOfTarget),
            Give(PoisonousExplosionBuff, FoesWithinTwoOfTarget, 2, Sickens(0.3))),

        Active(RedToxinAttack, "Red Toxin", Blood, 3 * Block, 2, Foe(1), Strike(1.4) with { Drain = 0.5 }, Mana(-10)),
        Passive(AggravationOfFeelings, "Keen Senses", Nature, Has(EvasionRate, 0.08), Has(AccuracyRate, 0.1)),
        Passive(KnowYourEnemy, "Know Your Enemy", Dark, Edge(0.25, TargetWounded)),
        Passive(FuriousMonster, "Blood Frenzy", Blood, On(Kill, Give(FuriousMonsterBuff, Self, 3, Has(Power, 0.2), Has(Initiative, 0.2)))),

        Quick(MysteriousPower, "Mysterious Power", Arcane, 3 * Block, 3, NoAim,
            Give(MysteriousPowerBuff, Self, 2, Has(Power, 0.3), Has(MagicResistanceRate, 0.2))),
        Passive(FeixorThreat, "Looming Threat", Dark, On(TurnStart, Mana(-6, FoesBesideSelf))),
        Passive(AttackGrowth, "Growing Hunger", Blood, On(TurnEnd, Give(AttackGrowthBuff, Self, Lasting, Has(Power, 0.05)).Stacking(6))),
        Passive(QuickMovements, "Quick Movements", Storm, Has(Initiative, 0.1), Has(MoveDistance, 1)),

        Active(StrongClaws, "Strong Claws", Steel, 3 * Block, 2, Foe(1),
            Strike(1.4),
            Give(StrongClawsBuff, Target, 2, Has(Armor, -20), Is(Rooted))),
        Passive(SharpFangs, "Sharp Fangs", Blood, Has(CritRate, 0.12)),
        Passive(ZicularStrength, "Feast of Strength", Blood, On(CriticalHit, Give(ZicularStrengthBuff, Self, 3, Has(Power, 0.2)))),
        Active(FleshTorture, "Rend Flesh", Blood, 4 * Block, 3, Foe(1),
            Strike(1.1),
            Give(FleshTortureBuff, Target, 2, Bleeds(0.4), Is(Muted))),
    ];
}
