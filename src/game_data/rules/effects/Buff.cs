namespace Kelvaro2.GameData;

/// <summary>Traits lent for a number of the recipient's turns. Given again, a buff is renewed and, if it can, stacks.</summary>
/// <param name="Id">The buff's type.</param>
/// <param name="Area">Who receives it.</param>
/// <param name="Turns">How long it lasts; null for the rest of the battle.</param>
/// <param name="Traits">What it does.</param>
public sealed record Buff(BuffTypeIds Id, Area Area, int? Turns, IReadOnlyList<Trait> Traits) : Effect(Area)
{
    private const int BuffIdsPerAbility = 8;

    public int MaxStacks { get; init; } = 1;

    public AbilityTypeIds AbilityId => (AbilityTypeIds)((int)Id / BuffIdsPerAbility);

    /// <summary>The English description shown on its bearer, with placeholders.</summary>
    public string Description => DescribeOnBearer(default).Text;

    private protected override IEnumerable<Rule> Nested => Traits;

    public Buff Stacking(int maxStacks) => this with { MaxStacks = maxStacks };

    /// <summary>The values of the description's placeholders, for all stacks together.</summary>
    public IReadOnlyList<FormulaNameAndValue> Formulas(Potency potency, int stacks) =>
        DescribeOnBearer(potency with { Scale = potency.Scale * stacks }).Values;

    internal override string Describe(Wording wording, string who, Parties parties)
    {
        var duration = Turns switch
        {
            null => " for the rest of the battle",
            1 => " for 1 turn",
            _ => $" for {Turns} turns",
        };
        return wording.Bearing(Traits, who, duration + (MaxStacks > 1 ? $" (stacks up to {MaxStacks} times)" : ""));
    }

    private Wording DescribeOnBearer(Potency potency)
    {
        var wording = new Wording(potency, Abilities.Get(AbilityId).Name);
        wording.Traits(Traits, "this creature");
        return wording;
    }
}
