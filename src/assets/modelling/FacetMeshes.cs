namespace Kelvaro2.Assets;

/// <summary>Hands facets to the engine.</summary>
public static class FacetMeshes
{
    /// <summary>A flat-shaded mesh. Meshes never change, so make each once and share it.</summary>
    public static Mesh ToMesh(this IEnumerable<Facet> facets) => new([.. facets.SelectMany(Corners)]);

    private static Vertex[] Corners(Facet facet)
    {
        var corner = new Vertex(facet.A, facet.Normal, facet.Paint.ToColor(), facet.Paint.Glow);
        return [corner, corner with { Position = facet.B }, corner with { Position = facet.C }];
    }
}
