namespace Kelvaro2.Assets;

/// <summary>
/// How the <see cref="Rasteriser"/> frames and lights a picture: what it looks at, and how many units of height it takes in.
/// </summary>
public sealed record Shot(Vector3 Target, float Span)
{
    /// <summary>Degrees around the target; 0 looks a figure in the face, positive moves towards its right hand.</summary>
    public float Yaw { get; init; }

    /// <summary>Degrees above the horizon.</summary>
    public float Pitch { get; init; } = 8;

    public float FieldOfView { get; init; } = 20;

    /// <summary>The direction towards the key light as the viewer sees it: x right, y up, z away.</summary>
    public Vector3 KeyDirection { get; init; } = new(-0.45f, 0.6f, -0.72f);

    public Paint Key { get; init; } = 0xFFEFD6;

    public Paint Fill { get; init; } = 0x9AA2CC;

    public Paint Rim { get; init; } = 0xBFD8FF;

    /// <summary>How strongly outlines and creases are darkened, from 0 to 1.</summary>
    public float Ink { get; init; } = 0.6f;

    /// <summary>Samples along each side of a pixel.</summary>
    public int Samples { get; init; } = 3;

    /// <summary>
    /// The same shot moved so that the facets just fill its height, and how many times as wide as high the picture must be.
    /// </summary>
    public (Shot Shot, float Aspect) Fitting(IEnumerable<Facet> facets)
    {
        // Leaves room for the parts nearest to the eye, which perspective enlarges.
        const float Margin = 1.1f;
        var view = View;
        var box = Bounds.Around(facets.SelectMany(f => new[] { f.A, f.B, f.C }).Select(corner => Vector3.Transform(corner, view)));
        Matrix4x4.Invert(view, out var toWorld);
        return (this with { Target = Vector3.Transform(box.Center, toWorld), Span = box.Size.Y * Margin }, box.Size.X / box.Size.Y * 1.05f);
    }

    internal float Distance => Span / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    internal Matrix4x4 View
    {
        get
        {
            var towardsEye = Vector3.Transform(Vector3.UnitZ, Rotations.FromDegrees(new(-Pitch, Yaw, 0)));
            return Matrix4x4.CreateLookAtLeftHanded(Target + towardsEye * Distance, Target, Vector3.UnitY);
        }
    }
}
