namespace Kelvaro2.ClientServices;

/// <summary>Gathers requests for single users into batches, so that a screen full of names costs one call.</summary>
public sealed class UserQMLoader(IClientQM client, TimeProvider? time = null) : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(10);

    private readonly IUserService _userService = client.GetRequiredService<IUserService>();
    private readonly TimeProvider _time = time ?? TimeProvider.System;

    private readonly CancellationTokenSource _disposal = new();

    // Its monitor also guards the two flags.
    private readonly Queue<GetByFilterCallbackData> _getByFilterLoadQueue = [];
    private bool _getByFilterWorkerIsRunning;
    private volatile bool _isDisposed;

    // Only the one worker touches these, and it uses them again for every batch.
    private readonly Dictionary<long, List<GetByFilterCallbackData>> _batch = [];
    private readonly Stack<List<GetByFilterCallbackData>> _getByFilterListPool = [];
    private readonly Dictionary<long, IUserQM> _userQMDic = [];

    // The loader stops when it is disposed, and when the client is, at sign-out: then nobody could be asked for a user.
    private bool IsStopped => _isDisposed || client.IsDisposed;

    /// <summary>Queues a request. The callback runs later on a pool thread, with null when the server knows no such user.</summary>
    public void GetById(long userId, object? state, Func<object?, IUserQM?, Task>? callback, CancellationToken cancellationToken = default)
    {
        lock (_getByFilterLoadQueue)
        {
            if (IsStopped)
            {
                return;
            }

            _getByFilterLoadQueue.Enqueue(new GetByFilterCallbackData(userId, callback, state, cancellationToken));
            if (!_getByFilterWorkerIsRunning)
            {
                _getByFilterWorkerIsRunning = true;
                _ = Task.Run(GetByIdWorker, CancellationToken.None);
            }
        }
    }

    /// <summary>Drops the queued requests; their callbacks are never called.</summary>
    public void Dispose()
    {
        lock (_getByFilterLoadQueue)
        {
            _isDisposed = true;
            _getByFilterLoadQueue.Clear();
        }

        _disposal.Cancel();
    }

    // A failed load is tried again; any other failure ends the worker, and the next request starts a new one.
    private async Task GetByIdWorker()
    {
        try
        {
            while (GetGetByIdWorker_GetBatch())
            {
                try
                {
                    if (await LoadUsers().ConfigureAwait(false) is { } users)
                    {
                        await AnswerBatchAsync(users).ConfigureAwait(false);
                    }
                }
                finally
                {
                    GetByIdWorker_ReturnBatch();
                }
            }
        }
        catch (Exception error)
        {
            // Cleared before the report, so that a request made once the failure is known starts a new worker.
            lock (_getByFilterLoadQueue)
            {
                _getByFilterWorkerIsRunning = false;
            }

            Logger.Error(error);
        }
    }

    // False when there is no batch. The running mark is cleared under the same lock that found the queue empty,
    // or a request could be left without a worker.
    private bool GetGetByIdWorker_GetBatch()
    {
        lock (_getByFilterLoadQueue)
        {
            while (!IsStopped && _batch.Count < UserService.MaxBatchSize && _getByFilterLoadQueue.TryDequeue(out var request))
            {
                if (request.CancellationToken.IsCancellationRequested)
                {
                    continue;
                }

                if (!_batch.TryGetValue(request.UserId, out var requests))
                {
                    _batch[request.UserId] = requests = _getByFilterListPool.TryPop(out var spare) ? spare : [];
                }

                requests.Add(request);
            }

            return _getByFilterWorkerIsRunning = _batch.Count > 0;
        }
    }

    private async Task<IReadOnlyCollection<IUserQM>?> LoadUsers()
    {
        while (!IsStopped)
        {
            try
            {
                return await _userService.GetByIdsAsync(_batch.Keys).ConfigureAwait(false);
            }
            catch (ObjectDisposedException) when (client.IsDisposed)
            {
                // Signed out during the load: the batch's callbacks are not called, as after the loader's own disposal.
                return null;
            }
            catch (Exception error)
            {
                Logger.Error(error);
                await Task.Delay(RetryDelay, _time, _disposal.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        }

        return null;
    }

    private async Task AnswerBatchAsync(IEnumerable<IUserQM> users)
    {
        foreach (var user in users)
        {
            _userQMDic[user.Id] = user;
        }

        foreach (var request in _batch.Values.SelectMany(requests => requests))
        {
            if (request.Callback is null || request.CancellationToken.IsCancellationRequested)
            {
                continue;
            }

            try
            {
                await request.Callback(request.State, _userQMDic.GetValueOrDefault(request.UserId)).ConfigureAwait(false);
            }
            catch (Exception error)
            {
                Logger.Error(error);
            }
        }
    }

    private void GetByIdWorker_ReturnBatch()
    {
        foreach (var requests in _batch.Values)
        {
            requests.Clear();
            _getByFilterListPool.Push(requests);
        }

        _batch.Clear();
        _userQMDic.Clear();
    }

    private readonly record struct GetByFilterCallbackData(
        long UserId, Func<object?, IUserQM?, Task>? Callback, object? State, CancellationToken CancellationToken);
}
