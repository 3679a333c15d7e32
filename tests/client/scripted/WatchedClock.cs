/*
 * Hands out the fake provider's timers in a wrapper that notes its disposal, so that a test can
 * count the timers still held.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Kelvaro2.Client.Tests;

/// <summary>A clock that stands still and knows how many waits are pending on it.</summary>
internal sealed class WatchedClock : FakeTimeProvider
{
    private readonly ConcurrentBag<WatchedTimer> _timers = [];

    /// <summary>
    /// A one-shot timer that has fired still counts until its owner disposes it, as firing leaves
    /// the flag alone.
    /// </summary>
    public int PendingTimers => _timers.Count(timer => !timer.IsDisposed);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new WatchedTimer(base.CreateTimer(callback, state, dueTime, period));
        _timers.Add(timer);
        return timer;
    }

    private sealed class WatchedTimer(ITimer inner) : ITimer
    {
        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period) => inner.Change(dueTime, period);

        public void Dispose()
        {
            IsDisposed = true;
            inner.Dispose();
        }

        public ValueTask DisposeAsync()
        {
            // Goes through Dispose, so an asynchronous disposal sets the flag too.
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
