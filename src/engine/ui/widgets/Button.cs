namespace Kelvaro2.Engine;

/// <summary>A control that raises <see cref="Clicked"/>.</summary>
public class Button : Control
{
    public Signal Clicked { get; } = new();

    public override void OnClick(PointerEvent pointer)
    {
        if (AcceptsInput)
        {
            Clicked.Raise();
        }
    }
}
