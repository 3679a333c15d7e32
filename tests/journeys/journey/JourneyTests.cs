/*
 * Checks that an error logged after a journey's last step makes its disposal throw, and that the
 * journey started next, even after a restart, is not blamed for it.
 */
namespace Kelvaro2.Journeys;

public sealed class JourneyTests
{
    [Fact]
    public async Task An_error_logged_at_the_last_moment_still_fails_a_journey_but_not_the_next()
    {
        var game = await Journey.Start();
        Logger.Error("Too late to be seen?");
        var failure = await Assert.ThrowsAsync<JourneyException>(async () => await game.DisposeAsync());
        Assert.Contains("Too late to be seen?", failure.Message);

        await using var next = await Journey.Start();
        await next.Restart();
        await next.Pass(TimeSpan.FromSeconds(1));
    }
}
