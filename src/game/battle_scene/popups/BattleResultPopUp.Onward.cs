namespace Kelvaro2.Game;

// The ways out: back to the map, into a replay, or into the next battle.
public sealed partial class BattleResultPopUp
{
    private const int LevelsInChapter = 10;

    private static bool CheckIfReloadAvailable() => SceneHelper2.CurrentScene switch
    {
        KelvaroScenes.BattleTest => true,
        KelvaroScenes.Adventure => Client.User.AdventureMaxCompletedLevel > 0,
        KelvaroScenes.Dungeon => Client.PlayModes.Dungeon.Squad?.HasUnitsWithHealth == true,
        KelvaroScenes.TrialOfLuck => Client.PlayModes.TrialOfLuck.Charges > 0,
        _ => false,
    };

    private static Task ReloadBattleScene(bool tryAgain) => ShowDataAsync(async () =>
    {
        if (await StartBattleAsync(tryAgain) is { } battle)
        {
            Play(battle);
        }
    });

    private static async Task<Battle2?> StartBattleAsync(bool tryAgain)
    {
        var modes = Client.PlayModes;
        switch (SceneHelper2.CurrentScene)
        {
            case KelvaroScenes.Adventure:
                return await StartAdventureAsync(tryAgain);
            case KelvaroScenes.Dungeon:
                return await modes.Dungeon.StartBattleAsync(modes.Dungeon.CurrentLevel);
            case KelvaroScenes.TrialOfLuck when modes.TrialOfLuck.Charges > 0:
                return await modes.TrialOfLuck.StartBattleAsync();
            case KelvaroScenes.TrialOfLuck:
                UIHelper.ShowMessage(GetText("NotEnoughAttempts"));
                return null;
            default:
                return null;
        }
    }

    /// <summary>The selection moves on only once the server has agreed to the level.</summary>
    private static async Task<Battle2> StartAdventureAsync(bool tryAgain)
    {
        var (chapter, level) = (GlobalVariables.AdventureSelectedChapter, GlobalVariables.AdventureSelectedLevelInChapter);
        if (!tryAgain)
        {
            (chapter, level) = level == LevelsInChapter ? (chapter + 1, 1) : (chapter, level + 1);
        }

        var adventure = await Client.PlayModes.Adventure;
        var battle = await adventure.StartBattleAsync(chapter, level);
        (GlobalVariables.AdventureSelectedChapter, GlobalVariables.AdventureSelectedLevelInChapter) = (chapter, level);
        return battle;
    }

    // Being asynchronous, the step fails its task when the replay cannot be made, and the failure is shown. The replay is made first, so
    // that such a failure leaves no loading popup behind.
    private Task PlayReplay() => ShowDataAsync(async () =>
    {
        var replay = _battle2.CreateReplay();
        ShowLoadingOverlay();
        UIHelper.CurrentWindowState = _windowState;
        Play(replay);
    });

    private static void Play(Battle2 battle)
    {
        GlobalVariables.Battle2 = battle;
        SceneHelper2.LoadScene(SceneHelper2.CurrentScene);
    }

    private static void Leave()
    {
        if (SceneHelper2.CurrentSceneIsBattleScene)
        {
            BattleCanvasController.LeaveFor(KelvaroScenes.GlobalMap);
        }
    }
}
