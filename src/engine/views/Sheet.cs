namespace Kelvaro2.Engine;

/// <summary>
/// What views and popups share: fading in and out, and four events. The events come in later frames, never inside
/// <see cref="Show"/> or <see cref="Hide"/>, so a caller can hand over its data after the call. Hidden means inactive.
/// </summary>
public abstract class Sheet : Component
{
    private static readonly List<Sheet> Moving = [];

    private int _askedInFrame;
    private bool _hasBegun;
    private bool _isInstant;

    public string Name { get; set; } = "";

    public float FadeSeconds { get; set; } = 0.15f;

    public Signal ShowStarted { get; } = new();

    public Signal ShowFinished { get; } = new();

    public Signal HideStarted { get; } = new();

    public Signal HideFinished { get; } = new();

    public SheetState State { get; private set; }

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>.</summary>
    public bool IsVisible => State is SheetState.Showing or SheetState.Shown && !IsDestroyed;

    internal float Opacity { get; private set; }

    /// <summary>Activates the node now and fades it in. A sheet that is fully shown raises its show events again.</summary>
    public void Show(bool instant = false)
    {
        if (State != SheetState.Showing && !IsDestroyed)
        {
            Begin(SheetState.Showing, instant);
            OnShowing();
            Node.Active = true;
        }
    }

    public void Hide(bool instant = false)
    {
        if (State != SheetState.Hiding && !IsDestroyed && (State != SheetState.Hidden || HidesUnshown))
        {
            Begin(SheetState.Hiding, instant);
        }
    }

    internal static void StepAll()
    {
        for (int i = 0, count = Moving.Count; i < count; i++)
        {
            Moving[i].Step();
        }

        Moving.RemoveAll(static sheet => sheet.IsDestroyed || sheet.State is SheetState.Hidden or SheetState.Shown);
    }

    internal static void Reset() => Moving.Clear();

    /// <summary>Whether hiding a sheet that is already hidden still runs its course.</summary>
    private protected virtual bool HidesUnshown => false;

    private protected virtual void OnShowing()
    {
    }

    private protected virtual void OnHidden()
    {
    }

    private void Begin(SheetState state, bool instant)
    {
        (State, _isInstant, _hasBegun, _askedInFrame) = (state, instant, false, Clock.Frame);
        if (!Moving.Contains(this))
        {
            Moving.Add(this);
        }
    }

    private void Step()
    {
        if (IsDestroyed || _askedInFrame == Clock.Frame)
        {
            return;
        }

        var isShowing = State == SheetState.Showing;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Node.LayOutNow();
            (isShowing ? ShowStarted : HideStarted).Raise();
            return;
        }

        var change = _isInstant || FadeSeconds <= 0 ? 1 : Clock.RealDelta / FadeSeconds;
        Opacity = Math.Clamp(Opacity + (isShowing ? change : -change), 0, 1);
        if (isShowing && Opacity >= 1)
        {
            State = SheetState.Shown;
            ShowFinished.Raise();
        }
        else if (!isShowing && Opacity <= 0)
        {
            FinishHiding();
        }
    }

    private void FinishHiding()
    {
        State = SheetState.Hidden;
        Node.Active = false;
        HideFinished.Raise();
        if (State == SheetState.Hidden)
        {
            OnHidden();
        }
    }
}
