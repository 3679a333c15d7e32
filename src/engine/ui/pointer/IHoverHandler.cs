namespace Kelvaro2.Engine;

/// <summary>Learns when the pointer comes over its node, or anything below it, and when it leaves.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}
