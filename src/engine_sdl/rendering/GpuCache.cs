namespace Kelvaro2.Engine.Sdl;

/// <summary>The graphics card's copies of engine objects. A copy is made on first use and freed when it has long gone unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<TSource> _used = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TSource source]
    {
        get
        {
            _used.Add(source);
            if (!_copies.TryGetValue(source, out var copy))
            {
                _copies[source] = copy = make(source);
            }

            return copy;
        }
    }

    public void Dispose()
    {
        _used.Clear();
        Sweep();
    }

    /// <summary>Frees the copies that have not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, copy) in _copies)
        {
            if (!_used.Contains(source))
            {
                copy.Dispose();
                _copies.Remove(source);
            }
        }

        _used.Clear();
    }
}
