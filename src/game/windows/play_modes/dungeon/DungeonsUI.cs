/*
 * Draws the dungeon window and leads from it into battle. OnShowing selects the Main tab, starts
 * the countdown and calls SetData, which redraws the stage, enemies, spells and squad from
 * Dungeon; a dungeon change repeats that redraw while the window is visible. TabSelected keeps the
 * chosen tab in _currentState, by which the market's change handler decides whether to redraw the
 * shelves. A tap on the start button reaches StartBattle directly if the squad is fixed, and
 * otherwise by way of the line-up popup.
 */
namespace Kelvaro2.Game;

/// <summary>The dungeon while it is open: the next stage's enemies, the player's squad with its wounds, and the dungeon's market.</summary>
public sealed partial class DungeonsUI : PlayModeWindow
{
    private DungeonUIState _currentState;

    private enum DungeonUIState
    {
        None,
        Main,
        Market,
    }

    private static KelvaroDungeon Dungeon => Client.PlayModes.Dungeon;

    private static UserSquadCO Squad => Dungeon.Squad ?? throw new InvalidOperationException("The player has no dungeon squad.");

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpDungeons.SetWindowActive()).OnTap("Bottom/StartLevelButton", StartTapped);
        OnTabsChosen([DungeonUIState.Main, DungeonUIState.Market], TabSelected);

        Controller.OnDungeonChanged += UIController_OnDungeonChanged;
        Controller.OnDungeonMarketChanged += UIController_OnDungeonMarketChanged;
    }

    protected override void OnShowing()
    {
        TabToggle(DungeonUIState.Main).IsOn = true;
        Node.SetShown("Top/Tabs/Market/NewData", Market is { WasViewed: false });
        Run(Countdown.While(() => Dungeon.OpenTill, left => Node.SetText("CloseIn/Text", $"{GetText("CloseIn")} {left}")));
        SetData().LogFailure();
    }

    protected override bool IsNonActiveOnceHidden => true;

    protected override void OnSetWindowNonActive() => StopRoutines();

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce("Dungeons", () =>
    [
        TutorialObject.Explain(Part("CloseIn"), "Tutorial.Dungeons.Lineup1"),
        TutorialObject.Explain(Part("Stage"), "Tutorial.Dungeons.Stage"),
        TutorialObject.Press(TabToggle(DungeonUIState.Market), "Tutorial.Arena.Market"),
    ]);

    /// <summary>
    /// A null health means unhurt and shows as full. With a maximum of 120, null gives "120/120"
    /// and a fill of 1, while 30 gives "30/120" and 0.25. The cast to float keeps that from being
    /// an integer division, which would give 0, and a maximum of 0 is caught before it divides.
    /// </summary>
    private static async Task ShowHealthAsync(Node bar, ObjectCreatureCO creature, int? health)
    {
        var maximum = (int)(await creature.GetBaseAttributesAsync()).GetValue(UnitAttributes.MaxHP);
        // The cell may have been destroyed while the attributes were loading.
        if (bar.Exists())
        {
            bar.SetText("Text", $"{health ?? maximum}/{maximum}").Part<Image>("Full").Fill =
                health is null ? 1 : maximum == 0 ? 0 : (float)health / maximum;
        }
    }

    private void UIController_OnDungeonChanged(object? sender, EventArgs e)
    {
        // A change that arrives while the window is hidden can be skipped, because OnShowing reads
        // everything again.
        if (CheckIfVisible())
        {
            SetData().LogFailure();
        }
    }

    private void TabSelected(DungeonUIState state)
    {
        _currentState = state;
        Node.SetShown("Grid/Main", state == DungeonUIState.Main).SetShown("Grid/Market", state == DungeonUIState.Market);
        if (state == DungeonUIState.Market)
        {
            Node.SetShown("Top/Tabs/Market/NewData", false);
            UpdateShop();
        }
    }

    private Task SetData()
    {
        Node.SetText("Stage/Text", $"{GetText("Stage")} {Dungeon.CurrentLevel}");
        Part("EnemyContainer").ShowInListOrder(Dungeon.EnemyInfo);
        foreach (var (position, slot) in Part("LineUpContainer/Spells").Children.Index())
        {
            var spell = Squad.GetHeroAbilityAtPositionAsync(position);
            slot.SetShown("Icon", spell is not null);
            if (spell is not null)
            {
                slot.SetSprite("Icon", CommonResourceLoader.GetCachedAbilityIconSprite(spell.AbilityTypeId))
                    .SetSprite("Icon/Frame", UIHelper.GetAbilityFrameIcon(spell));
            }
        }

        // The stage, enemies and spells are drawn by now; the returned task ends once the health
        // bars are loaded too. Select hands each cell its index, which serves as its squad
        // position.
        return Task.WhenAll(Part("LineUpContainer/Lineup").Children.Select(ShowSquadMemberAsync));
    }

    private Task ShowSquadMemberAsync(Node cell, int position)
    {
        var creature = Squad.GetCreatureAtPosition(position);
        // Positions count from 0 but the bars' names from 1, so position 0 uses Health_1.
        var bar = cell.ShowCreature(creature).Part($"Health_{position + 1}");
        bar.Active = creature is not null;
        return creature is null ? Task.CompletedTask : ShowHealthAsync(bar, creature, Squad.GetHealthAtPosition(position));
    }

    /// <summary>From its first battle on, the squad cannot be changed until the dungeon opens again.</summary>
    private Task StartTapped() => Squad.Fixed
        ? ShowDataAsync(StartBattle)
        : UIHelper.StartBattlePopUp.OnSetWindowActive(
            StartBattle, null, Squad, () => UIHelper.CalculatePower(Dungeon.EnemyInfo?.Units ?? []),
            hideSimulateButton: true, windowState: UIHelper.WindowState.Dungeons);

    private async Task StartBattle()
    {
        // Checked here because both routes, the direct one and the line-up popup, end in this
        // method.
        if (!Squad.HasUnitsWithHealth)
        {
            UIHelper.ShowMessage(GetText("Dungeon.NoHealthLeft"), GetText("CannotStartBattle"));
            return;
        }

        await EnterBattleAsync(await Dungeon.StartBattleAsync(Dungeon.CurrentLevel), KelvaroScenes.Dungeon, UIHelper.WindowState.Dungeons);
    }
}
