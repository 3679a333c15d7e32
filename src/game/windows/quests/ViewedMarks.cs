namespace Kelvaro2.Game;

/// <summary>
/// Tells the server which challenges a window has shown. Each answer redraws the window while the other requests are still on their
/// way, so those are remembered and not sent again.
/// </summary>
public sealed class ViewedMarks
{
    private readonly HashSet<UserChallengeCO> _underWay = [];

    public void Mark(UserChallengeCO challenge)
    {
        if (!challenge.WasViewed && _underWay.Add(challenge))
        {
            SendAsync(challenge).LogFailure();
        }
    }

    private async Task SendAsync(UserChallengeCO challenge)
    {
        try
        {
            await challenge.MarkViewedAsync();
        }
        finally
        {
            _underWay.Remove(challenge);
        }
    }
}
