namespace Kelvaro2.Client;

/// <summary>What is shown of another player's hero.</summary>
public interface IHero
{
    int Level { get; }

    HeroAffinities? Affinity { get; }
}
