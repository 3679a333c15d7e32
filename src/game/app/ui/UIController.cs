namespace Kelvaro2.Game;

/// <summary>The main map's controller: it brings the models' changes to the windows, watches the connection and leaves the map.</summary>
public sealed partial class UIController : Component
{
    /// <summary>The category of the main map's views.</summary>
    public const string ViewCategory = "MainMapView";

    private const int ConnectionCheckMilliseconds = 1000;

    private static KelvaroClient Client => GlobalVariables.Client;

    public void StartBattle(Battle2 battle, KelvaroScenes scene)
    {
        UnsubscribeAll();
        GlobalVariables.Battle2 = battle;
        SceneHelper2.LoadScene(scene);
    }

    public void LoadStartScene()
    {
        UnsubscribeAll();
        Scenes.Load("StartScene");

        // Not waited for: the chat's worker may hold its lock while it waits for this very thread.
        RemoveChatHandlerAsync(Client).LogFailure();
    }

    public UIWindow? GetUIWindow(string name) => View.Find(ViewCategory, name)?.Get<UIWindow>();

    public void SetTabActive(string tabName)
    {
        if (GetUIWindow(tabName) is not null)
        {
            MapNavigation.GoTo(tabName);
        }
    }

    public void DeactivateTutorial() => TutorialPopUp.Visible?.Hide();

    protected override void OnCreated()
    {
        MapNavigation.ReturnToHub();
        UIHelper.UIController = this;
        DetectDisconnect().Forget();
    }

    protected override void OnStarted()
    {
        SoundHelper.PlayBackGroundGroup(UIHelper.csWorldSoundGroup);
        SubscribeAll();
        Client.ChatService?.SetHandlerAsync(ChatHelper.CreateThreadSafeWrapper(new ChatListener())).LogFailure();
    }

    protected override void OnDestroyed() => UnsubscribeAll();

    private static async Task RemoveChatHandlerAsync(KelvaroClient client)
    {
        // A channel that has closed has no services left.
        if (client.ChatService is { } chat)
        {
            await chat.SetHandlerAsync(null);
        }
    }

    private async Task DetectDisconnect()
    {
        while (!IsDestroyed)
        {
            if (!Client.IsConnected)
            {
                UIHelper.IsDisconnected = true;
                UIHelper.CurrentWindowState = UIHelper.WindowState.None;
                LoadStartScene();
                return;
            }

            await Clock.Delay(ConnectionCheckMilliseconds);
        }
    }
}
