namespace Kelvaro2.Game;

/// <summary>A button that steps through the choices of a filter, and from the last one back to none.</summary>
public sealed class CycleFilter<T>
    where T : struct
{
    private readonly Action<T?> _changed;

    /// <param name="button">The filter's button.</param>
    /// <param name="states">The choices, beginning with none.</param>
    /// <param name="changed">Shows the new choice and applies it.</param>
    public CycleFilter(Node button, List<T?> states, Action<T?> changed)
    {
        _changed = changed;
        button.OnTap(() => Choose(UIHelper.NextFilterState(states, State)));
    }

    public T? State { get; private set; }

    public bool Passes(T value) => State is not { } chosen || chosen.Equals(value);

    public void Clear() => Choose(null);

    private void Choose(T? state)
    {
        State = state;
        _changed(state);
    }
}
