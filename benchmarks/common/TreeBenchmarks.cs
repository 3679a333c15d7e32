/*
 * Compares a red-black tree with the framework's sorted dictionary, separately for inserting and
 * finding. The insert methods also serve the constructor, which builds the two filled collections
 * that the find methods search.
 */
using BenchmarkDotNet.Configs;
using Kelvaro2.Common;

namespace Kelvaro2.Benchmarks;

/// <summary>10,000 random keys. Target: inserting and finding take at most 1.5 times as long as in a sorted dictionary.</summary>
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class TreeBenchmarks
{
    private readonly long[] _keys = [.. Enumerable.Range(0, 10_000).Select(key => (long)key)];
    private readonly SortedDictionary<long, string> _dictionary;
    private readonly RBTree<long, string> _tree;

    public TreeBenchmarks()
    {
        // Must come before both fills, so that they insert in the same random order. The fixed
        // seed repeats that order in each run with the same runtime.
        new Random(1).Shuffle(_keys);
        _dictionary = InsertIntoSortedDictionary();
        _tree = InsertIntoTree();
    }

    [Benchmark(Baseline = true), BenchmarkCategory("Insert")]
    public SortedDictionary<long, string> InsertIntoSortedDictionary()
    {
        var dictionary = new SortedDictionary<long, string>();
        // Add throws on a duplicate key, but the keys are distinct numbers from 0 to 9,999.
        Array.ForEach(_keys, key => dictionary.Add(key, ""));
        return dictionary;
    }

    [Benchmark, BenchmarkCategory("Insert")]
    public RBTree<long, string> InsertIntoTree()
    {
        var tree = new RBTree<long, string>();
        Array.ForEach(_keys, key => tree.Add(key, ""));
        return tree;
    }

    /// <summary>
    /// One call makes 10,000 lookups, all of them hits, and returns that count so the work cannot
    /// be dropped as unused.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory("Find")]
    public int FindInSortedDictionary() => _keys.Count(_dictionary.ContainsKey);

    [Benchmark, BenchmarkCategory("Find")]
    public int FindInTree() => _keys.Count(_tree.ContainsKey);
}
