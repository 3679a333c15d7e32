namespace Kelvaro2.Engine;

/// <summary>Finds the UI nodes at a point of the screen.</summary>
public static class HitTest
{
    /// <summary>The front-most node that takes taps at a point.</summary>
    public static Node? Top(Vector2 point) => Search(point, null);

    /// <summary>Every node that takes taps at a point, front-most first.</summary>
    public static List<Node> All(Vector2 point)
    {
        var hits = new List<Node>();
        Search(point, hits);
        return hits;
    }

    private static Node? Search(Vector2 point, List<Node>? all)
    {
        var canvases = UiCanvas.BackToFront();
        for (var i = canvases.Count - 1; i >= 0 && Display.Bounds.Contains(point); i--)
        {
            if (Search(canvases[i].Node, canvases[i].Placement, point, all) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Stops at the first hit, unless there is a list to collect them all in.</summary>
    private static Node? Search(Node node, Matrix3x2 toParent, Vector2 pointInParent, List<Node>? all)
    {
        var parts = new UiParts(node);
        if (!Matrix3x2.Invert(toParent, out var toLocal) || parts.Opacity is { Enabled: true, ReceivesTaps: false })
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = node.Rect.Contains(point);
        var isShut = !isInside && parts.Clip is { Enabled: true } || parts.Sheet is { State: SheetState.Hiding };
        for (var i = node.ChildList.Count - 1; i >= 0 && !isShut; i--)
        {
            var child = node.ChildList[i];
            if (UiPainter.IsInline(child) && Search(child, UiPainter.Flatten(child.LocalMatrix), point, all) is { } hit)
            {
                return hit;
            }
        }

        if (!(parts.Popup?.Blocks ?? (isInside && parts.TakesTaps)))
        {
            return null;
        }

        all?.Add(node);
        return all is null ? node : null;
    }
}
