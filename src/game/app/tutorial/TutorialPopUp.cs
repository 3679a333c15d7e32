namespace Kelvaro2.Game;

/// <summary>Walks the player through a list of steps, dimming all of the screen but a hole over each step's target.</summary>
public sealed partial class TutorialPopUp : UIWindow
{
    public const string PopupName = "Tutorial";

    private const int ScrollSettleMilliseconds = 200;

    private List<TutorialObject> _steps = [];
    private int _stepIndex;

    /// <summary>How the player goes on from a step. The Next button always does too.</summary>
    public enum ButtonActionType
    {
        /// <summary>By a tap anywhere.</summary>
        None,

        /// <summary>By a tap on the target, which runs the action.</summary>
        Click,

        /// <summary>By holding the target, which runs the action, and letting go once a spell's description shows.</summary>
        LongClick,

        /// <summary>By holding the target, which runs the action.</summary>
        LongClickProceed,
    }

    /// <summary>The overlay that is on the screen, if any.</summary>
    public static TutorialPopUp? Visible => VisiblePopup(PopupName)?.Get<TutorialPopUp>();

    public TutorialObject? CurrentStep => _steps.ElementAtOrDefault(_stepIndex);

    public static bool IsDue(string key) => ServerPlayerPrefs.GetInt(key) == 0;

    /// <summary>A window's first-visit tutorial: if it is due, shows it with the key on its last step and returns true.</summary>
    public static bool ShowOnce(string key, Func<List<TutorialObject>> makeSteps)
    {
        if (!IsDue(key))
        {
            return false;
        }

        var steps = makeSteps();
        steps[^1].RegisterKeyName = key;
        UIHelper.TutorialPopUp.OnSetWindowActive(steps);
        LogStarted(key);
        return true;
    }

    public static void LogStarted(string key) => PlatformServices.Current.Analytics.LogEvent(key + "TutorialStarted");

    public void OnSetWindowActive(List<TutorialObject> tutorialObjects)
    {
        Show();
        Begin(tutorialObjects);
    }

    /// <summary>Lets the caller scroll the first target into view before that step is displayed.</summary>
    public async Task OnSetWindowActive(List<TutorialObject> tutorialObjects, Action setScrollPosition)
    {
        Show();
        setScrollPosition();
        await Clock.Delay(ScrollSettleMilliseconds);
        if (this.Exists())
        {
            Begin(tutorialObjects);
        }
    }

    public void MoveToNext()
    {
        if (_stepIndex + 1 < _steps.Count)
        {
            SetData(_steps[++_stepIndex]);
        }
        else
        {
            Hide();
        }
    }

    protected override void Initialize()
    {
        var hole = Hole.Require<HoldButton>();
        hole.Clicked.Add(() => ActAndMoveOn(ButtonActionType.Click));
        hole.Held.Add(OnHoleHeld);
        hole.Released.Add(OnHoleReleased);
        Part<QuenButton>("Container/Text/Next").Clicked.Add(OnNextTapped);
        Part<QuenButton>("Overlay/Main/Background").Clicked.Add(OnBackgroundTapped);
    }

    private static Popup? VisiblePopup(string name) => Popup.Visible.Find(popup => popup.Name == name);

    private static void Register(TutorialObject step)
    {
        if (step.RegisterKeyName is { Length: > 0 } key)
        {
            ServerPlayerPrefs.Set(key, 1);
            PlatformServices.Current.Analytics.LogEvent(key + "_Finished");
        }
    }

    private void Begin(List<TutorialObject> steps)
    {
        EnsureInitialized();
        (_steps, _stepIndex) = (steps, 0);
        SetData(steps[0]);
    }

    private void ActAndMoveOn(ButtonActionType onlyFor)
    {
        if (CurrentStep is not { } step || step.ButtonActionType != onlyFor)
        {
            return;
        }

        step.ButtonAction?.Invoke();

        // An action that opens a window of the map has already moved the tutorial on.
        if (CurrentStep == step)
        {
            MoveToNext();
        }
    }

    private void OnNextTapped()
    {
        if (CurrentStep?.ButtonActionType is ButtonActionType.Click or ButtonActionType.LongClickProceed)
        {
            ActAndMoveOn(CurrentStep.ButtonActionType);
        }
        else
        {
            MoveToNext();
        }
    }

    private void OnBackgroundTapped()
    {
        if (CurrentStep?.ButtonActionType == ButtonActionType.None)
        {
            MoveToNext();
        }
    }

    private void OnHoleHeld()
    {
        if (CurrentStep?.ButtonActionType == ButtonActionType.LongClick)
        {
            CurrentStep.ButtonAction?.Invoke();
        }
        else
        {
            ActAndMoveOn(ButtonActionType.LongClickProceed);
        }
    }

    private void OnHoleReleased()
    {
        if (CurrentStep?.ButtonActionType == ButtonActionType.LongClick && VisiblePopup("SpellDescription") is { } description)
        {
            description.Hide();
            MoveToNext();
        }
    }
}
