namespace Kelvaro2.Game;

/// <summary>One frame's step of a finger or the middle mouse button that moves the camera.</summary>
public sealed record ControllerCameraMoveEventArgs(Vector2 TouchScreenPointPrevious, Vector2 TouchScreenPointCurrent);
