/*
 * Follows friendships between two players, with computer players and through invitation codes. A
 * test acts for one side and then looks at the other, whose replica changes without a call of its
 * own; Eventually.True waits for that news before the next step relies on it. PassAsync moves the
 * time on for daily gifts, delayed answers and expiring requests.
 */
using Kelvaro2.Client;
using Kelvaro2.ClientServices;
using Kelvaro2.Tests.Support;

namespace Kelvaro2.LocalServer.Tests;

public sealed class FriendTests
{
    [Fact]
    public async Task Two_players_befriend_give_and_part()
    {
        await using var stage = await Stage.OpenAsync();
        var (ada, bob) = (await stage.JoinAsync(), await stage.JoinAsync());
        var (adaId, bobId) = (ada.Client.Id, bob.Client.Id);
        var (adasName, bobsName) = (await NameOf(ada), await NameOf(bob));

        // Another person leads the list. In the next test, where nobody else has joined, the first
        // suggestion is a computer player.
        Assert.Equal(bobId, (await ada.Friends.GetFriendSuggestionsAsync())[0].Id);
        Assert.Contains(await SearchAsync(ada, bobsName), found => (found.Id, found.UserQM.Name) == (bobId, bobsName));
        Assert.DoesNotContain(await SearchAsync(ada, adasName), found => found.Id == adaId);
        Assert.Equal(FriendRequestSendResults.RequestToSelfNotAllowed, await ada.Friends.SendFriendRequestAsync(adaId));
        Assert.Equal(FriendRequestSendResults.Success, await ada.Friends.SendFriendRequestAsync(bobId));
        // Ada sent the request herself, and only its receiver can accept it.
        Assert.Equal(FriendRequestAcceptResults.NoRequestFound, await ada.Friends.AcceptFriendRequestAsync(bobId));
        await Eventually.True(() => bob.Friends.PendingFriendRequests.Any());
        // Bob declines, which has to clear ada's sent requests too and leaves the way open for a
        // second request.
        await bob.Friends.RemoveFriendRequestAsync(adaId);
        await Eventually.True(() => !ada.Friends.SentFriendRequests.Any());

        await ada.Friends.SendFriendRequestAsync(bobId);
        Assert.Equal(FriendRequestAcceptResults.Success, await bob.Friends.AcceptFriendRequestAsync(adaId));
        Assert.Equal(FriendRequestSendResults.AlreadyFriends, await ada.Friends.SendFriendRequestAsync(bobId));
        await Eventually.True(() => ada.User.CanSendGifts);
        // The calls run from left to right: the first gives to one friend, and the second finds
        // nobody left to give to until the next day.
        Assert.Equal((1, 0), ((await ada.Friends.SendGiftsAsync()).SentGifts, (await ada.Friends.SendGiftsAsync()).SentGifts));
        Assert.False(ada.User.CanSendGifts);
        Assert.Equal([200, 2], (await bob.Friends.CollectGiftsAsync()).Select(line => line.Quantity));
        await bob.IsRefusedAsync(bob.Friends.CollectGiftsAsync);

        await stage.PassAsync(ada, TimeSpan.FromDays(1));
        Assert.True(ada.User.CanSendGifts);
        await ada.IsRefusedAsync(() => ada.Friends.RemoveFriendAsync(9999));
        await ada.IsRefusedAsync(() => ada.Friends.RemoveFriendRequestAsync(9999));
        // Ending the friendship on one side removes it on both.
        await ada.Friends.RemoveFriendAsync(bobId);
        await Eventually.True(() => !bob.Friends.Friends.Any());

        static async Task<string> NameOf(Player player) =>
            (await player.Account.GetRequiredService<IUserService>().GetCurrentAsync())!.Name!;
    }

    /// <summary>Types a name into the search, as the friends window does, and waits for its results.</summary>
    private static async Task<List<PossibleFriend>> SearchAsync(Player searcher, string name)
    {
        var search = searcher.Friends.Search;
        // Setting Filter is what starts the search; no other call is needed.
        search.Filter = name;
        await Eventually.True(() => search.State == FriendSearchStates.Ready);
        return [.. search.Result];
    }

    [Fact]
    public async Task Computer_players_can_be_looked_up_and_accept_with_a_gift_while_there_is_room()
    {
        await using var stage = await Stage.OpenAsync();
        var player = await stage.JoinAsync(world => world.AddFriendRequests(1));
        var other = (await player.Friends.GetFriendSuggestionsAsync())[0];
        // Ids of computer players start at 1 and follow the order of All, so id 3 is All[2].
        var expected = ComputerPlayer.All[(int)other.Id - 1];

        // The summary's creatures come last, after its hero.
        await Eventually.True(() => other.UserQM is not null && other.WorldInfo.Hero is not null && other.WorldInfo.TopCreatures.Count() == 6);
        Assert.Equal((expected.Name, expected.HeroLevel), (other.UserQM!.Name, other.WorldInfo.Hero!.Level));
        Assert.Equal(expected.Avatar, await player.Client.Avatars.GetAvatarAsync(other.UserQMId));
        // The 1 has no match and is left out of the result.
        Assert.Equal([KeyValuePair.Create(other.UserQMId, other.Id)], await player.Client.MapIdsAsync([other.UserQMId, 1]));
        await player.Client.Avatars.ChangeAvatarAsync(AvatarImages.StartingCat);
        Assert.Equal(AvatarImages.StartingCat, player.Client.Avatars.Avatar);

        await player.Friends.SendFriendRequestAsync(other.Id);
        await stage.PassAsync(player, FriendRules.ComputerAnswerDelay);
        // The computer player's acceptance comes with a gift already waiting.
        Assert.True(player.Friends.Friends.Single().IsGiftPending);

        // Together with the computer player just befriended this makes MaxFriends, so the pending
        // request can't be accepted.
        await stage.ArrangeAsync(player, world => world.AddFriends(FriendRules.MaxFriends - 1));
        Assert.Equal(
            FriendRequestAcceptResults.TooManyFriends,
            await player.Friends.AcceptFriendRequestAsync(player.Friends.PendingFriendRequests.Single().SenderId));
        // Takes the waiting gifts, so that those seen at the end must be new ones. The time that
        // passes next also lets the unanswered request expire.
        await player.Friends.CollectGiftsAsync();
        await stage.PassAsync(player, FriendRules.RequestLifetime);
        Assert.Empty(player.Friends.PendingFriendRequests);
        Assert.All(player.Friends.Friends, friend => Assert.True(friend.IsGiftPending));
    }

    [Fact]
    public async Task An_invitation_pays_both_sides_as_the_invitee_grows()
    {
        await using var stage = await Stage.OpenAsync();
        // The mail is cleared so that the lists compared below hold the invitation mails alone.
        var (ada, bob) = (await stage.JoinAsync(world => world.ClearMail()), await stage.JoinAsync(world => world.ClearMail()));

        // A player's own code counts as a wrong one.
        Assert.Equal(InvitationCodeApplyResults.WrongCode, await bob.Friends.ApplyInvitationCodeAsync(bob.Friends.InvitationCode!));
        // A code typed in lower case is accepted as well.
        Assert.Equal(
            InvitationCodeApplyResults.Success,
            await bob.Friends.ApplyInvitationCodeAsync(ada.Friends.InvitationCode!.ToLowerInvariant()));
        Assert.Equal(InvitationCodeApplyResults.AlreadyApplied, await bob.Friends.ApplyInvitationCodeAsync(ada.Friends.InvitationCode!));
        // Brings bob to level 5 through experience, the first of the reward levels 5, 10, 20 and
        // 30.
        await stage.ArrangeAsync(bob, world => world.SetHeroLevel(4).AddHeroExperience(HeroRules.ExperienceFor(5)));

        await Eventually.True(() => ada.MailKinds.Count == 2);
        Assert.Equal([MailTypes.InvitationsInviteeAppliedCode, MailTypes.InvitationsInviteeReachedLevel], ada.MailKinds);
        // Bob gets one mail for applying the code, at hero level 1, and one for reaching level 5.
        Assert.Equal([1, 5], bob.Client.Mailbox.Items.OfType<InvitationMailboxItem>().Select(mail => mail.InviteeHeroLevel));
        Assert.Equal(5, (await ada.Friends.GetInviteeProgressAsync()).Single().InviteeHeroLevel);
        Assert.Equal([5, 10, 20, 30], (await ada.Friends.GetInvitationRewardsAsync()).Select(reward => reward.Level));
    }
}
