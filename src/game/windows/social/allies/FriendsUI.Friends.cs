/*
 * Runs the friends tab: its cells, the removal of a friend, and the collecting and sending of
 * gifts. UpdateFriendList fills the list, and it is reached from the choice of the tab, from a
 * change of the hub's friends, and after a delay from both gift actions. The gift actions wait for
 * the hub, so they look at IsOpen again before they touch the window.
 */
namespace Kelvaro2.Game;

public sealed partial class FriendsUI
{
    private const int RedrawAfterCollectingMilliseconds = 200;
    private const int RedrawAfterSendingMilliseconds = 1000;

    /// <summary>
    /// The gift shows while it is pending or once it is collected, and the tick marks the collected
    /// one. The name in the question is read at the tap, so a name that loaded after the cell was
    /// filled still appears.
    /// </summary>
    private Task ShowFriend(Node cell, UserFriendCO friend, CancellationToken pass)
    {
        cell.SetShown("Background/Gift", friend.IsGiftPending || friend.IsGiftCollected)
            .SetShown("Background/Gift/Tick", !friend.IsGiftPending)
            .SetShown("Background/GiftSent", friend.IsGiftSent)
            .SetText("Background/Collect/Text", GetText("RemoveFriend"))
            .OnTap("Background/Collect", () => UIHelper.ShowQuestion(
                GetText("SureRemoveFriend", NameOf(friend.FriendUserQM)), () => RemoveFriend(friend), GetText("RemoveFriend")));
        return ShowPlayer(cell, friend.WorldInfo, () => friend.FriendUserQM, pass);
    }

    private static Task RemoveFriend(UserFriendCO friend) => Hub.RemoveFriendAsync(friend.FriendId);

    private void Friends_CollectionChanged(object? sender, CollectionChangedQMEventArgs e)
    {
        // Other kinds of change are passed over; only a cumulative one redraws the list.
        if (e.Type == CollectionChangeTypes.CumulativeChange)
        {
            Redraw(UpdateFriendList);
        }
    }

    private async Task UpdateFriendList()
    {
        // When a newer pass has taken over, the count is left for that pass to write.
        if (await _lists[FriendsWindowState.FriendsList].Show(Hub.Friends, ShowFriend))
        {
            ShowFriendCount();
        }
    }

    private void ShowFriendCount() => Node.SetText("Top/FriendsAmount/Text", FriendCount);

    private async Task UpdateFriendListAfter(int milliseconds)
    {
        // The delay is not tied to a pass, so the window may have closed before it ends.
        await Clock.Delay(milliseconds);
        if (IsOpen)
        {
            await UpdateFriendList();
        }
    }

    private async Task CollectGifts()
    {
        // With nothing pending, the player gets a message and the hub is not called.
        if (!Hub.Friends.Any(friend => friend.IsGiftPending))
        {
            UIHelper.ShowMessage(GetText("NoPedingGifts"));
            return;
        }

        var gifts = await Hub.CollectGiftsAsync();
        UIHelper.SimpleRewardPopUp.OnSetWindowActive(gifts);
        await UpdateFriendListAfter(RedrawAfterCollectingMilliseconds);
    }

    private async Task SendGifts()
    {
        if (!Client.User.CanSendGifts)
        {
            UIHelper.ShowMessage(GetText("CannotSendGifts"));
            return;
        }

        var result = await Hub.SendGiftsAsync();
        if (IsOpen)
        {
            ShowGiftCount();
        }

        // The result is announced even if the window has closed meanwhile; only the drawing
        // depends on it being open.
        UIHelper.ShowMessage(GetText("GiftsSent", result.SentGifts), GetText("Exit"));
        await UpdateFriendListAfter(RedrawAfterSendingMilliseconds);
    }

    private void ShowGiftCount() => Node.SetText(
        "Bottom/GiftsAmount/Text", $"{GetText("Gifts")}: {Client.User.FriendsRemaningGiftsToSendCount}/{Client.User.MaxFriends}");
}
