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

    /// <summary>Moves the pointers at the steps' targets to their places on the bar; the others stay where the layout has them.</summary>
    private void SetPointersPosition(List<UserChallengeStepCO> steps)
    {
        for (var count = 0; count < MaxDailyQuests; count++)
        {
            if (steps.Exists(step => step.TargetCounterValue == count))
            {
                var (pointer, place) = (Part($"Pointer_{count}"), (float)count / MaxDailyQuests);
                (pointer.AnchorFrom, pointer.AnchorTo) = (pointer.AnchorFrom with { X = place }, pointer.AnchorTo with { X = place });
            }
        }
    }
}
