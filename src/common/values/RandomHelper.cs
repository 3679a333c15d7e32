namespace Kelvaro2.Common;

/// <summary>Random numbers for any thread, each drawn from a pooled generator that no other caller holds.</summary>
public static class RandomHelper
{
    private static readonly ConcurrentObjectPool<Random> _randoms = new(() => new Random(Guid.NewGuid().GetHashCode()));

    /// <summary>From <paramref name="minValue"/> up to, but without, <paramref name="maxValue"/>.</summary>
    public static int Next(int minValue, int maxValue)
    {
        var random = _randoms.Get();
        var value = random.Next(minValue, maxValue);
        _randoms.Return(random);
        return value;
    }

    /// <summary>From 0 to 1. Rounding can give 1 itself.</summary>
    public static float NextFloat()
    {
        var random = _randoms.Get();
        var value = (float)random.NextDouble();
        _randoms.Return(random);
        return value;
    }
}
