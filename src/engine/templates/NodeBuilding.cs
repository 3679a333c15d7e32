namespace Kelvaro2.Engine;

/// <summary>Chained calls that furnish a node of a template.</summary>
public static class NodeBuilding
{
    /// <summary>Makes sure that the node has a component of this class, and sets it up.</summary>
    public static Node With<T>(this Node node, Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = node.GetOrAdd<T>();
        setUp?.Invoke(component);
        return node;
    }

    public static Node With(this Node node, Component component) => node.Also(self => self.Add(component));

    /// <summary>Adds children.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            child.AttachTo(node);
        }

        return node;
    }

    /// <summary>Does anything else to the node without leaving the chain.</summary>
    public static Node Also(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    public static Node Named(this Node node, string name) => node.Also(self => self.Name = name);

    public static Node Tagged(this Node node, string tag) => node.Also(self => self.Tag = tag);

    public static Node Inactive(this Node node) => node.Also(self => self.Active = false);

    public static Node At(this Node node, Vector3 localPosition) => node.Also(self => self.LocalPosition = localPosition);

    public static Node Turned(this Node node, float x, float y, float z) => node.Also(self => self.LocalAngles = new Vector3(x, y, z));

    public static Node Scaled(this Node node, float scale) => node.Scaled(new Vector3(scale));

    public static Node Scaled(this Node node, Vector3 scale) => node.Also(self => self.LocalScale = scale);

    /// <summary>Colours the node's image or label.</summary>
    public static Node Tinted(this Node node, Color color) => node.Also(self => self.Require<Visual>().Color = color);

    /// <summary>Fits the node's sprite into its rectangle rather than stretching it.</summary>
    public static Node KeepAspect(this Node node) => node.With<Image>(image => image.KeepsAspect = true);

    /// <summary>Lets taps through the node and all below it, as decoration on top of a button must.</summary>
    public static Node Untouchable(this Node node) => node.With<OpacityGroup>(group => group.ReceivesTaps = false);

    /// <summary>Makes the node a view, found under its own name. It is hidden until shown.</summary>
    public static Node AsView(this Node node, string category, bool startsShown = false) =>
        node.Inactive().With(new View { Category = category, Name = node.Name, StartsShown = startsShown });
}
