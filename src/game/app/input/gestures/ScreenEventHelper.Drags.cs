/*
 * Turns the snapshots of one press, from the first pointer down until all are up, into camera
 * moves, rotations, zooms and drags of nodes. The Detect methods run for each new snapshot and
 * compare it with the one before or with the first. What they must remember goes into the history
 * under the keys below and ends with it. Once a node accepts a drag, DetectObjectDrag passes each
 * later frame to ContinueDrag until that finger is up.
 */
namespace Kelvaro2.Game;

public static partial class ScreenEventHelper
{
    private const string IsCameraMoving = "ScreenEventHelper.IsCameraMoving";
    private const string NotACameraMove = "ScreenEventHelper.NotACameraMove";
    private const string NotACameraRotation = "ScreenEventHelper.NotACameraRotation";
    private const string NotAnObjectDrag = "ScreenEventHelper.NotAnObjectDrag";
    private const string DragObject = "ScreenEventHelper.DragObject";
    private const string DragFingerId = "ScreenEventHelper.DragFingerId";

    /// <summary>Whether a recogniser may go on. Once it has not applied, it stays off until all pointers are up.</summary>
    private static bool StillApplies(ScreenEventArgs history, string gaveUp, bool applies)
    {
        if (!applies)
        {
            history.AddInt(gaveUp, 1);
        }

        return !history.HasValue(gaveUp);
    }

    private static void DetectTouchCameraMove(ScreenEventArgs history)
    {
        var finger = history.Current.FirstFingerId;
        // One touch or the middle button. Lifted pointers stay in the snapshots, so a count of one
        // also means that this pointer has been there since the first, where HasTravelled looks it
        // up.
        var applies = history.Current.FingerCount == 1 && finger is >= 0 or ScreenFingerData.MiddleButton;
        if (!StillApplies(history, NotACameraMove, applies) || history.Previous is not { } previous)
        {
            return;
        }

        var (from, to) = (previous.GetPosition(finger), history.Current.GetPosition(finger));
        // The threshold counts only until the move begins: on a diagonal of 1000 the pointer must
        // first get more than 50 away, but may then come back near its start and still move the
        // camera.
        if ((history.HasValue(IsCameraMoving) || HasTravelled(history, finger)) && !AreEqual(from, to))
        {
            history.AddInt(IsCameraMoving, 1);
            CameraDrag.Raise(new(from, to));
        }
    }

    private static void DetectCameraRotation(ScreenEventArgs history)
    {
        var finger = history.Current.FirstFingerId;
        if (!StillApplies(history, NotACameraRotation, finger is >= 0 or ScreenFingerData.RightButton))
        {
            return;
        }

        var turn = finger == ScreenFingerData.RightButton ? LineFromPress(history, finger) : LineBetweenFingers(history);
        if (turn is var (before, now) && !AreEqual(before, now))
        {
            CameraRotate.Raise(new(before, now));
        }
    }

    private static void DetectZoom(ScreenEventArgs history)
    {
        // Spreading the fingers gives a positive value: from 200 apart to 300, on a diagonal of
        // 1000, is 0.1.
        if (LineBetweenFingers(history) is var (before, now) && before.Length() != now.Length())
        {
            CameraZoom.Raise(new((now.Length() - before.Length()) / Diagonal));
        }
    }

    /// <summary>The line from where a pointer went down to where it was and is; null while that is too short to have a direction.</summary>
    private static (Vector2 Before, Vector2 Now)? LineFromPress(ScreenEventArgs history, int finger)
    {
        if (history.Previous is not { } previous || !history.First.HasFinger(finger))
        {
            return null;
        }

        var start = history.First.GetPosition(finger);
        var (before, now) = (previous.GetPosition(finger) - start, history.Current.GetPosition(finger) - start);
        // Both lines must be long enough: on a diagonal of 1000, lengths of 40 and then 60 give
        // null, 60 and then 70 give the pair.
        return Math.Min(before.Length(), now.Length()) < DragThreshold * Diagonal ? null : (before, now);
    }

    /// <summary>The line from the first pointer to the second in the last frame and in this; null unless both have just two.</summary>
    private static (Vector2 Before, Vector2 Now)? LineBetweenFingers(ScreenEventArgs history)
    {
        if (history is not { Previous: { FingerCount: 2 } previous, Current: { FingerCount: 2 } current })
        {
            return null;
        }

        // Both ids come from the current snapshot, because a lifted pointer moves to the end of
        // the order; ids taken from each snapshot by itself could turn one line round.
        var (first, second) = (current.FirstFingerId, current.Fingers.Last());
        return (previous.GetPosition(second) - previous.GetPosition(first), current.GetPosition(second) - current.GetPosition(first));
    }

    private static void DetectObjectDrag(ScreenEventArgs history)
    {
        // A running drag is handled before the single-press check, so a second finger coming down
        // does not break it off.
        if (history.GetObject<IDraggable>(DragObject) is { } dragged)
        {
            ContinueDrag(history, dragged, history.GetInt(DragFingerId));
            return;
        }

        var finger = history.Current.FirstFingerId;
        // HasTravelled is false while the first snapshot is also the current one, so past this
        // check there is a previous one, which StepOf needs.
        if (!StillApplies(history, NotAnObjectDrag, IsSinglePressOnObject(history))
            || history.Current.GetPhase(finger) != FingerPhase.Press
            || !HasTravelled(history, finger))
        {
            return;
        }

        var draggable = PressedObject(history)!.GetAbove<IDraggable>();
        if (StillApplies(history, NotAnObjectDrag, draggable?.DragStart(StepOf(history, finger)) == true))
        {
            history.AddObject(DragObject, draggable);
            history.AddInt(DragFingerId, finger);
        }
    }

    private static void ContinueDrag(ScreenEventArgs history, IDraggable dragged, int finger)
    {
        if (history.Current.GetPhase(finger) != FingerPhase.Up)
        {
            dragged.DragMove(StepOf(history, finger));
            return;
        }

        // The finger stays up for as long as another is down, but the drag ends only once.
        history.AddObject<IDraggable>(DragObject, null);
        history.AddInt(NotAnObjectDrag, 1);
        // Called after both notes are written, so a DragEnd that throws is not called again for
        // this drag.
        dragged.DragEnd(StepOf(history, finger));
    }

    private static ControllerDragEventArgs StepOf(ScreenEventArgs history, int finger) =>
        new(history.Current.GetPosition(finger), history.Previous!.GetPosition(finger));
}
