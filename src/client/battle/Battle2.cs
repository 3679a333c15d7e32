namespace Kelvaro2.Client;

/// <summary>
/// The client's mirror of one battle. The server's changes are queued as replies arrive, and applied one at a time at the pace of the
/// change handler; until a handler is set, the mirror is empty.
/// </summary>
public sealed partial class Battle2
{
    private static readonly TimeSpan ChangeWait = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan PauseWait = TimeSpan.FromMilliseconds(200);

    private readonly KelvaroClient _client;
    private readonly SquadPurposes _squadPurpose;
    private readonly AsyncBlockingQueue<IBattleChangeDto> _pendingChanges = new();

    // Replies are read on pool threads; the list's monitor guards it and the counter.
    private readonly List<IBattleChangeDto> _allChanges = [];
    private int _dtoSequenceCounter;

    private Battle2(KelvaroClient client, SquadPurposes squadPurpose)
    {
        _client = client;
        _squadPurpose = squadPurpose;
        Reward = new BattleReward(client);
    }

    public IBattleChangeHandler? ChangeHandler { get; private set; }

    /// <summary>The change loop. It ends after the last change, when the handler stops, or when a change fails to apply.</summary>
    public Task ChangeHadlerTask { get; private set; } = Task.CompletedTask;

    public bool IsReplay { get; private init; }

    /// <summary>The player's squad for this kind of battle, which also holds the hero abilities chosen for it.</summary>
    public UserSquadCO? DefaultSquadAndAbilities => UserSquadCO.GetByPurpose(_client, _squadPurpose);

    /// <summary>Makes a battle from a start reply, whose reader stands at the first changes.</summary>
    public static Battle2 Create(KelvaroClient client, IMessageReader reader, SquadPurposes squadPurpose)
    {
        var battle = new Battle2(client, squadPurpose);
        battle.ReadChanges(reader);
        return battle;
    }

    /// <summary>A fresh mirror that plays this finished battle again, without the prompts for the player's move.</summary>
    public Battle2 CreateReplay()
    {
        if (!IsFinished)
        {
            throw new InvalidOperationException("Battle is not finished.");
        }

        var replay = new Battle2(_client, _squadPurpose) { IsReplay = true };
        lock (_allChanges)
        {
            foreach (var change in _allChanges.Where(change => change.Type != BattleDtoTypes.TurnLineUserActionExpected))
            {
                replay.Queue(change);
            }
        }

        return replay;
    }

    /// <summary>Starts the change loop, which stays on the calling thread's context. A battle has one handler for its whole life.</summary>
    public void SetChangeHandler(IBattleChangeHandler changeHandler)
    {
        if (ChangeHandler is not null)
        {
            throw new ArgumentException("Change handler already set.");
        }

        ArgumentNullException.ThrowIfNull(changeHandler);
        ChangeHandler = changeHandler;
        ChangeHadlerTask = RunChangeLoopAsync(changeHandler);
    }

    internal void ReadChanges(IMessageReader reader)
    {
        lock (_allChanges)
        {
            var isOver = false;
            foreach (var change in reader.ReadMany(item => BattleDtoDeserializer.Deserialize(item, SequenceDtoFunc)))
            {
                Queue(change);
                isOver |= change.Type == BattleDtoTypes.BattleCompleted;
            }

            if (isOver)
            {
                _pendingChanges.CompleteAdding();
            }
        }
    }

    private int SequenceDtoFunc() => ++_dtoSequenceCounter;

    private void Queue(IBattleChangeDto change)
    {
        _pendingChanges.Enqueue(change);
        _allChanges.Add(change);
    }

    private async Task RunChangeLoopAsync(IBattleChangeHandler handler)
    {
        var context = new BattleChangeHandlerContext(this, handler);
        while (handler.State != HandlerStates.Stopped)
        {
            if (handler.State == HandlerStates.Paused)
            {
                await Task.Delay(PauseWait);
                continue;
            }

            var next = await _pendingChanges.DequeueAsync(ChangeWait);
            if (next.Result == AsyncBlockingQueueDequeuResults.AddingCompleted)
            {
                return;
            }

            if (next.Result == AsyncBlockingQueueDequeuResults.Dequeued)
            {
                context.Clear();
                await ProcessChangeWithHandlerAsync(context, next.Value, null);
            }
        }
    }

    /// <summary>
    /// Applies a change and hands it to the handler, unless the context has it already, and then does so with what a group holds.
    /// Its waits resume on the caller's context on purpose: the mirror is changed on the thread that shows it.
    /// </summary>
    /// <param name="presentations">Collects the handler's tasks instead of waiting for each.</param>
    internal async Task ProcessChangeWithHandlerAsync(
        BattleChangeHandlerContext context, IBattleChangeDto change, List<Task>? presentations)
    {
        if (!context.IsProcessed(change))
        {
            context.MarkProcessed(change);
            Apply(change);
            await PresentAsync(context, change, presentations);
        }

        foreach (var nested in (change as ActionGroupDto)?.Changes ?? [])
        {
            await ProcessChangeWithHandlerAsync(context, nested, presentations);
        }
    }

    private void Apply(IBattleChangeDto change)
    {
        try
        {
            ProcessChange(change);
        }
        catch (Exception error)
        {
            Logger.Error(error);
            throw;
        }
    }

    private static async Task PresentAsync(BattleChangeHandlerContext context, IBattleChangeDto change, List<Task>? presentations)
    {
        try
        {
            var presentation = context.Handler.ProcessAsync(context, change);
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
