/*
 * Checks how NetworkModel sets the send quota and the wait before a resend, using only a fake
 * clock and reported package ids. Each period reports a hundred packages as sent, confirms some of
 * them, moves the clock by 100 ms and asks for the next quota. The argument of AcquireQuota is
 * what is left of the current one, negative when overdrawn.
 */
using Microsoft.Extensions.Time.Testing;

namespace Kelvaro2.Net.Tests;

public class NetworkModelTests
{
    private readonly FakeTimeProvider _clock = new();
    private readonly NetworkModel _model;
    private long _lastId;

    public NetworkModelTests() => _model = new NetworkModel(new ChannelSettings { Clock = _clock }, () => TimeSpan.FromMilliseconds(27));

    [Fact]
    public void The_quota_grows_only_while_it_is_overdrawn_and_everything_arrives()
    {
        Assert.Equal(512, _model.AcquireQuota(-1));
        // No time has passed since the first call, so no new period starts and the remainder comes
        // back unchanged.
        Assert.Equal(-7, _model.AcquireQuota(-7));

        // The quota is multiplied by 3, 3, 2 and then 1.2 (9216 * 1.2 = 11059.2, cut to 11059). A
        // remainder of 0 means it was not overdrawn, so it stays at 4608.
        Assert.Equal([1536, 4608, 4608, 9216, 11059], new[] { -1, -1, 0, -1, -1 }.Select(remaining => Period(100, remaining)));
    }

    [Theory]
    [InlineData(99, 4608)]
    [InlineData(90, 1536)]
    [InlineData(70, 1228)]
    [InlineData(69, 768)]
    public void The_quota_follows_the_share_that_was_confirmed_in_time(int percent, int expected)
    {
        _model.AcquireQuota(0);
        Period(100, -1);
        // The five seconds separate the fully confirmed packages from the measured ones. From
        // 1536, a share of 99 triples the quota, 90 keeps it, 70 takes 0.8 of it and 69 halves it.
        Advance(5000);
        _model.AcquireQuota(0);

        Assert.Equal(expected, Period(percent, -1));
    }

    [Fact]
    public void The_resend_wait_follows_the_latency_but_a_confirmation_after_the_resend_does_not_count()
    {
        Assert.Equal(750, _model.DeliveryConfirmationWaitInterval.TotalMilliseconds);

        _model.ReportSent(new FullPackageId(1, 0));
        Advance(800);
        _model.ReportSent(new FullPackageId(1, 1));
        _model.ReportAsDelivered(new FullPackageId(1, 0));
        // 975 is 1.3 * 750. Had the 800 ms of the late confirmation counted as latency, the wait
        // would be 1040. The resend's own 200 ms do count and give 260.
        Assert.Equal(975, _model.DeliveryConfirmationWaitInterval.TotalMilliseconds);

        Advance(200);
        _model.ReportAsDelivered(new FullPackageId(1, 1));
        Assert.Equal(260, _model.DeliveryConfirmationWaitInterval.TotalMilliseconds);
    }

    /// <summary>Sends 100 packages, has some confirmed at once, and asks for the next period's quota.</summary>
    private int Period(int confirmed, int remainingQuota)
    {
        for (var i = 0; i < 100; i++)
        {
            var id = new FullPackageId(++_lastId, 0);
            _model.ReportSent(id);
            if (i < confirmed)
            {
                _model.ReportAsDelivered(id);
            }
        }

        Advance(100);
        return _model.AcquireQuota(remainingQuota);
    }

    private void Advance(int milliseconds) => _clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
}
