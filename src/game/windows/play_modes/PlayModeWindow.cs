namespace Kelvaro2.Game;

/// <summary>What the windows of the fighting modes share, above all the two ways to play a battle that has been started.</summary>
public abstract class PlayModeWindow : UIWindow
{
    /// <summary>Leaves the map for the battle's scene. The map opens the window of <paramref name="state"/> when it comes back.</summary>
    protected async Task EnterBattleAsync(Battle2 battle, KelvaroScenes scene, UIHelper.WindowState state)
    {
        StopRoutines();
        UIHelper.CurrentWindowState = state;
        if (Client.ChatService is { } chat)
        {
            await chat.SetHandlerAsync(null);
        }

        // The loading window takes the taps from now on, but until the scene has changed the back key still goes to the popup on top:
        // without this cover it would close the line-up and then this window over the battle that has begun, and the battle would
        // return to the hub instead of here.
        ShowLoadingOverlay();
        Controller.StartBattle(battle, scene);
    }

    /// <summary>Has the server play the battle to its end, and shows the result over the map.</summary>
    protected static async Task SimulateAsync(Battle2 battle, KelvaroScenes scene, UIHelper.WindowState state)
    {
        battle.SetChangeHandler(new CollectorBattleChangeHandler());
        await battle.CompleteAsync();
        UIHelper.BattleResultPopUp.OnSetWindowActive(battle, scene, state);
    }
}
