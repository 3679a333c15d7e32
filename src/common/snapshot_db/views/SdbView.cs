using System.Collections;

namespace Kelvaro2.Common;

/// <summary>The always-current rows that match a clause, in id order. It stores none, but queries whenever it is read.</summary>
public sealed class SdbView<T> : IObservableCollectionQM<T>, ISdbViewInternal
    where T : SdbInstance
{
    private readonly QueryPlan _plan;
    private readonly SdbInstance? _owner;
    private readonly string? _ownerProperty;

    // Guarded, like the index, by the lock of the viewed table.
    private QueryParameters _parameters;

    internal SdbView(QueryPlan plan, QueryParameters parameters, SdbInstance? owner, string? ownerProperty)
    {
        if (plan.Index is not null && parameters.IsEmpty)
        {
            throw new ArgumentException("Index based views should have at least 1 parameter provided..");
        }

        if (plan.Index is null && !parameters.IsEmpty)
        {
            throw new ArgumentException("Non index based views cannot have parameters.");
        }

        _plan = plan;
        _parameters = parameters;
        _owner = owner;
        _ownerProperty = ownerProperty;

        using var scope = Table.EnterWriteLock();
        plan.Index?.AddView(this, plan.ConstructIndexPoint(parameters));
    }

    /// <summary>Raised on the database's event worker: each row that came or went, then one cumulative change for the delta.</summary>
    public event EventHandler<CollectionChangedQMEventArgs>? CollectionChanged;

    string? ISdbViewInternal.SdbInstanceOwnerPropertyName => _ownerProperty;

    SdbInstance? ISdbViewInternal.SdbInstanceOwner => _owner;

    private TypeDataBlock Table => _plan.TypeDataBlock;

    public int Count() => GetItems().Count();

    public T? FirstOrDefault() => GetItems().FirstOrDefault();

    public SdbSelectEnumerator<T> GetEnumerator() => GetItems().GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    SelectEnumerable<SdbInstance> ISdbViewInternal.GetItemsNoLock() => new(_plan, _parameters, setLocks: false);

    void ISdbViewInternal.Add(SdbInstance instance)
    {
        if (!_plan.IsMatch(instance, _parameters))
        {
            return;
        }

        // Nobody can be listening yet to the view of a row that the current delta created.
        if (_owner is not { Meta.IsNewInCurrentDelta: true })
        {
            Table.DB.QueueEvent(SdbEventData.CreateViewAdd(this, instance));
        }

        UpdateOwnerReference();
    }

    // The row is not matched first: its fields may hold their new values already.
    void ISdbViewInternal.Remove(SdbInstance instance)
    {
        Table.DB.QueueEvent(SdbEventData.CreateViewRemove(this, instance));
        UpdateOwnerReference();
    }

    void ISdbViewInternal.SetQueryParameter(string parameterName, FieldValue value)
    {
        var index = _plan.Index ?? throw new InvalidOperationException("Paramter values cannot be changed for non-index based views.");
        var previous = _parameters;

        using var scope = Table.EnterWriteLock();
        _parameters = previous.With(new QueryParameter(parameterName, value));
        index.RemoveView(this, _plan.ConstructIndexPoint(previous));
        index.AddView(this, _plan.ConstructIndexPoint(_parameters));
    }

    void ISdbViewInternal.Delete()
    {
        var index = _plan.Index ?? throw new ArgumentException(
            "Non index based views cannot be deleted, as they bound to exact type (providing all values) and exist for lifetime of DB.");

        using var scope = Table.EnterWriteLock();
        index.RemoveView(this, _plan.ConstructIndexPoint(_parameters));
    }

    void ISdbViewInternal.InvokeViewChanged(CollectionChangeTypes changeType, SdbInstance? instance)
    {
        var change = new CollectionChangedQMEventArgs(changeType, instance);
        foreach (var handler in Delegate.EnumerateInvocationList(CollectionChanged))
        {
            Guarded.Run((handler, view: this, change), static call => call.handler(call.view, call.change));
        }
    }

    private SelectEnumerable<T> GetItems()
    {
        using var scope = Table.EnterReadLock();
        return new SelectEnumerable<T>(_plan, _parameters, setLocks: true);
    }

    private void UpdateOwnerReference() =>
        Guarded.Run<ISdbViewInternal>(this, static view => view.SdbInstanceOwner?.ViewAsSinglePropertyChanged(view));
}
