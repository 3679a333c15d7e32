using System.Diagnostics.CodeAnalysis;

namespace Kelvaro2.Common;

/// <summary>
/// An ordered map that also finds entries by position in logarithmic time: a red-black tree whose nodes know their subtree's size.
/// Not thread-safe.
/// </summary>
public sealed partial class RBTree<TKey, TValue>
    where TKey : notnull
{
    private readonly RBTreeNode<TKey, TValue> SentinelNode = CreateSentinelNode();
    private RBTreeNode<TKey, TValue> _root;
    private RBTreeNode<TKey, TValue>? _minNode;

    // Keys mostly arrive in ascending order, so a key beyond the last one is found missing and added without a search.
    private RBTreeNode<TKey, TValue>? _maxNode;

    // Spare nodes. The only part of the tree with a lock of its own, the stack itself.
    private readonly Stack<RBTreeNode<TKey, TValue>> _nodeCache = new();

    // Used by Clear alone, which lists every node before it lets any go.
    private readonly List<RBTreeNode<TKey, TValue>> _tempClearReturnList = [];

    public RBTree() => _root = SentinelNode;

    public int Count => _root.Count;

    /// <exception cref="ArgumentOutOfRangeException">The tree is empty.</exception>
    public KeyValuePair<TKey, TValue> First => FirstNode.Pair;

    internal RBTreeNode<TKey, TValue> Root => _root;

    internal RBTreeNode<TKey, TValue> FirstNode => Count > 0 ? _minNode ??= Leftmost(_root) : throw new ArgumentOutOfRangeException();

    /// <summary>The value of a key that is present. Setting it never inserts.</summary>
    public TValue this[TKey key]
    {
        get => RequireNode(key).Value;
        set => RequireNode(key).Value = value;
    }

    public void Add(TKey key, TValue value)
    {
        if (!AddCore(key, value))
        {
            throw new ArgumentException("A Node with the same key already exists");
        }

        _minNode = null;
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var node = GetNode(key);
        value = node is null ? default : node.Value;
        return node is not null;
    }

    public bool ContainsKey(TKey key) => GetNode(key) is not null;

    public bool Remove(TKey key)
    {
        if (GetNode(key) is not { } node)
        {
            return false;
        }

        _minNode = null;
        _maxNode = null;
        RemoveCore(node);
        return true;
    }

    /// <summary>Removes every entry. The nodes go to the spare-node cache in key order.</summary>
    public void Clear()
    {
        _tempClearReturnList.Clear();
        for (var position = 0; position < Count; position++)
        {
            _tempClearReturnList.Add(GetByIndexCore(position));
        }

        foreach (var node in _tempClearReturnList)
        {
            ReturnNodeToCache(node);
        }

        _tempClearReturnList.Clear();
        _root = SentinelNode;
        _minNode = null;
        _maxNode = null;
    }

    /// <exception cref="IndexOutOfRangeException">There is no such position.</exception>
    public KeyValuePair<TKey, TValue> GetByIndex(int index) => GetByIndexCore(index).Pair;

    /// <summary>The position of a key or, when it is absent, the bitwise complement of the position it would take.</summary>
    public int IndexOf(TKey key)
    {
        var smaller = 0;
        for (var node = _root; node != SentinelNode;)
        {
            var order = Compare(key, node.Key);
            if (order == 0)
            {
                return smaller + node.Left.Count;
            }

            if (order > 0)
            {
                smaller += node.Left.Count + 1;
            }

            node = node.Child(left: order < 0);
        }

        return ~smaller;
    }

    // Asking for the default comparer at each use, rather than keeping it, lets the compiler inline it for value types.
    private static int Compare(TKey a, TKey b) => Comparer<TKey>.Default.Compare(a, b);

    private static RBTreeNode<TKey, TValue> CreateSentinelNode() => new() { Color = RBTreeNodeColor.Black, Count = 0 };

    private RBTreeNode<TKey, TValue> RequireNode(TKey key) => GetNode(key) ?? throw new ArgumentException("Key was not found");

    private RBTreeNode<TKey, TValue>? GetNode(TKey key)
    {
        if (IsBeyondLast(key))
        {
            return null;
        }

        for (var node = _root; node != SentinelNode;)
        {
            var order = Compare(key, node.Key);
            if (order == 0)
            {
                return node;
            }

            node = node.Child(left: order < 0);
        }

        return null;
    }

    private RBTreeNode<TKey, TValue> GetByIndexCore(int index)
    {
        if (index < 0 || index >= Count)
        {
            throw new IndexOutOfRangeException();
        }

        var node = _root;
        while (index != node.Left.Count)
        {
            if (index < node.Left.Count)
            {
                node = node.Left;
            }
            else
            {
                index -= node.Left.Count + 1;
                node = node.Right;
            }
        }

        return node;
    }

    private RBTreeNode<TKey, TValue> LastNode => _maxNode ??= Rightmost(_root);

    private bool IsBeyondLast(TKey key) => Count > 0 && Compare(key, LastNode.Key) > 0;

    private RBTreeNode<TKey, TValue> Rightmost(RBTreeNode<TKey, TValue> node)
    {
        while (node.Right != SentinelNode)
        {
            node = node.Right;
        }

        return node;
    }

    private RBTreeNode<TKey, TValue> Leftmost(RBTreeNode<TKey, TValue> node)
    {
        while (node.Left != SentinelNode)
        {
            node = node.Left;
        }

        return node;
    }

    private RBTreeNode<TKey, TValue> GetNodeFromCache()
    {
        RBTreeNode<TKey, TValue>? node;
        lock (_nodeCache)
        {
            _nodeCache.TryPop(out node);
        }

        return node ?? new RBTreeNode<TKey, TValue>();
    }

    private void ReturnNodeToCache(RBTreeNode<TKey, TValue> node)
    {
        node.Color = RBTreeNodeColor.Red;
        node.Count = 1;
        node.Key = default!;
        node.Value = default!;
        node.Left = null!;
        node.Right = null!;
        node.Parent = null;
        lock (_nodeCache)
        {
            _nodeCache.Push(node);
        }
    }
}
