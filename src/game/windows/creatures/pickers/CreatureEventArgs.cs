namespace Kelvaro2.Game;

/// <summary>The answer of <see cref="HeroesPopUp"/>: the chosen creature, or none.</summary>
public sealed class CreatureEventArgs(ObjectCreatureCO? creatureData) : EventArgs
{
    public ObjectCreatureCO? CreatureData { get; } = creatureData;
}
