namespace Kelvaro2.Engine;

/// <summary>A time source that moves only when told to. Timers made from it still run in real time.</summary>
public sealed class SteppedTime(DateTimeOffset start) : TimeProvider
{
    private long _ticks;

    public SteppedTime()
        : this(System.GetUtcNow())
    {
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
