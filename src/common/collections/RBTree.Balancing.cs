/*
 * Adds and removes nodes while keeping the red-black rules: a black root, no red node with a red
 * child, and equally many black nodes on each path down. AddCore and RemoveCore finish the links
 * and the ancestors' sizes before they repair colours, because Rotate computes sizes from those it
 * finds. The repairs climb from the changed place towards the root and treat left and right alike
 * through a side flag.
 */
namespace Kelvaro2.Common;

public sealed partial class RBTree<TKey, TValue>
{
    private static void ResizeAncestors(RBTreeNode<TKey, TValue> node, int change)
    {
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            ancestor.Count += change;
        }
    }

    private bool AddCore(TKey key, TValue value)
    {
        // The default comparer sorts null before other values instead of throwing, so a null key
        // would otherwise be stored.
        if (key is null)
        {
            throw new ArgumentNullException(nameof(key));
        }

        var isLast = Count == 0 || IsBeyondLast(key);
        RBTreeNode<TKey, TValue>? parent = Count == 0 ? null : isLast ? LastNode : null;
        var order = isLast ? 1 : 0;
        // For a key beyond the last one this starts at the sentinel and runs no step; order stays
        // 1, which links the node to the right of the last, or as root of an empty tree.
        for (var next = isLast ? SentinelNode : _root; next != SentinelNode; next = next.Child(left: order < 0))
        {
            parent = next;
            order = Compare(key, next.Key);
            if (order == 0)
            {
                return false;
            }
        }

        var node = GetNodeFromCache();
        node.Key = key;
        node.Value = value;
        node.Left = SentinelNode;
        node.Right = SentinelNode;
        Link(parent, left: order < 0, node);
        // The new node already counts itself as 1, as ReturnNodeToCache leaves it, so only the
        // nodes above it change.
        ResizeAncestors(node, +1);
        RestoreAfterInsert(node);
        if (isLast)
        {
            _maxNode = node;
        }

        return true;
    }

    private void RestoreAfterInsert(RBTreeNode<TKey, TValue> node)
    {
        while (node.Parent is { IsRed: true, Parent: { } grandparent } parent)
        {
            var onLeft = parent == grandparent.Left;
            var uncle = grandparent.Child(!onLeft);
            grandparent.Color = RBTreeNodeColor.Red;
            // A red uncle lets both sides turn black under a red grandparent, which keeps the
            // black counts but may clash with the node above, so the check moves up.
            if (uncle.IsRed)
            {
                parent.Color = RBTreeNodeColor.Black;
                uncle.Color = RBTreeNodeColor.Black;
                node = grandparent;
                continue;
            }

            // An inner grandchild is first turned outward. With 30 over 10 over 20, rotating 10
            // left gives 30, 20, 10 in a line; rotating 30 right then puts 20 above 10 and 30.
            if (node == parent.Child(!onLeft))
            {
                Rotate(parent, toLeft: onLeft);
                parent = node;
            }

            parent.Color = RBTreeNodeColor.Black;
            Rotate(grandparent, toLeft: !onLeft);
            break;
        }

        _root.Color = RBTreeNodeColor.Black;
    }

    private void RemoveCore(RBTreeNode<TKey, TValue> node)
    {
        // A node with two children stays, and takes over the entry of its successor, which has at most one.
        var leaving = node.Left == SentinelNode || node.Right == SentinelNode ? node : Leftmost(node.Right);
        // The only child, or the sentinel when there is none.
        var heir = leaving.Child(left: leaving.Left != SentinelNode);
        ResizeAncestors(leaving, -1);
        Replace(leaving, heir);
        // The successor's entry changes nodes here, so a node reference held from before may now
        // stand for another key; Remove drops the cached first and last nodes for this reason.
        node.Key = leaving.Key;
        node.Value = leaving.Value;
        if (!leaving.IsRed)
        {
            RestoreAfterDelete(heir);
        }

        ReturnNodeToCache(leaving);
    }

    private void RestoreAfterDelete(RBTreeNode<TKey, TValue> node)
    {
        // Paths through node are one black short. A red node makes that up by turning black below;
        // at the root the shortage affects all paths alike and vanishes.
        while (node is { IsRed: false, Parent: { } parent })
        {
            var onLeft = node == parent.Left;
            var sibling = parent.Child(!onLeft);
            // Rotating a red sibling up gives node a black sibling, which the cases below need.
            if (sibling.IsRed)
            {
                sibling.Color = RBTreeNodeColor.Black;
                parent.Color = RBTreeNodeColor.Red;
                Rotate(parent, toLeft: onLeft);
                sibling = parent.Child(!onLeft);
            }

            // Turning the sibling red makes its side equally short, so the shortage passes to the
            // parent.
            if (!sibling.Left.IsRed && !sibling.Right.IsRed)
            {
                sibling.Color = RBTreeNodeColor.Red;
                node = parent;
                continue;
            }

            // Only the near nephew is red: this rotation puts a red one on the far side, where the
            // last rotation needs it.
            if (!sibling.Child(!onLeft).IsRed)
            {
                sibling.Child(onLeft).Color = RBTreeNodeColor.Black;
                sibling.Color = RBTreeNodeColor.Red;
                Rotate(sibling, toLeft: !onLeft);
                sibling = parent.Child(!onLeft);
            }

            sibling.Color = parent.Color;
            parent.Color = RBTreeNodeColor.Black;
            sibling.Child(!onLeft).Color = RBTreeNodeColor.Black;
            Rotate(parent, toLeft: onLeft);
            // The shortage is made up; the root has no parent, so this ends the loop.
            node = _root;
        }

        node.Color = RBTreeNodeColor.Black;
    }

    /// <summary>Moves a node down to one side, and lifts its child from the other side into its place.</summary>
    private void Rotate(RBTreeNode<TKey, TValue> node, bool toLeft)
    {
        var lifted = node.Child(!toLeft);
        Link(node, !toLeft, lifted.Child(toLeft));
        // Must precede the next Link, which overwrites the parent that Replace reads.
        Replace(node, lifted);
        Link(lifted, toLeft, node);
        // If node had size 5, with 1 on its own side and a lifted child of size 3 with two leaves,
        // lifted becomes 5 and node 1 + 1 + 1 = 3.
        lifted.Count = node.Count;
        node.Count = 1 + node.Left.Count + node.Right.Count;
    }

    private void Replace(RBTreeNode<TKey, TValue> node, RBTreeNode<TKey, TValue> replacement) =>
        Link(node.Parent, left: node == node.Parent?.Left, replacement);

    // The sentinel gets a parent too: a removal starts its repair from there.
    private void Link(RBTreeNode<TKey, TValue>? parent, bool left, RBTreeNode<TKey, TValue> child)
    {
        child.Parent = parent;
        if (parent is null)
        {
            _root = child;
        }
        else if (left)
        {
            parent.Left = child;
        }
        else
        {
            parent.Right = child;
        }
    }
}
