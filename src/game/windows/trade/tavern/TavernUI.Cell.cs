/*
 * Draws one quest's cell on the tavern board and handles the taps on it. FillCell is the way in:
 * it stops the cell's old countdown, shows level, reward and description, then passes the card to
 * FillStartedQuest or FillWaitingQuest according to the quest's state. Cells are reused, so both
 * branches set the visibility of the same five parts and refill the party slots. The steps write
 * to _codeMarker as they go, and UpdateData logs its last value if one throws, so a new step needs
 * a marker of its own.
 */
namespace Kelvaro2.Game;

public sealed partial class TavernUI
{
    /// <summary>The most creatures that a quest's cell and its selection popup have room for.</summary>
    public const int PartySize = 5;

    /// <summary>
    /// Keyed by cell and not by quest, because a cell can pass to another quest. An entry is
    /// replaced when a quest in progress is drawn there.
    /// </summary>
    private readonly Dictionary<Node, Routine> _cellCountdowns = [];

    /// <summary>
    /// A quest in Locked asks for false, and one in any other state asks for true. The icon changes
    /// before the request is sent.
    /// </summary>
    private static Task SwitchQuestLockState(UserRovivIvadQuestCO quest, Node buttonGo)
    {
        var setLock = quest.State != RovivIvadQuestStates.Locked;
        ShowLock(buttonGo, setLock);
        return quest.ChangeLockStateAsync(setLock);
    }

    private static void ShowLock(Node button, bool isLocked) =>
        button.SetSprite("Image", CommonResourceLoader.GetResource<Sprite>(isLocked ? "UI/Locked" : "UI/Unlocked"));

    private static Task CompleteForCrystals(UserRovivIvadQuestCO quest) =>
        UIHelper.SpendCrystals(quest.CrystalCompletionPrice, quest.CompleteForCrystallsAsync, "QuestCompletionFailed");

    private static async Task ClaimReward(UserRovivIvadQuestCO quest)
    {
        // The claim deletes the quest's row.
        var reward = new ResourceAndQuantity(quest.RewardObject!, quest.RewardQuantity);
        // The popup opens only when ShowDataAsync returns true.
        if (await ShowDataAsync(quest.ClaimRewardAsync()))
        {
            UIHelper.SimpleRewardPopUp.OnSetWindowActive([reward]);
        }
    }

    /// <summary>The star rows follow one slot a frame, once the slots have been laid out.</summary>
    private void ShowParty(List<Node> slots, List<ObjectCreatureCO?> party)
    {
        // The slots drive the loop, so a short party hides the rest: with five slots and two
        // creatures, indexes 2 to 4 get null. An empty list clears the row, which FillWaitingQuest
        // relies on.
        foreach (var (index, slot) in slots.Index())
        {
            var creature = party.ElementAtOrDefault(index);
            slot.Active = creature is not null;
            if (creature is not null)
            {
                slot.ShowCreatureBesidesStars(creature.TemplateId, creature.Rarity, creature.Level);
                var stars = slot.Part("Rarity");
                Defer(() => UIHelper.SetRarityStarsState(stars, creature.Rarity));
            }
        }
    }

    /// <summary>
    /// The fragment arm without a type must stay below the typed ones, as it matches them all. A
    /// Random fragment gives 9000, a fragment of a type not named here 7000, and a reward that is
    /// neither fragment nor ability 6000.
    /// </summary>
    private static int CodeMarkerOf(IObject reward) => reward switch
    {
        ObjectFragmentCO { Type: FragmentTypes.RaceFixed } => 8000,
        ObjectFragmentCO { Type: FragmentTypes.Random } => 9000,
        ObjectFragmentCO { Type: FragmentTypes.RarityFixed } => 10000,
        ObjectFragmentCO { Type: FragmentTypes.TeamplateAndRarityFixed } => 11000,
        ObjectFragmentCO { Type: FragmentTypes.RaceAndRarityFixed } => 12000,
        ObjectFragmentCO => 7000,
        ObjectAbilityCO => 14000,
        _ => 6000,
    };

    private void FillCell(Node cell, UserRovivIvadQuestCO quest)
    {
        // The old routine has to end first, or it would go on writing its time into the label of a
        // cell that may now show another quest.
        _cellCountdowns.GetValueOrDefault(cell)?.Stop();
        _codeMarker = 2000;
        if (!quest.WasViewed)
        {
            // Its answer refills the cell; a mark that fails leaves the quest to be marked at the next fill.
            quest.MarkViewedAsync().LogFailure();
        }

        _codeMarker = 3000;
        var card = cell.Part("Background");
        card.Find("Level")!.SetText("Text", quest.Level);

        // The reward has one place in this cell, whatever its kind.
        _codeMarker = 4000;

        _codeMarker = 5000;
        var reward = quest.RewardObject ?? throw new InvalidOperationException($"The reward of quest {quest.Id} is unknown.");
        _codeMarker = CodeMarkerOf(reward);
        SetRewardCellData(card.Part("Resource").OnTap(() => UIHelper.DescribeObject(reward)), reward, quest.RewardQuantity);

        _codeMarker = 15000;
        card.SetText("Description", UIHelper.GetTavernQuestTypeText((byte)quest.TypeId));

        _codeMarker = 16000;
        var slots = Enumerable.Range(1, PartySize).Select(slot => card.Part($"{slot}")).ToList();

        // The state is read once, so that a change arriving meanwhile cannot give the cell half of each layout.
        _codeMarker = 17000;
        var state = quest.State;
        // Only a quest in progress sets a tap on this button, so a handler left by an earlier fill
        // is removed before either branch runs.
        card.Part<Button>("FinishButton").Clicked.Clear();
        if (state is RovivIvadQuestStates.InProgress or RovivIvadQuestStates.CompletedNotClaimed)
        {
            FillStartedQuest(card, slots, quest, state == RovivIvadQuestStates.CompletedNotClaimed);
        }
        else
        {
            FillWaitingQuest(card, slots, quest, state);
        }
    }

    private void FillWaitingQuest(Node card, List<Node> slots, UserRovivIvadQuestCO quest, RovivIvadQuestStates state)
    {
        _codeMarker = 18000;
        ShowParty(slots, []);
        card.SetShown("Completed", false).SetShown("TimerText", false).SetShown("FinishButton", false)
            .SetShown("StartButton", true).SetShown("Lock", true);

        _codeMarker = 19000;
        card.OnTap("StartButton", () => UIHelper.TavernCharacterSelectionPopUp.OnSetWindowActive(quest));

        _codeMarker = 20000;
        var lockButton = card.Part("Lock");
        // The icon follows the state that chose this layout, while a tap reads quest.State afresh.
        ShowLock(lockButton, state == RovivIvadQuestStates.Locked);
        lockButton.OnTap(() => ShowDataAsync(SwitchQuestLockState(quest, lockButton)));
        _codeMarker = 21000;
    }

    private void FillStartedQuest(Node card, List<Node> slots, UserRovivIvadQuestCO quest, bool isDone)
    {
        _codeMarker = 22000;
        var party = quest.Creatures.Select(sent => sent.Creature).ToList();

        _codeMarker = 23000;
        ShowParty(slots, party);

        _codeMarker = 24000;
        card.SetShown("TimerText", !isDone).SetShown("FinishButton", !isDone).SetShown("StartButton", false).SetShown("Lock", false)
            .SetShown("Completed", isDone);

        _codeMarker = 25000;
        card.SetText("FinishButton/Text", $"{GetText("Complete")} x{quest.CrystalCompletionPrice} {UIHelper.csCrystalIcon}");
        if (isDone)
        {
            _codeMarker = 26000;
            card.OnTap("Completed/ClaimButton", () => ClaimReward(quest)).SetText("TimerText", GetText("Completed"));
        }
        else
        {
            _codeMarker = 28000;
            card.OnTap("FinishButton", () => ShowDataAsync(CompleteForCrystals(quest)));
            var (timer, end) = (card.Part<Label>("TimerText"), quest.CompletedAt);
            // card.Parent has to be the cell itself, since FillCell looks the routine up under
            // that key. The end time is copied above, so a changed CompletedAt counts only from
            // the next fill.
            _cellCountdowns[card.Parent!] = Run(Countdown.While(
                () => Countdown.IfAhead(end), left => timer.Text = left, () => timer.Text = GetText("Completed")));
        }

        _codeMarker = 29000;
    }
}
