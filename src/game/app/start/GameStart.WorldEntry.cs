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

    /// <summary>Connects, and leaves for the first battle if this is a new player, or else for the main map.</summary>
    private async Task OnStartClicked()
    {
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
            ShowEntering(false);
        }
    }

    private void ShowEntering(bool isEntering)
    {
        if (IsDestroyed)
        {
            return;
        }

        // After a failed entry the account button comes back for every account, so that the player can also change accounts.
        Node.SetShown("Progress", isEntering).SetShown("Start", !isEntering).SetShown("Social", !isEntering)
            .SetShown("AccountButton", !isEntering);
    }

    private void ShowProgress(float progress)
    {
        if (!IsDestroyed)
        {
            Part<Image>("Progress/Fill").Fill = progress;
            Node.SetText("Progress/Text", progress.ToString("#%", CultureInfo.InvariantCulture));
        }
    }
}
