using System.Collections;

namespace Kelvaro2.Game;

public sealed partial class ChallengesUI
{
    /// <summary>The divisions of the daily bar: a day's quests and the one for finishing them all.</summary>
    public const int MaxDailyQuests = 17;

    private static bool IsOverall(UserChallengeCO quest) => quest.ChallengeTypeId == ChallengeTypes.PeriodicQuestOverallCompletion;

    private void UpdateDailyList()
    {
        var quests = Client.Challenges.PeriodicQuests.OrderBy(quest => quest.IsCompleted).ThenBy(quest => quest.MinVipLevel).ToList();
        quests.ForEach(quest => quest.MarkViewedAsync().LogFailure());
        ShowChallenges("Table/DailyList", quests.Where(quest => !IsOverall(quest)));
        SetProgressFill(quests.Count(quest => quest.IsCompleted));
        SetPointersPosition(quests.Find(IsOverall)?.StepsInOrder() ?? []);
    }

    private void SetDailyNewDataVisibility() =>
        TabToggle(Tabs.Daily).Node.SetShown("NewData", Client.Challenges.PeriodicQuests.Any(quest => !quest.WasViewed));

    private IEnumerator RefreshTimeCountdown() =>
        Countdown.To(Client.Challenges.NextPeriodicRegeneration, left => ShowTimeLeft("Top/DailyRefresh/Text", "DailyRefreshIn", left));

    private void SetProgressFill(int completed) =>
        Part<Image>("Bottom/Progress/Fill").Fill = Math.Min(1, (float)completed / MaxDailyQuests);

    /// <summary>Each division of the bar has a pointer; those at the steps' targets are shown, with the steps' prizes.</summary>
    private void SetPointersPosition(List<UserChallengeStepCO> steps)
    {
        for (var count = 0; count < MaxDailyQuests; count++)
        {
            var pointer = Part($"Pointer_{count}");
            var step = steps.Find(candidate => candidate.TargetCounterValue == count);
            pointer.Active = step is not null;
            if (step is not null)
            {
                this.SetReward(step.CompletionRewardRQ, pointer.SetShown("Reached", step.IsCompleted).Part("Rewards"));
            }
        }
    }
}
