/*
 * Recognises clicks, long and double clicks, long presses and focus changes in the history of a
 * pointer gesture. DetectObjectClickAndPress rules out unsuitable gestures, then passes each step
 * after the first to Hold while a pointer is down, or to Release once all are up. Both seek a
 * subscriber from the pressed node upwards. The state of a press lies in the history's entries;
 * the last click and the focused node are stored there as permanent, since later gestures need
 * them.
 */
namespace Kelvaro2.Game;

public static partial class ScreenEventHelper
{
    private const string NotAnObjectClick = "ScreenEventHelper.NotAnObjectClick";
    private const string LongPressState = "ScreenEventHelper.LongPressState";
    private const string LastClicked = "ScreenEventHelper.LastClicked";
    private const string Focused = "ScreenEventHelper.Focused";
    private const int LongPressFired = 1;
    private const int LongPressRefused = 2;

    /// <summary>
    /// Only a press longer than this is long; one of exactly 600 ms still counts as an ordinary
    /// click.
    /// </summary>
    private static readonly TimeSpan _longClikcInterval = TimeSpan.FromMilliseconds(600);
    /// <summary>
    /// Measured from one release to the next, not from press to press.
    /// </summary>
    private static readonly TimeSpan _doubleClickInterval = TimeSpan.FromMilliseconds(400);

    private static DateTime _lastObjectClikedAt;

    /// <summary>Calls the nearest subscriber. False if the node is gone, or a disabled button on the way stops the gesture.</summary>
    private static bool ProcessClickAndPressSubscriptions(Node? clicked, Dictionary<Node, Action<ControllerScreenEventArgs>> subscribtions)
    {
        if (!clicked.Exists())
        {
            return false;
        }

        foreach (var node in clicked.GetHierarchy())
        {
            // Checked before the subscription, so a disabled button blocks its own handler as well
            // as those above it. One that lies above the nearest subscriber is not reached and
            // blocks nothing.
            if (node.Get<Button>() is { Interactable: false })
            {
                return false;
            }

            if (subscribtions.TryGetValue(node, out var handler))
            {
                EngineLog.Guard(new ControllerScreenEventArgs(clicked, node), handler);
                break;
            }
        }

        // Also true when no subscriber was found, so that Release still counts the click and a
        // node subscribed to double clicks alone can receive them.
        return true;
    }

    /// <summary>Calls the nearest subscriber whatever buttons are on the way, and gives its node.</summary>
    private static Node? CallNearest(Node? target, Dictionary<Node, Action<ControllerScreenEventArgs>> subscriptions)
    {
        if (!target.Exists() || target.GetHierarchy().FirstOrDefault(subscriptions.ContainsKey) is not { } subscriber)
        {
            return null;
        }

        subscriptions[subscriber](new ControllerScreenEventArgs(target, subscriber));
        return subscriber;
    }

    private static void DetectClickUp(ScreenFingerData current)
    {
        foreach (var finger in current.Fingers)
        {
            if (current.GetPhase(finger) == FingerPhase.Up)
            {
                // Works on a copy, so a handler may change ClickUpList while it runs. Each lifted
                // finger counts: two lifted in one step call the handlers twice.
                Array.ForEach([.. ClickUpList], handler => handler());
            }
        }
    }

    private static void DetectFocus(ScreenEventArgs history)
    {
        // Only the first step of a history can move the focus. Pressing the focused node again
        // gives it a focus-out and then a focus-in.
        if (history.Count == 1)
        {
            var focused = history.GetObject<Node>(Focused);
            // Cleared before the handlers run, so if one throws, the old node is not told again at
            // the next press.
            history.AddObject<Node>(Focused, null, permanent: true);
            CallNearest(focused, FocusOut);
            history.AddObject(Focused, CallNearest(PressedObject(history), FocusIn), permanent: true);
        }
    }

    private static void DetectObjectClickAndPress(ScreenEventArgs history)
    {
        if (history.HasValue(NotAnObjectClick))
        {
            return;
        }

        if (!IsSinglePressOnObject(history) || history.HasValue(IsCameraMoving))
        {
            // The mark lasts for the rest of the gesture and makes later steps return at once, so
            // a long press that had fired gets its end here just once.
            history.AddInt(NotAnObjectClick, 1);
            EndLongPress(history);
        }
        else if (history.Count > 1)
        {
            // Must be the very node that was pressed; a child or parent of it does not count.
            var isOnPressed = history.Current.GetObject(history.Current.FirstFingerId) == PressedObject(history);
            var isLong = history.Current.CreatedAt - history.First.CreatedAt > _longClikcInterval;
            if (history.Current.IsAllUp)
            {
                Release(history, isOnPressed, isLong);
            }
            else
            {
                Hold(history, isOnPressed, isLong);
            }
        }
    }

    private static void Hold(ScreenEventArgs history, bool isOnPressed, bool isLong)
    {
        if (history.HasValue(LongPressState))
        {
            return;
        }

        if (!isOnPressed)
        {
            // Leaving the node early rules out the long press for good: away at 300 ms and back at
            // 500 ms, nothing fires at 600 ms. A release on the node at 700 ms is still a long
            // click.
            history.AddInt(LongPressState, LongPressRefused);
        }
        else if (isLong)
        {
            // Recorded before the subscriber is called, so the press fires once even if nobody
            // listens or the handler throws.
            history.AddInt(LongPressState, LongPressFired);
            ProcessClickAndPressSubscriptions(PressedObject(history), ObjectLongPress);
        }
    }

    private static void Release(ScreenEventArgs history, bool isOnPressed, bool isLong)
    {
        // Comes before the test of where the pointer is, so a long press also ends when it is
        // released elsewhere.
        EndLongPress(history);
        var pressed = PressedObject(history);
        if (!isOnPressed || !ProcessClickAndPressSubscriptions(pressed, isLong ? ObjectLongClick : ObjectClick))
        {
            return;
        }

        var isSecond = history.GetObject<Node>(LastClicked) == pressed
            && history.Current.CreatedAt - _lastObjectClikedAt < _doubleClickInterval;
        // A double click that reached a subscriber is not recorded as a first click: releases at
        // 0, 300 and 600 ms make one double click, because the third is measured from 0. Without a
        // subscriber, the second click becomes the new first.
        if (!isSecond || CallNearest(pressed, ObjectDoubleClick) is null)
        {
            history.AddObject(LastClicked, pressed, permanent: true);
            _lastObjectClikedAt = history.Current.CreatedAt;
        }
    }

    private static void EndLongPress(ScreenEventArgs history)
    {
        // A refused press has an entry too, so the value must be checked: an end is reported only
        // where a long press fired.
        if (history.HasValue(LongPressState) && history.GetInt(LongPressState) == LongPressFired)
        {
            ProcessClickAndPressSubscriptions(PressedObject(history), ObjectLongPressEnd);
        }
    }
}
