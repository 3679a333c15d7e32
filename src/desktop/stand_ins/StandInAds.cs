/*
 * Runs a timed panel through StandInDialog and turns its outcome into an ad result. ShowAsync
 * clears IsReady for as long as the panel and the report to the server take, and sets it again
 * however they end.
 */
namespace Kelvaro2.Desktop;

/// <summary>Shows a short panel in place of an ad, and tells the local server when it has been sat through.</summary>
internal sealed class StandInAds : IRewardedAds
{
    private const float Seconds = 4;

    public bool IsReady { get; private set; }

    public void Initialize(string gameId) => IsReady = true;

    public async Task<AdShowResults> ShowAsync(string? playerId)
    {
        IsReady = false;
        try
        {
            if (!await StandInDialog.AskAsync(FetchPanel()))
            {
                return AdShowResults.Skipped;
            }

            // Without a player there is nobody to report for, yet the ad still counts as
            // completed.
            if (playerId is not null)
            {
                await ClientQMHelper.Current.GetRequiredService<INetworkService>().HttpPostAsync("Ads.Viewed", new JsonClass());
            }

            return AdShowResults.Completed;
        }
        catch (Exception error)
        {
            // A failed report also lands here, so the caller gets NotShown even though the panel
            // was watched.
            Logger.Error(error);
            return AdShowResults.NotShown;
        }
        finally
        {
            IsReady = true;
        }
    }

    private static Popup FetchPanel()
    {
        var panel = Popup.Fetch("StandInAd")!;
        // The bar fills evenly over the four seconds, half of it after two, and only the end of
        // the tween makes Ok interactable here.
        panel.ShowStarted.Add(() => Tween.Progress(panel.Node, Seconds, share => panel.Part<Image>("Progress/Fill").Fill = share)
            .Eased(Ease.Linear)
            .Completed.Add(() => panel.Part<Button>("Ok").Interactable = true));
        return panel;
    }
}
