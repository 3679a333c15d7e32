/*
 * Keeps the two copies of each request and friendship in step by writing to both worlds at once. A
 * request begins in AddRequest and ends in Befriend, when it is accepted, crossed by one from the
 * other side or answered for a computer player; otherwise it is removed or expires. Gifts are
 * flags on the friend rows: SendGifts marks the row in the receiver's world as pending, and
 * CollectGifts turns pending rows into goods. BeginDay renews the allowances, and Update moves
 * open requests along.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Allies and their daily gifts. A request or a friendship is a row in each of the two worlds.</summary>
internal static class FriendsFeature
{
    public static void BeginDay(World world)
    {
        var user = world.User;
        user.RemainingSendFriendRequestCount = FriendRules.RequestsPerDay;
        user.NextRemainingSendFriendRequestCountResetAt = world.Tomorrow;
        user.FriendsRemaningGiftsToSendCount = FriendRules.MaxFriends;
        user.FriendsRemaningGiftsToSendCountEvaluatedAt = world.Now;
        user.FriendsRemaningGiftsToSendCountNextEvaluationAt = world.Tomorrow;
        // The pending flag is left alone, so a gift that was not collected yesterday can still be
        // collected.
        foreach (var friend in world.Rows<UserFriendRow>())
        {
            (friend.IsGiftSent, friend.IsGiftCollected) = (false, false);
            // Computer players send no commands, so their daily gift is given here.
            if (Other(world, friend.FriendId).Ledger.IsComputer)
            {
                ReceiveGift(world, friend);
            }
        }
    }

    public static void Update(World world)
    {
        // Where gives a list of its own, so Follow can remove requests during the loop. The world
        // may be either the sender or the addressee.
        foreach (var request in world.Where<UserFriendRequestRow>(_ => true))
        {
            Follow(Other(world, request.SenderId), Other(world, request.FriendId), request);
        }

        var user = world.User;
        user.MaxFriends = FriendRules.MaxFriends;
        user.MaxPendingToAcceptFriendRequests = FriendRules.MaxPendingRequests;
        user.FriendRequestToSendResetValue = FriendRules.RequestsPerDay;
        // Needs both some allowance left and a friend who has had no gift today.
        user.CanSendGifts = user.FriendsRemaningGiftsToSendCount > 0 && world.Rows<UserFriendRow>().Any(friend => !friend.IsGiftSent);
    }

    [Command("FriendService.SendFriendRequest")]
    public static void SendRequest(Call call)
    {
        var world = call.World;
        var other = world.Realm.Find(call.Long()) ?? throw new RefusalException(FriendRequestSendResults.OtherError);
        Refuse.If(other == world, FriendRequestSendResults.RequestToSelfNotAllowed);
        Refuse.If(FindFriend(world, other) is not null, FriendRequestSendResults.AlreadyFriends);
        // If the other side has already asked, the two become friends at once, and no daily
        // request is used up. Without room on either side, an ordinary request is left instead,
        // unless there is one already.
        if (HasRequest(other, world) && HasRoom(world) && HasRoom(other))
        {
            Befriend(world, other);
        }
        else if (!HasRequest(world, other))
        {
            // The other world also holds the requests that it has sent, so only those addressed to
            // it are counted.
            var pending = other.Rows<UserFriendRequestRow>().Count(request => request.FriendId == other.Id);
            Refuse.If(pending >= FriendRules.MaxPendingRequests, FriendRequestSendResults.TooManyPendingRequests);
            // Compared before it is lowered: with 1 left the request passes and leaves 0. At 0 it
            // is refused, and the transaction undoes the step to -1.
            Refuse.If(world.User.RemainingSendFriendRequestCount-- == 0, FriendRequestSendResults.RequestLimitReach);
            AddRequest(world, other);
        }
    }

    [Command("FriendService.AcceptFriendRequest")]
    public static void AcceptRequest(Call call)
    {
        var (world, sender) = (call.World, call.Realm.Find(call.Long()));
        // An unknown sender gets the same answer as one who has sent no request.
        Refuse.Unless(sender is not null && HasRequest(sender, world), FriendRequestAcceptResults.NoRequestFound);
        Refuse.Unless(HasRoom(world), FriendRequestAcceptResults.TooManyFriends);
        Refuse.Unless(HasRoom(sender), FriendRequestAcceptResults.FriedhHasTooManyFriends);
        Befriend(world, sender);
    }

    /// <summary>Withdraws a request, or declines one.</summary>
    [Command("FriendService.RemoveFriendRequest")]
    public static void RemoveRequest(Call call) => RemoveRequests(call.World, Other(call.World, call.Long()));

    [Command("FriendService.RemoveFriend")]
    public static void RemoveFriend(Call call)
    {
        // Both rows go, and with them any gift that was still pending in them.
        var (world, other) = (call.World, Other(call.World, call.Long()));
        world.RemoveAll<UserFriendRow>(friend => friend.FriendId == other.Id);
        other.RemoveAll<UserFriendRow>(friend => friend.FriendId == world.Id);
    }

    [Command("FriendService.SendGifts")]
    public static Reply SendGifts(Call call)
    {
        var world = call.World;
        var waiting = world.Where<UserFriendRow>(friend => !friend.IsGiftSent);
        // With five friends waiting and an allowance of three, three are served and the reply says
        // 5 and 3.
        var served = waiting.Take(world.User.FriendsRemaningGiftsToSendCount).ToList();
        var stillUncollected = 0;
        foreach (var friend in served)
        {
            (friend.IsGiftSent, friend.LastGiftSentAt) = (true, world.Now);
            var other = Other(world, friend.FriendId);
            // A gift to a computer player is marked on the sender's side only. A person's gift is
            // stored in the row that their world keeps for this one.
            if (!other.Ledger.IsComputer && FindFriend(other, world) is { } theirs)
            {
                // Read before ReceiveGift sets the flag, or every gift would count as uncollected.
                stillUncollected += theirs.IsGiftPending ? 1 : 0;
                ReceiveGift(other, theirs);
            }
        }

        world.User.FriendsRemaningGiftsToSendCount -= served.Count;
        world.Count(StatItemTypes.SentGifts, served.Count);
        return Reply.Success().Delta().Number(waiting.Count).Number(served.Count).Number(stillUncollected);
    }

    [Command("FriendService.CollectGifts")]
    public static Reply CollectGifts(Call call)
    {
        // A list, so its count stays the same when the flags are cleared below.
        var givers = call.World.Where<UserFriendRow>(friend => friend.IsGiftPending);
        Refuse.If(givers is [], Refusal.NotFound);
        givers.ForEach(friend => (friend.IsGiftPending, friend.IsGiftCollected) = (false, true));
        call.World.Count(StatItemTypes.CollectedGifts, givers.Count);
        // Each line of the gift is multiplied by the number of givers: a line of 10 from four
        // friends grants 40.
        return Reply.Success().Delta().Goods(call.World.Grant(FriendRules.Gift.Select(line => line.Times(givers.Count))));
    }

    [Command("FriendService.GetFriendSuggestions")]
    public static Reply Suggest(Call call) =>
        Reply.Success().Table(Strangers(call.World).Take(FriendRules.Suggestions), other => [other.Id, other.User.UserId]);

    /// <summary>Those with neither friendship nor request: people before computer players, then by likeness of level.</summary>
    public static IEnumerable<World> Strangers(World world) => world.Realm.Worlds
        .Where(other => other != world && FindFriend(world, other) is null && !HasRequest(world, other) && !HasRequest(other, world))
        .OrderBy(other => other.Ledger.IsComputer)
        .ThenBy(other => Math.Abs(other.User.HeroLevel - world.User.HeroLevel));

    /// <summary>Points everybody's rows at the account that a world has moved to.</summary>
    public static void AnnounceNewAccount(World world)
    {
        // The world itself is among them, because its own request rows name it as well.
        foreach (var other in world.Realm.Worlds)
        {
            FindFriend(other, world)?.FriendUserQMId = world.User.UserId;
            other.Where<UserFriendRequestRow>(row => row.SenderId == world.Id).ForEach(row => row.SenderUserQMId = world.User.UserId);
            other.Where<UserFriendRequestRow>(row => row.FriendId == world.Id).ForEach(row => row.FriendUserQMId = world.User.UserId);
        }
    }

    /// <summary>
    /// Each copy is dated by the clock of the world that holds it.
    /// </summary>
    public static void AddRequest(World sender, World addressee) => Array.ForEach([sender, addressee], world =>
        world.Add(new UserFriendRequestRow
        {
            SenderId = sender.Id,
            SenderUserQMId = sender.User.UserId,
            FriendId = addressee.Id,
            FriendUserQMId = addressee.User.UserId,
            CreatedAt = world.Now,
            ExpireAt = world.Now + FriendRules.RequestLifetime,
        }));

    /// <summary>
    /// Requests in both directions are cleared first, so that none outlives the friendship. Room is
    /// for the caller to check.
    /// </summary>
    public static void Befriend(World one, World other)
    {
        RemoveRequests(one, other);
        AddFriend(one, other);
        AddFriend(other, one);
    }

    private static void AddFriend(World world, World other)
    {
        var friend = world.Add(new UserFriendRow { FriendId = other.Id, FriendUserQMId = other.User.UserId, CreatedAt = world.Now });
        // A computer friend gives its first gift at once; otherwise it would come only with the
        // next day.
        if (other.Ledger.IsComputer)
        {
            ReceiveGift(world, friend);
        }
    }

    private static void Follow(World sender, World addressee, UserFriendRequestRow request)
    {
        // With a delay of five minutes, a request made at 10:00 is accepted by the first update
        // from 10:05 on. If the sender has no room it stays open, and a later update accepts it or
        // lets it expire.
        if (addressee.Ledger.IsComputer && request.CreatedAt + FriendRules.ComputerAnswerDelay <= sender.Now && HasRoom(sender))
        {
            Befriend(sender, addressee);
        }
        else if (request.ExpireAt <= sender.Now)
        {
            RemoveRequests(sender, addressee);
        }
    }

    /// <summary>
    /// Looks for both directions in both worlds, so it does not matter who sent the request or
    /// which world comes first.
    /// </summary>
    private static void RemoveRequests(World one, World other) => Array.ForEach([one, other], world =>
        world.RemoveAll<UserFriendRequestRow>(row => (row.SenderId, row.FriendId) == (one.Id, other.Id)
            || (row.SenderId, row.FriendId) == (other.Id, one.Id)));

    /// <summary>
    /// A flag and not a count: a second gift before collection only renews the time.
    /// </summary>
    private static void ReceiveGift(World world, UserFriendRow giver) =>
        (giver.IsGiftPending, giver.LastGiftReceivedAt) = (true, world.Now);

    private static World Other(World world, long id) => world.Realm.Find(id) ?? throw new RefusalException(Refusal.NotFound);

    private static UserFriendRow? FindFriend(World world, World other) => world.Find<UserFriendRow>(friend => friend.FriendId == other.Id);

    /// <summary>
    /// The sender's copy is enough, since AddRequest and RemoveRequests change both.
    /// </summary>
    private static bool HasRequest(World sender, World addressee) =>
        sender.Rows<UserFriendRequestRow>().Any(request => request.SenderId == sender.Id && request.FriendId == addressee.Id);

    /// <summary>
    /// The limit on friends applies to people only; a computer player has room for everyone.
    /// </summary>
    private static bool HasRoom(World world) => world.Ledger.IsComputer || world.Rows<UserFriendRow>().Count() < FriendRules.MaxFriends;
}
