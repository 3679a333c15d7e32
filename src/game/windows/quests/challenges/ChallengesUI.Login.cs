using System.Collections;

namespace Kelvaro2.Game;

public sealed partial class ChallengesUI
{
    private static async Task ClaimLoginReward(LogonReward loginReward)
    {
        var rewards = await loginReward.ClaimAsync();
        UIHelper.SimpleRewardPopUp.OnSetWindowActive([.. rewards]);
    }

    private void SetLoginNewDataVisibility() => TabToggle(Tabs.Login).Node.SetShown("NewData", Client.LogonReward.RewardsToClaimCount > 0);

    private IEnumerator NextLoginCountdown(DateTime end) =>
        Countdown.To(end, left => ShowTimeLeft("Top/NextLogin/Text", "NextRewardIn", left));

    private async Task UpdateLoginList()
    {
        var login = Client.LogonReward;
        var days = await login.GetPossibleRewardAsync();

        // Days that come after the window was left would be laid into cells that a later showing is filling or has let go.
        if (!CheckIfVisible())
        {
            return;
        }

        foreach (var (index, cell) in Part("Days").Children.Index())
        {
            cell.Active = index < days.Count;
            if (cell.Active)
            {
                FillDay(cell, days[index], index - login.NextRewardToClaimIndex, login);
            }
        }

        SetLoginNewDataVisibility();
    }

    /// <param name="distance">How many days this one lies after the first that has not been claimed.</param>
    private void FillDay(Node cell, LogonRewardItem day, int distance, LogonReward login)
    {
        var isClaimed = distance < 0;
        var isAhead = distance >= login.RewardsToClaimCount;
        var isDue = !isClaimed && !isAhead;

        cell.SetText("DayText/Text", $"{GetText("Day")} {day.Day}")
            .SetShown("Finished", isClaimed)
            .SetShown("Overlay", isAhead)
            .OnTap(() => ShowDataAsync(ClaimLoginReward(login)));
        cell.Require<QuenButton>().Enabled = isDue;
        cell.Find("Frame")!.Require<Image>().Effect = isDue ? UIHelper.MarketCellEffect : null;
        SetDropItemCellData(cell.Part("Reward/IconContainer"), day.DropItems);
    }
}
