using System.Collections.Concurrent;

namespace Kelvaro2.Engine;

/// <summary>Brings continuations back to the main thread. What is posted after the engine has stopped never runs.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _ready = new();

    public override void Post(SendOrPostCallback d, object? state) => _ready.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Post to the main thread and await the result instead of blocking on it.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what is ready now; what that posts in turn waits a frame, so a yielding loop cannot stall the engine.</summary>
    public void RunReady()
    {
        for (var left = _ready.Count; left > 0 && _ready.TryDequeue(out var work); left--)
        {
            EngineLog.Guard(work, static item => item.Callback(item.State));
        }
    }
}
