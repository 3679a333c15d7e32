namespace Kelvaro2.Engine;

/// <summary>A half-line. Distances along it count in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The same ray in another space; distances along it stay as they were.</summary>
    public Ray Transformed(in Matrix4x4 matrix) => new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    /// <summary>The distance at which the ray enters the box: 0 from inside, null if it misses.</summary>
    public float? Meets(Bounds box)
    {
        var enter = 0f;
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (Direction[axis] != 0)
            {
                var toMin = (box.Min[axis] - Origin[axis]) / Direction[axis];
                var toMax = (box.Max[axis] - Origin[axis]) / Direction[axis];
                enter = Math.Max(enter, Math.Min(toMin, toMax));
                leave = Math.Min(leave, Math.Max(toMin, toMax));
            }
            else if (Origin[axis] < box.Min[axis] || Origin[axis] > box.Max[axis])
            {
                return null;
            }
        }

        return enter <= leave ? enter : null;
    }

    /// <summary>The distance at which the ray crosses the triangle from either side, or null.</summary>
    public float? Meets(Vector3 a, Vector3 b, Vector3 c)
    {
        // Neighbouring triangles overlap by this much, so that rounding lets no ray slip between them.
        const float Slack = 1e-5f;

        var across = Vector3.Cross(Direction, c - a);
        var determinant = Vector3.Dot(b - a, across);
        if (determinant == 0)
        {
            return null;
        }

        var along = Vector3.Cross(Origin - a, b - a);
        var u = Vector3.Dot(Origin - a, across) / determinant;
        var v = Vector3.Dot(Direction, along) / determinant;
        var distance = Vector3.Dot(c - a, along) / determinant;
        return u >= -Slack && v >= -Slack && u + v <= 1 + Slack && distance >= 0 ? distance : null;
    }
}
