using System.Collections.Concurrent;

namespace Kelvaro2.Net;

/// <summary>The heartbeat of all channels: one thread that ticks every registered object about once a millisecond.</summary>
public static class PeriodicWorker
{
    private static readonly BlockingCollection<IPeriodicTickable> _pendingToRegister = [];
    private static readonly List<Entry> _tickObjects = [];

    static PeriodicWorker() => new Thread(Worker) { IsBackground = true, Name = "Channel ticker" }.Start();

    public static void Register(IPeriodicTickable tickObject) => _pendingToRegister.Add(tickObject);

    private static void Worker()
    {
        while (true)
        {
            MoveNewObjects();
            DoTick();
            Thread.Sleep(1);
        }
    }

    /// <summary>With nothing to tick, the thread sleeps here until something is registered.</summary>
    private static void MoveNewObjects()
    {
        while (_pendingToRegister.TryTake(out var tickObject, _tickObjects.Count == 0 ? Timeout.Infinite : 0))
        {
            _tickObjects.Add(new Entry(tickObject));
        }
    }

    private static void DoTick() => _tickObjects.RemoveAll(static entry => !entry.Tick());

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
