/*
 * Offers the friend features in two ways: views read straight from the client's replica, and
 * commands sent through the client. A command does not edit the views itself; the delta in its
 * reply changes the replica, and changed friend or request rows then raise Changed. Commands sent
 * with SendDirectAsync let failures through as they are, while CommandAsync and QueryAsync have
 * failures other than refusals by full result code wrapped and logged. Invitation rewards are
 * cached here after they are first built.
 */
namespace Kelvaro2.Client;

/// <summary>Friends, friend requests, gifts, suggestions and invitations. Players are named by their game ids throughout.</summary>
public sealed class FriendHub : IChangeSource
{
    /// <summary>
    /// Null until the rewards are first built. Callers then share this one list instance, so a
    /// caller that edits it changes what later callers get.
    /// </summary>
    private List<InvitationReward>? _invitationRewards;

    public FriendHub(KelvaroClient client)
    {
        Client = client;
        Search = new FriendSearch(this);
        client.OnRowsChanged(() => Changed?.Invoke(this, EventArgs.Empty), typeof(UserFriendCO), typeof(UserFriendRequestCO));
    }

    /// <summary>A delta touched a friend or a request. Raised off the main thread.</summary>
    public event EventHandler? Changed;

    public KelvaroClient Client { get; }

    public FriendSearch Search { get; }

    /// <summary>The player's own code, for others to apply.</summary>
    public string? InvitationCode => Client.User.FriendInvitationCode;

    public bool IsInvitationCodeApplied => Client.User.InvitationCodeAppliedFromUserId.HasValue;

    public SdbView<UserFriendCO> Friends => Client.User.Friends;

    public SdbView<UserFriendRequestCO> SentFriendRequests => Client.User.SentFriendRequests;

    /// <summary>The requests that wait for the player's answer.</summary>
    public SdbView<UserFriendRequestCO> PendingFriendRequests => Client.User.PendingFriendRequests;

    public async Task<FriendRequestSendResults> SendFriendRequestAsync(long friendId) =>
        (FriendRequestSendResults)await SendForResultAsync("FriendService.SendFriendRequest", friendId);

    public async Task<FriendRequestAcceptResults> AcceptFriendRequestAsync(long friendId) =>
        (FriendRequestAcceptResults)await SendForResultAsync("FriendService.AcceptFriendRequest", friendId);

    /// <summary>
    /// Unlike sending or accepting, a refusal here is not a returned outcome: a non-zero code
    /// throws ServerGenericProcessingException or UpdateIsRequiredException, and the delta is not
    /// read.
    /// </summary>
    public Task RemoveFriendRequestAsync(long friendId) =>
        Client.CommandAsync("FriendService.RemoveFriendRequest", writer => writer.Write(friendId));

    public Task RemoveFriendAsync(long friendId) => Client.CommandAsync("FriendService.RemoveFriend", writer => writer.Write(friendId));

    public Task<List<ResourceAndQuantity>> CollectGiftsAsync() =>
        Client.SendDirectAsync("FriendService.CollectGifts", null, async reply =>
        {
            // The whole number is tested, so 256 is a refusal here, though ReadLowByteSuccess
            // would accept it.
            if (reply.ReadLong() != 0)
            {
                throw new OperationCompletedWithErrorException("Error returned from server");
            }

            // The delta goes first because ReadResources looks objects up, and the delta may bring
            // them.
            await reply.ApplyDeltaAsync();
            return reply.ReadResources();
        });

    public Task<FriendSendGiftResult> SendGiftsAsync() =>
        Client.QueryAsync("FriendService.SendGifts", null, async reply =>
        {
            reply.CheckCode();
            await reply.ApplyDeltaAsync();
            // Arguments are evaluated left to right, so the reads follow the order in the reply:
            // required, sent, already received.
            return new FriendSendGiftResult((int)reply.ReadLong(), (int)reply.ReadLong(), (int)reply.ReadLong());
        });

    /// <summary>Players whom the server proposes; their names follow in the background.</summary>
    public Task<List<FriendSuggestion>> GetFriendSuggestionsAsync() =>
        Client.SendDirectAsync("FriendService.GetFriendSuggestions", null, reply => reply.ReadLong() == 0
            ? Task.FromResult(reply.ReadList(item => new FriendSuggestion(Client, item)))
            : throw new OperationCompletedWithErrorException());

    /// <summary>What the player earns as an invited player's hero grows, by ascending level.</summary>
    public async Task<List<InvitationReward>> GetInvitationRewardsAsync()
    {
        if (_invitationRewards is not null)
        {
            return _invitationRewards;
        }

        // The view is enumerated again after the fetch, so it has to show the rows that the delta
        // added.
        var lines = Client.DB.GetTypeView<InvitationLevelReachedRewardCO>();
        if (!lines.Any())
        {
            await Client.FetchRowsAsync("GetInviteePossibleReward");
        }

        // Rows for levels 10, 5 and 10 become two rewards: level 5 with one item, then level 10
        // with two. An empty list is cached too, and later calls return it without asking again.
        return _invitationRewards = [.. lines.GroupBy(line => line.Level).OrderBy(level => level.Key).Select(ToReward)];
    }

    /// <summary>How far each invited player has come; their names follow in the background.</summary>
    public async Task<List<InviteeProgress>> GetInviteeProgressAsync()
    {
        // Items are built inside the parser because their constructor reads from the pooled
        // message.
        var invitees = await Client.QueryAsync(
            "WorldFriendHubGetInviteeProgress", null, reply => reply.ReadList(item => new InviteeProgress(item)));
        invitees.ForEach(invitee => Client.LoadUser(invitee.InviteeUserQMId, user => invitee.InviteeUserQM = user));
        return invitees;
    }

    public Task<InvitationCodeApplyResults> ApplyInvitationCodeAsync(string code) =>
        Client.QueryAsync("WorldFriendHubInvitationCodeApply", writer => writer.Write(code), async reply =>
        {
            // The delta is read whatever the outcome, unlike in SendForResultAsync, which reads it
            // only for 0.
            var result = (InvitationCodeApplyResults)reply.ReadLong();
            await reply.ApplyDeltaAsync();
            return result;
        });

    // These replies name their outcome instead of failing, and carry a delta only on success.
    private Task<int> SendForResultAsync(string command, long friendId) =>
        Client.SendDirectAsync(command, writer => writer.Write(friendId), async reply =>
        {
            var result = (int)reply.ReadLong();
            if (result == 0)
            {
                await reply.ApplyDeltaAsync();
            }

            return result;
        });

    private InvitationReward ToReward(IGrouping<int, InvitationLevelReachedRewardCO> lines)
    {
        var reward = new InvitationReward(lines.Key);
        foreach (var line in lines)
        {
            reward.AddItem(new ResourceAndQuantity(Client, line.ResourceTypeId, line.ResourceId, line.Quantity));
        }

        return reward;
    }
}
