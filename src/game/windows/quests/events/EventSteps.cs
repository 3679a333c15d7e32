namespace Kelvaro2.Game;

/// <summary>The list of a world event's steps, which ends with the prize for them all.</summary>
public static class EventSteps
{
    private const string Cell = "UI/Prefabs/DetailedEventCell";

    /// <summary>Where the steps are shown.</summary>
    public enum Holder
    {
        /// <summary>On the event's card: a bar fills bit by bit, and the prize for all the steps says what it asks.</summary>
        Card,

        /// <summary>In the popup of one event: a bar stays empty until its target is reached, and the prize's cell has no words.</summary>
        Details,
    }

    public static void SetEventData(UIWindow window, UserChallengeCO eventData, Holder holder, Node card)
    {
        var entry = UIHelper.GetChallengeTypeText(eventData.ChallengeTypeId);
        card.SetText("Title/Text", entry.Name).SetText("Description/Text", entry.Description);

        using var cells = new CellPool(card.Part("Steps/Scroll Rect/Viewport/Content"));
        foreach (var step in eventData.StepsInOrder())
        {
            var objective = string.Format(entry.Text, step.TargetCounterValue, SubjectOf(eventData.ChallengeTypeId, step.StatItemType));
            Add(objective, step.StatValue, step.TargetCounterValue, step.IsCompleted, step.CompletionRewardRQ);
        }

        if (eventData.CompletionReward.Any())
        {
            var objective = holder == Holder.Card ? GetText("CompletePreviousSteps") : null;
            Add(objective, eventData.IsCompleted ? 1 : 0, 1, eventData.IsCompleted, eventData.CompletionRewardRQ);
        }

        void Add(string? objective, int count, int target, bool isCompleted, IEnumerable<ResourceAndQuantity> rewards)
        {
            var cell = cells.Take(Cell).SetShown("CompletedOverlay", isCompleted);
            if (objective is not null)
            {
                cell.SetText("Objective/Text", objective);
            }

            var fill = cell.Part("Reached").ShowProgress(count, target).Part<Image>("Fill");
            fill.Fill = holder == Holder.Card || count >= target ? fill.Fill : 0;
            window.SetReward(rewards, cell.Part("Rewards"));
        }
    }

    public static int GetTavernMissinLevelByStatItemType(StatItemTypes? statItemType) => statItemType switch
    {
        StatItemTypes.TavernMissionsLevel2Complelted => 2,
        StatItemTypes.TavernMissionsLevel3Complelted => 3,
        StatItemTypes.TavernMissionsLevel4Complelted => 4,
        StatItemTypes.TavernMissionsLevel5Complelted => 5,
        StatItemTypes.TavernMissionsLevel6Complelted => 6,
        _ => 1,
    };

    /// <summary>What a step counts, for the events whose steps differ in that.</summary>
    private static string SubjectOf(ChallengeTypes type, StatItemTypeCO? counted) => (type, counted) switch
    {
        (ChallengeTypes.EventHeroCall, { RarityId: { } rarity }) => GetText($"{rarity}"),
        (ChallengeTypes.EventTavernMissions, _) => $"{GetTavernMissinLevelByStatItemType(counted?.TypeId)}",
        (ChallengeTypes.EventFactionEvent, { RaceId: { } race }) => GetText($"{race}"),
        (ChallengeTypes.EventBountyHunter, { TemplateId: { } template }) => UIHelper.GetCreatureTemplateName(template),
        _ => "",
    };
}
