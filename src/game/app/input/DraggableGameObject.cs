namespace Kelvaro2.Game;

/// <summary>An element that stays in place while a copy of it follows the pointer to a <see cref="DroppableGameObject"/>.</summary>
public sealed class DraggableGameObject : Component, IDragHandler
{
    private Node? _draggableGO;

    /// <summary>Takes the dragged copy away.</summary>
    public void OnEndDrag()
    {
        _draggableGO?.Destroy();
        _draggableGO = null;
    }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        OnEndDrag();
        if (Node.GetAbove<UiCanvas>() is not { } canvas)
        {
            return;
        }

        _draggableGO = Node.CopyInert().Size(Node.Width, Node.Height).Untouchable();
        _draggableGO.Require<DraggableGameObject>().Enabled = false;
        _draggableGO.Get<QuenButton>()?.Enabled = false;
        _draggableGO.AttachTo(canvas.Node);
        SetDraggedPosition(pointer);
    }

    void IDragHandler.OnDragMove(PointerEvent pointer) => SetDraggedPosition(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => OnEndDrag();

    protected override void OnDisabled() => OnEndDrag();

    private void SetDraggedPosition(PointerEvent pointer) => _draggableGO?.Position = new Vector3(pointer.Position, 0);
}
