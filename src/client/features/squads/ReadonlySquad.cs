namespace Kelvaro2.Client;

/// <summary>A squad that the player can only look at: an opponent's, or the enemies of a level.</summary>
public sealed class ReadonlySquad
{
    private List<ReadonlySquadUnit> _units = [];

    public ReadonlySquadHero? Hero { get; private set; }

    public IReadOnlyList<ReadonlySquadUnit> Units => _units;

    public static ReadonlySquad FromMessage(IMessageReader reader)
    {
        var squad = new ReadonlySquad();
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

    public void UpdateFromMessage(IMessageReader reader)
    {
        Hero = reader.ReadFlag() ? new ReadonlySquadHero(reader) : null;
        _units = reader.ReadList(ReadonlySquadUnit.FromMessage);
    }
}
