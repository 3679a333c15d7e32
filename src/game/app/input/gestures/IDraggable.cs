namespace Kelvaro2.Game;

/// <summary>A component whose node can be dragged by a gesture, in the world as well as in the interface.</summary>
public interface IDraggable
{
    /// <summary>Whether to take the drag.</summary>
    bool DragStart(ControllerDragEventArgs drag);

    void DragMove(ControllerDragEventArgs drag);

    void DragEnd(ControllerDragEventArgs drag);
}
