namespace Kelvaro2.Engine;

/// <summary>
/// A component that takes pointer input. Each kind of input goes to the nearest node, from the one under the pointer upwards,
/// that has an enabled handler for it. A node with a handler and no image takes taps in its whole rectangle.
/// </summary>
public interface IPointerHandler;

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

/// <summary>Learns when the pointer comes over its node, or anything below it, and when it leaves.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}

/// <summary>Takes drags that start on its node.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether to take a drag that starts in this direction; if not, it goes to a handler further up.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnDragStart(PointerEvent pointer);

    void OnDragMove(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Takes drags that end on its node, before the dragged node learns of the end.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDropped(PointerEvent pointer);
}

/// <summary>Takes turns of the mouse wheel.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>Whether the turn was used; if not, it goes to a handler further up.</summary>
    bool OnWheel(PointerEvent pointer);
}
