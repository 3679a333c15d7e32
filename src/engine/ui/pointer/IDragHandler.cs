namespace Kelvaro2.Engine;

/// <summary>Takes drags that start on its node.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether to take a drag that starts in this direction; if not, it goes to a handler further up.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnDragStart(PointerEvent pointer);

    void OnDragMove(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
