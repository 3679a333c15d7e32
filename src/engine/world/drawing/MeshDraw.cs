namespace Kelvaro2.Engine;

/// <summary>A mesh to be drawn at one place. The colour is the material's and the shape's tint together.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Color Color);
