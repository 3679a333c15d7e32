namespace Kelvaro2.Net;

/// <summary>What a channel needs to know that is not agreed with the peer. It becomes read-only when a channel takes it.</summary>
public sealed class ChannelSettings
{
    private const long MinBufferSize = 10240;

    private static readonly TimeSpan MinInterval = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();
    private bool _readonly;

    // The system clock's last reading, in ticks, and the millisecond tick at which it was taken. Not locked: two threads may
    // both refresh it, and each gets a current value.
    private long _cachedDateTimeUtcNow;
    private long _cadhedDateTimeEnvironmentTicksMarker = long.MaxValue;

    public ISocketFactory SocketFactory
    {
        get;
        set => Set(ref field, value ?? throw new ArgumentNullException());
    } = Net.SocketFactory.Default;

    /// <summary>The clock of all the channel's timing.</summary>
    public TimeProvider Clock
    {
        get;
        set => Set(ref field, value);
    } = TimeProvider.System;

    public bool RioAllowed
    {
        get;
        set => Set(ref field, value);
    }

    public TimeSpan ConnectTimeOut
    {
        get;
        set => Set(ref field, value);
    }

    public int LanguageId
    {
        get;
        set => Set(ref field, value, Language.GetById(value) is null ? "Language unknown." : null);
    } = Language.English.Id;

    /// <summary>How many bytes of unfinished and unprocessed messages may be held before the channel closes.</summary>
    public long MaxReceiveBufferSize
    {
        get;
        set => Set(ref field, value, value < MinBufferSize ? "Minimum value for MaxReceiveBufferSize is 10KB." : null);
    }

    /// <summary>How many bytes of unsent and unconfirmed data may be held before the channel closes.</summary>
    public long MaxSenderBufferSize
    {
        get;
        set => Set(ref field, value, value < MinBufferSize ? "Minimum value for MaxSenderBufferSize is 10KB." : null);
    }

    public TimeSpan KeepAliveInterval
    {
        get;
        set => Set(ref field, value, value < MinInterval ? "Minimum keep alive interval is 1 seconds" : null);
    }

    /// <summary>How long the peer may be silent before the channel closes.</summary>
    public TimeSpan TimeoutInterval
    {
        get;
        set => Set(ref field, value, value < MinInterval ? "Minimum timeout interval is 1 second." : null);
    }

    public EcnryptionModes EncryptionMode
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Whether disposing a client channel waits until it has closed. Never: the socket finishes closing on its own.</summary>
    public bool OnDisposeWaitForCompletion { get; }

    /// <summary>The channels' clock. The system clock is asked at most once a millisecond; another clock every time.</summary>
    public DateTime DateTimeNowUtc
    {
        get
        {
            if (Clock != TimeProvider.System)
            {
                return Clock.GetUtcNow().UtcDateTime;
            }

            var tick = Environment.TickCount64;
            if (Volatile.Read(ref _cadhedDateTimeEnvironmentTicksMarker) == tick)
            {
                return new DateTime(Volatile.Read(ref _cachedDateTimeUtcNow), DateTimeKind.Utc);
            }

            var now = DateTime.UtcNow;
            Volatile.Write(ref _cachedDateTimeUtcNow, now.Ticks);
            Volatile.Write(ref _cadhedDateTimeEnvironmentTicksMarker, tick);
            return now;
        }
    }

    public static ChannelSettings CreateClient() => new()
    {
        ConnectTimeOut = TimeSpan.FromSeconds(30),
        MaxReceiveBufferSize = 1048576,
        MaxSenderBufferSize = 1048576,
        KeepAliveInterval = TimeSpan.FromSeconds(15),
        TimeoutInterval = TimeSpan.FromSeconds(60),
    };

    public void MakeReadonly()
    {
        lock (_lock)
        {
            _readonly = true;
        }
    }

    private void Set<T>(ref T setting, T value, string? fault = null)
    {
        if (fault is not null)
        {
            throw new ArgumentException(fault);
        }

        lock (_lock)
        {
            EnsureWritable();
            setting = value;
        }
    }

    private void EnsureWritable()
    {
        if (_readonly)
        {
            throw new InvalidOperationException("Instance is readonly.");
        }
    }
}
