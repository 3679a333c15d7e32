namespace Kelvaro2.Common;

/// <summary>A tree node. Inside a tree a missing child is the tree's sentinel, and only the root has no parent.</summary>
internal sealed class RBTreeNode<TKey, TValue>
{
    /// <summary>The size of the subtree rooted here; 0 only in the sentinel.</summary>
    public int Count { get; set; } = 1;

    public RBTreeNodeColor Color { get; set; }

    public TKey Key { get; set; } = default!;

    public TValue Value { get; set; } = default!;

    public RBTreeNode<TKey, TValue> Left { get; set; } = null!;

    public RBTreeNode<TKey, TValue> Right { get; set; } = null!;

    public RBTreeNode<TKey, TValue>? Parent { get; set; }

    public bool IsRed => Color == RBTreeNodeColor.Red;

    public KeyValuePair<TKey, TValue> Pair => new(Key, Value);

    public RBTreeNode<TKey, TValue> Child(bool left) => left ? Left : Right;
}
