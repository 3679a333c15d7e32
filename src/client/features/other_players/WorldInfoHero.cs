namespace Kelvaro2.Client;

/// <summary>Another player's hero, as last loaded.</summary>
public sealed class WorldInfoHero : ObservableModel, IHero
{
    public int Level { get; internal set => Set(ref field, value); }

    public HeroAffinities? Affinity { get; internal set => Set(ref field, value); }
}
