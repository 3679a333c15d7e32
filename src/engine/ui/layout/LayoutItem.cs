namespace Kelvaro2.Engine;

/// <summary>How a node behaves in its parent's layout.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The node's share of the space that is left over in a row or column.</summary>
    public float Grow { get; set => Reshape(ref field, value); }

    /// <summary>Whether the layout leaves the node where its anchors put it.</summary>
    public bool Floats { get; set => Reshape(ref field, value); }
}
