/*
 * Shows the current overrides of a developer's session and applies the new ones when a button
 * leaves the scene. OnStarted fills the store list at once, while environment and statistics
 * toggle follow when the environment has been resolved. Going back to the start screen applies all
 * choices, going to the test battle only the frame rate.
 */
namespace Kelvaro2.Game;

/// <summary>Lets a developer choose environment, store, frame rate and statistics overlay for the rest of the process.</summary>
public sealed class DevStartOptionsSceneController : Component
{
    /// <summary>
    /// Stands for a store forced to be null, which differs from Auto, where no store is forced.
    /// </summary>
    private const string NoStore = "Unknown";

    private static Node Canvas => GOHelper.FindSingle("Canvas")!;

    private static Toggle ShowsStats => Canvas.Part<Toggle>("cbStatCanvas");

    private static Dropdown Landscapes => Canvas.Part<Dropdown>("ddLandscape");

    private static Dropdown Stores => Canvas.Part<Dropdown>("ddStore");

    protected override void OnStarted()
    {
        // The start screen has done this already, unless the game was started in this scene.
        GlobalVariables.Initialize();
        Canvas.Part("btnBackToStart").OnClick(BackToStartHandler);
        Canvas.Part("btnStartTestBattle").OnClick(StartTestBattle);
        Canvas.SetText("lblCurrentStore", AppInfo.Store?.ToString() ?? "NULL");
        Stores.Options = [LandscapeOptions.Auto, NoStore, .. Enum.GetNames<AppStores>()];
        // Not forced selects "Auto", forced to null selects "Unknown", and otherwise the store's
        // own name is selected.
        Stores.Select(AppInfo.IsStoreForced ? AppInfo.ForcedStore?.ToString() ?? NoStore : LandscapeOptions.Auto);
        ShowLandscapeAsync().Forget();
    }

    private static void ApplyFPSValue()
    {
        // Text that is no number, or a number below 1, leaves the frame rate as it is.
        if (int.TryParse(Canvas.Part<TextField>("vTargetFPS").Text, out var framesPerSecond) && framesPerSecond >= 1)
        {
            Runtime.Current.TargetFrameRate = framesPerSecond;
        }
    }

    private static void StartTestBattle(ControllerScreenEventArgs args)
    {
        ApplyFPSValue();
        Scenes.Load("BattleTest");
    }

    private static void BackToStartHandler(ControllerScreenEventArgs args)
    {
        ApplyFPSValue();
        // "Auto" has no id, so the override is given null instead of an environment.
        var landscape = LandscapeOptions.IdOf(Landscapes.Chosen) is { } id ? LandscapeResoulutionInfo.Create(id) : null;
        GlobalVariables.OverrideFromDevScene(ShowsStats.IsOn, landscape);
        if (Stores.Chosen == LandscapeOptions.Auto)
        {
            AppInfo.RemoveForcedStore();
        }
        else
        {
            AppInfo.ForceStore(Stores.Chosen == NoStore ? null : Enum.Parse<AppStores>(Stores.Chosen));
        }

        EngineLog.Info($"Store: {AppInfo.Store}");
        Scenes.Load("StartScene");
    }

    private async Task ShowLandscapeAsync()
    {
        var id = (await GlobalVariables.LanscapeRI.ResolveAsync()).KnownId;
        // The scene may have been left during the wait, and its controls with it.
        if (!IsDestroyed)
        {
            Landscapes.Select(LandscapeOptions.NameOf(id));
            // A value forced earlier wins. Without one the toggle is on for Test and Local and off
            // for anything else.
            ShowsStats.IsOn = GlobalVariables.IsShowStatsCanvasForced ?? id is PredefinedLandscapesIds.Test or PredefinedLandscapesIds.Local;
        }
    }
}
