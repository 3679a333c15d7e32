namespace Kelvaro2.Client;

/// <summary>The hero who leads a <see cref="ReadonlySquad"/>.</summary>
public sealed class ReadonlySquadHero(KelvaroClient world)
{
    private readonly List<AbilityTypeIds> _abilities = [];
    private readonly Dictionary<AbilityTypeIds, int> _points = [];

    public KelvaroClient Client => world;

    public byte Level { get; private set; }

    public HeroAffinities? Affinity { get; private set; }

    /// <summary>In the message's order; an ability listed twice is here twice.</summary>
    public IEnumerable<AbilityTypeIds> Abilities => _abilities;

    /// <summary>The points spent in an ability, the last that the message gave for it; 0 for one it did not list.</summary>
    public int GetAbilityPoints(AbilityTypeIds ability) => _points.GetValueOrDefault(ability);

    public void UpdateFromMessage(IMessageReader reader)
    {
        Level = (byte)reader.ReadLong();
        Affinity = (HeroAffinities?)reader.ReadLongNullable();
        _abilities.Clear();
        _points.Clear();
        foreach (var (ability, points) in reader.ReadMany(entry => ((AbilityTypeIds)(short)entry.ReadLong(), (byte)entry.ReadLong())))
        {
            _abilities.Add(ability);
            _points[ability] = points;
        }
    }
}
