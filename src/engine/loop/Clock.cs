namespace Kelvaro2.Engine;

/// <summary>The game's only source of time. It follows the host's time provider, which tests can hurry.</summary>
public static class Clock
{
    /// <summary>A stall longer than this, in seconds, slows animations down instead of making them jump.</summary>
    private const float LongestFrame = 0.25f;

    private static readonly PriorityQueue<TaskCompletionSource, (TimeSpan Due, long Order)> Delays = new();
    private static long _startedAt;
    private static long _delaysMade;
    private static TimeSpan _lastFrameAt;
    private static double _time;

    public static TimeProvider Source { get; private set; } = TimeProvider.System;

    /// <summary>Seconds of game time at the start of this frame.</summary>
    public static float Time => (float)_time;

    /// <summary>Seconds of game time since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary><see cref="Delta"/> without <see cref="Speed"/>.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>How fast game time runs. Delays and the UTC clock ignore it.</summary>
    public static float Speed { get; set; } = 1;

    public static int Frame { get; private set; }

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>The time since the engine started, read now rather than at the start of the frame.</summary>
    public static TimeSpan Elapsed => Source.GetElapsedTime(_startedAt);

    public static Task Delay(int milliseconds, CancellationToken cancellation = default) =>
        Delay(TimeSpan.FromMilliseconds(milliseconds), cancellation);

    /// <summary>Completes in the first later frame by which the time has passed; never, if the engine stops first.</summary>
    public static Task Delay(TimeSpan time, CancellationToken cancellation = default)
    {
        var completion = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (Delays)
        {
            Delays.Enqueue(completion, (Elapsed + time, _delaysMade++));
        }

        return completion.Task.WaitAsync(cancellation);
    }

    public static Task NextFrame() => Delay(TimeSpan.Zero);

    internal static void Reset(TimeProvider source)
    {
        Source = source;
        _startedAt = source.GetTimestamp();
        _lastFrameAt = TimeSpan.Zero;
        _time = Delta = RealDelta = Frame = 0;
        Speed = 1;
        lock (Delays)
        {
            Delays.Clear();
        }
    }

    internal static void BeginFrame()
    {
        var now = Elapsed;
        RealDelta = Math.Min((float)(now - _lastFrameAt).TotalSeconds, LongestFrame);
        Delta = RealDelta * Speed;
        _lastFrameAt = now;
        _time += Delta;
        Frame++;
        lock (Delays)
        {
            while (Delays.TryPeek(out _, out var next) && next.Due <= now)
            {
                Delays.Dequeue().SetResult();
            }
        }
    }
}
