namespace Kelvaro2.Engine;

/// <summary>A soft-edged band through points of the world, always turned to the camera. Its colour is its tint.</summary>
public sealed class Polyline : WorldShape
{
    // Across its middle, the disc is solid with a soft edge on either side.
    private static readonly SkiaSharp.SKRect Disc = ParticleAtlas.RegionOf(ParticleShape.Disc);

    /// <summary>In world space, whatever the node's place.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>Added to every point, to lift an outline off the ground.</summary>
    public Vector3 Lift { get; set; }

    public float Width { get; set; } = 0.4f;

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool IsClosed { get; set; }

    public Blending Blending { get; set; } = Blending.Transparent;

    internal override void AddTo(DrawList list, in Matrix4x4 world)
    {
        if (Points.Count < 2)
        {
            return;
        }

        var color = FlatVertex.Premultiply(Tint, Blending);
        var crossSection = Disc with { Top = Disc.MidY, Bottom = Disc.MidY };
        list.BeginFlats(this, ParticleAtlas.Image, Points[0]);
        for (var i = 0; i < (IsClosed ? Points.Count : Points.Count - 1); i++)
        {
            var (from, to) = (At(i) + Lift, At(i + 1) + Lift);
            var (fromSide, toSide) = (SideAt(i, list.Forward), SideAt(i + 1, list.Forward));
            list.AddFlat(from - fromSide, to - toSide, to + toSide, from + fromSide, crossSection, color);
        }
    }

    private Vector3 At(int index) => Points[IsClosed ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];

    // Halves the angle between two stretches, and is longer the sharper they meet, so that the band keeps its width.
    private Vector3 SideAt(int index, Vector3 sight)
    {
        var before = DrawList.UnitOrZero(Vector3.Cross(At(index) - At(index - 1), sight));
        var after = DrawList.UnitOrZero(Vector3.Cross(At(index + 1) - At(index), sight));
        return (before + after) * (Width / 2 / Math.Max(1 + Vector3.Dot(before, after), 0.3f));
    }
}
