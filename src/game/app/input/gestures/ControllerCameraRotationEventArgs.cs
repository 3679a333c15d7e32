namespace Kelvaro2.Game;

/// <summary>One frame's turn of the line between two fingers, or from the right mouse button's press to the pointer.</summary>
public sealed record ControllerCameraRotationEventArgs(Vector2 PreviousVector, Vector2 CurrentVector);
