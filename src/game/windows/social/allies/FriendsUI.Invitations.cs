/*
 * Runs the code invitations tab and the sharing and applying of invitation codes.
 * UpdateCodeInvitationData loads the invitees and the rewards, then fills one cell for each
 * invitee with a progress bar, the hero's level and the name. The rewards are the same for all
 * invitees and appear as marks along each bar, placed on the same scale as its fill.
 */
namespace Kelvaro2.Game;

public sealed partial class FriendsUI
{
    private const float MarkerFontSize = 24;

    private static readonly Dictionary<InvitationCodeApplyResults, string> CodeAnswers = new()
    {
        [InvitationCodeApplyResults.Success] = "CodeAppliedSuccess",
        [InvitationCodeApplyResults.WrongCode] = "WrongCode",
        [InvitationCodeApplyResults.AlreadyApplied] = "CodeAlreadyApplied",
        [InvitationCodeApplyResults.OtherError] = "ErrorOccured",
    };

    private static void ShareCode() => NativeShareHelper.Share(GetText("ShareCodeAction", Hub.InvitationCode));

    private async Task AcceptCode()
    {
        // A result that has no entry in CodeAnswers shows no message.
        if (CodeAnswers.TryGetValue(await Hub.ApplyInvitationCodeAsync(FriendCodeInput.Text), out var answer))
        {
            UIHelper.ShowMessage(GetText(answer));
        }
    }

    private async Task UpdateCodeInvitationData()
    {
        var (hub, list) = (Hub, _lists[FriendsWindowState.CodeInvitations]);
        // This pass only guards the two loads below: it ends if the tab is loaded again or the
        // window closes. Show then begins a pass of its own for the cells.
        var loading = list.BeginPass();
        var invitees = await hub.GetInviteeProgressAsync();
        var rewards = await hub.GetInvitationRewardsAsync();
        if (loading.IsCancellationRequested)
        {
            return;
        }

        FindFriendInput.Text = "";
        await list.Show(invitees, (cell, invitee, pass) =>
        {
            SetInvitationProgressData(cell, rewards, invitee);
            cell.SetText("Background/HeroCell/Level/Text", invitee.InviteeHeroLevel);
            // The bar and the level are already set here, so they can be seen while the name is
            // waited for.
            return ShowName(cell, () => invitee.InviteeUserQM, pass);
        });
    }

    private void SetInvitationProgressData(Node cell, List<InvitationReward> invitationRewards, InviteeProgress inviteeProgress)
    {
        // Level 1 is the start of the bar and the last reward's level sets the scale, so the
        // rewards should come in rising order. If the last is at level 20, a hero of level 11
        // gives 10 / 20 = 0.5, and one of level 25 gives 1.2, which the fill caps at 1. Without
        // rewards the share is 0.
        float ShareOf(int level) => invitationRewards is [.., var last] ? (level - 1f) / last.Level : 0;

        cell.Part<Image>("Background/GlobalProgress/Fill").Fill = Math.Min(1, ShareOf(inviteeProgress.InviteeHeroLevel));
        cell.Part("Background/GlobalProgress/Marks").ShowCells("UI/Prefabs/InvitationMark", invitationRewards, (mark, reward) =>
        {
            // Equal anchors pin the mark to one point of the bar, at half its height.
            mark.AnchorFrom = mark.AnchorTo = new Vector2(ShareOf(reward.Level), 0.5f);
            ShowMark(mark, reward);
        });
    }

    private void ShowMark(Node mark, InvitationReward reward)
    {
        var isDouble = reward.Items.Count > 1;
        mark.SetText("Lvl", $"{GetText("LevelShort")} {reward.Level}")
            .SetShown("PointerSingle", !isDouble).SetShown("PointerDouble", isDouble);
        string[] slots = isDouble ? ["PointerDouble/Container_1", "PointerDouble/Container_2"] : ["PointerSingle/Container"];
        // Zip stops at the shorter side, so a third item would not be shown.
        foreach (var (slot, item) in slots.Zip(reward.Items))
        {
            SetPointerReward(mark.Part(slot), item);
        }
    }

    private void SetPointerReward(Node container, ResourceAndQuantity resource)
    {
        SetRewardCellData(container, resource.Resource, resource.Quantity);
        container.Part<Label>("Amount/Text").FontSize = MarkerFontSize;
    }
}
