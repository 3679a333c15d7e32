/*
 * Offers rewarded ads while the store supports them, the ad service is ready and the 24-hour limit
 * is not used up. The times of past showings are kept under one key as comma-separated UTC text,
 * and the limit is checked by counting the recent ones. Init has to come first: it supplies the
 * limit and the game id, and on a supported store IsRewardableReady throws without it.
 */
using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>Rewarded ads, limited to a number in any 24 hours.</summary>
public static class AdsHelper
{
    private const string ShownAtKey = "AdsShownAt";
    private const string TimeFormat = "dd.MM.yyyy HH:mm:ss";

    private static (int MaxAdsPerDay, string GameId)? _settings;
    private static bool _engineAdsInitialized;

    public static bool IsSupported => AppInfo.Store is not (null or AppStores.JioGames or AppStores.Udp);

    public static bool IsRewardableReady
    {
        get
        {
            EnsureEngineAdsInitialized();
            // With a limit of 5, five recent showings give 5 < 5, so no ad is offered until the
            // oldest is over a day old.
            return IsSupported && GetAdsShownAt().Count < _settings?.MaxAdsPerDay && Ads.IsReady;
        }
    }

    private static IRewardedAds Ads => PlatformServices.Current.Ads;

    public static void Init(int maxAdsPerDay, string gameId)
    {
        _settings = _settings is null ? (maxAdsPerDay, gameId) : throw new InvalidOperationException();
        EnsureEngineAdsInitialized();
    }

    /// <summary>Shows an ad. It counts towards the limit however it ends.</summary>
    public static async Task<AdShowResults> ShowRewardableAsync()
    {
        if (_settings is null)
        {
            throw new InvalidOperationException("Init method was not called.");
        }

        if (!IsRewardableReady)
        {
            return AdShowResults.NotShown;
        }

        var client = await ClientQMHelper.GetCurrentAsync();
        var outcome = Ads.ShowAsync(client?.Id.ToString(CultureInfo.InvariantCulture));
        // The time is stored as soon as ShowAsync has returned its task, so a showing whose task
        // later fails has been counted too.
        MarkAdShown();
        return await outcome;
    }

    [OnEngineStart]
    private static void Reset() => (_settings, _engineAdsInitialized) = (null, false);

    private static void EnsureEngineAdsInitialized()
    {
        if (IsSupported && !_engineAdsInitialized)
        {
            var gameId = _settings?.GameId ?? throw new ArgumentException("Init method of AdsHelper was not called.");
            // Set only once the game id is known, so a call that throws for lack of Init does not
            // block a later attempt.
            _engineAdsInitialized = true;
            Ads.Initialize(gameId);
        }
    }

    /// <summary>
    /// Pieces that do not parse become null and are removed by OfType. MarkAdShown writes this
    /// filtered list back, so expired times vanish from the stored text at the next showing.
    /// </summary>
    private static List<DateTime> GetAdsShownAt() =>
        [.. Preferences.Text(ShownAtKey).Split(',').Select(ParseTime).OfType<DateTime>().Where(time => time >= Clock.UtcNow.AddDays(-1))];

    private static DateTime? ParseTime(string text) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    private static void MarkAdShown() => SetAdsShownAt([.. GetAdsShownAt(), Clock.UtcNow]);

    private static void SetAdsShownAt(List<DateTime> times) => PlatformStorage.SetValue(
        ShownAtKey, string.Join(',', times.Select(time => time.ToString(TimeFormat, CultureInfo.InvariantCulture))));
}
