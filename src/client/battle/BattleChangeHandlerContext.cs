namespace Kelvaro2.Client;

/// <summary>Walks one top-level change: applies each change in it once, and hands it to the handler.</summary>
/// <remarks>Its waits resume on the caller's context on purpose: the mirror is changed on the thread that shows it.</remarks>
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
            return WalkAsync(change, null);
        }

        // A walk that only collects never waits, so it is over before the list goes back to the pool.
        using var presentations = LocalCollections<Task>.GetList();
        presentations.Add(WalkAsync(change, presentations.List));
        return Task.WhenAll(presentations.List);
    }

    internal Task ProcessTopLevelAsync(IBattleChangeDto change)
    {
        _processedChanges.Clear();
        return WalkAsync(change, null);
    }

    private async Task WalkAsync(IBattleChangeDto change, List<Task>? presentations)
    {
        if (_processedChanges.Add(change))
        {
            Apply(change);
            await PresentAsync(change, presentations);
        }

        foreach (var nested in (change as ActionGroupDto)?.Changes ?? [])
        {
            await WalkAsync(nested, presentations);
        }
    }

    private void Apply(IBattleChangeDto change)
    {
        try
        {
            Battle.ProcessChange(change);
        }
        catch (Exception error)
        {
            Logger.Error(error);
            throw;
        }
    }

    private async Task PresentAsync(IBattleChangeDto change, List<Task>? presentations)
    {
        try
        {
            var presentation = Handler.ProcessAsync(this, change);
            if (presentations is null)
            {
                await presentation;
            }
            else
            {
                presentations.Add(presentation);
            }
        }
        catch (Exception error)
        {
            Logger.Error(error);
        }
    }
}
