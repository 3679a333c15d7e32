namespace Kelvaro2.Game;

/// <summary>What achievements, daily quests and world events show alike: steps, progress and rewards.</summary>
public static class ChallengeDisplay
{
    private const float AmountFontSize = 26;

    public static List<UserChallengeStepCO> StepsInOrder(this UserChallengeCO challenge) =>
        [.. challenge.Steps.OrderBy(step => step.ChallengeStepCode)];

    /// <summary>Sets the "Fill" and "Text" of a bar. A target of 0 is always reached.</summary>
    public static Node ShowProgress(this Node bar, int count, int target)
    {
        bar.Part<Image>("Fill").Fill = target == 0 ? 1 : Math.Clamp((float)count / target, 0, 1);
        return bar.SetText("Text", $"{count}/{target}");
    }

    /// <summary>Shows one cell for each object among the rewards, with the sum of its amounts.</summary>
    public static void SetReward(this UIWindow window, IEnumerable<ResourceAndQuantity> rewards, Node container) =>
        window.PopulateGridData(rewards.SumByObject(), container, adjustWidth: true, fontSize: AmountFontSize);
}
