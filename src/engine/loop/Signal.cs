namespace Kelvaro2.Engine;

/// <summary>An event that its users may also clear and raise. A failing listener is logged, and the others still run.</summary>
public sealed class Signal
{
    private Action? _listeners;

    public bool HasListeners => _listeners is not null;

    public void Add(Action listener) => _listeners += listener;

    /// <summary>Adds a listener that is started and not awaited.</summary>
    public void Add(Func<Task> listener) => _listeners += () => listener().Forget();

    public void Remove(Action listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    /// <summary>Makes this the only listener.</summary>
    public void Set(Action listener) => _listeners = listener;

    /// <inheritdoc cref="Set(Action)"/>
    public void Set(Func<Task> listener) => _listeners = () => listener().Forget();

    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
        {
            EngineLog.Guard(listener);
        }
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? _listeners;

    public void Add(Action<T> listener) => _listeners += listener;

    /// <summary>Adds a listener that is started and not awaited.</summary>
    public void Add(Func<T, Task> listener) => _listeners += value => listener(value).Forget();

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    /// <summary>Makes this the only listener.</summary>
    public void Set(Action<T> listener) => _listeners = listener;

    public void Raise(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
        {
            EngineLog.Guard(value, listener);
        }
    }
}
