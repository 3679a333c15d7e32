namespace Kelvaro2.Game;

/// <summary>A press-hover subscription, and the finger that hovers while it has started.</summary>
internal sealed class HoverSubscribtionData(Action<ControllerHoverScreenEventArgs> callback)
{
    public Action<ControllerHoverScreenEventArgs> Callback => callback;

    public bool Started { get; set; }

    /// <summary>Whether the finger has been found on the node in this frame.</summary>
    public bool HoverInProgress { get; set; }

    public int FingerId { get; set; }
}
