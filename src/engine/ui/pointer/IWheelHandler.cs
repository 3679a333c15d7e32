namespace Kelvaro2.Engine;

/// <summary>Takes turns of the mouse wheel.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>Whether the turn was used; if not, it goes to a handler further up.</summary>
    bool OnWheel(PointerEvent pointer);
}
