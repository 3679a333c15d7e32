namespace Kelvaro2.Game;

/// <summary>The gestures that <see cref="EventSubscriptions"/> tells apart.</summary>
public enum EventHelperEvents
{
    ObjectClick,
    CameraZoom,
    CameraPreDrag,
    CameraDrag,
    CameraRotation,
}
