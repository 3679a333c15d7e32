using System.Collections;

namespace Kelvaro2.Common;

/// <summary>Lets others read and watch a <see cref="ConcurrentObservableSet{T}"/> without being able to change it.</summary>
public sealed class ReadonlyObservableSet<T> : IObservableCollectionQM<T>
    where T : notnull
{
    private readonly ConcurrentObservableSet<T> _innerSet;

    public ReadonlyObservableSet(ConcurrentObservableSet<T> set)
    {
        _innerSet = set;
        set.CollectionChanged += (_, change) => CollectionChanged?.Invoke(this, change);
    }

    public event EventHandler<CollectionChangedQMEventArgs>? CollectionChanged;

    public ConcurrentObservableSet<T>.Enumerator GetEnumerator() => _innerSet.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
