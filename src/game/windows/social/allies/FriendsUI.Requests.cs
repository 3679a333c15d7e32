/*
 * Runs the requests tab, where a player accepts or declines requests and enters an invitation
 * code. UpdatePendingRequestsList resets the code field and fills the list, both when the tab is
 * chosen and when the pending requests change. Accepting and declining only tell the hub, and the
 * list is redrawn when the collection reports a cumulative change.
 */
namespace Kelvaro2.Game;

public sealed partial class FriendsUI
{
    private static Task DeclineFriendRequest(UserFriendRequestCO request) => Hub.RemoveFriendRequestAsync(request.SenderId);

    private void PendingFriendRequests_CollectionChanged(object? sender, CollectionChangedQMEventArgs e)
    {
        if (e.Type == CollectionChangeTypes.CumulativeChange)
        {
            Redraw(UpdatePendingRequestsList);
        }
    }

    private async Task UpdatePendingRequestsList()
    {
        // SetTabState has just shown these controls with the tab, so they must be hidden after it.
        if (Hub.IsInvitationCodeApplied)
        {
            Node.SetShown("Bottom/CodeInput", false).SetShown("Bottom/AcceptCode", false);
        }

        FriendCodeInput.Text = "";
        AcceptCodeButton.Interactable = false;
        CheckNewDataVisibility();
        if (await _lists[FriendsWindowState.FriendRequests].Show(Hub.PendingFriendRequests, ShowRequest))
        {
            Node.SetText("Top/FriendsAmount/Text", $"{GetText("Allies")} {FriendCount}");
        }
    }

    private Task ShowRequest(Node cell, UserFriendRequestCO request, CancellationToken pass)
    {
        cell.OnTap("Background/Decline", () => DeclineFriendRequest(request))
            .OnTap("Background/Accept", () => AcceptFriendRequest(request));
        // The sender is passed as a function because the name may load only while the hero is
        // waited for.
        return ShowPlayer(cell, request.WorldInfo, () => request.SenderUserQM, pass);
    }

    private async Task AcceptFriendRequest(UserFriendRequestCO request)
    {
        await Hub.AcceptFriendRequestAsync(request.SenderId);
        if (IsOpen)
        {
            ShowFriendCount();
        }
    }
}
