namespace Kelvaro2.Client;

/// <summary>A squad that the player can only look at: an opponent's, or the enemies of a level.</summary>
public sealed class ReadonlySquad(KelvaroClient world)
{
    private readonly List<ReadonlySquadUnit> _units = [];

    public KelvaroClient Client => world;

    public ReadonlySquadHero? Hero { get; private set; }

    public IReadOnlyList<ReadonlySquadUnit> Units => _units;

    public static ReadonlySquad FromMessage(KelvaroClient world, IMessageReader reader)
    {
        var squad = new ReadonlySquad(world);
        squad.UpdateFromMessage(reader);
        return squad;
    }

    public void AddUnit(CreatureTemplateIds templateId, int level, Rarities rarity, int position, int? health = null)
    {
        if (_units.Exists(unit => unit.Position == position))
        {
            throw new ArgumentException("Unit at position already exists.");
        }

        _units.Add(new ReadonlySquadUnit(templateId, level, rarity, position, health));
    }

    public int GetUnitPosition(ReadonlySquadUnit unit) => unit.Position;

    /// <summary>Replaces the hero and the units with those of the message. A message may repeat a position.</summary>
    public void UpdateFromMessage(IMessageReader reader)
    {
        if (reader.ReadFlag())
        {
            Hero = new ReadonlySquadHero(world);
            Hero.UpdateFromMessage(reader);
        }
        else
        {
            Hero = null;
        }

        _units.Clear();
        _units.AddRange(reader.ReadMany(item =>
        {
            var unit = new ReadonlySquadUnit();
            unit.UpdateFromMessage(item);
            return unit;
        }));
    }
}
