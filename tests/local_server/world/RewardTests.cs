/*
 * Checks that mail, timers, daily rewards, challenges, hero levels and markets pay what is due,
 * refuse what is not and renew themselves as time passes. Each test opens its own Stage, joins a
 * player whose world is arranged first, acts through the client's objects and reads the result
 * back from the player's replica. Time stands still until a test advances the stage's clock from
 * Stage.Start. Edits and passing time go through ArrangeAsync and PassAsync, which return once the
 * replica has caught up, so the asserts behind them need no waiting of their own.
 */
using Kelvaro2.Client;
using Kelvaro2.ClientServices;
using Kelvaro2.Tests.Support;
using static Kelvaro2.Shared.MailTypes;

namespace Kelvaro2.LocalServer.Tests;

public sealed class RewardTests
{
    [Fact]
    public async Task Mail_pays_once_and_old_mail_and_news_expire()
    {
        await using var stage = await Stage.OpenAsync();
        // The amounts tell the three mails apart: the 500 is claimed alone, and 20 + 3 must make
        // up the whole of the later ClaimAllAsync. Just the first asks for a notification, so news
        // holds a single item.
        var player = await stage.JoinAsync(world => world.ClearMail().AddMail(gold: 500, notify: true).AddMail(gold: 20).AddMail(gold: 3));
        var (mailbox, news) = (player.Client.Mailbox, player.Client.Notifications.ItemsRaw);
        var first = mailbox.ItemsRaw.First();

        Assert.Same(first, ((NewMailNotification)news.Single().ToWrapper()!).MailItem!.InnerItem);
        await news.Single().RemoveAsync();
        await first.MarkViewedAsync();
        Assert.True(first.WasViewed && !news.Any());
        await first.ClaimAttachmentsAsync();
        // The two ways to claim treat a repeat differently: the same mail again is refused, while
        // ClaimAllAsync with nothing left succeeds and returns an empty result.
        await player.IsRefusedAsync(first.ClaimAttachmentsAsync);
        Assert.Equal(23, (await mailbox.ClaimAllAsync()).Single().Quantity);
        Assert.Empty(await mailbox.ClaimAllAsync());
        // The player begins with 5000, and 500 + 20 + 3 have each been added once.
        Assert.Equal(5523, player.Client.Inventory.Gold);

        // A fresh mail is needed, because the first notification was removed by hand and the other
        // mails had none. Its news goes after NotificationLifetime while the mail stays; a further
        // MailLifetime leaves no attachment rows either.
        await stage.ArrangeAsync(player, world => world.AddMail(gold: 1, notify: true));
        await stage.PassAsync(player, RewardRules.NotificationLifetime);
        Assert.Equal((0, 1), (news.Count(), mailbox.ItemsRaw.Count()));
        await stage.PassAsync(player, RewardRules.MailLifetime);
        Assert.Empty(player.Rows<MailItemAttachmentCO>());
    }

    [Fact]
    public async Task Timers_push_while_connected_and_catch_up_after_a_restart()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.MakePoor());

        stage.Clock.Advance(TimeSpan.FromMinutes(35));
        // Polling has to come before PassAsync, whose edit and command would themselves make the
        // replica move: here the dust can appear only if the timers push it. Grants at 10, 20 and
        // 30 minutes make 3, and the next is due at 40.
        await Eventually.True(() => player[ObjectTypes.MagicDust] == 3);
        // A step of zero leaves the clock alone and just lets the replica settle, since the dust
        // may show before the other timers' changes.
        await stage.PassAsync(player, TimeSpan.Zero);
        Assert.Equal(Stage.Start.AddMinutes(40), player.Client.Inventory.MagicDustNextGrantAt);
        Assert.Equal(1, player.Modes.TrialOfLuck.Charges);
        await player.Adventure.ClaimPassiveRewardAsync();
        Assert.Equal((300, 180), (player.Client.Inventory.Gold, player.Client.Inventory.Ingots));

        // With the client gone, the 400 days pass while the player is not connected. The asserts
        // follow the new connection without waiting, so the catching up must already be in what it
        // delivers.
        player.Client.Dispose();
        await stage.Server.RestartAsync();
        stage.Clock.Advance(TimeSpan.FromDays(400));
        player = await stage.ConnectAsync(await stage.Server.RestoreAsync(player.Account));

        // A store that has reached its ceiling has no next time, hence the null beside each full
        // amount: 30 dust, 5 charges and 7200 of the first passive reward.
        Assert.Equal((30, null), (player[ObjectTypes.MagicDust], player.Client.Inventory.MagicDustNextGrantAt));
        Assert.Equal((5, null), (player.Modes.TrialOfLuck.Charges, player.User.TrialOfLuckNextChargeAt));
        Assert.Equal((12 * 600, null), (player.Adventure.PassiveRewardItems.First().Quantity, player.Adventure.NextPassiveRewardAt));
        // The refresh time must have jumped past the present, however many refreshes were missed.
        Assert.All(player.Rows<UserMarketCO>(), market => Assert.True(market.NextAutoRefreshAt > player.Client.UtcNow));
    }

    [Fact]
    public async Task Each_day_brings_a_login_reward_a_box_and_five_advertisements()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.ClearMail());
        var (login, box) = (player.Client.LogonReward, player.Client.DayOfWeekReward);
        var network = player.Account.GetRequiredService<INetworkService>();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], (await login.GetPossibleRewardAsync()).Select(day => (int)day.Day));
        Assert.Equal(3000, (await login.ClaimAsync()).Single().Quantity);
        // A second claim on the same day is not refused but brings nothing. The next reward opens
        // at midnight UTC, 15 hours after the 09:00 start, not a full day after the claim.
        Assert.Empty(await login.ClaimAsync());
        Assert.Equal(Stage.Start.Date.AddDays(1), player.User.LogonRewardNextAt);
        // This comes before any box is claimed, so the refusal is due to the day and not to an
        // earlier claim; 2 is the number that this Wednesday accepts.
        await player.IsRefusedAsync(() => box.ClaimAsync(3));
        Assert.InRange(
            (await box.ClaimAsync(2)).Single(prize => prize.Resource.ObjectType == ObjectTypes.CurrencyCrystalls).Quantity, 50, 150);
        await player.IsRefusedAsync(() => box.ClaimAsync(0));
        for (var ads = 0; ads < 5; ads++)
        {
            await WatchAdAsync();
        }

        // The sixth view on one day fails, and one more is accepted after three days, so the count
        // starts again with a new day.
        await Assert.ThrowsAnyAsync<Exception>(WatchAdAsync);
        await stage.PassAsync(player, TimeSpan.FromDays(3));
        await WatchAdAsync();

        // Five views on the first day and one later make 6, so the refused view must leave no
        // mail. The views are posted through INetworkService and not through the client's own
        // objects, so their mail is waited for.
        await Eventually.True(() => player.MailKinds.Count(kind => kind == AdViewReward) == 6);
        Assert.Equal(ObjectTypes.SmallSummoningStone, (await login.ClaimAsync()).Single().Resource.ObjectType);
        // Three days after the Wednesday it is Saturday, when 0 is accepted though it was refused
        // before.
        Assert.Equal(ObjectTypes.ArenaScroll, (await box.ClaimAsync(0)).Single().Resource.ObjectType);

        Task WatchAdAsync() => network.HttpPostAsync(WorldServer.AdViewedService, new JsonClass());
    }

    [Fact]
    public async Task Challenges_count_deeds_pay_by_mail_and_are_renewed()
    {
        await using var stage = await Stage.OpenAsync();
        // The battles are counted before the player connects and the stones are used afterwards,
        // which gives the completion mails below their order: TheHero, then Summoner.
        var player = await stage.JoinAsync(world => world.ClearMail().Count(StatItemTypes.AdventureBattles, 50));
        var challenges = player.Client.Challenges;

        await player.Modes.StrongholdOfHeroes.UseSmallSummoningStone10Async();
        await Find(ChallengeTypes.PeriodicQuestSummoner).MarkViewedAsync();

        Assert.True(Find(ChallengeTypes.PeriodicQuestSummoner) is { IsCompleted: true, WasViewed: true });
        // The _VIP quest has counted nothing although its plain counterpart is completed, and the
        // overall quest counts the two completed ones.
        Assert.Equal(0, Find(ChallengeTypes.PeriodicQuestTheHero_VIP).Steps.Single().StatValue);
        Assert.Equal(2, Find(ChallengeTypes.PeriodicQuestOverallCompletion).Steps.First().StatValue);
        Assert.Equal(
            [ChallengeTypes.PeriodicQuestTheHero, ChallengeTypes.PeriodicQuestSummoner],
            player.Client.Mailbox.Items.OfType<ChallengeCompletionMailboxItem>().Select(mail => mail.ChallengeType));
        var step = player.Client.Mailbox.Items.OfType<ChallengeStepCompletionMailboxItem>().Single();
        Assert.Equal((ChallengeTypes.AchievementSmallSummoningStoneUsage, 0), (step.ChallengeType, (int)step.StepCode));

        await stage.ArrangeAsync(player, world => world.ClearMail().Count(StatItemTypes.MagicStoneUsages, 40));
        Assert.Contains(
            player.Client.Mailbox.Items,
            mail => mail is ChallengeCompletionMailboxItem { ChallengeType: ChallengeTypes.EventLuckyProphecy });
        // Once the present offers are viewed, the single unviewed offer at the end must be one
        // that came with the renewal.
        await player.Client.Shop.MarkPersonalItemsViewedAsync();
        Assert.Empty(player.Client.Shop.NonViewedPersonal);

        // Renewal starts quests and events afresh but leaves achievements alone: the ten stones
        // used above still stand in the achievement's last step.
        await stage.PassAsync(player, TimeSpan.FromDays(3));
        Assert.DoesNotContain(challenges.PeriodicQuests.Concat(challenges.WorldEvents), challenge => challenge.IsCompleted);
        Assert.Equal(17, challenges.PeriodicQuests.DistinctBy(quest => quest.TypeId).Count());
        Assert.Equal(10, Find(ChallengeTypes.AchievementSmallSummoningStoneUsage).Steps.Last().StatValue);
        Assert.True(player.User.StrongholdOfHeroesAffectedByEvent);
        Assert.True(player.Client.Shop.NonViewedPersonal.Single() is { MaxPurchases: 1, ValidTill: not null });

        // Reads the rows anew at each call, so a renewed challenge is not judged by an object
        // fetched earlier. Single also fails if a type has no row or two.
        UserChallengeCO Find(ChallengeTypes type) => player.Rows<UserChallengeCO>().Single(challenge => challenge.TypeId == type);
    }

    [Fact]
    public async Task Hero_levels_bring_fame_and_fame_opens_shelves()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.ClearMail());

        // Level 2 costs 100 and level 3 another 130, so 237 leaves 7 towards level 4. One grant
        // crosses both levels, and each must still send its own mail.
        await stage.ArrangeAsync(player, world => world.AddHeroExperience(100 + 130 + 7));
        Assert.Equal((3, 7, 1), (player.User.HeroLevel, player.User.HeroExperience, player.User.VipLevel));
        Assert.Equal([2, 3], player.Client.Mailbox.Items.OfType<HeroLevelIncreasedMailboxItem>().Select(mail => mail.Level));
        Assert.Equal(1, player.Client.Mailbox.Items.OfType<VipLevelIncreasedMailboxItem>().Single().VipLevel);
        // Positions 0 to 9 are ten offers, one more than the nine that the player in
        // Markets_sell_each_offer_once_and_restock sees.
        Assert.Equal(Enumerable.Range(0, 10), player.Client.Markets.NormalMarket!.Items.Select(offer => offer.Position));

        await stage.ArrangeAsync(player, world => world.AddHeroExperience(1_000_000));
        Assert.Equal((50, 10, 15), (player.User.HeroLevel, player.User.VipLevel, player.Client.Markets.BlackStonerMarket!.Items.Count()));
    }

    [Fact]
    public async Task Markets_sell_each_offer_once_and_restock()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.MakeRich());
        var (markets, inventory) = (player.Client.Markets, player.Client.Inventory);
        var normal = markets.NormalMarket!;

        // The player is rich, so this is refused for want of access and not of money;
        // UnlockEverything then opens the market for the loop below.
        await player.IsRefusedAsync(() => markets.DungeonMarket!.BuyAsync(markets.DungeonMarket.Items.First()));
        await stage.ArrangeAsync(player, world => world.UnlockEverything());
        // An offer can be bought only through the market that it belongs to.
        await player.IsRefusedAsync(() => markets.BlackStonerMarket!.BuyAsync(normal.Items.First()));
        foreach (var market in player.Rows<UserMarketCO>())
        {
            var offer = market.Items.First();
            // Both balances are read before the purchase. The currency falls by Price, which is
            // for the whole lot and not for each piece, while the goods rise by Quantity.
            var (money, goods) = (inventory.GetQuantity(offer.CurrencyId), inventory.GetQuantity(offer.ObjectId));
            Assert.Equal(offer.ObjectId, (await market.BuyAsync(offer)).Id);
            Assert.Equal(
                (money - offer.Price, goods + offer.Quantity),
                (inventory.GetQuantity(offer.CurrencyId), inventory.GetQuantity(offer.ObjectId)));
            await player.IsRefusedAsync(() => market.BuyAsync(offer));
        }

        await normal.MarkViewedAsync();
        Assert.True(normal.WasViewed);
        // Read before the free refresh, so the difference of 20 covers everything up to the
        // assert: the free refresh and the two refused ones must cost nothing.
        var crystals = inventory.Crystalls;
        await normal.RefhreshAsync(crystalRefresh: false);
        await player.IsRefusedAsync(() => normal.RefhreshAsync(crystalRefresh: false));
        await player.IsRefusedAsync(() => markets.DungeonMarket!.RefhreshAsync(crystalRefresh: true));
        await normal.RefhreshAsync(crystalRefresh: true);
        Assert.Equal((9, crystals - 20, false), (normal.Items.Count(), inventory.Crystalls, normal.WasViewed));

        await stage.ArrangeAsync(player, world => world.MakePoor());
        await player.IsRefusedAsync(() => normal.BuyAsync(normal.Items.First()));
        // Twelve hours lead from 09:00 to 21:00 of the same day, so the free refresh comes back
        // without a change of date.
        await stage.PassAsync(player, TimeSpan.FromHours(12));
        Assert.True(normal.CanDoUserRefresh);
        Assert.Equal(9, markets.BlackStonerMarket!.Items.Count());
    }
}
