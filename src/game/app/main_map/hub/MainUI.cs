namespace Kelvaro2.Game;

/// <summary>The hub: the buttons over the map's buildings and the frame around them, from which every other window is reached.</summary>
public sealed partial class MainUI : UIWindow, IEscapeButtonHandler
{
    private const float BackgroundRatio = 4;
    private const int ResourceCount = 4;

    /// <summary>The windows that have a button in the frame, which is named after the window.</summary>
    private static readonly string[] FrameWindows =
        ["Chat", "Challenges", "Hero", "Allies", "VIP", "Events", "Inventory", "Glossary", "Shop"];

    private Node Background => Part("BG_Scroll/Viewport/Background");

    /// <summary>Moves a tutorial on and opens a window, unless its building is still locked.</summary>
    public void OpenWindow(string windowName)
    {
        MoveNextTutorial();
        if (MapBuildings.IsOpen(windowName))
        {
            MapNavigation.GoTo(windowName);
        }
    }

    /// <summary>Brings a building as near to the middle of the screen as the map's ends allow.</summary>
    public void MoveScrollToPosition(Node target)
    {
        var scroll = Part<ScrollView>("BG_Scroll");
        Node.LayOutNow();
        scroll.StopMoving();
        scroll.Distance += target.ScreenRect.Center.X - scroll.Node.ScreenRect.Center.X;
    }

    /// <summary>Asks before leaving for the start screen, unless a popup is open or the hub is still fading in.</summary>
    public void OnEscape()
    {
        // While the hub is still fading in, the key press is the one that closed the window before it.
        if (Popup.Visible.Count == 0 && Sheet.State == SheetState.Shown)
        {
            UIHelper.ShowQuestion(GetText("ExitMessage"), Exit, GetText("Exit"));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        EnsureInitialized();
        Sheet.ShowStarted.Add(() => EscapeButtonHelper.AddHandler(this));
        Sheet.HideStarted.Add(() => EscapeButtonHelper.RemoveHandler(this));
    }

    protected override void OnStarted()
    {
        Controller.OnMailboxChanged += UIController_OnMailboxChanged;
        Controller.OnChallengesChanged += UIController_OnChallengesChanged;
        Controller.OnHeroChanged += UIController_OnHeroChanged;
        Controller.OnInventoryChanged += UIController_OnInventoryChanged;
        Controller.OnFriendsHubChanged += UIController_OnFriendsHubChanged;
        Controller.OnDungeonChanged += (_, _) => SetAvailabilityState();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Run(CheckVideoButton());
        Run(TimeRewardButtonState());
        Run(OfferRewardButtonRoutine());
        RefreshAdvisorButton();
        SetAvailabilityState();
        UpdateHUDResources();
        SetLandscape().Forget();
    }

    protected override void Initialize()
    {
        foreach (var window in FrameWindows)
        {
            FrameButton(window + "Button").Clicked.Add(() => OpenWindow(window));
        }

        foreach (var building in MapBuildings.All)
        {
            BuildingButton(building).Clicked.Add(() => OpenWindow(building));
        }

        for (var number = 1; number <= ResourceCount; number++)
        {
            FrameButton($"Resources/Resource{number}/ShopButton").Clicked.Add(() => OpenWindow("Shop"));
        }

        FrameButton("VideoButton").Clicked.Add(VideoRewardButtonTapped);
        FrameButton("TimeReward").Clicked.Add(TimeRewardButtonTapped);
        FrameButton("SettingsButton").Clicked.Add(() => UIHelper.MenuPopup.OnSetWindowActive(MenuUI.MenuScene.Main));
        FrameButton("HelpButton").Clicked.Add(HelpButtonTapped);
        FrameButton("HelperButton").Clicked.Add(AdvisorButtonTapped);
    }

    /// <summary>Shows one of: a tutorial, the review prompt, new offers, the window that was left for a battle.</summary>
    protected override async Task OnSetWindowActive()
    {
        if (await ProceedTutorial() || ShowReviewPopup())
        {
            return;
        }

        await ShowPersonalOffer();
        ShowCachedWindow();
    }

    protected override void FitToScreen()
    {
        base.FitToScreen();
        AdjustBackgroundImageToScreen(Background, BackgroundRatio);
    }

    private static void HelpButtonTapped() => UIHelper.HelpMain.Show();

    private static void Exit() => Controller.LoadStartScene();

    private static void ShowCachedWindow()
    {
        if (UIHelper.CurrentWindowState != UIHelper.WindowState.None)
        {
            Controller.SetTabActive(UIHelper.CurrentWindowState.ToString());
            UIHelper.CurrentWindowState = UIHelper.WindowState.None;
        }
    }

    private QuenButton FrameButton(string name) => Part<QuenButton>("UIElements/" + name);

    private QuenButton BuildingButton(string building) => Part<QuenButton>("Background/" + building);
}
