namespace Kelvaro2.Game;

/// <summary>A slot that takes the icons that are dragged to it, such as a spell's to the quick-access bar.</summary>
public sealed class DroppableGameObject : Component, IDropHandler
{
    /// <summary>Carries the element whose copy was dropped here.</summary>
    public Signal<Node> Dropped { get; } = new();

    public static bool ValidateDrop(PointerEvent data) =>
        data.Dragged.Exists() && data.Dragged.Get<DraggableGameObject>() is not null && data.Dragged.Get<Image>() is not null;

    void IDropHandler.OnDropped(PointerEvent pointer)
    {
        if (ValidateDrop(pointer))
        {
            Dropped.Raise(pointer.Dragged!);
        }
    }
}
