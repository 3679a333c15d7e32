namespace Kelvaro2.LocalServer;

/// <summary>One connection to a world: it knows what its client has been told, and makes the deltas that tell the rest.</summary>
internal sealed class Session(PlayerConnection connection)
{
    private const string PushCommand = CommandAttribute.GameService + "NotifyWorldChanged";

    private readonly Dictionary<long, Row> _untold = [];
    private readonly HashSet<object> _sentOnce = [];
    private readonly Dictionary<object, Projection> _projections = [];
    private readonly List<Row> _constants = [];
    private long _lastProjectedId;
    private int _version;

    public long UserId => connection.UserId;

    /// <summary>Null until the client has connected to its world.</summary>
    public World? World { get; private set; }

    public bool HasUntoldChanges => _untold.Count > 0;

    /// <summary>Makes the next delta the first snapshot of a world.</summary>
    public void Enter(World world)
    {
        World = world;
        foreach (var row in world.AllRows)
        {
            Note(row);
        }
    }

    /// <summary>A stored row was added, changed or removed.</summary>
    public void Note(Row row)
    {
        if (!row.RowLayout.IsServerOnly)
        {
            _untold[row.RowId] = row;
        }
    }

    /// <summary>Sends rows that never change, unless those of this key have been sent.</summary>
    public void Send(object key, IEnumerable<Row> rows)
    {
        if (_sentOnce.Add(key))
        {
            _constants.AddRange(rows);
        }
    }

    /// <summary>Sends rows that follow from the state of the worlds, and keeps them up to date.</summary>
    public void Project(object key, Func<IEnumerable<Row>> source, bool renews = false) =>
        _projections.GetOrAdd(key, () => new Projection(source, renews)).IsLive = true;

    /// <summary>Starts or pauses a list whose rows are made anew, in order, whenever it changes.</summary>
    public void Subscribe(object key, Func<IEnumerable<Row>> source, bool isWanted) =>
        _projections.GetOrAdd(key, () => new Projection(source, renews: true)).IsLive = isWanted;

    /// <summary>An empty delta takes no version.</summary>
    public SdbDelta TakeDelta()
    {
        var (removed, changed) = TakeChanges();
        var delta = new SdbDelta(removed.Count + changed.Count > 0 ? ++_version : 0);
        foreach (var row in InWireOrder(removed))
        {
            delta.Delete(row.RowLayout.TypeId, row.RowId);
        }

        // Rows go whole, because a push and a reply can overtake each other and either may be the first to bring a row.
        foreach (var row in InWireOrder(changed))
        {
            delta.Upsert(row.RowLayout.TypeId, row.RowId, row.Fields);
        }

        return delta;
    }

    public void Push()
    {
        if (TakeDelta() is { IsEmpty: false } delta)
        {
            connection.Push(PushCommand, delta.WriteTo);
        }
    }

    private static IEnumerable<Row> InWireOrder(List<Row> rows) => rows.OrderBy(row => row.RowLayout.TypeId).ThenBy(row => row.RowId);

    private (List<Row> Removed, List<Row> Changed) TakeChanges()
    {
        // Stored rows are looked up afresh, as a refused command replaces their objects. Those that are not found have been removed.
        List<Row> changed = [.. World!.AllRows.Where(row => _untold.Remove(row.RowId)), .. _constants];
        List<Row> removed = [.. _untold.Values];
        _constants.ForEach(row => row.RowId = ++_lastProjectedId);
        _constants.Clear();
        _untold.Clear();
        foreach (var projection in _projections.Values.Where(projection => projection.IsLive))
        {
            projection.Refresh(removed, changed, () => ++_lastProjectedId);
        }

        return (removed, changed);
    }
}
