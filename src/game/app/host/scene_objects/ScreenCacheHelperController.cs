/*
 * Keeps one scene's values in a dictionary, with a single lock around reads, writes and removals.
 * The static reference spares callers the lookup of the component until that component is
 * destroyed.
 */
namespace Kelvaro2.Game;

/// <summary>Holds one scene's <see cref="ScreenCacheHelper"/> values.</summary>
internal sealed class ScreenCacheHelperController : Component
{
    private static ScreenCacheHelperController? _instance;

    private readonly Dictionary<string, object?> _cache = [];

    public static ScreenCacheHelperController Instance =>
        _instance.Exists() ? _instance : _instance = SpecialGameObjectController.Instance.GetOrAdd<ScreenCacheHelperController>();

    public T? Get<T>(string key, Func<T>? create)
    {
        lock (_cache)
        {
            // A stored null counts as found, so create is not called for it again.
            if (_cache.TryGetValue(key, out var value))
            {
                return (T?)value;
            }

            // Runs create inside the lock, so threads that ask for a missing key at once share one
            // value. It must not wait for another thread that needs this cache.
            return create is null ? default : (T?)(_cache[key] = create());
        }
    }

    public void Set(string key, object? value)
    {
        lock (_cache)
        {
            _cache[key] = value;
        }
    }

    public void Remove(string key)
    {
        lock (_cache)
        {
            _cache.Remove(key);
        }
    }
}
