/*
 * Drives ads, sharing, update checks and install links through a running game, with the platform's
 * answers set by the test. Each test starts its own Journey, then changes preferences, the forced
 * store or PlatformServices.Current before it triggers the code that reads them. The nested Store
 * and Referrer supply scripted answers, and Watch plays one ad from its opening to the tapped
 * button.
 */
namespace Kelvaro2.Journeys;

public sealed class PlatformTests
{
    [Fact]
    public async Task Skipped_ads_count_towards_the_limit_of_five_in_any_day()
    {
        await using var game = await Journey.Start();
        // Three kinds of entry: one more than a day old, one that is no date, and one that still
        // counts at the game's time of 07.01.2030, shortly after 12:00.
        await game.Do(() => Preferences.Set("AdsShownAt", "06.01.2030 11:00:00,rubbish,06.01.2030 13:00:00"));
        // The entry of 13:00 and these four skips make five, so the next request gives NotShown.
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(AdShowResults.Skipped, await Watch(game, "Back"));
        }

        Assert.Equal(AdShowResults.NotShown, await game.Await(AdsHelper.ShowRewardableAsync));
        // Recording a new ad drops the 11:00 entry and the unreadable one. The text is compared
        // only up to the minute, as the seconds depend on how long the taps took.
        Assert.StartsWith("06.01.2030 13:00:00,07.01.2030 12:00:", Preferences.Text("AdsShownAt"));
        // An hour later the 13:00 entry is a full day old, which leaves four and makes an ad
        // available again.
        await game.Skip(TimeSpan.FromHours(1));
        Assert.True(await game.Read(() => AdsHelper.IsRewardableReady));
        AppInfo.ForceStore(AppStores.Udp);
        Assert.False(await game.Read(() => AdsHelper.IsRewardableReady));
    }

    [Fact]
    public async Task An_ad_that_is_sat_through_is_rewarded_by_mail()
    {
        await using var game = await Journey.Connected();

        Assert.Equal(AdShowResults.Completed, await Watch(game, "Ok"));

        await game.Until(() => game.Client.Mailbox.Items.Any(mail => mail.Type == MailTypes.AdViewReward));
    }

    [Fact]
    public async Task Sharing_copies_to_the_clipboard_and_says_so_for_a_moment()
    {
        await using var game = await Journey.Start();
        await game.Do(() => NativeShareHelper.Share("ABC123"));
        await game.Sees("CopiedNotice");
        await game.Snap("copied-notice");
        await game.SeesNo("CopiedNotice");

        Assert.Equal("ABC123", await game.Read(() => Runtime.Current.Host.Clipboard));
    }

    [Theory]
    [InlineData(AppStores.GooglePlay, UpdateAvailabilities.Available, true)]
    [InlineData(AppStores.GooglePlay, UpdateAvailabilities.InProgress, false)]
    [InlineData(AppStores.GooglePlay, null, false)]
    [InlineData(AppStores.Amazon, UpdateAvailabilities.Available, false)]
    public async Task Only_an_available_update_in_the_supported_store_counts(AppStores store, UpdateAvailabilities? answer, bool isNew)
    {
        await using var game = await Journey.Start();
        // Only the row with a null answer throws this; an unreachable store has to count as no new
        // version.
        game.ExpectError("The store is down");
        PlatformServices.Current = PlatformServices.Current with { Updates = new Store(answer) };
        AppInfo.ForceStore(store);

        Assert.Equal(isNew, await game.Await(() => AppUpdater.NewVersionAvailable));
    }

    /// <summary>
    /// The name must match as a whole: in the last row "ic" has no value, and "magic=" merely ends
    /// in the same letters.
    /// </summary>
    [Theory]
    [InlineData("utm_source=x&ic={0}", true)]
    [InlineData("ic={0}&utm_source=x", true)]
    [InlineData("ic&magic={0}", false)]
    public async Task The_install_link_is_searched_once_for_an_invitation_code(string link, bool isApplied)
    {
        await using var game = await Journey.Connected();
        // The code is taken from the first player before the loop logs out, so the players who
        // connect later are invited by somebody else.
        var referrer = new Referrer(string.Format(link, game.Client.FriendHub.InvitationCode));
        Assert.False(Preferences.Has("InvitationCodeChecked"));
        PlatformServices.Current = PlatformServices.Current with { CreateInstallReferrer = () => referrer };

        // The first pass applies a valid code to a new player. The second pass makes another
        // player, for whom the count must still be 1 and no code applied.
        foreach (var expected in new[] { isApplied, false })
        {
            await game.Do(ClientQMHelper.LogOut);
            await game.Connect();
            await game.Until(() => Preferences.Has("InvitationCodeChecked"));
            Assert.Equal((1, expected), (referrer.Connections, game.Client.FriendHub.IsInvitationCodeApplied));
        }
    }

    private static async Task<AdShowResults> Watch(Journey game, string button)
    {
        // Read hands back the running task without waiting for its result, because the ad ends
        // only after the tap below.
        var showing = await game.Read(AdsHelper.ShowRewardableAsync);
        Assert.False((await game.Sees("StandInAd/Ok")).Require<Button>().Interactable);
        await game.Pass(TimeSpan.FromSeconds(2));
        await game.Snap("stand-in-ad");
        await game.Tap($"StandInAd/{button}");
        return await game.Await(() => showing);
    }

    private sealed class Store(UpdateAvailabilities? answer) : IAppUpdates
    {
        /// <summary>
        /// With a null answer the exception leaves the call itself, not a failed task.
        /// </summary>
        public Task<UpdateAvailabilities> GetAvailabilityAsync() => Task.FromResult(answer ?? throw new IOException("The store is down"));
    }

    private sealed class Referrer(string link) : IInstallReferrer
    {
        private int _polls;

        public int Connections { get; private set; }

        /// <summary>
        /// Each read counts as a poll: the first two give Connecting, the third Readable. Looking
        /// at this property therefore changes what the next reader gets.
        /// </summary>
        public InstallReferrerStates State => ++_polls < 3 ? InstallReferrerStates.Connecting : InstallReferrerStates.Readable;

        public void StartConnection() => Connections++;

        public string GetInstallReferrer() => link;

        /// <summary>
        /// Resets the polls but not Connections, so a second connection would show up in the test's
        /// count.
        /// </summary>
        public void EndConnection() => _polls = 0;

        public void Dispose() => EndConnection();
    }
}
