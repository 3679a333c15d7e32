/*
 * Turns passing time into claims on the player's row and pays them out on command. BeginDay is
 * meant to run once for each new day: it adds a login reward, reopens the daily box and resets the
 * count of advertisements. Update sets the values that follow from the rules and the clock. Login
 * rewards and the box are granted within the command, whereas those for advertisements go by mail.
 */
namespace Kelvaro2.LocalServer;

/// <summary>What comes with time: magic dust, the login reward, the daily box, and crystals for advertisements.</summary>
internal static class RewardsFeature
{
    private const int MaxDaysAsked = 100;

    public static void BeginDay(World world)
    {
        var user = world.User;
        // Unclaimed days pile up to one full block; days beyond that add nothing.
        user.LogonRewardToClaimCount = Math.Min(user.LogonRewardToClaimCount + 1, GameConstants.LoginBlockDays);
        user.DayOfWeekRewardCanBeClaimed = true;
        user.DayOfWeekRewardDayType = RewardRules.ThemeOf(world.Now.DayOfWeek);
        user.DayOfWeekRewardNextClaimAt = world.Tomorrow;
        world.Ledger.AdsToday = 0;
    }

    public static void Update(World world)
    {
        var user = world.User;
        user.LogonRewardBlockSize = GameConstants.LoginBlockDays;
        // Null while a reward is waiting. ClaimLoginRewards does not touch this field, so it
        // catches up at the next Update.
        user.LogonRewardNextAt = user.LogonRewardToClaimCount > 0 ? null : world.Tomorrow;
        user.DayOfWeekRewardResetInterval = TimeSpan.FromDays(1);
        user.AdvertisementCrystallReward = RewardRules.AdCrystals;
        user.MagicDustGrantAmountPerInterval = 1;
        user.MagicDustGrantCap = RewardRules.Dust.Cap;
        user.MagicDustGrantInterval = RewardRules.Dust.Interval;
        user.MagicDustNextGrantAt = world.Recharge(RewardRules.Dust, user.MagicDustNextGrantAt);
    }

    [Command("WorldLogonRewardGetPossible", ReplyPart.Nothing)]
    public static Reply GetLoginRewards(Call call)
    {
        // The upper limit leaves room to add MaxDaysAsked on the next line without overflowing.
        // Both ends count, so up to 101 days can be listed.
        var first = call.Int(0, int.MaxValue - MaxDaysAsked);
        var last = call.Int(first, first + MaxDaysAsked);
        return new Reply().List(Enumerable.Range(first, last - first + 1), (writer, index) =>
        {
            // The index runs on without end, while the day starts again at 1 in each block. With
            // blocks of 7 days, index 9 would be day 3.
            writer.Numbers(index, (index % GameConstants.LoginBlockDays) + 1);
            writer.Drops([LoginReward(index)], withChance: false);
        });
    }

    [Command("WorldLogonRewardClaim", ReplyPart.Nothing, ReplyPart.EmptyDelta)]
    public static Reply ClaimLoginRewards(Call call)
    {
        var (world, user) = (call.World, call.World.User);
        // The range takes its numbers here, before the two fields change, though it is walked only
        // later. With next index 5 and 3 to claim, it yields 5, 6 and 7 and leaves the index at 8.
        var days = Enumerable.Range(user.LogonRewardNextRewardToClaimIndex, user.LogonRewardToClaimCount);
        user.LogonRewardNextRewardToClaimIndex += user.LogonRewardToClaimCount;
        user.LogonRewardToClaimCount = 0;
        return new Reply().Goods(world.Grant(days.Select(index => LoginReward(index).Roll(world.Dice)))).Delta();
    }

    [Command("WorldDayOfWeekRewardClaim")]
    public static Reply OpenDailyBox(Call call)
    {
        var (world, user) = (call.World, call.World.User);

        // Which box is picked makes no difference.
        call.Int(0, RewardRules.DailyBoxes - 1);
        Refuse.Unless(user.DayOfWeekRewardCanBeClaimed, Refusal.WrongState);
        user.DayOfWeekRewardCanBeClaimed = false;
        // The theme is the one BeginDay stored, but the hero's level is that at the time of
        // opening.
        var prize = RewardRules.DailyBox(user.DayOfWeekRewardDayType, user.HeroLevel).Roll(world.Dice);
        return Reply.Success().Delta().Goods(world.Grant(prize));
    }

    public static void RewardAd(World world)
    {
        // Counts first and tests afterwards, so with a limit of 5 the sixth view is refused. Under
        // Realm.Transact the exception also takes back the increment.
        if (++world.Ledger.AdsToday > RewardRules.AdsPerDay)
        {
            throw new HttpRefusalException("There are no more rewards for advertisements today.");
        }

        world.SendMail(MailTypes.AdViewReward, null, [Goods.Crystals(RewardRules.AdCrystals)]);
    }

    private static Drop LoginReward(int index) => RewardRules.LoginDays[index % GameConstants.LoginBlockDays];
}
