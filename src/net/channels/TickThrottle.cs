namespace Kelvaro2.Net;

/// <summary>
/// Decides which ticks become a pass of the socket. Waking a pool thread a thousand times a second is most of what an idle channel
/// would cost, and its time-out and keep-alive are counted in seconds. New work asks for a pass by itself.
/// </summary>
public sealed class TickThrottle
{
    private const int TicksPerIdlePass = 500;

    private volatile bool _isIdle;
    private int _ticks;

    /// <summary>Set at the end of each pass.</summary>
    public bool IsIdle
    {
        get => _isIdle;
        set => _isIdle = value;
    }

    /// <summary>Asked by the ticker, once for each tick.</summary>
    public bool IsPassDue()
    {
        _ticks = (_ticks + 1) % TicksPerIdlePass;
        return !IsIdle || _ticks == 0;
    }
}
