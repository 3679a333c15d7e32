/*
 * Shows a chapter and leads from its level list into a battle. OnSetWindowActive stores the
 * chapter and shows the window; LoadAsync then fetches the adventure, fills the level cells and
 * switches a toggle on, which starts the selection of that level. The start button opens the
 * line-up popup, which is handed StartBattle and SimulateBattle as its two ways to play. Both use
 * the selected chapter and level, so the button stays hidden until the cells are there.
 */
namespace Kelvaro2.Game;

/// <summary>One chapter of the campaign: its levels with their stars and enemies, and what awaits the player in the selected one.</summary>
public sealed partial class AdventuresPopup : PlayModeWindow
{
    private const int StarsPerLevel = 3;

    private int _selectedChapter;
    /// <summary>
    /// Null until SetData has fetched it, which is why nothing that starts a battle is shown before
    /// then.
    /// </summary>
    private Adventure _adventure = null!;

    private Node QuestList => Part("QuestList/Viewport/Content");

    public void OnSetWindowActive(int selectedChapter)
    {
        // Must be stored before Show, since OnShowing builds the header, the cover and the level
        // list from it.
        _selectedChapter = selectedChapter;
        Show();
    }

    protected override void Initialize() => Node
        .OnTap("Top/Back", Hide)
        .OnTap("Top/Help", () => UIHelper.HelpAdventuresCampaign.SetWindowActive())
        .OnTap("StoryButton", () => UIHelper.StoryPopUp.OnSetWindowActive(StoryPopUp.PagesPerChapter, _selectedChapter, null, logFB: false))
        .OnTap("EnemyHero", ShowEnemyHeroBuild)
        .OnTap("StartBattleButton", OpenLineup)
        .SetShown("StartBattleButton", false);

    protected override void OnShowing()
    {
        Node.SetText("Header/Text", $"{GetText("Chapter")} {_selectedChapter}")
            .SetShown("StoryButton", _selectedChapter == 1);
        Part<LatePicture>("Cover/Picture").Show(CommonResourceLoader.GetResource<Sprite>($"UI/ChapterCovers/{_selectedChapter}"));
        LoadAsync().LogFailure();
    }

    private async Task LoadAsync()
    {
        await SetData();
        if (!IsDestroyed)
        {
            // Keeps the level already chosen in the group, or falls back to the first. Switching
            // the toggle on runs the handler from SetLevelCell, so the cells have to exist by now.
            Node.SetShown("StartBattleButton", true);
            (QuestList.Require<ToggleGroup>().Selected ?? QuestList.Children[0].Require<Toggle>()).IsOn = true;
        }
    }

    private async Task SetData()
    {
        _adventure = await Client.PlayModes.Adventure;
        List<(int Number, ReadonlySquad? Enemy)> levels = [];
        foreach (var level in _adventure.GetChapterLevels(_selectedChapter))
        {
            // Enemies are collected before any cell is touched, so the list is drawn in one go and
            // the window's survival needs checking only once, after the last await.
            levels.Add((level, await _adventure.GetEnemySquadAsync(_selectedChapter, level)));
        }

        if (!IsDestroyed)
        {
            QuestList.ShowCells("UI/TempResource/AdventuresQuest", levels, (cell, level) => SetLevelCell(cell, level.Number, level.Enemy));
            SetProgress();
        }
    }

    private void SetLevelCell(Node cell, int level, ReadonlySquad? enemy)
    {
        var stars = _adventure.GetLevelStars(_selectedChapter, level) ?? 0;
        // Distance from the player's current level, counted across chapters. With the current
        // level at 12, level 14 gives 2 and is covered and locked, 12 gives 0 and is marked as
        // next, and 11 gives -1 and can be replayed.
        var ahead = _adventure.GetFlattenedLevel(_selectedChapter, level) - _adventure.CurrentLevelFlattened;
        cell.SetText("Caption/Text", $"{GetText("Level")} {level}").SetShown("Overlay", ahead > 0).SetShown("Next", ahead == 0);
        cell.Part("Enemies").ShowSquad(enemy);
        for (var star = 1; star <= StarsPerLevel; star++)
        {
            cell.Part<Image>($"Star_{star}").Color = star <= stars ? Color.White : Color.Black;
        }

        var toggle = cell.Require<Toggle>();
        toggle.Interactable = ahead <= 0;
        // Going off is reported too but ignored, so moving from one level to another starts a
        // single load.
        toggle.Changed.Set(isOn =>
        {
            if (isOn)
            {
                SelectLevelAsync(level).LogFailure();
            }
        });
    }

    private void SetProgress()
    {
        var (stars, most) = (_adventure.GetChapterStars(_selectedChapter), _adventure.GetMaxChapterStars(_selectedChapter));
        // The cast keeps the fraction: 7 of 30 stars fill about 0.23 of the bar, where
        // whole-number division would give 0.
        Part<Image>("Progress/LocalProgress/Fill").Fill = (float)stars / most;
        Node.SetText("Progress/StarText", $"{stars}/{most}");
    }

    /// <summary>
    /// Simulation is offered only for a level won with all three stars; one without a result has
    /// null stars and hides the button as well. The enemy's power is computed when the popup asks
    /// for it, with no units if the level has no squad.
    /// </summary>
    private Task OpenLineup() => UIHelper.StartBattlePopUp.OnSetWindowActive(
        StartBattle, SimulateBattle, _adventure.Squad!, () => UIHelper.CalculatePower(_selectedEnemy?.Units ?? []),
        hideSimulateButton: _adventure.GetLevelStars(_selectedChapter, _selectedLocalLevel) != StarsPerLevel,
        windowState: UIHelper.WindowState.Adventures);

    private async Task StartBattle()
    {
        var battle = await _adventure.StartBattleAsync(_selectedChapter, _selectedLocalLevel);
        // Recorded only once the battle has been started, so a refused start leaves the earlier
        // values, and before EnterBattleAsync leaves the map.
        GlobalVariables.AdventureSelectedChapter = _selectedChapter;
        GlobalVariables.AdventureSelectedLevelInChapter = _selectedLocalLevel;
        await EnterBattleAsync(battle, KelvaroScenes.Adventure, UIHelper.WindowState.Adventures);
    }

    private async Task SimulateBattle()
    {
        var battle = await _adventure.StartBattleAsync(_selectedChapter, _selectedLocalLevel);
        await SimulateAsync(battle, KelvaroScenes.Adventure, UIHelper.WindowState.Adventures);
        // The map is not left here, so the cells and the progress bar must be refilled to show
        // newly won stars and an unlocked level.
        await SetData();
    }
}
