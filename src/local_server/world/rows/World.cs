namespace Kelvaro2.LocalServer;

/// <summary>One player's stored rows. It notes which of them change; the rules are in the features.</summary>
internal sealed class World(Realm realm, long id)
{
    private readonly Dictionary<Type, List<Row>> _tables = [];

    public Realm Realm => realm;

    /// <summary>The player's id in the game; that of the account is <see cref="UserRow.UserId"/>.</summary>
    public long Id => id;

    public UserRow User => (UserRow)_tables[typeof(UserRow)][0];

    public LedgerRow Ledger => (LedgerRow)_tables[typeof(LedgerRow)][0];

    public VipRules Vip => new(User.VipLevel);

    public DateTime Now => realm.Now;

    public DateTime Tomorrow => Now.Date.AddDays(1);

    public DateTime NextMonday => Tomorrow.AddDays((DayOfWeek.Monday - Tomorrow.DayOfWeek + 7) % 7);

    public Random Dice { get; set; } = Random.Shared;

    /// <summary>Not stored: a battle that the server's end interrupts has not taken place, though its fee is paid.</summary>
    public ActiveBattle? Battle { get; set; }

    public IEnumerable<Row> AllRows => _tables.Values.SelectMany(table => table);

    /// <summary>In the order in which they were added.</summary>
    public IEnumerable<T> Rows<T>()
        where T : Row => _tables.GetValueOrDefault(typeof(T))?.Cast<T>() ?? [];

    /// <summary>A copy, so that rows may be added and removed while it is walked.</summary>
    public List<T> Where<T>(Func<T, bool> test)
        where T : Row => [.. Rows<T>().Where(test)];

    public T? Find<T>(Func<T, bool> test)
        where T : Row => Rows<T>().FirstOrDefault(test);

    /// <summary>The row, or a refusal of the command.</summary>
    public T Get<T>(Func<T, bool> test)
        where T : Row => Find(test) ?? throw new RefusalException(Refusal.NotFound);

    public long NewId() => realm.NewId();

    public T Add<T>(T row)
        where T : Row
    {
        row.RowId = NewId();
        Attach(row);
        NoteChange(row);
        return row;
    }

    public void Remove(Row row)
    {
        _tables[row.GetType()].Remove(row);
        row.Owner = null;
        NoteChange(row);
    }

    public void RemoveAll<T>(Func<T, bool> test)
        where T : Row => Where(test).ForEach(Remove);

    public void NoteChange(Row row) => realm.NoteChange(this, row);

    /// <summary>Replaces every row with what the database holds.</summary>
    public void Restore(IEnumerable<Row> rows)
    {
        _tables.Clear();
        foreach (var row in rows)
        {
            Attach(row);
        }
    }

    private void Attach(Row row)
    {
        row.Owner = this;
        _tables.GetOrAdd(row.GetType(), () => []).Add(row);
    }
}
