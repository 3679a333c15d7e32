namespace Kelvaro2.Game;

/// <summary>
/// The base of windows and popups. It follows the view or popup on its node and calls the hooks that a window overrides:
/// <see cref="Initialize"/> once, then <see cref="OnShowing"/>, <see cref="OnSetWindowActive"/> and the others for every showing.
/// </summary>
public abstract partial class UIWindow : Component, IBackButtonOwner
{
    /// <summary>Deferred actions, oldest first. One runs in each frame.</summary>
    public List<UpdateQueueObject> UpdateQueueObjects { get; } = [];

    /// <summary>The view or popup that fades this window in and out.</summary>
    public Sheet Sheet => Require<Sheet>();

    protected static KelvaroClient Client => GlobalVariables.Client;

    protected static UIController Controller => UIHelper.UIController ?? throw new InvalidOperationException("The main map is not open.");

    protected bool IsInitialized { get; private set; }

    /// <summary>The fill of the latest showing, <see cref="OnSetWindowActive"/>; done until the window has finished showing once.</summary>
    public Task ShowingFill { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Whether <see cref="ShowTutorial"/> waits until the showing's fill is done, for a tutorial that points at what the fill shows.
    /// A fill that fails then shows no tutorial. Otherwise the tutorial starts as soon as the fill has been started.
    /// </summary>
    protected virtual bool IsTutorialAfterFill => false;

    /// <summary>What the back key presses while this popup is on top: by default its outermost "Back" that can be pressed now.</summary>
    protected internal virtual Button? BackButton => OutermostBack(Node);

    Button? IBackButtonOwner.BackButton => BackButton;

    public void Show() => Sheet.Show();

    public void Hide() => Sheet.Hide();

    /// <summary>Whether the window is still there to be filled; ask after awaiting something.</summary>
    public bool CheckIfVisible() => !IsDestroyed && Node.Active;

    /// <summary>The shown button named "Back" nearest to the top of a popup that takes taps now; a list's own are deeper down.</summary>
    public static Button? OutermostBack(Node popup)
    {
        var pending = new Queue<Node>([popup]);
        while (pending.TryDequeue(out var node))
        {
            if (node.Name == "Back" && node.Get<Button>() is { Enabled: true, AcceptsInput: true } button)
            {
                return button;
            }

            foreach (var child in node.Children.Where(child => child.Active))
            {
                pending.Enqueue(child);
            }
        }

        return null;
    }

    /// <summary>Runs an action after those already queued, one a frame.</summary>
    public void Defer(Action action) => UpdateQueueObjects.Add(new UpdateQueueObject(action));

    /// <summary>Once, when the first showing starts: attach listeners and subscribe to the <see cref="Controller"/>.</summary>
    protected virtual void Initialize()
    {
    }

    /// <summary>Whenever a showing starts: fill in what is at hand, so that the window does not fade in empty.</summary>
    protected virtual void OnShowing()
    {
    }

    /// <summary>Whenever the window has faded in: fill in what the server must be asked for.</summary>
    protected virtual Task OnSetWindowActive() => Task.CompletedTask;

    /// <summary>Whenever the window has faded in, once <see cref="OnSetWindowActive"/> has been started or, for some, is done.</summary>
    protected virtual void ShowTutorial()
    {
    }

    /// <summary>Whenever the window starts to hide.</summary>
    protected virtual void OnSetWindowNonActive()
    {
    }

    /// <summary>For a window that is filled before its first showing starts, or that has no view or popup.</summary>
    protected void EnsureInitialized()
    {
        if (!IsInitialized)
        {
            IsInitialized = true;
            FitToScreen();
            Initialize();
        }
    }

    protected override void OnCreated()
    {
        if (Get<Sheet>() is not { } sheet)
        {
            return;
        }

        sheet.ShowStarted.Add(EnsureInitialized);
        sheet.ShowStarted.Add(OnShowing);
        sheet.ShowFinished.Add(FinishShowingAsync);
        sheet.HideStarted.Add(OnSetWindowNonActive);
    }

    private async Task FinishShowingAsync()
    {
        var fill = ShowingFill = OnSetWindowActive();
        if (!IsTutorialAfterFill)
        {
            EngineLog.Guard(ShowTutorial);
            await fill;
            return;
        }

        await fill;

        // Nor over the map, when the player left while the window was being filled, nor twice, when it was shown again meanwhile.
        if (fill == ShowingFill && !IsDestroyed && Sheet.IsVisible)
        {
            ShowTutorial();
        }
    }

    protected sealed override void OnLateFrame()
    {
        if (UpdateQueueObjects is [var first, ..])
        {
            UpdateQueueObjects.RemoveAt(0);
            first.UpdateAction?.Invoke();
        }
    }

    [OnEngineStart]
    private static void ResetSharedState() => (_staticLoading, _staticLoadingCalls, _creatureContainer) = (null, 0, null);
}
