using System.Collections.Immutable;

namespace Kelvaro2.Common;

/// <summary>
/// The listeners of <see cref="Logger"/>, kept for the whole run: one that is done ignores what it is given. Adding one never waits for
/// a delivery, which may be waiting for the caller.
/// </summary>
public static class LoggerSettings
{
    private static ImmutableList<ILoggerListener> _listeners = [];

    public static void AddListener(ILoggerListener listener) => ImmutableInterlocked.Update(ref _listeners, all => all.Add(listener));

    internal static async Task AddLogEntry(ILogEntry entry)
    {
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
