namespace Kelvaro2.Game;

/// <summary>The answer of <see cref="HeroesPopUp"/> when it lists scrolls: the chosen one, or none.</summary>
public sealed class SpellEventArgs(ObjectAbilityCO? spellData) : EventArgs
{
    public ObjectAbilityCO? SpellData { get; } = spellData;
}
