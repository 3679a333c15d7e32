using System.Collections;

namespace Kelvaro2.Common;

/// <summary>One pass over a query. Each step locks the table on its own and goes on above the last id, so no row comes twice.</summary>
public struct SdbSelectEnumerator<T> : IEnumerator<T>
    where T : SdbInstance
{
    private readonly QueryPlan _plan;
    private readonly QueryParameters _parameters;
    private readonly bool _setLocks;

    // Null once the pass is over.
    private long? _nextRowToPick = long.MinValue;

    internal SdbSelectEnumerator(QueryPlan queryPlan, in QueryParameters parameters, bool setLocks)
    {
        _plan = queryPlan;
        _parameters = parameters;
        _setLocks = setLocks;
    }

    public T Current { get; private set; } = null!;

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        var found = _nextRowToPick is { } rowId ? FindFrom(rowId) : null;
        _nextRowToPick = found?.RowId < long.MaxValue ? found.RowId + 1 : null;
        Current = (T)found?.Instance!;
        return found is not null;
    }

    // A selection never starts over; callers know it by this very error. Select again instead.
    public readonly void Reset() => throw new NotImplementedException();

    public readonly void Dispose()
    {
    }

    private readonly SdbMeta? FindFrom(long rowId)
    {
        using var scope = _setLocks ? _plan.TypeDataBlock.EnterReadLock() : default;
        var candidates = _plan.GetCandidates(_parameters);
        var row = candidates.FirstFrom(rowId);
        while (row is not null && !_plan.IsMatch(row.Instance, _parameters))
        {
            row = candidates.After(row);
        }

        return row;
    }
}
