namespace Kelvaro2.Game;

/// <summary>One sign-in's preferences and their sender. Each sign-in has its own, so a late answer cannot reach another user.</summary>
internal sealed class ServerPrefsSession(UserStorageClientService? service)
{
    private const long NeverConfirmed = -1;

    // Its monitor guards all the other fields too.
    private readonly Dictionary<string, UserStorageValueItem> _items = [];
    private readonly HashSet<string> _changedItems = [];
    private ServerPrefsTables? _tables;
    private long? _currentVersion;
    private bool _isWorkerRunning;
    private volatile bool _isClosed;

    public Task Sending { get; private set; } = Task.CompletedTask;

    public async Task OpenAsync(SQLiteDB db)
    {
        var tables = new ServerPrefsTables(db, service!.User.Id);
        var stored = await Task.Run(() =>
        {
            tables.PrepareDB();
            return tables.LoadItems();
        });
        if (stored is not null)
        {
            _currentVersion = stored.Version;
            Apply(stored);
        }

        var delta = Checked(await service.GetDeltaChangesAsync(_currentVersion));
        await Task.Run(() => tables.PushDeltaToDB(delta));
        Apply(delta);
        lock (_items)
        {
            _tables = tables;
            TriggerUpdateWorker();
        }
    }

    public void Close() => _isClosed = true;

    public UserStorageValue? Find(string name)
    {
        lock (_items)
        {
            return _items.GetValueOrDefault(name) is { IsDeleted: false } item ? item.Value : default(UserStorageValue?);
        }
    }

    public void Set(string name, UserStorageValue value)
    {
        lock (_items)
        {
            var item = GetOrAddItemForSet(name);
            if (item.Version == NeverConfirmed || item.IsDeleted || item.Value != value)
            {
                (item.Value, item.IsDeleted) = (value, false);
                _changedItems.Add(name);
                TriggerUpdateWorker();
            }
        }
    }

    public void Remove(string name)
    {
        lock (_items)
        {
            if (_items.TryGetValue(name, out var item))
            {
                item.IsDeleted = true;
                _changedItems.Add(name);
                TriggerUpdateWorker();
            }
        }
    }

    private UserStorageValueItem GetOrAddItemForSet(string name) =>
        _items.GetValueOrDefault(name) ?? (_items[name] = new UserStorageValueItem { Name = name, Version = NeverConfirmed });

    private void TriggerUpdateWorker()
    {
        if (!_isWorkerRunning && _changedItems.Count > 0 && _tables is { } tables)
        {
            _isWorkerRunning = true;
            Sending = Task.Run(() => UpdateWorker(tables));
        }
    }

    private async Task UpdateWorker(ServerPrefsTables tables)
    {
        try
        {
            while (TakeChangeOrStop() is { } change)
            {
                var answer = await SendAsync(change);
                Apply(answer);
                tables.PushDeltaToDB(answer);
            }
        }
        catch (Exception error)
        {
            lock (_items)
            {
                _isWorkerRunning = false;
            }

            // Closing takes the channel away from under a request.
            if (!_isClosed)
            {
                Logger.Error(error);
            }
        }
    }

    // Finding nothing and stopping are one step, or a write between the two would stay unsent.
    private UserStorageValueItemChange? TakeChangeOrStop()
    {
        lock (_items)
        {
            if (_isClosed || _changedItems.FirstOrDefault() is not { } name)
            {
                _isWorkerRunning = false;
                return null;
            }

            _changedItems.Remove(name);
            return _items[name].CreateChange();
        }
    }

    private async Task<UserStorageDelta> SendAsync(UserStorageValueItemChange change)
    {
        try
        {
            return Checked(await service!.UpdateValueAsync(_currentVersion, change));
        }
        catch
        {
            lock (_items)
            {
                _changedItems.Add(change.Name!);
            }

            throw;
        }
    }

    // An item without a name could be kept under no key, in memory or on this machine, so its answer is refused before either changes.
    private static UserStorageDelta Checked(UserStorageDelta delta) => delta.Values.Any(item => item.Name is null)
        ? throw new InvalidDataException("The server's answer holds a preference without a name.")
        : delta;

    // What still waits to be sent is newer than anything in the answer.
    private void Apply(UserStorageDelta delta)
    {
        lock (_items)
        {
            if (delta.AllValuesProvided)
            {
                _items.Keys.Except(_changedItems).ToList().ForEach(name => _items.Remove(name));
            }

            foreach (var item in delta.Values.Where(item => !_changedItems.Contains(item.Name!)))
            {
                // A copy, because the answer is still to be stored as it came.
                _items[item.Name!] = new() { Name = item.Name, Value = item.Value, IsDeleted = item.IsDeleted, Version = item.Version };
            }
        }
    }
}
