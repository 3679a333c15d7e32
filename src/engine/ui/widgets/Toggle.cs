namespace Kelvaro2.Engine;

/// <summary>A control that is on or off. A part named "Checkmark", if it has one, shows while it is on.</summary>
public class Toggle : Control
{
    [Copied]
    private bool _isOn;

    /// <summary>Raised within the call that changes <see cref="IsOn"/>, be it a tap's or code's.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>The group in which this toggle excludes the others.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    public void SetSilently(bool isOn) => Switch(isOn, notify: false);

    public override void OnClick(PointerEvent pointer)
    {
        if (AcceptsInput && !(IsOn && Group is { TapSwitchesOff: false }))
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnCreated()
    {
        Group ??= Node.GetAbove<ToggleGroup>() is { AdoptsToggles: true } above ? above : null;
        Group?.Join(this);
        ShowMark();
    }

    protected override void OnDestroyed() => Group?.Leave(this);

    private void Switch(bool isOn, bool notify)
    {
        if (_isOn == isOn)
        {
            return;
        }

        _isOn = isOn;
        ShowMark();
        foreach (var other in isOn && Group is not null ? Group.Toggles.Where(other => other != this).ToList() : [])
        {
            other.Switch(false, notify);
        }

        if (notify)
        {
            Changed.Raise(isOn);
        }
    }

    private void ShowMark()
    {
        if (HasNode)
        {
            Node.Search("Checkmark")?.Active = _isOn;
        }
    }
}
