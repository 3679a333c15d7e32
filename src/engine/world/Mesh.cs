namespace Kelvaro2.Engine;

/// <summary>
/// An unchanging list of coloured triangles, three vertices each, shared by all who show it.
/// The cross product of b - a and c - a points out of a triangle's visible side.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;

    public Mesh(Vertex[] vertices)
    {
        if (vertices.Length % 3 != 0)
        {
            throw new ArgumentException("A mesh needs three vertices for each triangle.", nameof(vertices));
        }

        _vertices = vertices;
        Bounds = vertices.Length == 0 ? default : Bounds.Around(vertices.Select(vertex => vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public int TriangleCount => _vertices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>A white rectangle in the xy plane that faces -z, which is towards a camera of the same rotation.</summary>
    public static Mesh Rectangle(Vector2 min, Vector2 max)
    {
        return new Mesh([At(min.X, min.Y), At(min.X, max.Y), At(max.X, max.Y), At(min.X, min.Y), At(max.X, max.Y), At(max.X, min.Y)]);

        static Vertex At(float x, float y) => new(new Vector3(x, y, 0), -Vector3.UnitZ, Color.White);
    }
}
