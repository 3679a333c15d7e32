namespace Kelvaro2.Assets;

/// <summary>What a part works with: the figure's look, and a mesh builder for each bone with its origin at the joint.</summary>
public sealed class Sculptor
{
    /// <summary>The cross-section of skulls and trunks, with a ridge down the middle of the front.</summary>
    public static readonly Vector2[] Section =
        Outlines.Symmetric(new(0, 1), new(0.72f, 0.84f), new(1, 0.25f), new(0.92f, -0.45f), new(0.5f, -0.92f), new(0, -1));

    private readonly MeshBuilder[] _meshes = Array.ConvertAll(Skeleton.Bones, bone => new MeshBuilder((int)bone));

    public Sculptor(Look look)
    {
        Look = look;
        Head.At(Body.HeadCentre, default, Body.HeadSize);
    }

    public Look Look { get; }

    public Physique Body => Look.Body;

    /// <summary>Unlike the other builders, centred on the skull and scaled so that the skull's radius is 1.</summary>
    public MeshBuilder Head => this[Bone.Head];

    public MeshBuilder Chest => this[Bone.Chest];

    public MeshBuilder Hips => this[Bone.Hips];

    public MeshBuilder this[Bone bone] => _meshes[(int)bone];

    /// <summary>Builds something on a right-hand bone and, mirrored, on its left-hand twin.</summary>
    public void Pair(Bone right, Action<MeshBuilder> build)
    {
        build(this[right]);
        var left = this[right == Bone.RightWing ? Bone.LeftWing : right - 3];
        using var mirror = left.In(Matrix4x4.CreateScale(-1, 1, 1));
        build(left);
    }

    /// <summary>Wraps the trunk between two heights, <paramref name="thickness"/> away from the skin.</summary>
    public void Wrap(Paint paint, float from, float to, float thickness)
    {
        float[] levels = [from, .. new[] { Body.Belly.Y, Body.Breast.Y }.Where(y => y > from && y < to), to];
        Chest.Lathe(paint, Array.ConvertAll(levels, y => Body.TrunkAt(y).Grown(thickness)), Section);
    }
}
