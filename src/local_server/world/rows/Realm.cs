namespace Kelvaro2.LocalServer;

/// <summary>All worlds of the server, held in memory and changed only by transactions. It serves one caller at a time.</summary>
internal sealed class Realm
{
    private readonly WorldStore _store;
    private readonly SortedDictionary<long, World> _worlds = [];
    private readonly Dictionary<Row, World> _changes = [];
    private long _lastId;

    public Realm(ServerContext context)
    {
        Context = context;
        _store = new WorldStore(context.Database);
        _lastId = _store.LoadLastId();
        foreach (var id in _store.LoadWorldIds())
        {
            (_worlds[id] = new World(this, id)).Restore(_store.Load(id));
        }
    }

    /// <summary>Raised after a commit, for each row that it added, changed or removed.</summary>
    public event Action<World, Row>? Committed;

    public ServerContext Context { get; }

    /// <summary>The clock stands still for the length of a transaction.</summary>
    public DateTime Now { get; private set; }

    public bool IsProduction => Context.Options.Landscape == ServerLandscape.Production;

    public IEnumerable<World> Worlds => _worlds.Values;

    public World? Find(long worldId) => _worlds.GetValueOrDefault(worldId);

    public World? FindByAccount(long userId) => Worlds.FirstOrDefault(world => world.User.UserId == userId);

    /// <summary>Adds a world that has nothing but its player.</summary>
    public World Create(long userId, bool isComputer)
    {
        var world = new World(this, _worlds.Keys.LastOrDefault() + 1);
        _worlds[world.Id] = world;
        world.Add(new UserRow { Id = world.Id, UserId = userId, HeroLevel = 1, ArenaLeaderBoardRating = ArenaRules.StartRating });
        world.Add(new LedgerRow { IsComputer = isComputer, FirstDay = Now.Date, LastSeenAt = Now });
        return world;
    }

    public long NewId() => ++_lastId;

    public void NoteChange(World world, Row row) => _changes[row] = world;

    /// <summary>Saves all that <paramref name="work"/> changes, in whichever worlds, or none of it when it throws.</summary>
    public void Transact(Action work)
    {
        Now = Context.Time.GetUtcNow().UtcDateTime;
        try
        {
            Context.Database.Transact(() =>
            {
                work();
                if (_changes.Count > 0)
                {
                    _store.Save(_changes.Keys, _lastId);
                }
            });
        }
        catch
        {
            RollBack();
            throw;
        }

        foreach (var (row, world) in _changes)
        {
            Committed?.Invoke(world, row);
        }

        _changes.Clear();
    }

    private void RollBack()
    {
        var touched = _changes.Values.Distinct().ToList();
        _changes.Clear();
        foreach (var world in touched)
        {
            world.Restore(_store.Load(world.Id));
            if (!world.AllRows.Any())
            {
                _worlds.Remove(world.Id);
            }
        }
    }
}
