namespace Kelvaro2.Game;

/// <summary>
/// Tells the server which rows a window has shown. Each answer redraws the window while the other requests are still on their way,
/// so those are remembered and not sent again.
/// </summary>
public sealed class ViewedMarks
{
    private readonly HashSet<object> _underWay = [];

    public void Mark(UserChallengeCO challenge) => Mark(challenge, challenge.WasViewed, challenge.MarkViewedAsync);

    public void Mark(UserMailItemCO mail) => Mark(mail, mail.WasViewed, mail.MarkViewedAsync);

    public void Mark(UserMarketCO market) => Mark(market, market.WasViewed, market.MarkViewedAsync);


    private void Mark(object row, bool wasViewed, Func<Task> send)
    {
        if (!wasViewed && _underWay.Add(row))
        {
            SendAsync(row, send).LogFailure();
        }
    }

    private async Task SendAsync(object row, Func<Task> send)
    {
        try
        {
            await send();
        }
        finally
        {
            _underWay.Remove(row);
        }
    }
}
