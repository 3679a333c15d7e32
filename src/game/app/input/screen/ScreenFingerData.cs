/*
 * Captures the state of the mouse buttons and touches in one frame, together with the node under
 * each pointer. GetCurrent takes an empty instance from the pool, adds buttons, then touches, then
 * whatever only the previous snapshot still knows, as lifted. Pointers thus never drop out during
 * a sequence, and recognisers can look up an earlier id in each later snapshot. The order of
 * insertion matters, since FirstFingerId depends on it. ReturnToPool ends the use of an instance.
 */
namespace Kelvaro2.Game;

/// <summary>All pointers of one frame, with what lies under each. Touches have ids from 0 up, mouse buttons negative ones.</summary>
public sealed class ScreenFingerData
{
    public const int LeftButton = -1;
    public const int RightButton = -2;
    public const int MiddleButton = -3;

    private const float RayLength = 1000;

    private static readonly Stack<ScreenFingerData> _pool = [];

    private static readonly (int Id, MouseButton Button)[] MouseButtons =
        [(LeftButton, MouseButton.Left), (RightButton, MouseButton.Right), (MiddleButton, MouseButton.Middle)];

    private static bool _cameraErrorIssued;

    private readonly OrderedDictionary<int, (FingerPhase Phase, Vector2 Position, Node? Target)> _fingers = new(4);

    public DateTime CreatedAt { get; set; }

    /// <summary>Mouse buttons first, then touches, then the pointers that have been lifted.</summary>
    public OrderedDictionary<int, (FingerPhase Phase, Vector2 Position, Node? Target)>.KeyCollection Fingers => _fingers.Keys;

    public int FingerCount => _fingers.Count;

    /// <summary>
    /// Throws on an empty snapshot; GetCurrent does not hand one out.
    /// </summary>
    public int FirstFingerId => Fingers.First();

    public bool IsAllUp => _fingers.Values.All(finger => finger.Phase == FingerPhase.Up);

    /// <summary>This frame's snapshot; null if no pointer is down and none was before.</summary>
    public static ScreenFingerData? GetCurrent(ScreenFingerData? previous)
    {
        var current = GetFromPool();
        current.AddMouseButtons();
        current.AddTouches(previous);
        if (previous is not null)
        {
            foreach (var (id, finger) in previous._fingers)
            {
                // TryAdd leaves pointers alone that this frame has already reported. If 0 and 1
                // were down and only 1 is reported now, the keys become 1, 0, with 0 as Up at its
                // last position, and FirstFingerId changes from 0 to 1.
                current._fingers.TryAdd(id, finger with { Phase = FingerPhase.Up });
            }
        }

        if (current.FingerCount > 0)
        {
            return current;
        }

        current.ReturnToPool();
        return null;
    }

    public bool HasFinger(int id) => _fingers.ContainsKey(id);

    public FingerPhase GetPhase(int id) => _fingers[id].Phase;

    public Vector2 GetPosition(int id) => _fingers[id].Position;

    /// <summary>The node under a pointer; null if there was none, or it has been destroyed since.</summary>
    public Node? GetObject(int id) => _fingers[id].Target is { IsDestroyed: false } target ? target : null;

    public void ReturnToPool()
    {
        // Emptied before it goes back, so that the pool keeps no nodes alive and GetFromPool can
        // hand it out as it is.
        _fingers.Clear();
        _pool.Push(this);
    }

    private static ScreenFingerData GetFromPool()
    {
        var snapshot = _pool.TryPop(out var free) ? free : new ScreenFingerData();
        snapshot.CreatedAt = Clock.UtcNow;
        return snapshot;
    }

    /// <summary>A button that has just been let go has no state; it is carried over from the frame before, as lifted.</summary>
    private static FingerPhase? GetMouseFingerState(MouseButton button) =>
        InputState.WasPressed(button) ? FingerPhase.Down : InputState.IsHeld(button) ? FingerPhase.Press : null;

    /// <summary>
    /// A hit from HitTest.Top wins. Only without one is a ray sent from the camera, up to
    /// RayLength, and its first hit taken; with no camera or no hit the result is null.
    /// </summary>
    private static Node? GetPointerObject(Vector2 position) =>
        HitTest.Top(position)
        ?? (GetCamera() is { } camera && HitShape.AllAlong(camera.RayThrough(position), RayLength, camera.Layers) is [var nearest, ..]
            ? nearest.Node
            : null);

    private static Camera? GetCamera()
    {
        var camera = Camera.Main;
        // Logged once until Reset runs at engine start, as this is reached for pointers in frame
        // after frame. The camera is used all the same.
        if (!_cameraErrorIssued && camera is { Node.Tag: not Camera.MainTag } && Camera.All.Count > 1)
        {
            _cameraErrorIssued = true;
            Logger.Error(
                "No MainCamera(tag) camera found, but multiple active non-main cameras found. "
                + "That is not supported and events might behave non correctly.");
        }

        return camera;
    }

    [OnEngineStart]
    private static void Reset() => _cameraErrorIssued = false;

    private void AddMouseButtons()
    {
        foreach (var (id, button) in MouseButtons)
        {
            // A button that is neither pressed nor held is skipped here, so that GetCurrent can
            // add it as lifted if it was down before.
            if (GetMouseFingerState(button) is { } phase)
            {
                _fingers[id] = (phase, InputState.MousePosition, GetPointerObject(InputState.MousePosition));
            }
        }
    }

    private void AddTouches(ScreenFingerData? previous)
    {
        for (var i = 0; i < InputState.Fingers.Count; i++)
        {
            var (id, position, state) = InputState.Fingers[i];
            // A touch in another state than landed or held counts as lifted. It keeps the target
            // of the frame before instead of looking again, and has none if it was not known then
            // or its node is destroyed.
            _fingers[id] = state switch
            {
                FingerState.Landed => (FingerPhase.Down, position, GetPointerObject(position)),
                FingerState.Held => (FingerPhase.Press, position, GetPointerObject(position)),
                _ => (FingerPhase.Up, position, previous?.HasFinger(id) == true ? previous.GetObject(id) : null),
            };
        }
    }
}
