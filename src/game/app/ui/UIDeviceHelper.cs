namespace Kelvaro2.Game;

/// <summary>Watches which way up the screen is, so that open windows can fit themselves again.</summary>
public sealed class UIDeviceHelper : Component
{
    private Orientation? _currentOrientation;

    public event EventHandler? OnOrientationChanged;

    public static UIDeviceHelper Instance => SpecialGameObjectController.InstanceCrossScene.GetOrAdd<UIDeviceHelper>();

    public static void Initialize() => _ = Instance;

    protected override void OnFrame()
    {
        var last = _currentOrientation;
        _currentOrientation = PlatformInfo.Current.Orientation;
        if (last is not null && last != _currentOrientation)
        {
            OnOrientationChanged?.Invoke(this, EventArgs.Empty);
        }
    }
}
