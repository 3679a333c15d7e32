/*
 * Lets a ray hit a mesh triangle by triangle, once the base class's cheaper box test has shown
 * that the ray comes near it at all.
 */
namespace Kelvaro2.Engine;

/// <summary>The triangles of a small mesh, such as a hexagon, for rays to hit.</summary>
public sealed class HitMesh : HitShape
{
    public Mesh? Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override float? Meet(Ray localRay)
    {
        if (Mesh is null || base.Meet(localRay) is null)
        {
            return null;
        }

        float? nearest = null;
        var corners = Mesh.Vertices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var distance = localRay.Meets(corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
            // A miss gives a null distance, for which the comparison is false, so it never
            // replaces a nearer hit.
            nearest = nearest is null || distance < nearest ? distance : nearest;
        }

        return nearest;
    }
}
