namespace Kelvaro2.Game;

/// <summary>A pressed pointer has come over a subscribed node, or has left it; then it is triggered by no node.</summary>
public readonly record struct ControllerHoverScreenEventArgs(Node? TriggeredBy, Node SubscribedTo, int FingerId, bool IsStart);
