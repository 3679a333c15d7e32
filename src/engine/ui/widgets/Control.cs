namespace Kelvaro2.Engine;

/// <summary>
/// Something to press. While it is not <see cref="Interactable"/> it greys out and swallows taps; while it is not
/// <see cref="Component.Enabled"/> they go to its parent.
/// </summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the node and all below it brighten under the mouse, darken when pressed and grey out when locked.</summary>
    public bool ShowsState { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether neither the control nor an opacity group above it is locked.</summary>
    public bool AcceptsInput
    {
        get
        {
            var node = Node;
            while (node is not null && node.Get<OpacityGroup>() is not { Enabled: true, Interactable: false })
            {
                node = node.Parent;
            }

            return Interactable && node is null;
        }
    }

    public virtual void OnPress(PointerEvent pointer) => IsPressed = true;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    public virtual void OnClick(PointerEvent pointer)
    {
    }

    public virtual void OnEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnExit(PointerEvent pointer) => IsHovered = false;

    internal Brush Shade(Brush brush) =>
        !Interactable ? brush with { IsGrey = true, Brightness = 0.75f }
        : IsHovered ? brush with { Brightness = IsPressed ? 0.8f : 1.15f }
        : brush;

    protected override void OnDisabled() => IsHovered = IsPressed = false;
}
