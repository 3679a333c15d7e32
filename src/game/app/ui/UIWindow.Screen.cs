/*
 * Fits a window's elements to the safe area and its background to the whole screen. OnEnabled and
 * OnDisabled tie FitToScreen to the device's orientation event, so the event reaches a window
 * while it is enabled.
 */
namespace Kelvaro2.Game;

public abstract partial class UIWindow
{
    /// <summary>
    /// Kept so that OnDisabled unsubscribes from the very instance that OnEnabled subscribed to.
    /// </summary>
    private UIDeviceHelper? _device;

    protected static int LayoutGroupTopPadding => (int)(Display.Height * 0.2);

    protected static int LayoutGroupBottomPadding => (int)(Display.Height * 0.175);

    protected static int MaxChatCellWidth => (int)(Display.Width * 0.7);

    protected static void ApplySafeArea(Node rectangle)
    {
        rectangle.AnchorFrom = Display.SafeArea.Min / Display.Bounds.Size;
        rectangle.AnchorTo = Display.SafeArea.Max / Display.Bounds.Size;
    }

    /// <summary>Sizes a background to cover the screen at a ratio of width to height.</summary>
    protected static void AdjustBackgroundImageToScreen(Node background, float ratioMultiplier)
    {
        // The unsafe margin is added to the width, so that a background centred in the safe area
        // still reaches both edges. With width 2400, safe width 2200, height 1080 and ratio 2, the
        // larger of 2600 and 2160 is taken, and the height becomes 1300.
        var width = Math.Max(2 * Display.Width - Display.SafeArea.Width, Display.Height * ratioMultiplier);
        background.Size = new Vector2(width, width / ratioMultiplier);
    }

    /// <summary>Fits the children "UIElements" and "Background", before <see cref="Initialize"/> and when the screen is turned.</summary>
    protected virtual void FitToScreen()
    {
        if (Node.Find("UIElements") is { } elements)
        {
            ApplySafeArea(elements);
        }

        if (Node.Find("Background") is { } background)
        {
            AdjustBackgroundImageToScreen(background, 2);
        }
    }

    protected override void OnEnabled() => (_device = UIDeviceHelper.Instance).OnOrientationChanged += OnOrientationChanged;

    protected override void OnDisabled() => _device?.OnOrientationChanged -= OnOrientationChanged;

    private void OnOrientationChanged(object? sender, EventArgs e) => FitToScreen();
}
