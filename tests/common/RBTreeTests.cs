/*
 * Compares RBTree with a sorted list over random steps and checks its structure after each one.
 * CsCheck generates the steps; the list supplies the expected position, order and contents, and
 * BlackHeight walks the nodes for the red-black rules and subtree counts. Two fixed tests cover
 * misuse and removal during a walk.
 */
using CsCheck;

namespace Kelvaro2.Common.Tests;

public sealed class RBTreeTests
{
    /// <summary>
    /// Action 0 clears, 1 to 89 remove and the rest add, with 150 and up going past the last key if
    /// there is one. Keys from -60 to 60 repeat often enough for removals to hit.
    /// </summary>
    private static readonly Gen<(int Action, int Key)[]> Steps = Gen.Select(Gen.Int[0, 199], Gen.Int[-60, 60]).Array[0, 600];

    [Fact]
    public void The_tree_agrees_with_a_sorted_list_and_stays_balanced() => Steps.Sample(steps =>
    {
        var tree = new RBTree<int, int>();
        var keys = new List<int>();
        foreach (var (action, step) in steps)
        {
            // Many additions go past the last key, as rows arriving in id order do.
            var key = action >= 150 && keys.Count > 0 ? keys[^1] + 1 + (Math.Abs(step) % 3) : step;
            // BinarySearch gives the complement of the insertion point for a missing key, and
            // IndexOf must do the same: with keys 2 and 5, key 3 gives ~1, which is -2.
            var position = keys.BinarySearch(key);
            Assert.Equal(position, tree.IndexOf(key));
            Assert.Equal(position >= 0, tree.ContainsKey(key));
            if (action == 0)
            {
                tree.Clear();
                keys.Clear();
            }
            else if (action < 90)
            {
                Assert.Equal(keys.Remove(key), tree.Remove(key));
            }
            else if (position < 0)
            {
                tree.Add(key, -key);
                keys.Insert(~position, key);
            }

            Assert.False(tree.Root.IsRed);
            BlackHeight(tree.Root);
            Assert.True(tree.SequenceEqual(keys.Select(k => KeyValuePair.Create(k, -k))));
            Assert.True(tree.GetFromKey(key).Select(entry => entry.Key).SequenceEqual(keys.Where(k => k >= key)));
            Assert.True(keys.Count == 0 || tree.First.Key == keys[0]);
        }
    });

    [Fact]
    public void Misuse_fails_and_changes_nothing()
    {
        var tree = new RBTree<long, string>();
        Assert.Throws<ArgumentOutOfRangeException>(() => tree.First);

        tree.Add(1, "one");
        Assert.Equal("A Node with the same key already exists", Assert.Throws<ArgumentException>(() => tree.Add(1, "uno")).Message);
        Assert.Equal("Key was not found", Assert.Throws<ArgumentException>(() => tree[2] = "two").Message);
        Assert.Throws<IndexOutOfRangeException>(() => tree.GetByIndex(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => tree.GetFromIndex(-1));
        Assert.Equal([new(1, "one")], tree.ToList());
    }

    [Fact]
    public void A_removal_behind_an_enumerator_shifts_it_without_failing()
    {
        var set = new RBTree<long> { 4, 2, 3, 1 };
        var seen = new List<long>();
        foreach (var item in set)
        {
            seen.Add(item);
            set.Remove(1);
        }

        // Removing 1 moves 2 to index 0, while the walk goes on at index 1, so 2 is skipped.
        Assert.Equal([1, 3, 4], seen);
    }

    /// <summary>
    /// Returns the number of black nodes on the way down from the node, which must be equal on both
    /// sides. A node with Count 0 ends the walk, so its children are not asked for.
    /// </summary>
    private static int BlackHeight(RBTreeNode<int, int> node)
    {
        if (node.Count == 0)
        {
            return 0;
        }

        var height = BlackHeight(node.Left);
        Assert.True(height == BlackHeight(node.Right));
        Assert.True(node.Count == 1 + node.Left.Count + node.Right.Count);
        Assert.False(node.IsRed && (node.Left.IsRed || node.Right.IsRed));
        return node.IsRed ? height : height + 1;
    }
}
