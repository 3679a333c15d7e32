namespace Kelvaro2.Common;

/// <summary>Calls hooks and handlers whose failure must not stop the caller.</summary>
internal static class Guarded
{
    /// <summary>Runs an action and logs what it throws. The state spares the caller a closure.</summary>
    public static void Run<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Logger.Error(error);
        }
    }
}
