/*
 * Chooses the teaching or advice that greets the player once the battle scene has loaded, and
 * builds the steps of the first-battle tutorial. TriggerSceneLoaded either opens the story, whose
 * callback goes on to ShowDueTutorial, or calls that method directly and falls back to the advice
 * popup when it returns false. The first-battle tutorial waits in TeachControlsAsync for the
 * player's turn, while the auto-move one opens at once. OnStarted has to run first, because it
 * decides whether the AutoMove control is active.
 */
using static Kelvaro2.Game.TutorialObject;
using ButtonActionType = Kelvaro2.Game.TutorialPopUp.ButtonActionType;

namespace Kelvaro2.Game;

public sealed partial class BattleCanvasController
{
    private static bool IsFirstBattle => Client.User.AdventureMaxCompletedLevel == 0;

    /// <summary>Shows at most one of: the opening story, a tutorial, the level's advice.</summary>
    public void TriggerSceneLoaded()
    {
        if (ServerPlayerPrefs.GetInt(StoryPopUp.SeenKey) == 0 && IsFirstBattle)
        {
            UIHelper.StoryPopUp.OnSetWindowActive(StoryPopUp.PagesPerChapter, 1, () => ShowDueTutorial(), logFB: true);
        }
        else if (!ShowDueTutorial())
        {
            BattleAdvisePopup.ShowIfNeeded(Battle.IsReplay).LogFailure();
        }
    }

    /// <summary>
    /// True means that a tutorial was claimed, not that it is visible yet: in the first battle
    /// TeachControlsAsync may still be waiting, and the result already keeps the advice popup away.
    /// The story's callback drops the result, so no advice follows the story.
    /// </summary>
    private bool ShowDueTutorial()
    {
        if (SceneHelper2.CurrentScene == KelvaroScenes.Adventure && IsFirstBattle && TutorialPopUp.IsDue("Battle"))
        {
            TeachControlsAsync().LogFailure();
            return true;
        }

        var isDue = Control("AutoMove").Active && TutorialPopUp.IsDue("AutoMove");
        if (isDue)
        {
            UIHelper.TutorialPopUp.OnSetWindowActive(
                [new(Control("AutoMove"), GetText("Tutorial.Battle.AutoMove"), registerKeyName: "AutoMove")]);
        }

        return isDue;
    }

    // The steps point at buttons that are there only in the player's turn, and the enemy may well move first.
    private async Task TeachControlsAsync()
    {
        // Leaving the battle during the enemy's move also ends this wait, hence the second check
        // of IsDestroyed below.
        while (!IsDestroyed && !IsUserTurnOpen)
        {
            await Clock.NextFrame();
        }

        if (!IsDestroyed)
        {
            TutorialPopUp.ShowOnce("Battle", FirstBattleSteps);
        }
    }

    private List<TutorialObject> FirstBattleSteps()
    {
        // Both calls to First throw on an empty sequence, so the steps need an AI team that has a
        // creature.
        var enemyId = Battle.Teams.First(team => team.Kind == BattleTeamKinds.AI).Creatures.First().Id;
        var enemy = BattleController.Instance.FindCreature(enemyId)!;
        var ability = _abilityButtons[0];
        return
        [
            Explain(null, "Tutorial.Start"),
            Explain(Control("HeroRageFrame"), "Tutorial.Battle.HeroRageFrame"),
            Explain(Control("EnemyRageFrame"), "Tutorial.Battle.EnemyRageFrame"),
            Explain(Part("TurnLineCanvas/TurnLineContainer/Background"), "Tutorial.Battle.TurnLineFrame"),
            Explain(Control("ProgressWell"), "Tutorial.Battle.BattleProgress"),
            Explain(Control("SpeedButton"), "Tutorial.Battle.SpeedButton"),
            new(ability.Node, GetText("Tutorial.Battle.AbilitiesContainer"), () => Ability_LongClicked(ability),
                ButtonActionType.LongClick),
            new(enemy.GameOject, GetText("Tutorial.HeroDetailedInfo"), () => Grid.ShowBattleObjectDetailsWindow(enemy).LogFailure(),
                ButtonActionType.LongClickProceed),
            Explain(EndTurnGO, "Tutorial.Battle.EndTurn"),
        ];
    }
}
