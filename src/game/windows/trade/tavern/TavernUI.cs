/*
 * Keeps the tavern window in step with the player's quests while it is shown. OnShowing drops the
 * earlier subscriptions, follows the quest collection and draws every quest through UpdateData,
 * which finds a cell with CellOf and fills it with FillCell. Later changes to the collection or to
 * a quest arrive as events, pass through RedrawOnMainThread and redraw only the quest concerned.
 * _goQuestDictionary records which quest holds which cell, and a quest is subscribed to exactly
 * while it is a key there. StopFollowing undoes all of this when the window is hidden or
 * destroyed.
 */
using System.Collections;
using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Kelvaro2.Game;

/// <summary>The tavern's board: a cell for each quest, redrawn whenever that quest's row changes.</summary>
public sealed partial class TavernUI : UIWindow
{
    private const float TutorialPollSeconds = 0.2f;

    private readonly Dictionary<UserRovivIvadQuestCO, Node> _goQuestDictionary = [];

    private RovivIvad _tavern = null!;
    private Routine? _mainCountdown;

    /// <summary>How far an update of the list has come, for the report if it fails.</summary>
    private int _codeMarker;

    private Node QuestsList => Part("Table/QuestsList/Viewport/Content");

    /// <summary>
    /// Worked out anew at each use from the dictionary, so a cell stops being spare as soon as
    /// CellOf adds it.
    /// </summary>
    private IEnumerable<Node> SpareCells => QuestsList.Children.Except(_goQuestDictionary.Values);

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpTavern.SetWindowActive())
            .OnTap("Bottom/RefreshButton", () => ShowDataAsync(RefreshQuests));
        Controller.OnTavernChanged += UIController_OnTavernChanged;
    }

    protected override void OnShowing()
    {
        // Showing the window twice without this would subscribe to the collection twice and keep
        // cells for quests that may be gone.
        StopFollowing();
        _tavern = Client.PlayModes.RovivIvad;
        _tavern.Quests.CollectionChanged += Quests_CollectionChanged;
        // The list is a copy, so the loop does not run over the live collection.
        UpdateData([.. _tavern.Quests]);
        SetAdditionalData();
    }

    protected override bool IsNonActiveOnceHidden => true;

    protected override void OnSetWindowNonActive() => StopFollowing();

    protected override void OnDestroyed() => StopFollowing();

    protected override void ShowTutorial() => Run(ShowTutorialWithFirstQuest());

    private IEnumerator ShowTutorialWithFirstQuest()
    {
        // The steps point into a quest's cell, so the tutorial waits for one. CellOf activates a
        // cell before adding it, so a count above zero means that First has an active child to
        // find.
        while (_goQuestDictionary.Count == 0)
        {
            yield return Wait.Seconds(TutorialPollSeconds);
        }

        var cell = QuestsList.Children.First(child => child.Active);
        TutorialPopUp.ShowOnce("Tavern", () =>
        [
            TutorialObject.Explain(Part("Top/Title"), "Tutorial.Tavern.General"),
            TutorialObject.Explain(Part("Top/DailyMissionsAmount"), "Tutorial.Tavern.Daily"),
            TutorialObject.Explain(Part("Top/NextRefresh"), "Tutorial.Tavern.Refresh"),
            TutorialObject.Explain(cell.Find("Background/Level"), "Tutorial.Tavern.Level"),
            TutorialObject.Explain(cell.Find("Background/Lock"), "Tutorial.Tavern.Lock"),
            TutorialObject.Explain(cell.Find("Background/Resource"), "Tutorial.Tavern.Reward"),
        ]);
    }

    private void StopFollowing()
    {
        StopRoutines();
        // _tavern is still null when the window is destroyed or first shown without an earlier
        // showing.
        _tavern?.Quests.CollectionChanged -= Quests_CollectionChanged;
        foreach (var quest in _goQuestDictionary.Keys)
        {
            quest.PropertyChanged -= Quest_PropertyChanged;
        }

        _goQuestDictionary.Clear();
    }

    /// <summary>
    /// Takes the whole list or a single quest; quests left out keep their cells. An exception ends
    /// the rest of the update and is logged with the marker, so 5000 points to a quest without a
    /// reward.
    /// </summary>
    private void UpdateData(List<UserRovivIvadQuestCO> quests)
    {
        try
        {
            _codeMarker = 1000;
            Node.SetShown("Table/EmptyLabel", quests.Count == 0);
            quests.ForEach(quest => FillCell(CellOf(quest), quest));

            _codeMarker = 30000;
            // Runs after the fills, when each drawn quest has claimed its cell, so just the
            // leftovers are hidden.
            foreach (var cell in SpareCells)
            {
                cell.Active = false;
            }
        }
        catch (Exception error)
        {
            Logger.Error(error, $"Error occured. Code marker {_codeMarker}");
        }
    }

    private Node CellOf(UserRovivIvadQuestCO quest)
    {
        if (!_goQuestDictionary.TryGetValue(quest, out var cell))
        {
            // A hidden cell is taken before a new one is spawned, so the list grows only when more
            // quests are shown than it has cells.
            cell = SpareCells.FirstOrDefault() ?? UIHelper.Spawn("UI/Prefabs/TavernCell", QuestsList);
            cell.Active = true;
            _goQuestDictionary.Add(quest, cell);
            quest.PropertyChanged += Quest_PropertyChanged;
        }

        return cell;
    }

    private void RemoveData(UserRovivIvadQuestCO quest)
    {
        // The cell is hidden but stays in the list as a spare. A quest that is not on the board
        // changes nothing but the label's check.
        if (_goQuestDictionary.Remove(quest, out var cell))
        {
            cell.Active = false;
            quest.PropertyChanged -= Quest_PropertyChanged;
        }

        Node.SetShown("Table/EmptyLabel", _goQuestDictionary.Count == 0);
    }

    private void SetAdditionalData()
    {
        var price = GetText("xItems", _tavern.CrystallRefreshPrice);
        Node.SetText("Top/DailyMissionsAmount/Text", GetText("QuestsPerDay", _tavern.MaxQuestsToGenerate))
            .SetText("Bottom/RefreshButton/Text", $"{GetText("Refresh")} {price} {UIHelper.csCrystalIcon}");
        EngineLog.Info($"Tavern refresh price: {_tavern.CrystallRefreshPrice}");
        EngineLog.Info($"Next tavern quests at {_tavern.NextQuestGenerationAt:u}; it is now {Clock.UtcNow:u}");

        var timer = Part<Label>("Top/NextRefresh/Text");
        // Every redraw comes through here, and without the stop each would leave one more routine
        // writing to the same label.
        _mainCountdown?.Stop();
        // The hours are the whole remaining time cut to an integer, so 1 day, 1:30:05 shows as 25,
        // 30 and 5.
        _mainCountdown = Run(Countdown.To(
            _tavern.NextQuestGenerationAt,
            left => timer.Text = GetText("DailyRefreshIn", (int)left.TotalHours, left.Minutes, left.Seconds),
            () => timer.Text = ""));
    }

    private Task RefreshQuests() =>
        UIHelper.SpendCrystals(_tavern.CrystallRefreshPrice, _tavern.RefreshForCrystallsAsync, "RefreshFailed");

    private void Quests_CollectionChanged(object? sender, CollectionChangedQMEventArgs e) => RedrawOnMainThread(() =>
    {
        switch (e)
        {
            case { Type: CollectionChangeTypes.Add, Instance: UserRovivIvadQuestCO added }:
                UpdateData([added]);
                break;
            case { Type: CollectionChangeTypes.Remove, Instance: UserRovivIvadQuestCO removed }:
                RemoveData(removed);
                break;
        }
    });

    private void Quest_PropertyChanged(object? sender, PropertyChangedEventArgs e) => RedrawOnMainThread(() =>
    {
        // The quest may have been removed while the call waited. Without this check CellOf would
        // give it a cell and subscribe to it again.
        if (sender is UserRovivIvadQuestCO quest && _goQuestDictionary.ContainsKey(quest))
        {
            UpdateData([quest]);
        }
    });

    /// <summary>The window may have begun to hide while the event waited for its turn.</summary>
    private void RedrawOnMainThread(Action redraw) => ThreadHelper.Invoke(() =>
    {
        if (!IsDestroyed && Sheet.IsVisible)
        {
            redraw();
            SetAdditionalData();
        }
    });

    private void UIController_OnTavernChanged(object? sender, EventArgs e)
    {
        // StopFollowing leaves this subscription in place, so the event can also come while the
        // window is hidden.
        if (CheckIfVisible())
        {
            SetAdditionalData();
        }
    }
}
