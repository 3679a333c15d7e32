namespace Kelvaro2.Engine;

/// <summary>A box whose sides are parallel to the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Centered(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest box around one or more points.</summary>
    public static Bounds Around(IEnumerable<Vector3> points) =>
        points.Select(point => new Bounds(point, point)).Aggregate((a, b) => a.Union(b));

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this box after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        var newSize = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * size.Z;
        return Centered(Vector3.Transform(Center, matrix), newSize);
    }
}
