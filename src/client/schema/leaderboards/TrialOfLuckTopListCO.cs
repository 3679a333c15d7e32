namespace Kelvaro2.Client;

public sealed partial class TrialOfLuckTopListCO
{
    private TolUserSquad? _squad;

    /// <summary>The listed player's account; null until it is loaded.</summary>
    public IUserQM? UserQM { get; private set; }

    /// <summary>The listed squad; always the same object, which follows the unit rows.</summary>
    public IUserSquad Squad => _squad ??= new TolUserSquad(SquadInner);

    protected override void AddedOnDeserialized()
    {
        LoadUser(UserQMId, nameof(UserQM), user => UserQM = user);
        if (UserId != Client.Id)
        {
            Client.OtherUserDataLoader.QueueArenaDefenceSquadToLoad(UserId);
        }
    }

    /// <summary>Presents the unit rows of a leaderboard entry as a squad.</summary>
    public sealed class TolUserSquad : IUserSquad
    {
        private readonly ConcurrentObservableSet<ISquadUnit> _units = new();

        public TolUserSquad(SdbView<TrialOfLuckTopListUnitCO> view)
        {
            // Listening first loses no row. One that is both listed and announced is added once, as its wrappers are equal.
            view.CollectionChanged += (_, change) => Follow(change.Type, change.Instance as TrialOfLuckTopListUnitCO);
            foreach (var unit in view)
            {
                _units.Add(new TolUserSquadUnit(unit));
            }
        }

        public IObservableCollectionQM<ISquadUnit> Units => _units;

        public ICreature? GetCreatureAtPosition(int position) => _units.FirstOrDefault(unit => unit.Position == position)?.Creature;

        private void Follow(CollectionChangeTypes change, TrialOfLuckTopListUnitCO? unit)
        {
            if (change == CollectionChangeTypes.Add)
            {
                _units.Add(new TolUserSquadUnit(unit!));
            }
            else if (change == CollectionChangeTypes.Remove)
            {
                _units.Remove(new TolUserSquadUnit(unit!));
            }
        }
    }

    /// <summary>A leaderboard unit, which is its own creature.</summary>
    public sealed record TolUserSquadUnit(TrialOfLuckTopListUnitCO UnitCO) : ISquadUnit, ICreature
    {
        public int Position => UnitCO.Position;

        public int Level => UnitCO.Level;

        public Rarities Rarity => UnitCO.RarityId;

        public CreatureTemplateIds TemplateId => UnitCO.TemplateId;

        public Races RaceId => UnitCO.RaceId;

        ICreature ISquadUnit.Creature => this;
    }
}
