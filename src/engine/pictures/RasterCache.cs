using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>The bitmaps made of sprites. Past a budget, those that have gone undrawn for longest are freed, and their textures too.</summary>
internal static class RasterCache
{
    private const long BudgetBytes = 40 << 20;

    // A comparer of its own: the default one would be made on the first lookup that finds a bitmap, in the middle of some frame.
    private static readonly Dictionary<(Sprite Sprite, int Step), Raster> Rasters = new(new KeyComparer());
    private static long _bytes;
    private static long _frame;

    public static SKImage? Find(Sprite sprite, int step)
    {
        lock (Rasters)
        {
            var raster = Rasters.GetValueOrDefault((sprite, step));
            raster?.LastDrawn = _frame;
            return raster?.Image;
        }
    }

    public static SKImage Add(Sprite sprite, int step, SKImage image)
    {
        lock (Rasters)
        {
            _bytes += Rasters.TryAdd((sprite, step), new Raster(image) { LastDrawn = _frame }) ? image.Info.BytesSize64 : 0;
            return image;
        }
    }

    public static void Forget(Sprite sprite)
    {
        lock (Rasters)
        {
            Rasters.Keys.Where(key => key.Sprite == sprite).ToList().ForEach(Free);
        }
    }

    /// <summary>What this frame has drawn is kept, even if that alone is over the budget.</summary>
    public static void EndFrame()
    {
        lock (Rasters)
        {
            if (_bytes > BudgetBytes)
            {
                FreeStalest();
            }

            _frame++;
        }
    }

    private static void FreeStalest()
    {
        var stale = Rasters.Where(entry => entry.Value.LastDrawn < _frame).OrderBy(entry => entry.Value.LastDrawn).ToList();
        foreach (var (key, _) in stale.TakeWhile(_ => _bytes > BudgetBytes))
        {
            Free(key);
        }
    }

    private static void Free((Sprite, int) key)
    {
        Rasters.Remove(key, out var raster);
        _bytes -= raster!.Image.Info.BytesSize64;
        raster.Image.Dispose();
    }

    private sealed class KeyComparer : IEqualityComparer<(Sprite Sprite, int Step)>
    {
        public bool Equals((Sprite Sprite, int Step) x, (Sprite Sprite, int Step) y) => ReferenceEquals(x.Sprite, y.Sprite) && x.Step == y.Step;

        public int GetHashCode((Sprite Sprite, int Step) key) => HashCode.Combine(RuntimeHelpers.GetHashCode(key.Sprite), key.Step);
    }

    private sealed record Raster(SKImage Image)
    {
        public long LastDrawn { get; set; }
    }
}
