namespace Kelvaro2.Client;

/// <summary>The hero who leads a <see cref="ReadonlySquad"/>.</summary>
public sealed class ReadonlySquadHero
{
    private readonly List<(AbilityTypeIds Ability, byte Points)> _abilities;

    internal ReadonlySquadHero(IMessageReader reader)
    {
        Level = (byte)reader.ReadLong();
        Affinity = (HeroAffinities?)reader.ReadLongNullable();
        _abilities = reader.ReadList(entry => ((AbilityTypeIds)entry.ReadLong(), (byte)entry.ReadLong()));
    }

    public byte Level { get; }

    public HeroAffinities? Affinity { get; }

    public IEnumerable<AbilityTypeIds> Abilities => _abilities.Select(entry => entry.Ability);

    public int GetAbilityPoints(AbilityTypeIds ability) => _abilities.FindLast(entry => entry.Ability == ability).Points;
}
