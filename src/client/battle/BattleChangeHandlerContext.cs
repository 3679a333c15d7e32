namespace Kelvaro2.Client;

/// <summary>What a change handler gets with every change: its battle, and what of the current top-level change has been applied.</summary>
public sealed class BattleChangeHandlerContext
{
    private readonly HashSet<IBattleChangeDto> _processedChanges = new(ReferenceEqualityComparer.Instance);

    internal BattleChangeHandlerContext(Battle2 battle, IBattleChangeHandler handler) => (Battle, Handler) = (battle, handler);

    public Battle2 Battle { get; }

    public IBattleChangeHandler Handler { get; }

    /// <summary>Has a change and what it holds applied and presented now, so that a hit and its effects can be shown together.</summary>
    /// <param name="allAtOnce">Start all the presentations together, instead of each after the one before.</param>
    public Task RequestProcessingAsync(IBattleChangeDto change, bool allAtOnce)
    {
        if (!allAtOnce)
        {
            return Battle.ProcessChangeWithHandlerAsync(this, change, null);
        }

        // A walk that only collects never waits, so it is over before the list goes back to the pool.
        using var presentations = LocalCollections<Task>.GetList();
        presentations.Add(Battle.ProcessChangeWithHandlerAsync(this, change, presentations.List));
        return Task.WhenAll(presentations.List);
    }

    internal void MarkProcessed(IBattleChangeDto change) => _processedChanges.Add(change);

    internal bool IsProcessed(IBattleChangeDto change) => _processedChanges.Contains(change);

    internal void Clear() => _processedChanges.Clear();
}
