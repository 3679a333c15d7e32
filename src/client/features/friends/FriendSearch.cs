/*
 * Runs a search-as-you-type with at most one worker at a time. Setting Filter goes through Update
 * to SetFilter, which clears the results and starts WorkAsync if none is running; the worker takes
 * the current filter, searches outside the lock and publishes, until no filter waits. The lock
 * keeps the filter fields, State and the worker flag in step. Filters typed during a search
 * replace each other: with "an" in flight, "ann" and then "anna" lead to one more search, for
 * "anna".
 */
namespace Kelvaro2.Client;

/// <summary>Finds players by name as the filter is typed. One background worker searches; only the latest filter's results show.</summary>
public sealed class FriendSearch : ObservableModel
{
    private const int MaxResults = 16;

    private readonly Lock _lock = new();
    private readonly FriendHub _friendHub;
    private readonly ConcurrentObservableSet<PossibleFriend> _set = new();
    private string _filter = "";
    /// <summary>
    /// The filter that Result answers, or null while searching and after an error, so that setting
    /// a failed filter again retries it.
    /// </summary>
    private string? _resultForFilter = "";
    /// <summary>
    /// Changed only under the lock, so a filter set just as the worker retires is either taken by
    /// it or starts a new one.
    /// </summary>
    private bool _workerWorking;

    public FriendSearch(FriendHub friendHub)
    {
        _friendHub = friendHub;
        Result = new ReadonlyObservableSet<PossibleFriend>(_set);
    }

    public FriendSearchStates State { get; private set; }

    public ReadonlyObservableSet<PossibleFriend> Result { get; }

    /// <summary>Starts a search, or clears the results when empty.</summary>
    public string? Filter
    {
        set => Update(() => SetFilter(value ?? ""));
    }

    /// <summary>Changes the search under its lock, and announces a new state outside it: a listener may wait for the main thread.</summary>
    private void Update(Action change)
    {
        bool stateChanged;
        lock (_lock)
        {
            var before = State;
            change();
            stateChanged = State != before;
        }

        if (stateChanged)
        {
            NotifyPropertyChanged(nameof(State));
        }
    }

    private void SetFilter(string filter)
    {
        if (filter == _resultForFilter)
        {
            return;
        }

        _filter = filter;
        _set.Clear();
        (_resultForFilter, State) = filter == "" ? ("", FriendSearchStates.Ready) : (null, FriendSearchStates.Searching);
        if (State == FriendSearchStates.Searching && !_workerWorking)
        {
            _workerWorking = true;
            _ = Task.Run(WorkAsync);
        }
    }

    private async Task WorkAsync()
    {
        while (TakeFilter() is { } filter)
        {
            // Null marks a failed search, which Publish shows as Error; an empty list is a success
            // without matches.
            List<PossibleFriend>? found = null;
            try
            {
                found = await SearchAsync(filter);
            }
            catch (Exception error)
            {
                Logger.Error(error);
            }

            Update(() => Publish(filter, found));
        }
    }

    /// <summary>The filter that waits for results; when none does, the worker retires.</summary>
    private string? TakeFilter()
    {
        lock (_lock)
        {
            _workerWorking = State == FriendSearchStates.Searching;
            return _workerWorking ? _filter : null;
        }
    }

    private void Publish(string filter, List<PossibleFriend>? found)
    {
        // A newer filter has replaced this one. State stays as it is, so TakeFilter next picks up
        // the newer filter or, if that is empty, ends the worker.
        if (filter != _filter)
        {
            return;
        }

        // The player is left out after the limit of 16 was applied, so at most 15 remain if they
        // were among the matches.
        foreach (var player in found?.Where(player => player.Id != _friendHub.Client.Id) ?? [])
        {
            _set.Add(player);
        }

        (_resultForFilter, State) = found is null ? (null, FriendSearchStates.Error) : (filter, FriendSearchStates.Ready);
    }

    private async Task<List<PossibleFriend>> SearchAsync(string filter)
    {
        var client = _friendHub.Client;
        var accounts = client.ClientQM.GetRequiredService<IUserService>();
        var matches = await accounts.GetByFilterAsync(filter, ApplicationsQM.Kelvaro2);
        var users = (await accounts.GetByIdsAsync(matches)).ToDictionary(user => user.Id);
        // Pairs run from account id to game id; the key finds the account again in users.
        var gameIds = await client.MapIdsAsync(users.Keys);
        return [.. gameIds.Take(MaxResults).Select(pair => Describe(pair.Value, users[pair.Key]))];
    }

    private PossibleFriend Describe(long id, IUserQM user) => new(
        _friendHub.Client,
        id,
        user,
        isFriendAlready: _friendHub.Friends.Any(friend => friend.FriendId == id),
        isFriendRequestPending: _friendHub.SentFriendRequests.Any(request => request.FriendId == id));
}
