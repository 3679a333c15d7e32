namespace Kelvaro2.Net;

/// <summary>
/// Ordered states that can only be left forwards, with a count of transition locks: units of work in flight. They never hold up a
/// move, but the move counts as transitioned only when all are released. Admitting, releasing and moving take no lock.
/// </summary>
/// <remarks>
/// The holder argument of the lock operations names on whose behalf units are taken or released; it is neither kept nor checked.
/// </remarks>
public sealed class OneWayStateMachine<T> where T : notnull
{
    private const int IndexShift = 32;
    private const long StateMask = 0x7FFFFFFF00000000;

    private static readonly Action<OneWayStateMachineState<T>> DoNothing = static _ => { };

    private readonly Dictionary<T, OneWayStateMachineState<T>> _states = [];
    private readonly OneWayStateMachineState<T>[] _stateLevels;
    private readonly Action<OneWayStateMachineState<T>> _stateAcquired;

    /// <summary>The index of the state in the upper half and the units in the lower, so that one atomic step sees both.</summary>
    private long _level;
    private long _lastOnStateAcquiredTriggedForLevel;
    private int _callbackTriggering;
    private volatile OneWayStateMachineState<T> _lastTransitionedState;

    /// <param name="onStateTransitioned">Runs on the thread that completes a transition, so it must be short.</param>
    public OneWayStateMachine(IEnumerable<T> states, Action<OneWayStateMachineState<T>>? onStateTransitioned = null)
    {
        var values = states.ToList();
        if (values.Count == 0)
        {
            throw new ArgumentException();
        }

        _stateAcquired = onStateTransitioned ?? DoNothing;
        _stateLevels = new OneWayStateMachineState<T>[values.Count];
        foreach (var (index, value) in values.Index())
        {
            var levelFrom = (long)index << IndexShift;
            var levelTo = index == values.Count - 1 ? long.MaxValue : levelFrom + uint.MaxValue;
            _states[value] = _stateLevels[index] = new OneWayStateMachineState<T>(value, levelFrom, levelTo);
        }

        _lastTransitionedState = _stateLevels[0];
    }

    /// <summary>The state most recently moved to.</summary>
    public OneWayStateMachineState<T> State => _stateLevels[Volatile.Read(ref _level) >> IndexShift];

    /// <summary>The latest state in which there was a moment without any unit.</summary>
    public OneWayStateMachineState<T> LastTransitionedState => _lastTransitionedState;

    /// <summary>The state of a value, or null when it was not registered.</summary>
    public OneWayStateMachineState<T>? GetState(T rawState) => _states.GetValueOrDefault(rawState);

    public bool TryIncrementTransitionLock(T expectedState, object obj) => TryIncrementTransitionLock(Known(expectedState), obj);

    public bool TryIncrementTransitionLock(OneWayStateMachineState<T> expectedState, object obj) =>
        TryAddTransitionLock(expectedState, 1, obj);

    /// <summary>Admits units only while the machine is exactly in the given state.</summary>
    public bool TryAddTransitionLock(OneWayStateMachineState<T> expectedState, int positiveValue, object obj)
    {
        ArgumentNullException.ThrowIfNull(expectedState);
        return TryAdd(expectedState.LevelFrom, expectedState.LevelTo, positiveValue);
    }

    public bool TryIncrementTransitionLockIfLE(OneWayStateMachineState<T> state, object obj) => TryAddTransitionLockIfLE(state, 1, obj);

    /// <summary>Admits units while the machine is in the given state or an earlier one.</summary>
    public bool TryAddTransitionLockIfLE(OneWayStateMachineState<T> state, int positiveValue, object obj)
    {
        ArgumentNullException.ThrowIfNull(state);
        return TryAdd(0, state.LevelTo, positiveValue);
    }

    public void DecrementTransitionLock(object obj) => SubstractTransitionLock(1, obj);

    public void SubstractTransitionLock(int positiveValue, object obj) => ChangeLevelAndTriggerTransition(-positiveValue);

    public bool MoveToState(T targetState) => MoveToState(Known(targetState));

    /// <summary>False when the target does not lie ahead. The units carry over.</summary>
    public bool MoveToState(OneWayStateMachineState<T> targetState)
    {
        ArgumentNullException.ThrowIfNull(targetState);
        while (true)
        {
            var level = Volatile.Read(ref _level);
            if ((level & StateMask) >= targetState.LevelFrom)
            {
                return false;
            }

            var moved = targetState.LevelFrom | (uint)level;
            if (Interlocked.CompareExchange(ref _level, moved, level) == level)
            {
                ChangeLevelAndTriggerTransition(0);
                return true;
            }
        }
    }

    private OneWayStateMachineState<T> Known(T value) =>
        GetState(value) ?? throw new ArgumentNullException(nameof(value), $"The state {value} is not one of the machine's.");

    // A compare-exchange instead of an add and an undo: a refused admission never shows in the level, even for a moment.
    private bool TryAdd(long levelFrom, long levelTo, int units)
    {
        while (true)
        {
            var level = Volatile.Read(ref _level);
            if (level < levelFrom || level > levelTo || level + units > levelTo)
            {
                return false;
            }

            if (Interlocked.CompareExchange(ref _level, level + units, level) == level)
            {
                return true;
            }
        }
    }

    /// <summary>
    /// Runs the callback of a level reached without units. A thread that finds another running a callback leaves at once: that one
    /// reads the level again when it is done and runs the callback for what it finds.
    /// </summary>
    private void ChangeLevelAndTriggerTransition(long change)
    {
        var level = Interlocked.Add(ref _level, change);
        while ((uint)level == 0 && Interlocked.CompareExchange(ref _callbackTriggering, 1, 0) == 0)
        {
            if (_lastOnStateAcquiredTriggedForLevel < level)
            {
                var state = _stateLevels[level >> IndexShift];
                _lastTransitionedState = state;
                try
                {
                    _stateAcquired(state);
                }
                catch (Exception exception)
                {
                    Logger.Error(exception);
                }

                _lastOnStateAcquiredTriggedForLevel = level;
            }

            Interlocked.Exchange(ref _callbackTriggering, 0);
            var current = Volatile.Read(ref _level);
            if (current == level)
            {
                return;
            }

            level = current;
        }
    }
}
