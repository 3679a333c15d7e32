using NodeHandler = System.Action<Kelvaro2.Game.ControllerScreenEventArgs>;

namespace Kelvaro2.Game;

/// <summary>
/// Recognises gestures in the pointers' history. A gesture on a node goes to the nearest subscribed node from there upwards.
/// Subscriptions end with the scene; a second one for the same node and gesture replaces the first.
/// </summary>
public static partial class ScreenEventHelper
{
    private const string Subscribed = "ScreenEventHelper.Subscribed";

    /// <summary>How far a pointer must travel, as a part of the screen's diagonal, to move the camera or drag.</summary>
    private const float DragThreshold = 0.05f;

    public static event Action ClickUp
    {
        add => ClickUpList.Add(value);
        remove => ClickUpList.Remove(value);
    }

    public static event Action ResolutionChanged
    {
        add => ScreenEventController.Instance.ResolutionChanged += value;
        remove => ScreenEventController.Instance.ResolutionChanged -= value;
    }

    public static event Action AspectRationChanged
    {
        add => ScreenEventController.Instance.AspectRationChanged += value;
        remove => ScreenEventController.Instance.AspectRationChanged -= value;
    }

    private static float Diagonal => Display.Bounds.Size.Length();

    private static List<Action> ClickUpList => Store<List<Action>>("ScreenEventHelper.ClickUpList");

    private static Dictionary<Node, NodeHandler> ObjectClick => NodeStore("ScreenEventHelper.ObjectClick");

    private static Dictionary<Node, NodeHandler> ObjectLongClick => NodeStore("ScreenEventHelper.ObjectLongClick");

    private static Dictionary<Node, NodeHandler> ObjectLongPress => NodeStore("ScreenEventHelper.ObjectLongPress");

    private static Dictionary<Node, NodeHandler> ObjectLongPressEnd => NodeStore("ScreenEventHelper.ObjectLongPressEnd");

    private static Dictionary<Node, NodeHandler> ObjectDoubleClick => NodeStore("ScreenEventHelper.ObjectEoubleClick");

    private static Dictionary<Node, NodeHandler> FocusIn => NodeStore("ScreenEventHelper.FocusIn");

    private static Dictionary<Node, NodeHandler> FocusOut => NodeStore("ScreenEventHelper.FocusOut");

    private static Dictionary<Node, HoverSubscribtionData> PressHoverData =>
        Store<Dictionary<Node, HoverSubscribtionData>>("ScreenEventHelper.PressHoverData");

    private static Signal<ControllerCameraMoveEventArgs> CameraDrag =>
        Store<Signal<ControllerCameraMoveEventArgs>>("ScreenEventHelper.CameraDrag");

    private static Signal<ControllerCameraRotationEventArgs> CameraRotate =>
        Store<Signal<ControllerCameraRotationEventArgs>>("ScreenEventHelper.CameraRotate");

    private static Signal<ControllerZoomEventArgs> CameraZoom => Store<Signal<ControllerZoomEventArgs>>("ScreenEventHelper.CameraZoom");

    /// <summary>Starts following this scene's pointers. Every registration does so by itself.</summary>
    public static void Initialize()
    {
        if (!ScreenCacheHelper.Get<bool>(Subscribed))
        {
            ScreenCacheHelper.Set(Subscribed, true);
            ScreenEventController.Instance.ScreenEvent += ScreenEventController_ScreenEvent;
            ScreenEventController.Instance.MouseZoom += CameraZoom.Raise;
        }
    }

    public static void RegisterOnObjectClick(Node go, NodeHandler handler) => ObjectClick[go] = handler;

    public static void RegisterOnObjectLongClick(Node go, NodeHandler handler) => ObjectLongClick[go] = handler;

    public static void RegisterOnObjectLongPress(Node go, NodeHandler handler) => ObjectLongPress[go] = handler;

    public static void RegisterOnObjectLongPressEnd(Node go, NodeHandler handler) => ObjectLongPressEnd[go] = handler;

    public static void RegisterOnObjectDoubleClick(Node go, NodeHandler handler) => ObjectDoubleClick[go] = handler;

    public static void RegisterOnFocusIn(Node go, NodeHandler handler) => FocusIn[go] = handler;

    public static void RegisterOnFocusOut(Node go, NodeHandler handler) => FocusOut[go] = handler;

    /// <summary>Unlike the others, this refuses a second subscription for the same node.</summary>
    public static void RegisterOnPressHover(Node go, Action<ControllerHoverScreenEventArgs> handler) =>
        PressHoverData.Add(go, new HoverSubscribtionData(handler));

    public static void RegisterOnCameraMove(Action<ControllerCameraMoveEventArgs> handler) => CameraDrag.Add(handler);

    public static void RegisterOnCameraRotate(Action<ControllerCameraRotationEventArgs> handler) => CameraRotate.Add(handler);

    public static void RegisterOnCameraZoom(Action<ControllerZoomEventArgs> handler) => CameraZoom.Add(handler);

    internal static bool AreEqual(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    private static T Store<T>(string key)
        where T : new()
    {
        Initialize();
        return ScreenCacheHelper.Get(key, static () => new T());
    }

    private static Dictionary<Node, NodeHandler> NodeStore(string key) => Store<Dictionary<Node, NodeHandler>>(key);

    // What a recogniser notes in the history, those before it see only from the next frame on.
    private static void ScreenEventController_ScreenEvent(ScreenEventArgs history)
    {
        DetectClickUp(history.Current);
        DetectPressHover(history.Current);
        DetectFocus(history);
        DetectObjectClickAndPress(history);
        DetectTouchCameraMove(history);
        DetectCameraRotation(history);
        DetectZoom(history);
        DetectObjectDrag(history);
    }

    private static Node? PressedObject(ScreenEventArgs history) => history.First.GetObject(history.First.FirstFingerId);

    /// <summary>Whether one finger or the left button, and nothing else, went down on a node.</summary>
    private static bool IsSinglePressOnObject(ScreenEventArgs history) =>
        history.Current is { FingerCount: 1, FirstFingerId: >= ScreenFingerData.LeftButton } && PressedObject(history) is not null;

    private static bool HasTravelled(ScreenEventArgs history, int finger) =>
        Vector2.Distance(history.First.GetPosition(finger), history.Current.GetPosition(finger)) / Diagonal > DragThreshold;
}
