namespace Kelvaro2.GameData;

/// <summary>Something that happens once to everyone in an area.</summary>
public abstract record Effect(Area Area) : Rule
{
    /// <summary>Tested for each recipient, which stands as the target.</summary>
    public Condition Condition { get; init; }

    /// <summary>Rolled for each recipient.</summary>
    public double Chance { get; init; } = 1;

    public Effect When(Condition condition) => this with { Condition = condition };

    public Effect Sometimes(double chance) => this with { Chance = chance };

    /// <summary>A clause that says what happens to <paramref name="who"/>.</summary>
    internal abstract string Describe(Wording wording, string who, Parties parties);
}
