namespace Kelvaro2.Client;

/// <summary>Asks for other players' defence squads in batches on one background worker. They arrive as rows of the replica.</summary>
public sealed class OtherUserDataLoader(KelvaroClient client)
{
    private const int BatchSize = 11;
    private const long ArenaDefenceSquad = 0;

    // The queue is the lock for all three. The set also holds the ids of the batch under way.
    private readonly Queue<long> _toLoadQueue = new();
    private readonly HashSet<long> _toLoadHash = [];
    private bool _workerRunning;

    /// <summary>Returns at once. A player who is being loaded already is not asked for again, and a failed load is not retried.</summary>
    public void QueueArenaDefenceSquadToLoad(long userId)
    {
        lock (_toLoadQueue)
        {
            if (!client.IsConnected || !_toLoadHash.Add(userId))
            {
                return;
            }

            _toLoadQueue.Enqueue(userId);
            if (!_workerRunning)
            {
                _workerRunning = true;
                _ = Task.Run(LoadWorkerMthodAsync);
            }
        }
    }

    private async Task LoadWorkerMthodAsync()
    {
        while (client.IsConnected && TakeBatch() is { Count: > 0 } batch)
        {
            try
            {
                await client.CommandAsync("WorldGeneralLoadOtherUserData", writer => writer.WriteMany(batch, (output, userId) =>
                {
                    output.Write(ArenaDefenceSquad);
                    output.Write(userId);
                }));
            }
            catch (Exception error)
            {
                await client.PauseAfterFailureAsync(error, TimeSpan.Zero, report: client.IsConnected);
            }

            lock (_toLoadQueue)
            {
                _toLoadHash.ExceptWith(batch);
            }
        }
    }

    /// <summary>Takes the next ids, or retires the worker when there are none.</summary>
    private List<long> TakeBatch()
    {
        List<long> batch = [];
        lock (_toLoadQueue)
        {
            while (batch.Count < BatchSize && _toLoadQueue.TryDequeue(out var userId))
            {
                batch.Add(userId);
            }

            _workerRunning = batch.Count > 0;
        }

        return batch;
    }
}
