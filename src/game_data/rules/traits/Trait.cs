namespace Kelvaro2.GameData;

/// <summary>Something that holds for a unit as long as it has a passive ability or bears a buff.</summary>
public abstract record Trait : Rule
{
    /// <summary>What follows the bearer's name in a sentence; a whole sentence for a <see cref="Trigger"/>.</summary>
    internal abstract string Describe(Wording wording);
}
