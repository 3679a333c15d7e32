/*
 * Runs random additions and removals on PagedMap and on a Dictionary side by side and compares
 * result and count after each step. Afterwards each key the generator can produce is looked up, so
 * keys that ought to be absent are checked too. CsCheck shrinks a failing step list to a smaller
 * one.
 */
using System.Runtime.CompilerServices;
using CsCheck;

namespace Kelvaro2.Common.Tests;

public sealed class PagedMapTests
{
    [Fact]
    public void The_map_agrees_with_a_dictionary_across_pages_and_growth() =>
        Gen.Select(Gen.Int[0, 9], Gen.Int[0, 3000]).Array[0, 4000].Sample(steps =>
        {
            var map = new PagedMap<Key, int>();
            var expected = new Dictionary<Key, int>();
            foreach (var (action, number) in steps)
            {
                var key = new Key(number);
                if (action < 3)
                {
                    Assert.Equal(expected.Remove(key), map.Remove(key));
                }
                else
                {
                    ref var value = ref map.GetValueRefOrAddDefault(key, out var existed);
                    Assert.Equal(expected.ContainsKey(key), existed);
                    // A new key starts from 0, so the sum written through the reference shows
                    // whether a removed key left its old value behind.
                    value += number + 1;
                    expected[key] = expected.GetValueOrDefault(key) + number + 1;
                }

                Assert.Equal(expected.Count, map.Count);
            }

            foreach (var number in Enumerable.Range(0, 3001))
            {
                ref var value = ref map.GetValueRefOrNullRef(new Key(number));
                Assert.Equal(expected.TryGetValue(new Key(number), out var wanted), !Unsafe.IsNullRef(ref value));
                // The null check comes first because reading through a null reference throws.
                Assert.True(Unsafe.IsNullRef(ref value) || value == wanted);
            }
        });

    /// <summary>Few hashes for many keys, so that buckets hold long chains.</summary>
    private readonly record struct Key(int Number)
    {
        public override int GetHashCode() => Number % 97;
    }
}
