using System.Text.RegularExpressions;

namespace Kelvaro2.Engine.Support;

/// <summary>
/// Finds active nodes by a loose path: its last name is the node's, the others are those of any of its ancestors, in order.
/// "Cell[2]" is the third active sibling named Cell.
/// </summary>
public static partial class Locator
{
    public static List<Node> Matches(string path)
    {
        var names = path.Split('/');
        return [.. Scenes.AllNodes(includeInactive: false).Where(node => IsAt(node, names))];
    }

    /// <summary>Whether every view and popup around the node has finished showing.</summary>
    public static bool IsSettled(Node? node) =>
        node is null || node.Get<Sheet>() is null or { State: SheetState.Shown } && IsSettled(node.Parent);

    /// <summary>Why a player could not tap the node right now; null if they could.</summary>
    public static string? ObstacleTo(Node node)
    {
        var point = node.ScreenRect.Center;
        var hit = HitTest.Top(point);
        var isLabelOfHit = hit is not null && node.IsWithin(hit) && node.Get<IPointerHandler>() is null;
        return !IsSettled(node) ? $"'{node}' is still fading"
            : !Display.Bounds.Contains(point) ? $"'{node}' is off the screen"
            : hit is null ? $"'{node}' takes no taps"
            : !hit.IsWithin(node) && !isLabelOfHit ? $"'{node}' is covered by '{hit}'"
            : node.Get<Control>() is { Enabled: true, AcceptsInput: false } ? $"'{node}' is locked"
            : null;
    }

    private static bool IsAt(Node node, string[] names)
    {
        if (!IsCalled(node, names[^1]))
        {
            return false;
        }

        var left = names.Length - 1;
        for (var above = node.Parent; above is not null && left > 0; above = above.Parent)
        {
            left -= IsCalled(above, names[left - 1]) ? 1 : 0;
        }

        return left == 0;
    }

    private static bool IsCalled(Node node, string name)
    {
        if (!name.EndsWith(']') || Indexed().Match(name) is not { Success: true } match)
        {
            return node.Name == name;
        }

        var namesakes = (node.Parent?.Children ?? Scenes.Roots).Where(other => other.Active && other.Name == match.Groups[1].Value);
        return namesakes.ElementAtOrDefault(int.Parse(match.Groups[2].Value)) == node;
    }

    [GeneratedRegex(@"^(.*)\[(\d+)\]$")]
    private static partial Regex Indexed();
}
