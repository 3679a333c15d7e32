using System.Globalization;

namespace Kelvaro2.Game;

public sealed partial class GameStart
{
    private const float ConnectingProgress = 0.1f;
    private const float ConnectedProgress = 0.3f;

    /// <summary>The tutorials that this device may remember as finished, from before the server kept such marks.</summary>
    private static readonly string[] TutorialMarks =
    [
        "Adventures", "Inventory", "Main", "StartBattlePopUp", "Arena", "Battle", "Challenges", "Dungeons", "Eternity", "Events", "Chat",
        "Glossary", "Transformation", "Hero", "Market", "PortalOfHeroes", "Prophecy", "Shop", "StrongholdOfHeroes", "Tavern",
        "TrialOfLuck", "VIP",
    ];

    /// <summary>The screen that shows the entry: the one that started it, or the one that a new language put in its place.</summary>
    private static GameStart? _screen;

    /// <summary>How far the entry under way has come, kept across a reload of the screen; null while no entry runs.</summary>
    private static float? _entryProgress;

    private static bool IsEntering => _entryProgress is not null;

    private Button StartButton => Part<Button>("Start");

    private static void SetServerPrefs() => Array.ForEach(TutorialMarks, SetServerPrefAttribute);

    private static void SetServerPrefAttribute(string attributeName)
    {
        if (Preferences.Float(attributeName) == 1)
        {
            ServerPlayerPrefs.Set(attributeName, 1);
        }
    }

    private static async Task StartFirstBattleAsync()
    {
        var adventure = await Client.PlayModes.Adventure;
        var squad = Client.Inventory.GetCreatures().Take(UIHelper.MaxHeroesLineup)
            .Select((creature, place) => new UnitAndPosition(creature, (byte)place));
        await adventure.Squad!.ChangeUnitsAsync([.. squad]);

        // The result popup names the level, and finds the next one, by these two.
        GlobalVariables.AdventureSelectedChapter = adventure.CurrentChapter;
        GlobalVariables.AdventureSelectedLevelInChapter = adventure.CurrentLevelInChapter;
        GlobalVariables.Battle2 = await adventure.StartBattleAsync(adventure.CurrentChapter, adventure.CurrentLevelInChapter);
    }

    /// <summary>
    /// Connects, and leaves for the first battle if this is a new player, or else for the main map. A reload of the screen meanwhile
    /// neither ends the entry nor lets another one start: the reloaded screen shows this one's progress and its end.
    /// </summary>
    private static async Task OnStartClicked()
    {
        if (IsEntering)
        {
            return;
        }

        try
        {
            ShowEntering(true);
            ShowProgress(ConnectingProgress);
            await GlobalVariables.EnsureWorldExistAsync();
            ShowProgress(ConnectedProgress);
            SetServerPrefs();
            var isFirstRun = ServerPlayerPrefs.GetInt("Battle") == 0 && Client.User.AdventureMaxCompletedLevel == 0;
            if (isFirstRun)
            {
                await StartFirstBattleAsync();
            }

            Scenes.Loaded.Add(EndEntryOnLeaving);
            SceneHelper2.LoadScene(isFirstRun ? KelvaroScenes.Adventure : KelvaroScenes.GlobalMap,
                loaded => ShowProgress(float.Lerp(ConnectedProgress, 1, loaded)));
        }
        catch (Exception error)
        {
            if (error is not UpdateIsRequiredException)
            {
                Logger.Error(error);
            }

            UIHelper.ShowError(error);
            _entryProgress = null;
            ShowEntering(false);
        }
    }

    /// <summary>The entry lasts until the scene it leaves for has opened; the start screen may be loaded again before that.</summary>
    private static void EndEntryOnLeaving(string scene)
    {
        if (scene != SceneName)
        {
            _entryProgress = null;
            Scenes.Loaded.Remove(EndEntryOnLeaving);
        }
    }

    [OnEngineStart]
    private static void ResetEntry() => (_screen, _entryProgress) = (null, null);

    /// <summary>A screen loaded while an entry runs shows it, rather than its own Start and account buttons.</summary>
    private void TakeOverEntry()
    {
        _screen = this;
        if (_entryProgress is { } progress)
        {
            ShowEntering(true);
            ShowProgress(progress);
        }
    }

    private static void ShowEntering(bool isEntering)
    {
        if (_screen is not { IsDestroyed: false } screen)
        {
            return;
        }

        // After a failed entry the account button comes back for every account, so that the player can also change accounts.
        screen.Node.SetShown("Progress", isEntering).SetShown("Start", !isEntering).SetShown("Social", !isEntering)
            .SetShown("AccountButton", !isEntering);
        screen.ShowLogoutButtons(!isEntering);
    }

    private static void ShowProgress(float progress)
    {
        _entryProgress = progress;
        if (_screen is { IsDestroyed: false } screen)
        {
            screen.Part<Image>("Progress/Fill").Fill = progress;
            screen.Node.SetText("Progress/Text", progress.ToString("#%", CultureInfo.InvariantCulture));
        }
    }
}
