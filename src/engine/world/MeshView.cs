namespace Kelvaro2.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView : WorldShape
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Lit;

    /// <summary>
    /// Only lit, solid meshes ever do. Switch it off for flat ground, which has nothing below it and is costly to draw twice.
    /// </summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    internal override void AddTo(DrawList list, in Matrix4x4 world)
    {
        if (Mesh is { TriangleCount: > 0 })
        {
            list.AddMesh(this, new MeshDraw(Mesh, Material, world, Material.Color * Tint));
        }
    }
}
