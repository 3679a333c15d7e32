/*
 * Holds the Russian words for the pieces of a rule: whom it concerns, when it happens, under which
 * condition, and what an effect does or a trait gives. Clause, Describe and Gifts join these
 * pieces into sentences, so each must come in the grammatical case its place calls for. Predicate
 * and Gift also draw placeholders through Number, and a call added, dropped or moved shifts the
 * later numbers of the description. A rule without words ends in Unworded, which stops the run
 * rather than leave a gap.
 */
using System.Globalization;
using Kelvaro2.GameData;
using static Kelvaro2.Shared.ActionTargetRequirements;
using static Kelvaro2.Shared.StatusEffects;
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.ContentDb;

// Verbs are in the present tense and traits are things that one "gets", so that no word depends on the subject's gender.
internal sealed partial class RussianWording
{
    /// <summary>
    /// Aims without a case of their own are worded as "цель". Cells have one, so that effects
    /// around them read "от выбранной клетки".
    /// </summary>
    private static Noun NounOf(ActionTargetRequirements aim) => aim switch
    {
        AnyCell or NonOccupiedCell => Noun.Cell,
        AliveFriendCreature or AliveFriendCreatureWithSelf => Noun.Ally,
        DeadFriendCreatureOnNonOccupiedCell => Noun.FallenAlly,
        _ => Noun.Target,
    };

    /// <summary>
    /// Target and Self give back the caller's nouns, which may be pronouns already. FoesAtTarget
    /// with Noun.Target reads "каждый враг в радиусе 1 от цели", with its pronoun "от неё".
    /// </summary>
    private static Noun NounOf(Area area, Noun self, Noun target) => area switch
    {
        Area.Target => target,
        Area.Self => self,
        _ => Noun.Masculine(area switch
        {
            Area.FoeHero => "герой врага",
            Area.Allies => "каждый союзник",
            Area.Foes => "каждый враг",
            Area.WeakestAlly => "самый израненный союзник",
            Area.RandomFoe => "случайный враг",
            Area.FoesAtTarget => $"каждый враг в радиусе 1 от {target.Of}",
            Area.AlliesAtTarget => $"каждый союзник в радиусе 1 от {target.Of}",
            Area.FoesBesideTarget => $"каждый враг рядом с {target.With}",
            Area.FoesWithinTwoOfTarget => $"каждый враг в радиусе 2 от {target.Of}",
            Area.FoesBehindTarget => $"каждый враг сразу за {target.With}",
            Area.FoesBesideSelf => $"каждый враг рядом с {self.With}",
            Area.AlliesBesideSelf => $"каждый союзник рядом с {self.With}",
            _ => throw Unworded(area),
        }),
    };

    /// <summary>
    /// Happens completes "когда {self.Who} ...", and Other is whom the trigger's condition and
    /// effects then mean by the target; without a second party that is self. Mend names the ally in
    /// its verb phrase, so the nominative becomes "тот" while the other cases stay.
    /// </summary>
    private static (string Happens, Noun Other) Occasion(Moment moment, Noun self) => moment switch
    {
        Moment.TurnStart => ("начинает ход", self),
        Moment.TurnEnd => ("завершает ход", self),
        Moment.Hit => ("наносит удар", Noun.Target),
        Moment.CriticalHit => ("наносит критический удар", Noun.Target),
        Moment.Struck => ("попадает под удар", Noun.Attacker),
        Moment.Dodge => ("уклоняется от удара", Noun.Attacker),
        Moment.Mend => ("лечит союзника", Noun.Ally with { Who = "тот" }),
        Moment.Cast => ("тратит ману", self),
        Moment.Kill => ("убивает врага", Noun.Fallen),
        Moment.Death => ("погибает", Noun.Slayer),
        Moment.AllyDeath => ("теряет союзника", Noun.Fallen),
        Moment.FoeDeath => ("видит гибель врага", Noun.Fallen),
        Moment.Entered => ("ступает на эту клетку", self),
        _ => throw Unworded(moment),
    };

    /// <summary>
    /// The joint is passed in so that Always can leave it out and callers can append the result
    /// unasked. SelfWounded with "он" and ", если " gives ", если у него меньше половины здоровья".
    /// </summary>
    private static string If(Condition condition, Noun self, Noun target, string joint) => condition switch
    {
        Condition.Always => "",
        Condition.SelfWounded => $"{joint}у {self.Of} меньше половины здоровья",
        Condition.SelfUnhurt => $"{joint}у {self.Of} полное здоровье",
        Condition.SelfUnmoved => $"{joint}{self.Who} в этот ход стоит на месте",
        Condition.SelfRooted => $"{joint}{self.Who} не может двигаться",
        Condition.SelfStunned => $"{joint}{self.Who} под оглушением",
        Condition.TargetIsAlly => $"{joint}{target.Who} на вашей стороне",
        Condition.TargetIsFoe => $"{joint}{target.Who} на стороне врага",
        Condition.TargetAdjacent => $"{joint}{target.Who} стоит вплотную",
        Condition.TargetDistant => $"{joint}до {target.Of} не меньше 3 клеток",
        Condition.TargetWounded => $"{joint}у {target.Of} меньше половины здоровья",
        Condition.TargetUnhurt => $"{joint}у {target.Of} полное здоровье",
        Condition.TargetAfflicted => $"{joint}{target.Who} под вредным эффектом",
        Condition.TargetBleeding => $"{joint}{target.Who} истекает кровью",
        Condition.TargetPoisoned => $"{joint}{target.Who} под действием яда",
        Condition.TargetRooted => $"{joint}{target.Who} не может двигаться",
        Condition.TargetLowOnMana => $"{joint}у {target.Of} меньше половины маны",
        _ => throw Unworded(condition),
    };

    /// <summary>
    /// Follows "к" in a bonus, as in "+2 к шагам", hence the dative.
    /// </summary>
    private static string Dative(UnitAttributes attribute) => attribute switch
    {
        Power => "мощи",
        Luck => "удаче",
        Initiative => "инициативе",
        MaxHP => "здоровью",
        MaxMana => "запасу маны",
        Armor => "броне",
        CritRate => "шансу крита",
        CritStrengthRate => "критическому урону",
        AccuracyRate => "меткости",
        EvasionRate => "уклонению",
        MagicResistanceRate => "магической защите",
        PhysicalResistanceRate => "физической защите",
        TurnRealisationRate => "боевому духу",
        MoveDistance => "шагам",
        ManaRegenRate => "восстановлению маны",
        DamageReflectionRate => "отражению урона",
        ExtraIncommingDamageRate => "получаемому урону",
        ExtraOutgoingDamageRate => "наносимому урону",
        ZeroManaCostCastChance => "шансу не потратить ману",
        NoCooldownCastChance => "шансу обойтись без перезарядки",
        DebuffResistanceRate => "шансу избежать вредного эффекта",
        ExtraShieldsCapacityRate => "прочности щитов",
        LightStepRate => "шансу перешагнуть ловушку",
        _ => throw Unworded(attribute),
    };

    /// <summary>
    /// Follows "получает" or stands in a list after it, so a new status needs its words in the
    /// accusative.
    /// </summary>
    private static string Accusative(StatusEffects status) => status switch
    {
        Stunned => "оглушение",
        Rooted => "обездвиживание",
        Muted => "немоту",
        Disarmed => "запрет на обычную атаку",
        LostControl => "безумие (бьёт того, кто ближе)",
        LightStep => "защиту от ловушек",
        HelperSkipTurnNoMove => "паралич",
        PartiallyFrozen => "озноб",
        StunImmunity => "защиту от оглушения",
        CantDie => "бессмертие",
        PhysicalDamageImmunity => "неуязвимость к физическому урону",
        _ => throw Unworded(status),
    };

    /// <summary>
    /// Starts with a full stop because it ends the clause before it; Sentence adds the last one.
    /// Two jumps with a falloff of 0.25 read "ещё на 2 врагов, каждый раз слабея на 25%", and
    /// neither number takes a placeholder.
    /// </summary>
    private static string Jumps(Chain chain) =>
        $". Затем эффект перескакивает ещё на {Counted(chain.Jumps, "врага", "врагов", "врагов")}, "
        + $"каждый раз слабея на {Percent(chain.Falloff)}";

    /// <summary>
    /// One takes the first form, 2 to 4 the second, 5 upwards the third: 1 ход, 3 хода, 5 ходов.
    /// This fits counts from 1 to 20.
    /// </summary>
    private static string Counted(int count, string one, string few, string many) =>
        $"{count} {(count == 1 ? one : count < 5 ? few : many)}";

    /// <summary>
    /// The format multiplies by 100 and rounds to a whole number: 0.25 gives "25%".
    /// </summary>
    private static string Percent(double share) => share.ToString("0%", CultureInfo.InvariantCulture);

    /// <summary>
    /// Returned, not thrown, so that a switch arm can throw it. Program prints the class name where
    /// a file and line would otherwise stand.
    /// </summary>
    private static TextException Unworded(object rule) => new(nameof(RussianWording), $"There are no Russian words for {rule}.");

    /// <summary>
    /// What the subject of a clause does, without the subject itself. Gains open with Gets, which
    /// Joined recognises in order to say it once. Damage draws one placeholder, for its amount;
    /// PerCell and Drain are printed from the rule. With a Drain of 0.5, self "лечится на 50% этого
    /// урона".
    /// </summary>
    private string Predicate(Effect effect, Noun self) => effect switch
    {
        Buff buff => Bestowed(buff),
        Damage damage => $"{Gets}{Number()} ед. {(damage.Type == ImpactTypes.Physical ? "физического" : "магического")} урона"
            + (damage.PerCell > 0 ? $" (+{Percent(damage.PerCell)} за каждую клетку расстояния)" : "")
            + (damage.Drain > 0 ? $", а {self.Who} лечится на {Percent(damage.Drain)} этого урона" : ""),
        Dispel dispel => dispel.Harmful ? "избавляется от вредных эффектов" : "теряет все полезные эффекты",
        Hasten hasten => $"ходит {(hasten.Share > 0 ? "раньше" : "позже")} на {Number()} хода",
        Heal => $"восстанавливает {Number()} ед. здоровья",
        ManaChange change => $"{(change.Amount > 0 ? "восполняет" : "теряет")} {Number()} ед. маны",
        Relocate { How: Relocation.Leap } => "прыгает на свободную клетку",
        Relocate { How: Relocation.Send } => "переносится на свободную клетку",
        Relocate { How: Relocation.Exchange } => $"меняется местами {(_hasSecondTarget ? "со второй целью" : $"с этим {self.With}")}",
        Relocate { How: Relocation.Flee } => "ускользает в место побезопаснее",
        Revive => $"воскресает с {Number()} здоровья",
        Sacrifice sacrifice => $"теряет {Percent(sacrifice.Share)} текущего здоровья",
        _ => throw Unworded(effect),
    };

    /// <summary>
    /// Worded as an object of "получает". A bonus to MoveDistance prints its own amount and leaves
    /// the queue alone; Math.Abs drops the minus that Sign has already put into words, so -2 gives
    /// "-2 к шагам". Edge and Ward speak of the bearer by pronoun, so the noun passed in needs one.
    /// Gifts filters out triggers beforehand.
    /// </summary>
    private string Gift(Trait trait, Noun bearer) => trait switch
    {
        Affliction { Effect: Bleeding } => $"кровотечение ({Number()} ед. урона за ход)",
        Affliction { Effect: Burning } => $"горение ({Number()} ед. урона за ход)",
        Affliction => $"отравление ({Number()} ед. урона за ход, лечение вдвое слабее)",
        Bonus bonus => $"{Sign(bonus.Amount)}{(bonus.Attribute == MoveDistance ? $"{Math.Abs(bonus.Amount)}" : Number())} "
            + $"к {Dative(bonus.Attribute)}",
        Edge edge => $"{Sign(1)}{Number()} к урону{If(edge.Condition, bearer.Pronoun!, Noun.Target, ", если ")}",
        Ward ward => $"на {Number()} меньше урона{If(ward.Condition, bearer.Pronoun!, Noun.Attacker, ", если ")}",
        Guarded => $"защитника (тот принимает {Number()} урона на себя)",
        Regeneration => $"регенерацию ({Number()} ед. здоровья за ход)",
        Shield shield => $"щит от {Number()} ед. {(shield.PhysicalOnly ? "физического " : "")}урона",
        Status status => Accusative(status.Effect),
        Taunted => "провокацию (атакует только обидчика)",
        _ => throw Unworded(trait),
    };
}
