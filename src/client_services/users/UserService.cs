namespace Kelvaro2.ClientServices;

/// <summary>Fetches users in batches and keeps them weakly, so that an id maps to one object for as long as anybody holds it.</summary>
internal sealed class UserService(ClientQM client) : IUserService
{
    public const int MaxBatchSize = 50;
    private const int CallsBetweenCleanups = 1000;

    private readonly Dictionary<long, WeakReference<UserQM>> _cache = [];
    private int _cachCleanupCounter;
    private volatile bool _currentIsDirty;

    /// <summary>Makes the next fetch of the signed-in user go to the server.</summary>
    public void MarkCurrentDirty() => _currentIsDirty = true;

    public Task<IUserQM?> GetCurrentAsync() => this.GetByIdAsync(client.Id);

    public async Task<IReadOnlyCollection<IUserQM>> GetByIdsAsync(IEnumerable<long> ids)
    {
        TriggerCleanup();
        var users = new HashSet<IUserQM>();
        foreach (var batch in SpliitInBatches(ids))
        {
            users.UnionWith(await GetByIdsAsyncCore(batch).ConfigureAwait(false));
        }

        return users;
    }

    public async Task<List<long>> GetByFilterAsync(string filter, ApplicationsQM? application = null)
    {
        var request = new JsonClass { ["Filter"] = filter };
        if (application is { } id)
        {
            request["ApplicationId"] = (int)id;
        }

        var reply = await client.PostAsync("Users.GetByFilter", request).ConfigureAwait(false);
        return [.. reply.Elements("Ids").Select(element => element.AsLong)];
    }

    private static IEnumerable<long[]> SpliitInBatches(IEnumerable<long> ids) => ids.Chunk(MaxBatchSize);

    private async Task<List<UserQM>> GetByIdsAsyncCore(long[] batch)
    {
        var users = new List<UserQM>();
        var missing = new JsonArray();
        lock (_cache)
        {
            foreach (var id in batch)
            {
                if (FindLiving(id) is { } user && !IsStale(user))
                {
                    users.Add(user);
                }
                else
                {
                    missing.Add(id);
                }
            }
        }

        if (missing.Count > 0)
        {
            var reply = await client.PostAsync("Users.GetByIds", new JsonClass { ["Ids"] = missing }).ConfigureAwait(false);
            lock (_cache)
            {
                users.AddRange(reply.Elements("Users").Select(GetOrUpdateFromChache));
            }
        }

        return users;
    }

    // A user whom somebody holds keeps their data; only the signed-in user is ever refreshed, in place.
    private UserQM GetOrUpdateFromChache(JsonNode node)
    {
        var user = FindLiving(node.Long("Id"));
        if (user is null)
        {
            user = UserQM.Create(node);
            _cache[user.Id] = new WeakReference<UserQM>(user);
        }
        else if (IsStale(user))
        {
            user.Update(node);
        }

        if (user.Id == client.Id)
        {
            _currentIsDirty = false;
        }

        return user;
    }

    private UserQM? FindLiving(long id) => _cache.TryGetValue(id, out var entry) && entry.TryGetTarget(out var user) ? user : null;

    private bool IsStale(UserQM user) => _currentIsDirty && user.Id == client.Id;

    private void TriggerCleanup()
    {
        if (Interlocked.Increment(ref _cachCleanupCounter) % CallsBetweenCleanups != 0)
        {
            return;
        }

        lock (_cache)
        {
            foreach (var id in _cache.Keys.Where(id => FindLiving(id) is null).ToList())
            {
                _cache.Remove(id);
            }
        }
    }
}
