/*
 * Collects sentences and the numbers they mention while rules describe themselves. Callers add
 * text through Sentence, Effects or Traits and then read Text and Values; effects and traits call
 * back into Points, Whole, Rate and Odds for their numbers. Each of those calls that writes a
 * placeholder also records its value, so a phrase must be built once and used: building it again
 * adds further values under new names.
 */
using System.Globalization;

namespace Kelvaro2.GameData;

/// <summary>Puts rules into English. One pass yields the text and the values of its placeholders, so none can lack a value.</summary>
internal sealed class Wording(Potency potency, string abilityName)
{
    private readonly List<string> _sentences = [];
    private readonly List<FormulaNameAndValue> _values = [];

    public bool HasSecondTarget { get; init; }

    /// <summary>A hero's tree shows each number as a run, such as "...24%/28%", before which a sign would not read well.</summary>
    public bool SpellsOutSigns { get; init; }

    public string Text => string.Join(" ", _sentences);

    public IReadOnlyList<FormulaNameAndValue> Values => _values;

    /// <summary>
    /// The format multiplies by 100 and drops decimals, so 0.25 gives "25%".
    /// </summary>
    public static string Percent(double share) => share.ToString("0%", CultureInfo.InvariantCulture);

    public static string NameOf(ActionTargetRequirements target) => target switch
    {
        ActionTargetRequirements.AnyCell or ActionTargetRequirements.NonOccupiedCell => "the chosen tile",
        ActionTargetRequirements.AliveFriendCreature or ActionTargetRequirements.AliveFriendCreatureWithSelf => "the chosen ally",
        ActionTargetRequirements.DeadFriendCreatureOnNonOccupiedCell => "the fallen ally",
        _ => "the target",
    };

    /// <summary>
    /// The joint brings its own spaces, which lets a condition stand inside a sentence (" if ") or
    /// open one ("if "). Always gives an empty string without the joint, and Clause tests for that.
    /// A condition without an arm falls to the last one, about mana.
    /// </summary>
    public static string If(Condition condition, Parties parties, string joint = " if ") => condition switch
    {
        Condition.Always => "",
        Condition.SelfWounded => $"{joint}{parties.Self} is below half health",
        Condition.SelfUnhurt => $"{joint}{parties.Self} is at full health",
        Condition.SelfUnmoved => $"{joint}{parties.Self} has not walked this turn",
        Condition.SelfRooted => $"{joint}{parties.Self} cannot walk",
        Condition.SelfStunned => $"{joint}{parties.Self} is stunned",
        Condition.TargetIsAlly => $"{joint}{parties.Target} is an ally",
        Condition.TargetIsFoe => $"{joint}{parties.Target} is an enemy",
        Condition.TargetAdjacent => $"{joint}{parties.Target} is adjacent",
        Condition.TargetDistant => $"{joint}{parties.Target} is at least 3 tiles away",
        Condition.TargetWounded => $"{joint}{parties.Target} is below half health",
        Condition.TargetUnhurt => $"{joint}{parties.Target} is at full health",
        Condition.TargetAfflicted => $"{joint}{parties.Target} suffers from a harmful effect",
        Condition.TargetBleeding => $"{joint}{parties.Target} is bleeding",
        Condition.TargetPoisoned => $"{joint}{parties.Target} is poisoned",
        Condition.TargetRooted => $"{joint}{parties.Target} cannot walk",
        _ => $"{joint}{parties.Target} has less than half its mana",
    };

    public string Points(string name, double multiple) => Placeholder(name, "", potency.Points(multiple));

    public string Whole(string name, double amount) => Placeholder(name, "", potency.Whole(amount));

    // The client prints a value as a percentage when its name ends in "Rate" or "Chance".
    public string Rate(string name, double rate) => Placeholder(name, "Rate", potency.Rate(rate));

    /// <summary>
    /// A certain effect, with a chance of 1 or more, adds neither words nor a value. The stem is
    /// empty, so the first placeholder is {Chance} and the next {2Chance}.
    /// </summary>
    public string Odds(double chance) =>
        chance < 1 ? $"there is a {Placeholder("", "Chance", potency.Chance(chance))} chance that " : "";

    /// <summary>
    /// The text must not be empty, since Capitalised reads its first letter, and must come without
    /// its full stop.
    /// </summary>
    public void Sentence(string text) => _sentences.Add(Capitalised(text) + ".");

    public void Effects(IReadOnlyList<Effect> effects, Parties parties) => EachClause(effects, parties).ForEach(Sentence);

    public void Traits(IReadOnlyList<Trait> traits, string bearer)
    {
        // Null means that there are only triggers, or no traits at all, and then no sentence about
        // lasting traits is written.
        if (Predicate(traits) is { } predicate)
        {
            Sentence($"{bearer} {predicate}");
        }

        foreach (var trigger in traits.OfType<Trigger>())
        {
            // A trigger fires for a single creature, so "each of your creatures" becomes "one of
            // your creatures", which Trigger.Describe shortens to "your creature" for later
            // mentions.
            Sentence(trigger.Describe(this, bearer.Replace("each of", "one of", StringComparison.Ordinal)));
        }
    }

    public string Clauses(IReadOnlyList<Effect> effects, Parties parties) => Listed(EachClause(effects, parties), ", and ");

    /// <summary>Says that someone bears traits for a time; any triggers follow as sentences of their own.</summary>
    public string Bearing(IReadOnlyList<Trait> traits, string who, string duration) =>
        $"{who} {Predicate(traits) ?? $"gains {abilityName}"}{duration}"
        + string.Concat(traits.OfType<Trigger>().Select(trigger => ". " + Capitalised(trigger.Describe(this))));

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>
    /// Needs at least one item. With " and " as the joint, three items read "a, b and c".
    /// </summary>
    private static string Listed(List<string> items, string lastJoint) =>
        items.Count == 1 ? items[0] : string.Join(", ", items[..^1]) + lastJoint + items[^1];

    private static string Name(Area area, Parties parties) => area switch
    {
        Area.Target => parties.Target,
        Area.Self => parties.Self,
        Area.FoeHero => "the enemy hero",
        Area.Allies => "every ally",
        Area.Foes => "every enemy",
        Area.WeakestAlly => "the most wounded ally",
        Area.RandomFoe => "a random enemy",
        Area.FoesAtTarget => $"every enemy within 1 tile of {parties.Target}",
        Area.AlliesAtTarget => $"every ally within 1 tile of {parties.Target}",
        Area.FoesBesideTarget => $"every enemy next to {parties.Target}",
        Area.FoesWithinTwoOfTarget => $"every enemy within 2 tiles of {parties.Target}",
        Area.FoesBehindTarget => $"every enemy right behind {parties.Target}",
        Area.FoesBesideSelf => $"every enemy next to {parties.Self}",
        _ => $"every ally next to {parties.Self}",
    };

    /// <summary>
    /// Only the first clause uses the plain Self; from the second on, SelfAgain replaces it where
    /// there is one.
    /// </summary>
    private List<string> EachClause(IReadOnlyList<Effect> effects, Parties parties) =>
        [.. Effect.Runs(effects)
            .Select((run, i) => Clause(run, i == 0 ? parties : parties with { Self = parties.SelfAgain ?? parties.Self }))];

    /// <summary>
    /// Area, condition and chance are read from the first effect alone and speak for the whole run,
    /// so effects that differ in these must come in separate runs.
    /// </summary>
    private string Clause(List<Effect> run, Parties parties)
    {
        var who = Name(run[0].Area, parties);
        // The condition's target is whoever this clause acts on, which may be someone other than
        // the target passed in.
        var condition = If(run[0].Condition, parties with { Target = who }, "if ");
        var opening = (condition == "" ? "" : condition + ", ") + Odds(run[0].Chance);
        // "It" is used only when the condition has just named the subject: "if the victim is
        // bleeding, it ...". The comparison relies on the enum declaring the conditions about the
        // target from TargetIsAlly onwards.
        var subject = condition != "" && (run[0].Area == Area.Self || run[0].Condition >= Condition.TargetIsAlly) ? "it" : who;

        // Only the first effect names the subject: "the target takes 90 damage and loses 20 mana".
        var parts = run.Select((effect, i) => effect.Describe(this, i == 0 ? subject : "", parties).TrimStart()).ToList();
        return opening + Listed(parts, run[^1] is Buff ? ", then " : " and ");
    }

    /// <summary>"gets +5 armour, +1 movement and cannot die": a run of bonuses shares its verb.</summary>
    private string? Predicate(IReadOnlyList<Trait> traits)
    {
        var lasting = traits.Where(trait => trait is not Trigger).ToList();
        // Only a bonus directly after another loses its "gets ", so every Bonus description must
        // start with that word. In the order bonus, status, bonus, both bonuses keep it.
        var phrases = lasting
            .Select((trait, i) => trait.Describe(this)[(trait is Bonus && i > 0 && lasting[i - 1] is Bonus ? "gets ".Length : 0)..])
            .ToList();
        return phrases.Count == 0 ? null : Listed(phrases, " and ");
    }

    private string Placeholder(string stem, string suffix, double value)
    {
        var name = stem + suffix;
        // The number goes before the suffix, so a second "ProtectionRate" becomes
        // "Protection2Rate" and still ends as the client expects of a percentage.
        for (var n = 2; _values.Exists(known => known.Name == name); n++)
        {
            name = $"{stem}{n}{suffix}";
        }

        // The value loses its sign here, so the words around the placeholder must tell a gain from
        // a loss.
        _values.Add(new FormulaNameAndValue(name, FPFraction2_32.Nearest(Math.Abs(value))));
        return $"{{{name}}}";
    }
}
