namespace Kelvaro2.Game;

/// <summary>A button that steps through the choices of a filter, and from the last one back to none.</summary>
public sealed class CycleFilter<T>
    where T : struct
{
    /// <param name="button">The filter's button.</param>
    /// <param name="states">The choices, beginning with none.</param>
    /// <param name="changed">Shows the new choice and applies it.</param>
    public CycleFilter(Node button, List<T?> states, Action<T?> changed) => button.OnTap(() =>
    {
        State = UIHelper.NextFilterState(states, State);
        changed(State);
    });

    public T? State { get; private set; }

    public bool Passes(T value) => State is not { } chosen || chosen.Equals(value);
}
