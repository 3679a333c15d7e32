namespace Kelvaro2.Engine;

/// <summary>Takes presses and the clicks that they end in. A drag releases the press and makes no click.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer)
    {
    }

    void OnRelease(PointerEvent pointer)
    {
    }

    void OnClick(PointerEvent pointer)
    {
    }
}
