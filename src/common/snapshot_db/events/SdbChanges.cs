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

    internal void AddChange(SdbInstance instance, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
        {
            _addedInstances.Add(instance);
        }

        _changesByType.GetOrAdd(instance.GetType(), static () => new ByTypeEnumerable()).Changes[instance] = changeType;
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
        // A dictionary keeps its order of insertion as long as no single entry is removed.
        internal Dictionary<SdbInstance, ChangeTypes> Changes { get; } = new(ReferenceEqualityComparer.Instance);

        public ByTypeEnumerator GetEnumerator() => new(Changes.GetEnumerator());

        IEnumerator<SdbInstanceAndChangeType> IEnumerable<SdbInstanceAndChangeType>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>Walks a <see cref="ByTypeEnumerable"/>.</summary>
    public struct ByTypeEnumerator(Dictionary<SdbInstance, ChangeTypes>.Enumerator inner) : IEnumerator<SdbInstanceAndChangeType>
    {
        private Dictionary<SdbInstance, ChangeTypes>.Enumerator _inner = inner;

        public SdbInstanceAndChangeType Current => new(_inner.Current.Key, _inner.Current.Value);

        object IEnumerator.Current => Current;

        public bool MoveNext() => _inner.MoveNext();

        readonly void IEnumerator.Reset() => throw new NotSupportedException();

        public void Dispose() => _inner.Dispose();
    }
}
