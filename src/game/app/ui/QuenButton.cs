namespace Kelvaro2.Game;

/// <summary>The game's button: it sounds when tapped, and can be held for a long press.</summary>
public class QuenButton : Button
{
    private bool _isPointerDown;
    private bool _longPressTriggered;
    private float _timePressStarted;
    private Signal? _onLongPress;

    /// <summary>Once this has been asked for, a long press is no longer a click as well.</summary>
    public Signal OnLongPress => _onLongPress ??= new Signal();

    private bool IsHeldLong => Clock.Time - _timePressStarted > UIHelper.csLongPressThreshold;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        (_timePressStarted, _isPointerDown, _longPressTriggered) = (Clock.Time, true, false);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        _isPointerDown = false;
    }

    public override void OnExit(PointerEvent pointer)
    {
        base.OnExit(pointer);
        _isPointerDown = false;
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (_onLongPress is null || !IsHeldLong)
        {
            SoundHelper.PlaySound(UIHelper.csButtonTapDefaultSoundPath);
            base.OnClick(pointer);
        }
    }

    protected override void OnFrame()
    {
        if (_isPointerDown && !_longPressTriggered && IsHeldLong)
        {
            SoundHelper.PlaySound(UIHelper.csButtonTapLongTapSoundPath);
            _longPressTriggered = true;
            _onLongPress?.Raise();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _isPointerDown = false;
    }
}
