namespace Kelvaro2.Net;

/// <summary>
/// Ordered states that can only be left forwards, with a count of transition locks: units of work in flight. They never hold up a
/// move, but the move counts as transitioned only when all are released. Admitting and releasing take no lock.
/// </summary>
public sealed class OneWayStateMachine<T> where T : notnull
{
    private const int IndexShift = 32;

    private readonly T[] _states;
    private readonly Dictionary<T, int> _indexes = [];
    private readonly Action<T>? _stateAcquired;
    private readonly Lock _transitionLock = new();

    /// <summary>The index of the state in the upper half and the units in the lower, so that one atomic step sees both.</summary>
    private long _level;
    private volatile int _lastTransitionedIndex;

    /// <param name="onStateTransitioned">Runs on the thread that completes a transition, so it must be short.</param>
    public OneWayStateMachine(IEnumerable<T> states, Action<T>? onStateTransitioned = null)
    {
        _states = [.. states];
        ArgumentOutOfRangeException.ThrowIfZero(_states.Length, nameof(states));
        _stateAcquired = onStateTransitioned;
        foreach (var (index, state) in _states.Index())
        {
            _indexes[state] = index;
        }
    }

    public T State => _states[Volatile.Read(ref _level) >> IndexShift];

    /// <summary>The latest state in which there was a moment without any unit.</summary>
    public T LastTransitionedState => _states[_lastTransitionedIndex];

    /// <summary>Admits units only while the machine is exactly in the given state.</summary>
    public bool TryAddTransitionLock(T expectedState, int units) => TryAdd(_indexes[expectedState], _indexes[expectedState], units);

    public bool TryIncrementTransitionLock(T expectedState) => TryAddTransitionLock(expectedState, 1);

    /// <summary>Admits units while the machine is in the given state or an earlier one.</summary>
    public bool TryAddTransitionLockIfLE(T state, int units) => TryAdd(0, _indexes[state], units);

    public bool TryIncrementTransitionLockIfLE(T state) => TryAddTransitionLockIfLE(state, 1);

    public void DecrementTransitionLock() => SubstractTransitionLock(1);

    public void SubstractTransitionLock(int units) => CompleteTransition(Interlocked.Add(ref _level, -units));

    /// <summary>False when the target does not lie ahead. The units carry over.</summary>
    public bool MoveToState(T targetState)
    {
        long target = _indexes[targetState];
        while (true)
        {
            var level = Volatile.Read(ref _level);
            if (level >> IndexShift >= target)
            {
                return false;
            }

            var moved = (target << IndexShift) | (uint)level;
            if (Interlocked.CompareExchange(ref _level, moved, level) == level)
            {
                CompleteTransition(moved);
                return true;
            }
        }
    }

    private bool TryAdd(int firstIndex, int lastIndex, int units)
    {
        while (true)
        {
            var level = Volatile.Read(ref _level);
            if (level >> IndexShift < firstIndex || level >> IndexShift > lastIndex)
            {
                return false;
            }

            if (Interlocked.CompareExchange(ref _level, level + units, level) == level)
            {
                return true;
            }
        }
    }

    private void CompleteTransition(long level)
    {
        var index = (int)(level >> IndexShift);
        if ((uint)level != 0 || index <= _lastTransitionedIndex)
        {
            return;
        }

        // Taken once for each state at most: callbacks run one at a time and in order.
        lock (_transitionLock)
        {
            if (index <= _lastTransitionedIndex)
            {
                return;
            }

            _lastTransitionedIndex = index;
            try
            {
                _stateAcquired?.Invoke(_states[index]);
            }
            catch (Exception exception)
            {
                Logger.Error(exception);
            }
        }
    }
}
