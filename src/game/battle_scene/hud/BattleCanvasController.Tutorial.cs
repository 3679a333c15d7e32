using ButtonActionType = Kelvaro2.Game.TutorialPopUp.ButtonActionType;

namespace Kelvaro2.Game;

public sealed partial class BattleCanvasController
{
    private const int FirstChapterPages = 11;

    private static bool IsFirstBattle => Client.User.AdventureMaxCompletedLevel == 0;

    /// <summary>Shows at most one of: the opening story, a tutorial, the level's advice.</summary>
    public void TriggerSceneLoaded()
    {
        if (ServerPlayerPrefs.GetInt("Chapter_1_1") == 0 && IsFirstBattle)
        {
            UIHelper.StoryPopUp.OnSetWindowActive(FirstChapterPages, 1, () => ShowTutorial(), true);
        }
        else if (!ShowTutorial())
        {
            BattleAdvisePopup.ShowIfNeeded(Battle.IsReplay).LogFailure();
        }
    }

    private bool ShowTutorial()
    {
        if (ServerPlayerPrefs.GetInt("Battle") == 0 && SceneHelper2.CurrentScene == KelvaroScenes.Adventure && IsFirstBattle)
        {
            UIHelper.TutorialPopUp.OnSetWindowActive(FirstBattleSteps());
            PlatformServices.Current.Analytics.LogEvent("BattleTutorialStarted");
            return true;
        }

        if (ServerPlayerPrefs.GetInt("AutoMove") == 0 && Control("AutoMove").Active)
        {
            UIHelper.TutorialPopUp.OnSetWindowActive([Step(Control("AutoMove"), "Tutorial.Battle.AutoMove", registers: "AutoMove")]);
            return true;
        }

        return false;
    }

    private List<TutorialObject> FirstBattleSteps()
    {
        var enemyId = Battle.Teams.First(team => team.Kind == BattleTeamKinds.AI).Creatures.First().Id;
        var enemy = BattleController.Instance.GetBattleObjectU<BattleCreatureU>(enemyId)!;
        return
        [
            Step(null, "Tutorial.Start"),
            Step(Control("HeroRageFrame"), "Tutorial.Battle.HeroRageFrame"),
            Step(Control("EnemyRageFrame"), "Tutorial.Battle.EnemyRageFrame"),
            Step(Part("TurnLineCanvas/TurnLineContainer/Background"), "Tutorial.Battle.TurnLineFrame"),
            Step(Control("BattleProgress"), "Tutorial.Battle.BattleProgress"),
            Step(Control("SpeedButton"), "Tutorial.Battle.SpeedButton"),
            Step(Control("2/CreatureFrame"), "Tutorial.Battle.AbilitiesContainer", ButtonActionType.LongClick,
                () => Ability_LongClicked(_abilityButtons[0])),
            Step(enemy.GameOject, "Tutorial.HeroDetailedInfo", ButtonActionType.LongClickProceed,
                () => Grid.ShowBattleObjectDetailsWindow(enemy).LogFailure()),
            Step(EndTurnGO, "Tutorial.Battle.EndTurn", registers: "Battle"),
        ];
    }

    private static TutorialObject Step(
        Node? target, string key, ButtonActionType type = ButtonActionType.None, Action? action = null, string? registers = null) =>
        new(target, GetText(key), action, type, registers);
}
