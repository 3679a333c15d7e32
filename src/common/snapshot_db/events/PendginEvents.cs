/*
 * Collects notifications through Add until they are read in delivery order and then emptied by
 * Clear. View and field events sit both in a dictionary, which finds repeats and opposites, and in
 * a tree, which keeps their order of arrival; the two must hold the same events.
 * RecalSpecialEvents derives the cumulative changes from what is left, so it has to follow the
 * last Add and precede delivery.
 */
namespace Kelvaro2.Common;

/// <summary>The notifications of the delta being applied. Repeats are folded, and opposite changes of a view cancel out.</summary>
internal sealed class PendginEvents
{
    private readonly Dictionary<SdbEventData, long> _dicEvents = [];
    private readonly RBTree<long, SdbEventData> _treeEvents = new();
    /// <summary>
    /// Only the order of the ids matters, so Clear leaves the counter running.
    /// </summary>
    private long _idCounter;

    public HashSet<SdbEventData> SpecialEvents { get; } = [];

    public List<SdbEventData> CompletionEvents { get; } = [];

    public List<SdbEventData> WaitEvents { get; } = [];

    public void Add(SdbEventData eventData)
    {
        switch (eventData.Type)
        {
            case SdbEventDataTypes.ViewAdd:
                AddUnlessItCancels(eventData, SdbEventDataTypes.ViewRemove);
                break;
            case SdbEventDataTypes.ViewRemove:
                AddUnlessItCancels(eventData, SdbEventDataTypes.ViewAdd);
                break;
            case SdbEventDataTypes.FieldUpdated:
                AddCore(eventData);
                break;
            case SdbEventDataTypes.TaskCompletionSource:
                WaitEvents.Add(eventData);
                break;
            case SdbEventDataTypes.DeserializationCompleted:
                CompletionEvents.Add(eventData);
                break;
            default:
                throw new NotSupportedException();
        }
    }

    /// <summary>Makes one cumulative change for each view that still gains or loses a row.</summary>
    public void RecalSpecialEvents()
    {
        SpecialEvents.Clear();
        foreach (var eventData in _dicEvents.Keys)
        {
            // Field events carry a row here and are skipped; the set folds several events of one
            // view into one.
            if (eventData.ObjectA is ISdbViewInternal view)
            {
                SpecialEvents.Add(SdbEventData.CreateViewCumulative(view));
            }
        }
    }

    /// <summary>Everything pending, in the order in which listeners hear of it.</summary>
    public IEnumerable<SdbEventData> InDeliveryOrder() =>
        _treeEvents.Select(entry => entry.Value).Concat(SpecialEvents).Concat(CompletionEvents).Concat(WaitEvents);

    public void Clear()
    {
        _dicEvents.Clear();
        _treeEvents.Clear();
        SpecialEvents.Clear();
        CompletionEvents.Clear();
        WaitEvents.Clear();
    }

    private void AddUnlessItCancels(SdbEventData eventData, SdbEventDataTypes opposite)
    {
        // If a row's ViewAdd is pending, its ViewRemove deletes that and is not stored either, so
        // the view hears of neither. A further ViewAdd is stored under a new id.
        if (!RemoveCore(eventData with { Type = opposite }))
        {
            AddCore(eventData);
        }
    }

    private void AddCore(SdbEventData eventData)
    {
        // A repeat keeps the place of its first occurrence: a field event stored under id 0 stays
        // there when it comes again, and no id is used up.
        if (_dicEvents.TryAdd(eventData, _idCounter))
        {
            _treeEvents.Add(_idCounter++, eventData);
        }
    }

    private bool RemoveCore(SdbEventData eventData) => _dicEvents.Remove(eventData, out var id) && _treeEvents.Remove(id);
}
