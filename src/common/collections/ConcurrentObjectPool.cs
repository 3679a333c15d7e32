/*
 * Lends out spare instances from a stack and calls the factory only when that is empty. The
 * stack's monitor guards pushes and pops alone. A second lock, shared by both callbacks, is taken
 * for those the flags name, so a slow callback does not hold up a pop.
 */
namespace Kelvaro2.Common;

/// <summary>An unbounded, thread-safe pool that can clean each instance as it comes back.</summary>
public sealed class ConcurrentObjectPool<T>(
    Func<T> factoryMethod, Action<T>? cleanupMethod = null, ConcurrentObjectPoolLocks lockKind = ConcurrentObjectPoolLocks.None)
    : IObjectPool<T>
{
    private readonly Func<T> _creator = factoryMethod ?? throw new ArgumentNullException(nameof(factoryMethod));
    private readonly Stack<T> _stack = new();
    private readonly Lock _lock = new();

    public T Get()
    {
        lock (_stack)
        {
            if (_stack.TryPop(out var instance))
            {
                return instance;
            }
        }

        if (!lockKind.HasFlag(ConcurrentObjectPoolLocks.FactoryMethod))
        {
            return _creator();
        }

        lock (_lock)
        {
            return _creator();
        }
    }

    public void Return(T instance)
    {
        if (lockKind.HasFlag(ConcurrentObjectPoolLocks.CleanupMethod))
        {
            lock (_lock)
            {
                cleanupMethod?.Invoke(instance);
            }
        }
        else
        {
            cleanupMethod?.Invoke(instance);
        }

        // Pushing comes after cleanup so that no other thread can pop a half-cleaned instance; if
        // cleanup throws, the instance stays out of the pool.
        lock (_stack)
        {
            _stack.Push(instance);
        }
    }
}
