using System.Runtime.InteropServices;

namespace Kelvaro2.Assets;

/// <summary>For each sample of a picture, the nearest facet and how near it is (greater is nearer).</summary>
internal sealed unsafe class DepthMap : IDisposable
{
    public const int Nothing = -1;

    // Outside the managed heap and its pools, which would keep a story page's tens of megabytes for each thread that ever drew one.
    private readonly float* _nearness;
    private readonly int* _owners;

    /// <param name="width">Samples across.</param>
    /// <param name="height">Samples down.</param>
    /// <param name="hasOwners">Whether to note the facets too; a map of shadows needs only the nearness.</param>
    public DepthMap(int width, int height, bool hasOwners)
    {
        (Width, Height) = (width, height);
        _nearness = (float*)NativeMemory.Alloc((nuint)(width * height), sizeof(float));
        _owners = hasOwners ? (int*)NativeMemory.Alloc((nuint)(width * height), sizeof(int)) : null;
        Nearness.Fill(float.MinValue);
        Owners.Fill(Nothing);
    }

    public int Width { get; }

    public int Height { get; }

    public Span<float> Nearness => new(_nearness, Width * Height);

    public Span<int> Owners => new(_owners, _owners is null ? 0 : Width * Height);

    /// <summary>The index of a sample; a place outside the map gives the nearest one on its edge.</summary>
    public int IndexAt(int x, int y) => Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1);

    /// <summary>Draws a triangle whose corners are (column, row, nearness), unless it faces away.</summary>
    public void Draw(Vector3 a, Vector3 b, Vector3 c, int owner)
    {
        var plane = Vector3.Cross(b - a, c - a);
        if (plane.Z <= 0)
        {
            return;
        }

        var (slopeX, slopeY) = (-plane.X / plane.Z, -plane.Y / plane.Z);
        var firstRow = (int)Math.Clamp(MathF.Ceiling(Math.Min(a.Y, Math.Min(b.Y, c.Y)) - 0.5f), 0, Height);
        var endRow = (int)Math.Clamp(MathF.Ceiling(Math.Max(a.Y, Math.Max(b.Y, c.Y)) - 0.5f), 0, Height);
        for (var row = firstRow; row < endRow; row++)
        {
            var y = row + 0.5f;
            var (left, right) = (float.MaxValue, float.MinValue);
            Cross(a, b, y, ref left, ref right);
            Cross(b, c, y, ref left, ref right);
            Cross(c, a, y, ref left, ref right);
            var first = (int)Math.Clamp(MathF.Ceiling(left - 0.5f), 0, Width);
            var end = (int)Math.Clamp(MathF.Ceiling(right - 0.5f), 0, Width);
            FillSpan(row * Width + first, end - first, a.Z + (first + 0.5f - a.X) * slopeX + (y - a.Y) * slopeY, slopeX, owner);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(_nearness);
        NativeMemory.Free(_owners);
    }

    private void FillSpan(int start, int length, float nearness, float slope, int owner)
    {
        for (var i = 0; i < length; i++)
        {
            var here = nearness + slope * i;
            if (here > Nearness[start + i])
            {
                Nearness[start + i] = here;
                if (_owners is not null)
                {
                    Owners[start + i] = owner;
                }
            }
        }
    }

    private static void Cross(Vector3 from, Vector3 to, float y, ref float left, ref float right)
    {
        // Both triangles of a shared edge must walk it the same way, or rounding leaves cracks between them.
        if (from.Y > to.Y)
        {
            (from, to) = (to, from);
        }

        if (from.Y <= y && y < to.Y)
        {
            var x = from.X + (y - from.Y) * (to.X - from.X) / (to.Y - from.Y);
            (left, right) = (Math.Min(left, x), Math.Max(right, x));
        }
    }
}
