/*
 * Runs the battle's on-screen controls: it wires buttons and keys, shows those that suit a live
 * battle or a replay, and watches the connection. OnCreated publishes Instance and binds the
 * controls; OnStarted then sets their state, starts the background loops and registers the handler
 * for battle changes. Battle is read from a global, so one must be set while this canvas is in
 * use. The loop that detects a lost connection runs beside the frame updates and stops when the
 * canvas is destroyed or the player confirms leaving.
 */
namespace Kelvaro2.Game;

/// <summary>The controls and read-outs over the battlefield. The battle plays for as long as this display exists.</summary>
public sealed partial class BattleCanvasController : UIWindow, IBattleDisplay, IEscapeButtonHandler
{
    private const int AutoMoveHeroLevel = 5;

    private SimplePopUp? _disconnectedPopUp;

    /// <summary>
    /// Null until OnCreated has run, although the type does not say so.
    /// </summary>
    public static BattleCanvasController Instance { get; private set; } = null!;

    public TurnLineController TurnLineC => TurnLineController.Instance;

    /// <summary>A replay is paused.</summary>
    public bool IsStopPlayback { get; private set; }

    /// <summary>Everything that the battle begins with is on the field.</summary>
    public bool IsInitializationCompleted { get; private set; }

    private static Battle2 Battle => GlobalVariables.Battle2!;

    public static void Create() => CommonResourceLoader.Instantiate<Node>("Battle/BattleCanvas2");

    /// <summary>Loads a scene; but a battle that came from the developers' test scene goes back there.</summary>
    public static void LeaveFor(KelvaroScenes scene) =>
        SceneHelper2.LoadScene(SceneHelper2.PreviousScene == KelvaroScenes.BattleTest ? KelvaroScenes.BattleTest : scene);

    public void MarkAsInitializationComleted() => IsInitializationCompleted = true;

    public void PlayStop_Clicked()
    {
        IsStopPlayback = !IsStopPlayback;
        UpdatePlayStopImage();
    }

    /// <summary>Asks before giving the battle up.</summary>
    public void OnEscape()
    {
        // While a popup is visible, Escape does nothing here, so the question cannot stack on top
        // of another window.
        if (Popup.Visible.Count == 0)
        {
            UIHelper.ShowQuestion(GetText("ExitBattleMessage"), () => SceneHelper2.LoadScene(SceneHelper2.PreviousScene), GetText("Exit"));
        }
    }

    /// <summary>Gives the battle up.</summary>
    public async Task QuitBattle()
    {
        ShowLoadingOverlay();
        // Only a live battle is left through its own call; for a replay the task completes with
        // just the overlay shown.
        if (!Battle.IsReplay)
        {
            await Battle.LeaveAsync();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        // Chosen before OnStarted, where UpdateAnimationSpeedButton draws the speed button.
        _animationSpeedRotations = IsProduction ? PlayerSpeeds : DeveloperSpeeds;
        GameEvents.Send("BattleMapLoaded");

        OnTap("SettingsButton", () => UIHelper.MenuPopup.OnSetWindowActive(MenuUI.MenuScene.Battle).Forget());
        OnTap("SpeedButton", SpeedChange_Clicked);
        OnTap("PlayStop", PlayStop_Clicked);
        Control("HeroRageFrame").OnLongPress(HeroMana_LongPress);
        Control("EnemyRageFrame").OnLongPress(HeroMana_LongPress);

        // The hero on the player's plate is made on another thread while the field loads; made when first drawn, it would hold up a frame.
        Control("HeroRageFrame").Part<Image>("Portrait/Hero").Sprite?.PrepareAsync().Forget();
        BindTurnControls();
        UpdateProgress(0);
        SoundHelper.PlayBackGroundGroup(UIHelper.csBattleSoundGroup);
    }

    protected override void OnStarted()
    {
        EnsureInitialized();
        EscapeButtonHelper.AddHandler(this);
        DetectDisconnectAsync().LogFailure();

        // Replays get the pause button, live battles the spell book. AutoMove also needs the
        // hero's level: at level 4 it stays hidden, at 5 it appears. ShowDueTutorial reads that
        // Active flag to decide whether to explain the button.
        Control("PlayStop").Active = Battle.IsReplay;
        SpellBookGO.Active = !Battle.IsReplay;
        Control("AutoMove").Active = !Battle.IsReplay && Client.Hero.Level >= AutoMoveHeroLevel;
        UpdatePlayStopImage();
        UpdateAutoMoveText();
        UpdateAnimationSpeedButton();

        _impactLoader = new ImpactLoader(BattleController.Instance, this, Grid);
        HeroManaUpdaterAsync().LogFailure();
        // Registered last, when the controls are set and _impactLoader exists.
        Battle.SetChangeHandler(new ChangeHandler());
    }

    protected override void FitToScreen() => ApplySafeArea(Node);

    protected override void OnFrame()
    {
        if (InputState.WasReleased(Key.Space))
        {
            Space_Released();
        }
    }

    private Node Control(string name) => Part($"DynamicCanvas/{name}");

    private void OnTap(string name, Action action) => Control(name).Require<QuenButton>().Clicked.Add(action);

    private void DrawToggle(string name, string spritePath, string key)
    {
        Control(name).Part<Image>("Icon").Sprite = CommonResourceLoader.GetResource<Sprite>(spritePath);
        Control(name).Part<Label>("Title/Text").Text = GetText(key);
    }

    /// <summary>
    /// The button shows what a press will do, not the present state: a paused replay shows Play.
    /// </summary>
    private void UpdatePlayStopImage() =>
        DrawToggle("PlayStop", IsStopPlayback ? "UI/Play" : "UI/Pause", IsStopPlayback ? "Play" : "Pause");

    /// <summary>
    /// Unlike the pause button, this one shows who is in control now; the same word serves as
    /// sprite name and text key.
    /// </summary>
    private void UpdateAutoMoveText()
    {
        var face = IsAutoMove ? "AIControl" : "PlayerControl";
        DrawToggle("AutoMove", "UI/" + face, face);
    }

    private async Task DetectDisconnectAsync()
    {
        // The delay sits in the loop's iterator, so it also follows a continue, and the connection
        // is tested again after each wait.
        for (var isLeaving = false; !IsDestroyed && !isLeaving; await Clock.Delay(1000))
        {
            // As long as the earlier popup exists, no second one is opened. If it has gone and the
            // connection is still down, the next pass opens a new one.
            if (Client.IsConnected || _disconnectedPopUp.Exists())
            {
                continue;
            }

            UIHelper.CurrentWindowState = UIHelper.WindowState.None;
            _disconnectedPopUp = UIHelper.SimplePopUp;
            _disconnectedPopUp.OnSetWindowActiveWithData(
                null, Leave, null, GetText("OK"), GetText("Disconnected"), null, isTwoButtons: false);

            void Leave()
            {
                // A for loop has one variable for all its passes, so setting it here ends the loop
                // at its next test and no further popup follows while the scene changes.
                isLeaving = true;
                LeaveFor(KelvaroScenes.StartScene);
            }
        }
    }
}
