/*
 * Holds one world's hero, top creatures and last connection time. Reading any of these goes
 * through AfterUpdateCheck, which starts UpdateAsync in the background if a load is due and
 * returns the held value without waiting. UpdateAsync repeats its query until a load succeeds or
 * the connection is gone, and Take merges each answer into the held objects. The lock guards the
 * flag and the due time; the data itself is written by the worker outside it.
 */
namespace Kelvaro2.Client;

/// <summary>
/// A summary of another player's world that loads itself: reading a value returns what is held and starts a load if one is due.
/// </summary>
public sealed class WorldInfo : ObservableModel
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(30);

    private readonly KelvaroClient _client;
    private readonly ConcurrentObservableSet<ICreature> _topCreatures = new();
    private readonly ReadonlyObservableSet<ICreature> _readonlyTopCreatures;
    private readonly Lock _lock = new();
    private WorldInfoHero? _hero;
    private DateTime? _lastConnectedAt;
    /// <summary>
    /// Null until a load has succeeded, which makes the first read start one.
    /// </summary>
    private DateTime? _nextLoadAt;
    private bool _workerRunning;

    private WorldInfo(KelvaroClient client, long worldId)
    {
        _client = client;
        Id = worldId;
        _readonlyTopCreatures = new ReadonlyObservableSet<ICreature>(_topCreatures);
    }

    public long Id { get; }

    public IHero? Hero => AfterUpdateCheck(_hero);

    public ReadonlyObservableSet<ICreature> TopCreatures => AfterUpdateCheck(_readonlyTopCreatures);

    public DateTime? LastConnectedAt => AfterUpdateCheck(_lastConnectedAt);

    public static WorldInfo Create(KelvaroClient client, long worldId) => new(client, worldId);

    /// <summary>
    /// A refusal becomes an empty summary here, not an exception; Take decides what it means.
    /// Otherwise the arguments are read in the order of the reply, with a flag before the time that
    /// may be absent.
    /// </summary>
    private static Summary ReadSummary(ServerReply reply) => reply.ReadLong() != 0
        ? new Summary(null, [], null)
        : new Summary(
            new WorldInfoHero { Affinity = (HeroAffinities?)reply.ReadLongNullable(), Level = (int)reply.ReadLong() },
            reply.ReadList(WorldInfoCreature.FromReader),
            reply.ReadBool() ? reply.ReadDateTime() : null);

    private T AfterUpdateCheck<T>(T held)
    {
        DoUpdateIfNeeded();
        return held;
    }

    private void DoUpdateIfNeeded()
    {
        lock (_lock)
        {
            // Comparing null gives false, so the negated form also holds before the first load.
            // After a load at 12:00, reads start nothing until 12:05.
            if (_client.IsConnected && !_workerRunning && !(_nextLoadAt > _client.UtcNow))
            {
                _workerRunning = true;
                _ = Task.Run(UpdateAsync);
            }
        }
    }

    private async Task UpdateAsync()
    {
        while (_client.IsConnected)
        {
            try
            {
                Take(await _client.QueryAsync("GetWorldShortInfo", writer => writer.Write(Id), ReadSummary));
                // Both change together, so no reader can see the worker finished with the old due
                // time and start another load.
                lock (_lock)
                {
                    _nextLoadAt = _client.UtcNow + Lifetime;
                    _workerRunning = false;
                }

                return;
            }
            catch (Exception error)
            {
                await _client.PauseAfterFailureAsync(error, RetryDelay);
            }
        }
    }

    // Objects that are already held are updated in place, as views listen to them. A refusal while a hero is held
    // fails at the hero, after the time and before the creatures, so the creatures shown stay.
    private void Take(Summary summary)
    {
        Set(ref _lastConnectedAt, summary.LastConnectedAt, nameof(LastConnectedAt));
        if (_hero is null)
        {
            // A refusal while no hero is held leaves null and counts as a successful load, so the
            // next one is due only after the full lifetime.
            Set(ref _hero, summary.Hero, nameof(Hero));
        }
        else
        {
            // Ends in the catch of UpdateAsync, so the due time is not moved and the worker asks
            // again after its pause.
            var hero = summary.Hero ?? throw new InvalidOperationException($"The server no longer tells of world {Id}.");
            _hero.Affinity = hero.Affinity;
            _hero.Level = hero.Level;
        }

        TakeCreatures(summary.Creatures);
    }

    private void TakeCreatures(List<WorldInfoCreature> creatures)
    {
        OrderedDictionary<long, WorldInfoCreature> arrived = [];
        // The indexer lets the last of two creatures with the same id win, where Add would throw.
        creatures.ForEach(creature => arrived[creature.Id] = creature);
        // Walks a copy, because the loop removes from the set.
        foreach (var held in _topCreatures.Cast<WorldInfoCreature>().ToArray())
        {
            // Removing a match leaves only newcomers in the dictionary. With 1 and 2 held and 2
            // and 3 arrived, 2 is updated, 1 goes and 3 is added below.
            if (arrived.Remove(held.Id, out var fresh))
            {
                held.TakeDataFrom(fresh);
            }
            else
            {
                _topCreatures.Remove(held);
            }
        }

        foreach (var creature in arrived.Values)
        {
            _topCreatures.Add(creature);
        }
    }

    private sealed record Summary(WorldInfoHero? Hero, List<WorldInfoCreature> Creatures, DateTime? LastConnectedAt);
}
