namespace Kelvaro2.Game;

/// <summary>Runs code on the main thread: at once if the caller is on it, otherwise in its turn, one action a frame.</summary>
public static class ThreadHelper
{
    public static bool IsInitialized => ThreadController.IsInitialized;

    /// <summary>Whether the caller has to dispatch: true <b>off</b> the main thread.</summary>
    public static bool CheckAccess() => ThreadController.Instance.CheckAccess();

    /// <summary>Returns when the action has run.</summary>
    public static void Invoke(Action action) => ThreadController.Instance.Invoke(action);

    /// <inheritdoc cref="Invoke(Action)"/>
    public static T Invoke<T>(Func<T> function)
    {
        T result = default!;
        Invoke(() => { result = function(); });
        return result;
    }

    public static Task InvokeAsync(Action action) => ThreadController.Instance.InvokeAsync(action);

    public static async Task<T> InvokeAsync<T>(Func<T> function)
    {
        T result = default!;
        await InvokeAsync(() => { result = function(); });
        return result;
    }
}
