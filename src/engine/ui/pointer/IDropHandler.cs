namespace Kelvaro2.Engine;

/// <summary>Takes drags that end on its node, before the dragged node learns of the end.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDropped(PointerEvent pointer);
}
