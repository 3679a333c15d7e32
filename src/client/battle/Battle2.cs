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
                await context.ProcessTopLevelAsync(next.Value);
            }
        }
    }
}
