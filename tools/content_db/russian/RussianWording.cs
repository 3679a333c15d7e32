/*
 * Builds the Russian description of an ability or a buff, sentence by sentence. Describe fills a
 * queue with placeholders, words an ability's runs of effects with Clause and then the traits with
 * Traits, while Sentence collects the results. Placeholders leave the queue through Number as the
 * wording reaches them, so the order of evaluation matters as much as the order of the words. An
 * instance holds this state for a single description.
 */
using Kelvaro2.GameData;

namespace Kelvaro2.ContentDb;

/// <summary>
/// Puts rules into Russian. It meets their numbers in the order in which the English wording does, and takes over that one's placeholders.
/// </summary>
internal sealed partial class RussianWording
{
    private const string Gets = "получает ";

    /// <summary>
    /// Dequeue throws when it is empty, so the wording may not ask for more numbers than the
    /// formulas named.
    /// </summary>
    private readonly Queue<string> _placeholders;
    private readonly List<string> _sentences = [];

    // The triggers of a buff, which follow the sentence that gives it.
    private readonly List<string> _afterwords = [];
    private bool _hasSecondTarget;
    private bool _spellsOutSigns;

    private RussianWording(IEnumerable<FormulaNameAndValue> values) => _placeholders = new(values.Select(value => $"{{{value.Name}}}"));

    private string Text => string.Join(" ", _sentences);

    public static string Describe(Ability ability)
    {
        // Only the names are read from the formulas, not the values worked out for these
        // arguments.
        var wording = new RussianWording(ability.Formulas(0, 0))
        {
            _hasSecondTarget = ability.Aim.Second is not null,
            _spellsOutSigns = ability.Kind == AbilityKinds.HeroAbility,
        };
        var self = ability.Kind == AbilityKinds.CreatureAbility ? Noun.Creature : Noun.Hero;
        foreach (var run in Effect.Runs(ability.Effects))
        {
            // Without a first aim, self also stands in for whatever the effects call the target.
            wording.Sentence(wording.Clause(run, self, ability.Aim.First is { } aim ? NounOf(aim) : self));
        }

        var bearer = ability.IsForArmy ? Noun.OwnCreature : self;
        wording.Traits(ability.Traits, ability.IsForArmy ? "каждое ваше существо" : self.Who, bearer);
        if (!ability.ConsumesTurn)
        {
            wording.Sentence("не завершает ход");
        }

        return wording.Text;
    }

    public static string Describe(Buff buff)
    {
        var wording = new RussianWording(buff.Formulas(default, stacks: 1));
        wording.Traits(buff.Traits, Noun.Creature.Who, Noun.Creature);
        return wording.Text;
    }

    private static string Listed(List<string> items) =>
        items.Count == 1 ? items[0] : $"{string.Join(", ", items[..^1])} и {items[^1]}";

    /// <summary>
    /// Two gains share one verb: "получает A" and "получает B" become "получает A, а также B",
    /// which still starts with Gets and can take a third.
    /// </summary>
    private static string Joined(string left, string right) =>
        right.StartsWith(Gets, StringComparison.Ordinal) && left.StartsWith(Gets, StringComparison.Ordinal)
            ? $"{left}, а также {right[Gets.Length..]}"
            : $"{left} и {right}";

    private string Number() => _placeholders.Dequeue();

    /// <summary>A hero's tree shows each number as a run, such as "...24%/28%", before which a sign would not read well.</summary>
    private string Sign(double amount) => _spellsOutSigns ? amount < 0 ? "штраф " : "бонус " : amount < 0 ? "-" : "+";

    /// <summary>
    /// A chance of 1 or more draws nothing from the queue.
    /// </summary>
    private string Odds(double chance) => chance < 1 ? $"с шансом {Number()} " : "";

    private void Sentence(string text)
    {
        // Wording the text has filled _afterwords on the way; they follow it as sentences of their
        // own. An empty text would fail at words[0].
        _sentences.AddRange(_afterwords.Prepend(text).Select(words => $"{char.ToUpperInvariant(words[0])}{words[1..]}."));
        _afterwords.Clear();
    }

    private void Traits(IReadOnlyList<Trait> traits, string subject, Noun bearer)
    {
        if (Gifts(traits, bearer) is { } gifts)
        {
            Sentence($"{subject} {Gets}{gifts}");
        }

        foreach (var trigger in traits.OfType<Trigger>())
        {
            Sentence(Describe(trigger, bearer));
        }
    }

    private string? Gifts(IReadOnlyList<Trait> traits, Noun bearer) =>
        traits.Where(trait => trait is not Trigger).Select(trait => Gift(trait, bearer)).ToList() is [_, ..] gifts ? Listed(gifts) : null;

    /// <summary>
    /// Conditions from TargetIsAlly onwards count as being about the other party, so the order of
    /// the Condition members matters here. The trigger needs at least one effect, whose area
    /// decides who becomes a pronoun in the first clause.
    /// </summary>
    private string Describe(Trigger trigger, Noun bearer)
    {
        var self = trigger.Moment == Moment.Entered ? Noun.Creature : bearer;
        var (happens, other) = Occasion(trigger.Moment, self);
        var opening = (trigger.IsOncePerBattle ? "раз за бой, " : "") + $"когда {self.Who} {happens}"
            + If(trigger.Condition, self.Pronoun!, other, " и ");
        var odds = Odds(trigger.Chance);

        // A pronoun is clear only for whoever was named last.
        var (firstSelf, firstOther) = (trigger.Condition >= Condition.TargetIsAlly, trigger.Effects[0].Area) switch
        {
            (true, Area.Target) => (self, other.Pronoun!),
            (false, Area.Self or Area.FoesBesideSelf or Area.AlliesBesideSelf) => (self.Pronoun!, other),
            _ => (self, other),
        };
        // Lazy: the runs are worded in the join below, after Odds has taken its number.
        var clauses = Effect.Runs(trigger.Effects)
            .Select((run, i) => i == 0 ? Clause(run, firstSelf, firstOther) : Clause(run, self, other));
        return $"{opening}, {odds}{string.Join(", а ", clauses)}";
    }

    private string Clauses(IReadOnlyList<Effect> effects, Noun self, Noun target) =>
        string.Join(", а ", Effect.Runs(effects).Select(run => Clause(run, self, target)));

    /// <summary>
    /// A run is worded with the area, chance and condition of its first effect. The chance is taken
    /// before the predicates, because its number comes first.
    /// </summary>
    private string Clause(List<Effect> run, Noun self, Noun target)
    {
        var who = NounOf(run[0].Area, self, target);
        var odds = Odds(run[0].Chance);
        // The target may already be a pronoun, which has no Pronoun of its own; the condition then
        // uses it as it is.
        return odds + run[0] switch
        {
            Burst burst => Clauses(burst.Effects, self, target),
            Chain chain => Clauses(chain.Effects, self, target) + Jumps(chain),
            Relocate { How: Relocation.Pursue } => $"преследователь появляется рядом с {who.With}",
            _ => $"{who.Who} {run.Select(effect => Predicate(effect, self)).Aggregate(Joined)}",
        } + If(run[0].Condition, self, who.Pronoun ?? who, ", если ");
    }

    private string Bestowed(Buff buff)
    {
        var gifts = Gifts(buff.Traits, Noun.Bearer) ?? "эффект";

        // A trigger may give a buff of its own, whose triggers belong after it.
        var place = _afterwords.Count;
        // Describing the triggers may itself insert afterwords from this index on; inserting the
        // outer ones here afterwards pushes those back.
        _afterwords.InsertRange(place, [.. buff.Traits.OfType<Trigger>().Select(trigger => Describe(trigger, Noun.Bearer))]);
        var duration = buff.Turns is { } turns ? $"на {Counted(turns, "ход", "хода", "ходов")}" : "до конца боя";
        return $"{Gets}{gifts} {duration}" + (buff.MaxStacks > 1 ? $" (суммируется до {buff.MaxStacks} раз)" : "");
    }
}
