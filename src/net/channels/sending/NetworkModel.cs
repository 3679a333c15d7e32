namespace Kelvaro2.Net;

/// <summary>
/// Watches what is sent and confirmed, and derives the two numbers that pace a channel: how many bytes may leave in each 100 ms, and
/// how long a package waits for its confirmation. Used on the socket's pass only.
/// </summary>
/// <param name="peerAggregationPeriod">How long the peer may hold its confirmations back.</param>
internal sealed class NetworkModel(ChannelSettings settings, Func<TimeSpan> peerAggregationPeriod)
{
    public static readonly TimeSpan MaxConfirmationAggregationPeriond = TimeSpan.FromSeconds(1);

    private const long MinQuotaPerSecond = 5120;
    private const int GrantsPerSecond = 10;

    private static readonly TimeSpan _quotaGrantInterval = TimeSpan.FromSeconds(1) / GrantsPerSecond;
    private static readonly TimeSpan _maxExpiryInterval = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan _defaultLatency = TimeSpan.FromMilliseconds(750);

    private readonly Dictionary<FullPackageId, DateTime> _networkPackagesDic = [];
    private readonly Queue<NetworkPackageShortInfo> _networkPackagesQueue = new();
    private readonly Queue<StatPackageInfo> _statPackages = new();
    private long _statDeliveredCount;
    private long _statTotalLatencyTicks;
    private long _quotaPerSecond;
    private DateTime _nextQuatoReturnAt;

    public TimeSpan DeliveryConfirmationWaitInterval { get; private set; } = _defaultLatency;

    /// <summary>Nothing is on record any more that could change the quota.</summary>
    public bool IsIdle => _networkPackagesQueue.Count == 0 && _statPackages.Count == 0;

    public void ReportSent(FullPackageId packageId)
    {
        // From the 255th on, attempts cannot be told apart.
        if (packageId.SendAttempt == byte.MaxValue)
        {
            return;
        }

        var now = settings.DateTimeNowUtc;
        _networkPackagesDic[packageId] = now;
        _networkPackagesQueue.Enqueue(new NetworkPackageShortInfo(packageId, now));
        DequeueOldOrDelivered(now);
    }

    public void ReportAsDelivered(FullPackageId packageId)
    {
        if (!_networkPackagesDic.Remove(packageId, out var sentAt))
        {
            return;
        }

        // A confirmation that comes after the package was sent again came too late to count.
        var delivered = !_networkPackagesDic.ContainsKey(packageId with { SendAttempt = (byte)(packageId.SendAttempt + 1) });
        var now = settings.DateTimeNowUtc;
        var entry = new StatPackageInfo(now, (now - sentAt).Ticks, delivered);
        _statPackages.Enqueue(entry);
        if (delivered)
        {
            _statDeliveredCount++;
            _statTotalLatencyTicks += entry.LatencyTicks;
        }

        UpdateLatencyTicks();
    }

    /// <summary>The quota from now on. A new period neither carries a rest over nor remembers an overdraft.</summary>
    public int AcquireQuota(int remainingQuota)
    {
        var now = settings.DateTimeNowUtc;
        if (now < _nextQuatoReturnAt)
        {
            return remainingQuota;
        }

        DequeueOldOrDelivered(now);
        _nextQuatoReturnAt = now + _quotaGrantInterval;
        _quotaPerSecond = Math.Max(MinQuotaPerSecond, (long)(_quotaPerSecond * GetQuotaFactor(wantedMore: remainingQuota < 0)));
        return (int)Math.Min(int.MaxValue, _quotaPerSecond / GrantsPerSecond);
    }

    private static DateTime Before(DateTime now, TimeSpan interval) =>
        now - (interval < _maxExpiryInterval ? interval : _maxExpiryInterval);

    private double GetQuotaFactor(bool wantedMore) => ((double)_statDeliveredCount / _statPackages.Count) switch
    {
        _ when _statPackages.Count == 0 => 1,
        >= 0.99 when wantedMore => _quotaPerSecond switch
        {
            < 20_000 => 3,
            < 50_000 => 2,
            _ => 1.2,
        },
        >= 0.9 => 1,
        >= 0.7 => 0.8,
        _ => 0.5,
    };

    private void UpdateLatencyTicks()
    {
        var average = _statDeliveredCount == 0 ? _defaultLatency.Ticks : _statTotalLatencyTicks / _statDeliveredCount;
        DeliveryConfirmationWaitInterval = TimeSpan.FromTicks(Math.Max(peerAggregationPeriod().Ticks, average) * 13 / 10);
    }

    private void DequeueOldOrDelivered(DateTime now)
    {
        CountLosses(now, Before(now, 2 * DeliveryConfirmationWaitInterval));
        ForgetStatistics(Before(now, 4 * DeliveryConfirmationWaitInterval));
    }

    private void CountLosses(DateTime now, DateTime lossLimit)
    {
        while (_networkPackagesQueue.TryPeek(out var oldest)
            && (oldest.CreatedAt <= lossLimit || !_networkPackagesDic.ContainsKey(oldest.PackageId)))
        {
            _networkPackagesQueue.Dequeue();
            if (_networkPackagesDic.Remove(oldest.PackageId))
            {
                _statPackages.Enqueue(new StatPackageInfo(now, LatencyTicks: 0, Delivered: false));
            }
        }
    }

    private void ForgetStatistics(DateTime limit)
    {
        var deliveredBefore = _statDeliveredCount;
        while (_statPackages.TryPeek(out var oldest) && oldest.CreatedAt < limit)
        {
            _statPackages.Dequeue();
            if (oldest.Delivered)
            {
                _statDeliveredCount--;
                _statTotalLatencyTicks -= oldest.LatencyTicks;
            }
        }

        if (_statDeliveredCount != deliveredBefore)
        {
            UpdateLatencyTicks();
        }
    }

    private readonly record struct NetworkPackageShortInfo(FullPackageId PackageId, DateTime CreatedAt);

    private readonly record struct StatPackageInfo(DateTime CreatedAt, long LatencyTicks, bool Delivered);
}
