using System.Text;

namespace Kelvaro2.Assets;

/// <summary>One flat triangle of a model. Its corners run clockwise when seen from outside.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Paint Paint)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3 Centre => (A + B + C) / 3;

    public Facet Flipped => this with { B = C, C = B };

    public Facet Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix), Paint);

    // Only the corners and the paint: the record's own listing would follow Flipped, a facet again, without end.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"A = {A}, B = {B}, C = {C}, Paint = {Paint}");
        return true;
    }
}
