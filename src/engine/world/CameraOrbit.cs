namespace Kelvaro2.Engine;

/// <summary>Keeps its node looking at a target. Dragging circles the target and the wheel draws nearer, while it is enabled.</summary>
public sealed class CameraOrbit : Component
{
    private const float DegreesPerScreenUnit = 0.3f;
    private const float ZoomPerNotch = 0.9f;
    private const float LowestPitch = -5;
    private const float HighestPitch = 50;

    private Vector2 _turn;
    private float _zoom = 1;
    private Vector2? _draggedFrom;

    public Node? Target { get; set; }

    /// <summary>The distance at rest.</summary>
    public float Distance { get; set; } = 24;

    /// <summary>The heading at rest, in degrees; 180 looks into the face of a target that faces +z.</summary>
    public float Yaw { get; set; } = 180;

    /// <summary>Degrees of looking down at rest.</summary>
    public float Pitch { get; set; } = 10;

    /// <summary>The part of the screen in which a drag can begin and the wheel counts.</summary>
    public Rect Area { get; set; } = Display.Bounds;

    /// <summary>Undoes all the player's circling and zooming.</summary>
    public void ResetView()
    {
        (_turn, _zoom) = (default, 1);
        Place();
    }

    protected override void OnLateFrame()
    {
        var (pointer, isPressed, isHeld) = InputState.Fingers is [var finger, ..]
            ? (finger.Position, finger.State == FingerState.Landed, finger.State != FingerState.Lifted)
            : (InputState.MousePosition, InputState.WasPressed(MouseButton.Left), InputState.IsHeld(MouseButton.Left));
        if (Area.Contains(pointer))
        {
            _zoom = Math.Clamp(_zoom * MathF.Pow(ZoomPerNotch, InputState.Wheel.Y), 0.6f, 1.3f);
            _draggedFrom = isPressed ? pointer : _draggedFrom;
        }

        if (_draggedFrom is { } from)
        {
            _turn += (pointer - from) * DegreesPerScreenUnit;
            _turn.Y = Math.Clamp(_turn.Y, Pitch - HighestPitch, Pitch - LowestPitch);
            _draggedFrom = isHeld ? pointer : null;
        }

        Place();
    }

    protected override void OnDisabled() => _draggedFrom = null;

    private void Place()
    {
        if (Target is { IsDestroyed: false })
        {
            Node.Angles = new Vector3(Pitch - _turn.Y, Yaw + _turn.X, 0);
            Node.Position = Target.Position - Node.Forward * Distance * _zoom;
        }
    }
}
