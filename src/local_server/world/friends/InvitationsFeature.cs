/*
 * Ties a player who enters a code to the code's owner and mails rewards to both. ApplyCode finds
 * the owner, makes the checks and hands over to Invite, which records the link, sends the gifts
 * and calls RewardLevel for the levels already reached. RewardLevel finds the inviter through that
 * link, so the link must be set first. BeginDay has to run on the inviter before the daily count
 * is read, because it clears a count left from an earlier date.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Invitation codes: applying one pays both players, at once and again as the invited one's hero grows.</summary>
internal static class InvitationsFeature
{
    // No letters or digits that can be mistaken for each other.
    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int CodeLength = 6;
    private const int BitsPerLetter = 5;
    private const int Letters = 1 << BitsPerLetter;

    // Being odd, it gives every id a code of its own.
    private const long Scrambler = 741_103_597;

    /// <summary>
    /// Takes five bits per letter, lowest first, as an index into the 32 letters. For id 1 the
    /// product is 741103597, whose remainder by 32 is 13, so the code starts with P. Six letters
    /// hold 30 bits, so codes can repeat only for ids that are a multiple of 2^30 apart.
    /// </summary>
    public static string CodeOf(World world) => string.Concat(
        Enumerable.Range(0, CodeLength).Select(place => Alphabet[(int)(((world.Id * Scrambler) >> (place * BitsPerLetter)) % Letters)]));

    public static void BeginDay(World world)
    {
        var user = world.User;
        user.InvitedFriendsSessionCap = FriendRules.InvitationsPerDay;
        user.InvitedFriendsSessionCapResetInterval = TimeSpan.FromDays(1);
        // A second call on the same date keeps the count, so BeginDay can run at any time of day.
        if (user.InvitationCodeLastSessionResetAt < world.Now.Date)
        {
            (user.InvitationCodeLastSessionResetAt, user.InvitationCodeUsageSessionCount) = (world.Now.Date, 0);
        }
    }

    [Command("WorldFriendHubInvitationCodeApply", ReplyPart.Code, ReplyPart.EmptyDelta)]
    public static void ApplyCode(Call call)
    {
        // The match below is case-sensitive, hence the trimming and upper-casing. Leaving out the
        // player's own world makes their own code a wrong one.
        var (world, code) = (call.World, call.Text()?.Trim().ToUpperInvariant());
        var inviter = world.Realm.Worlds.FirstOrDefault(other => other != world && other.User.FriendInvitationCode == code);
        Refuse.Unless(world.User.InvitationCodeAppliedFromUserId is null, InvitationCodeApplyResults.AlreadyApplied);
        Refuse.If(inviter is null, InvitationCodeApplyResults.WrongCode);

        // The inviter may not have been here today.
        BeginDay(inviter);
        Refuse.If(inviter.User.InvitationCodeUsageSessionCount >= FriendRules.InvitationsPerDay, InvitationCodeApplyResults.OtherError);
        Invite(inviter, world);
    }

    [Command("GetInviteePossibleReward")]
    public static void GetRewards(Call call) => call.Send(
        nameof(InvitationsFeature),
        from step in FriendRules.InviteeRewards
        from line in step.Reward
        select new InvitationLevelReachedRewardRow
        {
            Level = step.Level,
            ResourceTypeId = line.Type,
            ResourceId = line.Id,
            Quantity = line.Quantity,
        });

    /// <summary>
    /// No list of invitees is kept; they are found by scanning all worlds for the link that Invite
    /// wrote.
    /// </summary>
    [Command("WorldFriendHubGetInviteeProgress", ReplyPart.Nothing)]
    public static Reply GetInvitees(Call call) => new Reply().Table(
        call.Realm.Worlds.Where(other => other.User.InvitationCodeAppliedFromUserId == call.World.Id),
        invitee => [invitee.Id, invitee.User.UserId, invitee.User.HeroLevel]);

    /// <summary>
    /// Makes no checks of its own; ApplyCode refuses a second code or a full day beforehand.
    /// </summary>
    public static void Invite(World inviter, World invitee)
    {
        invitee.User.InvitationCodeAppliedFromUserId = inviter.Id;
        inviter.User.InvitationCodeUsageSessionCount++;
        inviter.User.InvitationCodeUsageTotalCount++;
        var details = Details(invitee, invitee.User.HeroLevel);
        inviter.SendMail(MailTypes.InvitationsInviteeAppliedCode, details, FriendRules.InvitationGift);
        invitee.SendMail(MailTypes.InvitationsInviteeAppliedCodeSelf, details, FriendRules.InvitationGift);
        // Catches up on levels reached before the code was applied: a level 5 hero is paid for the
        // steps at levels 1 to 5.
        for (var level = 1; level <= invitee.User.HeroLevel; level++)
        {
            RewardLevel(invitee, level);
        }
    }

    /// <summary>
    /// Does nothing for a level without a reward or a player without an inviter. Payments are not
    /// recorded, so call it once for each level reached.
    /// </summary>
    public static void RewardLevel(World invitee, int level)
    {
        var reward = FriendRules.InviteeRewards.FirstOrDefault(step => step.Level == level).Reward;
        if (reward is not null && invitee.User.InvitationCodeAppliedFromUserId is { } inviterId)
        {
            invitee.Realm.Find(inviterId)!.SendMail(MailTypes.InvitationsInviteeReachedLevel, Details(invitee, level), reward);
            invitee.SendMail(MailTypes.InvitationsInviteeReachedLevelSelf, Details(invitee, level), reward);
        }
    }

    /// <summary>
    /// The level is passed in because, while Invite catches up, the rewarded level can be lower
    /// than the hero's present one.
    /// </summary>
    private static JsonClass Details(World invitee, int level) =>
        new() { ["InviteeId"] = invitee.Id, ["InviteeUserQMId"] = invitee.User.UserId, ["InviteeHeroLevel"] = level };
}
