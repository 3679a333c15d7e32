using System.Collections.Concurrent;

namespace Kelvaro2.Net;

/// <summary>The heartbeat of all channels: one thread that ticks every registered object about once a millisecond.</summary>
public static class PeriodicWorker
{
    private static readonly BlockingCollection<IPeriodicTickable> _pendingToRegister = [];

    static PeriodicWorker() => new Thread(Worker) { IsBackground = true, Name = "Channel ticker" }.Start();

    public static void Register(IPeriodicTickable tickObject) => _pendingToRegister.Add(tickObject);

    private static void Worker()
    {
        var entries = new List<Entry>();
        while (true)
        {
            // With nothing to tick, the thread sleeps until something is registered.
            while (_pendingToRegister.TryTake(out var tickObject, entries.Count == 0 ? Timeout.Infinite : 0))
            {
                entries.Add(new Entry(tickObject));
            }

            entries.RemoveAll(static entry => !entry.Tick());
            Thread.Sleep(1);
        }
    }

    private sealed class Entry(IPeriodicTickable tickObject)
    {
        private bool _errorLogged;

        public bool Tick()
        {
            try
            {
                return tickObject.Tick();
            }
            catch (Exception exception)
            {
                // Once is enough for something that may fail a thousand times a second.
                if (!_errorLogged)
                {
                    _errorLogged = true;
                    Logger.Error(exception);
                }

                return true;
            }
        }
    }
}
