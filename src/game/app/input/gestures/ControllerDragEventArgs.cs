namespace Kelvaro2.Game;

/// <summary>One frame's step of the pointer that drags an <see cref="IDraggable"/>.</summary>
public sealed record ControllerDragEventArgs(Vector2 ScreenPoint, Vector2 ScreenPointPrevious)
{
    public bool HasChanges => !ScreenEventHelper.AreEqual(ScreenPoint, ScreenPointPrevious);
}
