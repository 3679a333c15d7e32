using System.Collections;

namespace Kelvaro2.Common;

/// <summary>The rows that match a query, in ascending id order. It is no snapshot: each enumeration reads the current rows.</summary>
public readonly struct SelectEnumerable<T> : IEnumerable<T>
    where T : SdbInstance
{
    private readonly QueryPlan _plan;
    private readonly QueryParameters _parameters;
    private readonly bool _setLocks;

    internal SelectEnumerable(QueryPlan queryPlan, in QueryParameters parameters, bool setLocks)
    {
        _plan = queryPlan;
        _parameters = parameters;
        _setLocks = setLocks;
    }

    public int Count()
    {
        var count = 0;
        foreach (var _ in this)
        {
            count++;
        }

        return count;
    }

    public T First() => FirstOrDefault() ?? throw new InvalidOperationException("Sequence is empty.");

    public T? FirstOrDefault()
    {
        var rows = GetEnumerator();
        return rows.MoveNext() ? rows.Current : null;
    }

    public SdbSelectEnumerator<T> GetEnumerator() => new(_plan, _parameters, _setLocks);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal SelectEnumerable<TRow> Of<TRow>()
        where TRow : SdbInstance => new(_plan, _parameters, _setLocks);
}
