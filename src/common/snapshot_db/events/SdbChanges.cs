using System.Collections;

namespace Kelvaro2.Common;

/// <summary>The rows that one delta added, updated or deleted, by row class.</summary>
public sealed class SdbChanges
{
    private readonly Dictionary<Type, ByTypeEnumerable> _changesByType = [];
    private readonly List<SdbInstance> _addedInstances = [];

    /// <summary>The rows that the delta created, in order.</summary>
    public IReadOnlyList<SdbInstance> AddedInstances => _addedInstances;

    public bool HasChanges(Type type) => _changesByType.TryGetValue(type, out var rows) && rows.Changes.Count > 0;

    /// <summary>The changed rows of a class. Ask <see cref="HasChanges"/> first.</summary>
    /// <exception cref="KeyNotFoundException">This set never held a row of the class.</exception>
    public ByTypeEnumerable GetByType(Type type) => _changesByType[type];

    /// <summary>Makes room for a block of rows at once, rather than in doublings that each copy the whole list.</summary>
    internal void Reserve(Type type, int rowCount)
    {
        _addedInstances.EnsureCapacity(_addedInstances.Count + rowCount);
        var changes = _changesByType.GetOrAdd(type, static () => new ByTypeEnumerable()).Changes;
        changes.EnsureCapacity(changes.Count + rowCount);
    }

    internal void AddChange(SdbInstance instance, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
        {
            _addedInstances.Add(instance);
        }

        _changesByType.GetOrAdd(instance.GetType(), static () => new ByTypeEnumerable()).Record(instance, changeType);
    }

    internal void Clear()
    {
        _addedInstances.Clear();
        foreach (var rows in _changesByType.Values)
        {
            rows.Changes.Clear();
        }
    }

    /// <summary>The changed rows of one class, in the order of their first change.</summary>
    public sealed class ByTypeEnumerable : IEnumerable<SdbInstanceAndChangeType>
    {
        internal List<SdbInstanceAndChangeType> Changes { get; } = [];

        public ByTypeEnumerator GetEnumerator() => new(Changes.GetEnumerator());

        IEnumerator<SdbInstanceAndChangeType> IEnumerable<SdbInstanceAndChangeType>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        internal void Record(SdbInstance row, ChangeTypes changeType)
        {
            var change = new SdbInstanceAndChangeType(row, changeType);
            var position = row.Meta.PositionInChanges;
            if (position < Changes.Count && Changes[position].Instance == row)
            {
                Changes[position] = change;
            }
            else
            {
                row.Meta.PositionInChanges = Changes.Count;
                Changes.Add(change);
            }
        }
    }

    /// <summary>Walks a <see cref="ByTypeEnumerable"/>.</summary>
    public struct ByTypeEnumerator(List<SdbInstanceAndChangeType>.Enumerator inner) : IEnumerator<SdbInstanceAndChangeType>
    {
        private List<SdbInstanceAndChangeType>.Enumerator _inner = inner;

        public SdbInstanceAndChangeType Current => _inner.Current;

        object IEnumerator.Current => Current;

        public bool MoveNext() => _inner.MoveNext();

        readonly void IEnumerator.Reset() => throw new NotSupportedException();

        public void Dispose() => _inner.Dispose();
    }
}
