using SkiaSharp;

namespace Kelvaro2.Engine;

/// <summary>A see-through mesh or, if it has a picture, a run of <see cref="DrawList.Flats"/>. Sorts into drawing order.</summary>
public readonly record struct BlendedDraw(int Order, float Depth, int Sequence) : IComparable<BlendedDraw>
{
    public MeshDraw Mesh { get; init; }

    public SKImage? Picture { get; init; }

    public int FirstFlat { get; init; }

    public int FlatCount { get; init; }

    public int CompareTo(BlendedDraw other) => (Order, -Depth, Sequence).CompareTo((other.Order, -other.Depth, other.Sequence));
}
