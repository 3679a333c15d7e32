namespace Kelvaro2.Common;

/// <summary>An unbounded pool for one thread at a time. The instance returned last is handed out first.</summary>
public sealed class ObjectPool<T>(Func<T> factory) : IObjectPool<T>
{
    private readonly Stack<T> _pool = new();

    public T Get() => _pool.TryPop(out var instance) ? instance : factory();

    public void Return(T instance) => _pool.Push(instance);
}
