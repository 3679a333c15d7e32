namespace Kelvaro2.Game;

/// <summary>A gesture on a node.</summary>
public class ControllerScreenEventArgs(Node triggeredBy, Node subscribedTo) : EventArgs
{
    /// <summary>The node that the gesture hit.</summary>
    public Node TriggeredBy => triggeredBy;

    /// <summary>That node, or its ancestor, which holds the subscription.</summary>
    public Node SubscribedTo => subscribedTo;
}
