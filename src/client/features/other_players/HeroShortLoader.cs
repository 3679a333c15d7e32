/*
 * Callers hand QueueLoading a user id, a callback and a state object to be passed back, and it
 * starts a worker if none is running. The worker moves requests from the queue into a batch of at
 * most 50, fills them from the cache or with a single query, runs the callbacks one after another
 * and clears the batch. When a load fails, the batch is kept and tried again after a pause, topped
 * up with newer requests.
 */
namespace Kelvaro2.Client;

/// <summary>Loads other players' heroes in batches on one background worker, and remembers them for a while.</summary>
public sealed class HeroShortLoader(KelvaroClient client)
{
    private const int BatchSize = 50;

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    // The queue is the lock for itself and the flag; batch and cache are the worker's alone.
    private readonly Queue<GetByFilterCallbackData> _getByFilterLoadQueue = new();
    private readonly List<GetByFilterCallbackData> _currentLoadingBatch = [];
    /// <summary>
    /// The weak reference keeps no hero alive by itself: an entry is of use only while the hero has
    /// not been collected and its time has not run out.
    /// </summary>
    private readonly Dictionary<long, (WeakReference<WorldInfoHero> Hero, DateTime ExpiresAt)> _heroCacheDic = [];
    private bool _getByFilterWorkerIsRunning;

    /// <summary>
    /// Asks for a player's hero. The callback runs on the worker, with null for an unknown player, and never once the connection
    /// is gone.
    /// </summary>
    public void QueueLoading(long userId, object? state, Func<object?, IHero?, Task> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        lock (_getByFilterLoadQueue)
        {
            if (!client.IsConnected)
            {
                return;
            }

            _getByFilterLoadQueue.Enqueue(new GetByFilterCallbackData(userId, callback, state));
            if (!_getByFilterWorkerIsRunning)
            {
                _getByFilterWorkerIsRunning = true;
                _ = Task.Run(GetByIdWorker);
            }
        }
    }

    /// <summary>
    /// Tuple elements and initialisers are evaluated as written, so this order is the order of the
    /// reply: user id, level, affinity.
    /// </summary>
    private static (long UserId, WorldInfoHero Hero) DeserializeHero(IMessageReader reader) =>
        (reader.ReadLong(), new WorldInfoHero { Level = (int)reader.ReadLong(), Affinity = (HeroAffinities?)reader.ReadLongNullable() });

    private async Task GetByIdWorker()
    {
        while (client.IsConnected && TopUpBatch())
        {
            try
            {
                await LoadCurrentBatchAsync();
                await AnswerBatchAsync();
            }
            catch (Exception error)
            {
                // Only the load can bring us here, as failures of callbacks are caught one by one.
                // The batch has not been cleared, so its requests get another attempt.
                await client.PauseAfterFailureAsync(error, RetryDelay, report: true);
            }
        }
    }

    /// <summary>Fills the batch from the queue, or retires the worker when there is nothing to do.</summary>
    private bool TopUpBatch()
    {
        lock (_getByFilterLoadQueue)
        {
            // After a failed load the batch is not empty: with 20 requests left over, at most 30
            // are added.
            while (_currentLoadingBatch.Count < BatchSize && _getByFilterLoadQueue.TryDequeue(out var request))
            {
                _currentLoadingBatch.Add(request);
            }

            // The flag falls under the same lock that found the queue empty. A request therefore
            // either gets into this batch or sees the flag down and starts a new worker.
            return _getByFilterWorkerIsRunning = _currentLoadingBatch.Count > 0;
        }
    }

    private async Task LoadCurrentBatchAsync()
    {
        // A hero found in an earlier attempt at this batch is kept.
        _currentLoadingBatch.ForEach(request => request.LoadedHero ??= FromCache(request.Id));
        var unanswered = _currentLoadingBatch.FindAll(request => request.LoadedHero is null);
        if (unanswered.Count == 0)
        {
            return;
        }

        var heroes = await client.QueryAsync("WorldGetHeroShortInfo", writer => writer.WriteIds(unanswered.Select(r => r.Id)), reply =>
        {
            reply.CheckCode();
            return reply.ReadList(DeserializeHero);
        });
        foreach (var (userId, hero) in heroes)
        {
            _heroCacheDic[userId] = (new WeakReference<WorldInfoHero>(hero), client.UtcNow + Lifetime);
            // Several requests may name the same player, and all of them get the same hero object.
            // Requests whose id the reply leaves out keep null.
            unanswered.FindAll(request => request.Id == userId).ForEach(request => request.LoadedHero = hero);
        }
    }

    private async Task AnswerBatchAsync()
    {
        foreach (var request in _currentLoadingBatch)
        {
            // Caught for each request, so that one failing callback neither stops the others nor
            // reaches the worker, which would run the whole batch's callbacks again.
            try
            {
                await request.Callback(request.State, request.LoadedHero);
            }
            catch (Exception error)
            {
                Logger.Error(error);
            }
        }

        _currentLoadingBatch.Clear();
    }

    private WorldInfoHero? FromCache(long userId) =>
        _heroCacheDic.TryGetValue(userId, out var entry) && entry.ExpiresAt >= client.UtcNow && entry.Hero.TryGetTarget(out var hero)
            ? hero
            : null;

    private sealed record GetByFilterCallbackData(long Id, Func<object?, IHero?, Task> Callback, object? State)
    {
        public WorldInfoHero? LoadedHero { get; set; }
    }
}
