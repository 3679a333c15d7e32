namespace Kelvaro2.Client;

/// <summary>For battles that are fought without being shown: accepts every change at once.</summary>
public sealed class CollectorBattleChangeHandler : IBattleChangeHandler
{
    private readonly List<IBattleChangeDto> _changes = [];

    public HandlerStates State => HandlerStates.Normal;

    /// <summary>The top-level changes so far.</summary>
    public IReadOnlyList<IBattleChangeDto> Changes => _changes;

    public Task ProcessAsync(BattleChangeHandlerContext context, IBattleChangeDto change)
    {
        if (change.Group is null)
        {
            _changes.Add(change);
        }

        return Task.CompletedTask;
    }
}
