/*
 * Adds gesture subscriptions and tree walking to Node. The subscribing methods and FindChild first
 * pass the node through Existing, then hand over to ScreenEventHelper or GOHelper. The walking
 * methods make no such check and follow Parent and Children directly.
 */
namespace Kelvaro2.Game;

/// <summary>Subscribes nodes to gestures, and walks the tree.</summary>
public static class GOExtensionMethods
{
    /// <summary>
    /// The search for a handler starts at the clicked node and goes upwards, so a click on a
    /// descendant arrives here too, unless a nearer subscriber or a disabled button comes first.
    /// </summary>
    public static void OnClick(this Node go, Action<ControllerScreenEventArgs> handler) =>
        ScreenEventHelper.RegisterOnObjectClick(Existing(go), handler);

    public static void OnLongClick(this Node go, Action<ControllerScreenEventArgs> handler) =>
        ScreenEventHelper.RegisterOnObjectLongClick(Existing(go), handler);

    public static void OnLongPress(this Node go, Action<ControllerScreenEventArgs> handler) =>
        ScreenEventHelper.RegisterOnObjectLongPress(Existing(go), handler);

    public static void OnLongPressEnd(this Node go, Action<ControllerScreenEventArgs> handler) =>
        ScreenEventHelper.RegisterOnObjectLongPressEnd(Existing(go), handler);

    public static void OnDoubleClick(this Node go, Action<ControllerScreenEventArgs> handler) =>
        ScreenEventHelper.RegisterOnObjectDoubleClick(Existing(go), handler);

    public static void OnFocusIn(this Node go, Action<ControllerScreenEventArgs> handler) =>
        ScreenEventHelper.RegisterOnFocusIn(Existing(go), handler);

    public static void OnFocusOut(this Node go, Action<ControllerScreenEventArgs> handler) =>
        ScreenEventHelper.RegisterOnFocusOut(Existing(go), handler);

    /// <summary>
    /// The same handler hears of coming and leaving, so it has to look at IsStart.
    /// </summary>
    public static void OnPressHover(this Node go, Action<ControllerHoverScreenEventArgs> handler) =>
        ScreenEventHelper.RegisterOnPressHover(Existing(go), handler);

    public static Node? FindChild(this Node go, string selector) => GOHelper.FindSingle(Existing(go), selector);

    public static Node? GetParent(this Node go) => go.Parent;

    /// <summary>The ancestors, nearest first.</summary>
    public static IEnumerable<Node> GetParents(this Node go) => go.GetHierarchy().Skip(1);

    /// <summary>The node, and then its ancestors.</summary>
    public static IEnumerable<Node> GetHierarchy(this Node go)
    {
        // The walk is lazy: each Parent is read when the caller asks for the next node, so moving
        // a node during the loop changes what follows. For an icon in a panel in a canvas it gives
        // icon, panel, canvas; a null start gives nothing.
        for (var node = go; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    public static IEnumerable<Node> GetChidren(this Node go) => go.Children;

    /// <summary>
    /// Refuses a missing node at the call that passes it, where the caller is still on the stack,
    /// and not later when a gesture arrives.
    /// </summary>
    private static Node Existing(Node? go) => go.Exists() ? go : throw new ArgumentNullException(nameof(go));
}
