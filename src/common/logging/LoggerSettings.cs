namespace Kelvaro2.Common;

/// <summary>The listeners of <see cref="Logger"/>. They stay for the life of the process.</summary>
public static class LoggerSettings
{
    private static readonly SemaphoreSlim _lock = new(1, 1);
    private static readonly List<ILoggerListener> _listeners = [];

    /// <summary>Waits for a delivery under way, so a listener must not call this.</summary>
    public static void AddListener(ILoggerListener listener)
    {
        _lock.Wait();
        try
        {
            _listeners.Add(listener);
        }
        finally
        {
            _lock.Release();
        }
    }

    internal static async Task AddLogEntry(ILogEntry entry)
    {
        using var scope = await SemaphoreSlimW.WrapAndWaitAsync(_lock).ConfigureAwait(false);
        foreach (var listener in _listeners)
        {
            try
            {
                await listener.WriteAsync(entry).ConfigureAwait(false);
            }
            catch (Exception)
            {
                // Logging a listener's failure would feed the same listener again, without end.
            }
        }
    }
}
