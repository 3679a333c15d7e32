/*
 * Holds effects together with the moment, condition, chance and once-a-battle limit under which
 * they fire, and words them as one sentence without its capital or full stop, which Wording adds.
 * When, Sometimes and Once return changed copies, so a chain must keep its result.
 */
namespace Kelvaro2.GameData;

/// <summary>Effects that fire by themselves at a moment of the battle.</summary>
public sealed record Trigger(Moment Moment, IReadOnlyList<Effect> Effects) : Trait
{
    public Condition Condition { get; init; }

    public double Chance { get; init; } = 1;

    public bool IsOncePerBattle { get; init; }

    private protected override IEnumerable<Rule> Nested => Effects;

    public Trigger When(Condition condition) => this with { Condition = condition };

    public Trigger Sometimes(double chance) => this with { Chance = chance };

    public Trigger Once() => this with { IsOncePerBattle = true };

    internal override string Describe(Wording wording) => Describe(wording, "it");

    internal string Describe(Wording wording, string bearer)
    {
        // The second item is what the effects' target is called at this moment: for Struck it is
        // "the attacker", not the bearer.
        var (moment, target) = Moment switch
        {
            Moment.TurnStart => ($"when {bearer} starts its turn", "it"),
            Moment.TurnEnd => ($"when {bearer} ends its turn", "it"),
            Moment.Hit => ($"when {bearer} lands a hit", "the victim"),
            Moment.CriticalHit => ($"when {bearer} lands a critical hit", "the victim"),
            Moment.Struck => ($"when {bearer} is struck", "the attacker"),
            Moment.Dodge => ($"when {bearer} dodges a blow", "the attacker"),
            Moment.Mend => ($"when {bearer} heals an ally", "that ally"),
            Moment.Cast => ($"when {bearer} spends mana", "it"),
            Moment.Kill => ($"when {bearer} slays an enemy", "the victim"),
            Moment.Death => ($"when {bearer} falls", "its slayer"),
            Moment.AllyDeath => ($"when {bearer} loses an ally", "the fallen"),
            Moment.FoeDeath => ($"when {bearer} sees an enemy fall", "the fallen"),
            _ => ("when a creature steps here", "it"),
        };
        // The opening has already named the bearer, so the first clause can say "it". Later
        // clauses use the third name, because by then "it" could mean the target.
        var parties = new Parties("it", target, bearer == "it" ? "the bearer" : bearer.Replace("one of your creatures", "your creature"));
        // Odds runs before Clauses, which keeps the placeholder values in reading order.
        // SelfWounded with Struck gives "when it is struck while it is below half health, ".
        return (IsOncePerBattle ? "once a battle, " : "") + moment + Wording.If(Condition, parties, " while ") + ", "
            + wording.Odds(Chance) + wording.Clauses(Effects, parties);
    }
}
