namespace Kelvaro2.Common;

/// <summary>A thread-safe queue of emptied collections; the one given back longest ago is handed out first.</summary>
internal sealed class IdleCollections<TCollection>(Action<TCollection> clear)
    where TCollection : new()
{
    private readonly Queue<TCollection> _idle = new();

    public TCollection Take()
    {
        lock (_idle)
        {
            if (_idle.TryDequeue(out var collection))
            {
                return collection;
            }
        }

        return new TCollection();
    }

    public void GiveBack(TCollection collection)
    {
        clear(collection);
        lock (_idle)
        {
            _idle.Enqueue(collection);
        }
    }
}
