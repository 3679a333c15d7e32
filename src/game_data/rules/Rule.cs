namespace Kelvaro2.GameData;

/// <summary>
/// A building block of an ability: an <see cref="Effect"/> that happens once, or a <see cref="Trait"/> that holds for a time.
/// </summary>
public abstract record Rule
{
    private protected virtual IEnumerable<Rule> Nested => [];

    public IEnumerable<Rule> WithNested() => Nested.SelectMany(rule => rule.WithNested()).Prepend(this);
}
