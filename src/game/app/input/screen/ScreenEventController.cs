namespace Kelvaro2.Game;

/// <summary>
/// A scene's input pump: in every frame in which a pointer is down or has just been lifted, it reports the history so far.
/// </summary>
public sealed class ScreenEventController : Component
{
    private const float ZoomPerNotch = 0.1f;

    private readonly ScreenEventArgs _screenEventArgs = new();

    private Vector2 _screenSize = Display.Bounds.Size;

    public event Action<ScreenEventArgs>? ScreenEvent;

    public event Action<ControllerZoomEventArgs>? MouseZoom;

    /// <summary>Of the logical screen, which keeps its size when the window is resized.</summary>
    public event Action? ResolutionChanged;

    /// <inheritdoc cref="ResolutionChanged"/>
    public event Action? AspectRationChanged;

    public static ScreenEventController Instance => SpecialGameObjectController.Instance.GetOrAdd<ScreenEventController>();

    public static void Initialize() => _ = Instance;

    protected override void OnFrame()
    {
        DetectClicksAndTaps();
        DetectMouseZoom();
        DetectAspectRationAndResolutionChange();
    }

    private void DetectClicksAndTaps()
    {
        if (ScreenFingerData.GetCurrent(_screenEventArgs.Count > 0 ? _screenEventArgs.Current : null) is not { } current)
        {
            return;
        }

        _screenEventArgs.Add(current);
        try
        {
            ScreenEvent?.Invoke(_screenEventArgs);
        }
        finally
        {
            // Also after a failing handler, which would otherwise be called again in every frame.
            if (current.IsAllUp)
            {
                _screenEventArgs.Clear();
            }
        }
    }

    private void DetectMouseZoom()
    {
        if (InputState.Wheel.Y != 0)
        {
            MouseZoom?.Invoke(new ControllerZoomEventArgs(InputState.Wheel.Y * ZoomPerNotch));
        }
    }

    private void DetectAspectRationAndResolutionChange()
    {
        var (before, now) = (_screenSize, Display.Bounds.Size);
        _screenSize = now;
        if (before != now)
        {
            ResolutionChanged?.Invoke();
        }

        if (before.X / before.Y != now.X / now.Y)
        {
            AspectRationChanged?.Invoke();
        }
    }
}
