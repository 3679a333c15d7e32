/*
 * Lets the player arrange a squad before a battle, then saves it and calls back to whoever opened
 * the popup. OnSetWindowActive stores the callbacks, squad and window state, shows the popup and
 * loads the squad. Each load or placement ends in CalculateSquadPower, which refreshes the hint
 * and both power labels. The start and simulate buttons both go through SaveAndHandOverAsync and
 * differ in the callback they pass and in what they check first.
 */
namespace Kelvaro2.Game;

/// <summary>The line-up before any battle. It saves the mode's squad and hands over to its opener, who starts the battle.</summary>
public sealed class StartBattlePopUp : LineupEditor
{
    private const int MostCreaturesForThreeStars = 4;
    private const int SimulationHeroLevel = 5;
    private const int PlacementsInTutorial = 3;

    private UserSquadCO _squad = null!;
    private Func<Task> _onBattleLineupSet = null!;
    private Func<Task>? _onSimulationLineupSet;
    private Func<Task<int>> _calculatePower = null!;
    private Action? _onCancel;
    private UIHelper.WindowState _windowState;
    /// <summary>
    /// Number of the newest power calculation; a calculation that finds a higher number here on
    /// finishing has been overtaken.
    /// </summary>
    private int _latestCalculation;

    private static int Dust => Client.Inventory.Balance(ObjectTypes.MagicDust);

    /// <summary>Opens the popup. <paramref name="onCancel"/> runs however it closes; <paramref name="hideSpells"/> has no effect.</summary>
    public Task OnSetWindowActive(
        Func<Task> onBattleLineupSet, Func<Task>? onSimulationLineupSet, UserSquadCO squad, Func<Task<int>> calculateRecomendedPower,
        Action? onCancel = null, bool hideSimulateButton = false, bool hideSpells = false,
        UIHelper.WindowState windowState = UIHelper.WindowState.None)
    {
        (_onBattleLineupSet, _onSimulationLineupSet, _onCancel) = (onBattleLineupSet, onSimulationLineupSet, onCancel);
        (_squad, _calculatePower, _windowState) = (squad, calculateRecomendedPower, windowState);
        // The fields are set before this, since loading the squad already reads _calculatePower
        // and _windowState.
        Show();
        SetSimulateButtonState(hideSimulateButton);
        return LoadData(squad);
    }

    /// <summary>Opens the popup for an enemy whose power depends on the creatures that are placed.</summary>
    public Task OnSetWindowActive(
        Func<Task> onBattleLineupSet, Func<Task>? onSimulationLineupSet, UserSquadCO squad,
        Func<IEnumerable<ObjectCreatureCO>, int> calculateRecomendedPower, Action? onCancel, bool hideSimulateButton, bool hideSpells) =>
        OnSetWindowActive(
            onBattleLineupSet, onSimulationLineupSet, squad, () => Task.FromResult(calculateRecomendedPower(Chosen)),
            onCancel, hideSimulateButton, hideSpells);

    protected override void Initialize()
    {
        base.Initialize();
        Node.OnTap("StartBattleButton", StartAsync).OnTap("SimulateBattleButton", SimulateAsync);
    }

    protected override void OnSetWindowNonActive() => _onCancel?.Invoke();

    protected override void ShowTutorial()
    {
        var armySize = Client.Inventory.GetCreatures().Count();
        if (armySize > 0)
        {
            // How many creatures the tutorial still asks for. An army of 5 with one placed gives 3
            // - 1 = 2, and an army of 2 with none placed gives 2. With more than three placed the
            // number is negative, and Take then yields no steps, leaving just the start button's.
            var placements = Math.Min(armySize, PlacementsInTutorial) - Chosen.Count;
            TutorialPopUp.ShowOnce("StartBattlePopUp", () =>
            [
                .. VacantPlaceHolders.Take(placements).Select(place => TutorialObject.Press(place, "Tutorial.StartBattlePopUp.Hero")),
                TutorialObject.Press(Part<Button>("StartBattleButton"), "Tutorial.StartBattlePopUp.StartBattle"),
            ]);
        }
    }

    protected override async Task CalculateSquadPower()
    {
        // The hint needs no loading, so it changes at once, ahead of the awaited powers.
        ShowHint();
        var calculation = ++_latestCalculation;
        var own = await UIHelper.CalculatePower(Chosen);
        var enemy = await _calculatePower();
        // Two quick placements can finish out of order. If calculation 1 ends after 2 has begun, 1
        // no longer equals the field and its outdated powers are dropped.
        if (calculation == _latestCalculation && !IsDestroyed)
        {
            Node.SetText("Container/Power/CurrentLineupLabel/Text", $"{GetText("SelectedLineupPower")}: {own}")
                .SetText("Container/Power/RecommendedLineupLabel/Text", $"{GetText("EnemyLineupPower")}: {enemy}");
        }
    }

    private void ShowHint()
    {
        // Four creatures still count as small enough; the fifth changes the adventure hint and
        // blackens the third star.
        var isTooLarge = Chosen.Count > MostCreaturesForThreeStars;
        var hint = _windowState switch
        {
            UIHelper.WindowState.Adventures => GetText(isTooLarge ? "3StarsRequirements" : "3StarsSurviveRequirements"),
            UIHelper.WindowState.Dungeons => GetText("SquadSession"),
            _ => null,
        };
        Node.SetTextOrHide("StarsText", hint).SetShown("StarsContainer", _windowState == UIHelper.WindowState.Adventures);
        Part<Image>("StarsContainer/Star_3").Color = isTooLarge ? Color.Black : Color.White;
    }

    private void SetSimulateButtonState(bool hideSimulateButton)
    {
        var button = Part<Button>("SimulateBattleButton");
        button.Node.Active = !hideSimulateButton;
        // The button stays visible below the required level but cannot be pressed, and its
        // Availability part is shown instead.
        button.Interactable = Client.Hero.Level >= SimulationHeroLevel;
        button.Node.SetShown("Availability", !button.Interactable).SetText("Text", GetText("SimulateBattle", Dust));
    }

    private async Task StartAsync()
    {
        if (RequireCreature("StartBattleFailed"))
        {
            // Unlike a simulation, this does not hide the popup itself; closing it is left to the
            // callback.
            await ShowDataAsync(SaveAndHandOverAsync(_onBattleLineupSet));
        }
    }

    private async Task SimulateAsync()
    {
        if (!RequireCreature("SimulateBattleFailed"))
        {
            return;
        }

        if (Dust == 0)
        {
            UIHelper.ShowMessage(GetText("NotEnoughResources"), GetText("SimulateBattleFailed"));
        }
        else if (await ShowDataAsync(SaveAndHandOverAsync(_onSimulationLineupSet!)))
        {
            // Reached only when ShowDataAsync returns true; otherwise the popup stays open with
            // the placements as they are.
            Hide();
        }
    }

    private async Task SaveAndHandOverAsync(Func<Task> onLineupSet)
    {
        // The order matters: if saving throws, the callback is not run, so no battle starts with a
        // line-up that was not saved.
        await _squad.ChangeUnitsAsync(Units);
        await onLineupSet();
    }
}
