namespace Kelvaro2.Engine;

/// <summary>A button that also tells when it has been held, in place of the click, and when it is let go.</summary>
public sealed class HoldButton : Button
{
    private float _holdsAt = float.PositiveInfinity;
    private bool _wasHeld;

    public float HoldSeconds { get; set; } = 0.5f;

    public Signal Held { get; } = new();

    public Signal Released { get; } = new();

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        _holdsAt = Clock.Time + HoldSeconds;
        _wasHeld = false;
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        if (AcceptsInput)
        {
            Released.Raise();
        }
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (!_wasHeld)
        {
            base.OnClick(pointer);
        }
    }

    protected override void OnFrame()
    {
        if (IsPressed && IsHovered && !_wasHeld && Clock.Time >= _holdsAt && Held.HasListeners && AcceptsInput)
        {
            _wasHeld = true;
            Held.Raise();
        }
    }
}
