/*
 * Tells subscribed nodes when a pressed pointer comes onto them and when it leaves or lifts. Each
 * pass marks the started hovers that still have their finger on them, ends the unmarked ones, then
 * starts new ones. The marks live in HoverInProgress and are cleared by EndHovers, so the three
 * steps must keep this order.
 */
namespace Kelvaro2.Game;

public static partial class ScreenEventHelper
{
    // Ends come before starts, so that a finger sliding from one node to another never hovers over both.
    private static void DetectPressHover(ScreenFingerData current)
    {
        var hovers = PressHoverData;
        if (hovers.Count == 0)
        {
            return;
        }

        foreach (var (finger, target) in PressedTargets(current))
        {
            target.GetHierarchy().Select(node => hovers.GetValueOrDefault(node))
                .FirstOrDefault(hover => hover is { Started: true } && hover.FingerId == finger)?.HoverInProgress = true;
        }

        EndHovers(hovers);
        foreach (var (finger, target) in PressedTargets(current))
        {
            // Only the nearest subscribed node counts: if another finger already hovers over it,
            // nothing starts, not even on a node further up.
            if (target.GetHierarchy().FirstOrDefault(hovers.ContainsKey) is { } node && hovers[node] is { Started: false } hover)
            {
                (hover.Started, hover.FingerId) = (true, finger);
                Report(hover, new(target, node, finger, IsStart: true));
            }
        }
    }

    private static IEnumerable<(int Finger, Node Target)> PressedTargets(ScreenFingerData current)
    {
        foreach (var finger in current.Fingers)
        {
            if (current.GetPhase(finger) != FingerPhase.Up && current.GetObject(finger) is { } target)
            {
                yield return (finger, target);
            }
        }
    }

    private static void EndHovers(Dictionary<Node, HoverSubscribtionData> hovers)
    {
        // Works on a copy, since the loop removes entries and a callback may register a new hover,
        // which would break a running enumeration.
        foreach (var (node, hover) in hovers.Where(entry => entry.Value.Started || entry.Key.IsDestroyed).ToList())
        {
            if (node.IsDestroyed)
            {
                hovers.Remove(node);
            }

            if (hover is { Started: true, HoverInProgress: false })
            {
                hover.Started = false;
                Report(hover, new(null, node, hover.FingerId, IsStart: false));
            }

            hover.HoverInProgress = false;
        }
    }

    private static void Report(HoverSubscribtionData hover, ControllerHoverScreenEventArgs change)
    {
        try
        {
            // Started is already updated here, so a callback that fails at the start still gets
            // its end, and the other hovers go on.
            hover.Callback(change);
        }
        catch (Exception error)
        {
            Logger.Error(error);
        }
    }
}
