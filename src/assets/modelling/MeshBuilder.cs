namespace Kelvaro2.Assets;

/// <summary>
/// Collects the flat-shaded facets of a low-poly model (x right, y up, z forward). Shapes are placed in the current frame, which
/// <see cref="At(Vector3, Vector3, float)"/> moves for the length of a <c>using</c> block. The same calls always give the same model.
/// </summary>
public sealed partial class MeshBuilder(int seed = 1)
{
    private readonly List<Facet> _facets = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private bool _mirrored;

    public IReadOnlyList<Facet> Facets => _facets;

    /// <summary>How much the brightness of each face varies at random, which makes large areas look carved.</summary>
    public float Jitter { get; set; } = 0.03f;

    /// <summary>The model's own repeatable source of chance.</summary>
    public Random Random { get; } = new(seed);

    /// <summary>The mesh of whatever <paramref name="build"/> adds to a new builder.</summary>
    public static Mesh Model(Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return mesh.Facets.ToMesh();
    }

    public float Between(float low, float high) => low + (high - low) * Random.NextSingle();

    /// <summary>Moves, turns (see <see cref="Rotations"/>) and scales the frame until the result is disposed.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1) => At(position, turn, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 turn, Vector3 scale) =>
        In(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromDegrees(turn))
            * Matrix4x4.CreateTranslation(position));

    public Scope In(Matrix4x4 frame)
    {
        var scope = new Scope(this, _frame);
        SetFrame(frame * _frame);
        return scope;
    }

    /// <summary>Builds something as written and again mirrored in x.</summary>
    public void Mirrored(Action build)
    {
        build();
        using var mirror = In(Matrix4x4.CreateScale(-1, 1, 1));
        build();
    }

    /// <summary>Builds something <paramref name="count"/> times, turned evenly about the y axis.</summary>
    public void Around(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
        {
            using var turned = At(default, new(0, 360f * i / count, 0));
            build(i);
        }
    }

    /// <summary>Adds facets built elsewhere, in the current frame.</summary>
    public void Add(IEnumerable<Facet> facets)
    {
        foreach (var facet in facets)
        {
            Add(facet);
        }
    }

    /// <summary>A flat polygon, clockwise when seen from its visible side, all of whose corners can be seen from the first.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        paint = Jittered(paint);
        for (var i = 2; i < corners.Length; i++)
        {
            Add(new Facet(corners[0], corners[i - 1], corners[i], paint));
        }
    }

    /// <summary>A <see cref="Face"/> that is visible from both sides: cloth, leaves, wings.</summary>
    public void Sheet(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        paint = Jittered(paint);
        for (var i = 2; i < corners.Length; i++)
        {
            var facet = new Facet(corners[0], corners[i - 1], corners[i], paint);
            Add(facet);
            Add(facet.Flipped);
        }
    }

    /// <summary>Repaints every facet built so far, for example to put snow on whatever faces up.</summary>
    public void Repaint(Func<Facet, Paint> paint)
    {
        for (var i = 0; i < _facets.Count; i++)
        {
            _facets[i] = _facets[i] with { Paint = paint(_facets[i]) };
        }
    }

    private void Add(Facet facet)
    {
        if (Vector3.Cross(facet.B - facet.A, facet.C - facet.A).LengthSquared() < 1e-12f)
        {
            return;
        }

        var placed = facet.Transformed(_frame);
        _facets.Add(_mirrored ? placed.Flipped : placed);
    }

    private Paint Jittered(Paint paint) => paint.Shade(1 + Between(-Jitter, Jitter));

    private void SetFrame(Matrix4x4 frame)
    {
        _frame = frame;
        _mirrored = frame.GetDeterminant() < 0;
    }

    /// <summary>Puts the builder's frame back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.SetFrame(previous);
    }
}
