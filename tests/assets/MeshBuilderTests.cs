/*
 * Checks the mesh builder's solids by their volume and the rasteriser by single pixels. A named
 * recipe builds each solid into an empty mesh, and the facets alone must give the volume worked
 * out beforehand.
 */
using System.Numerics;
using SkiaSharp;

namespace Kelvaro2.Assets.Tests;

public class MeshBuilderTests
{
    private static readonly Paint Red = 0xFF0000;
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Four sides at radius 1 make a square of area 2, so the prism of height 3 holds 6 and the
    /// cone of length 3 holds 2. Ell has area 3: 6 at depth 2, and 2 for the blade as two pyramids
    /// of height 1.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Red, new(5, 1, 2), new(1, 2, 3)), 6),
        ["downward prism"] = (mesh => mesh.Prism(Red, new(1, 3, 0), new(1, 0, 0), 1, 1, 4), 6),
        ["sideways cone"] = (mesh => mesh.Cone(Red, new(1, 1, 1), new(4, 1, 1), 1, 4), 2),
        ["lathe from the top"] = (mesh => mesh.Lathe(Red, [new(2, 1), new(0, 1)], 4), 4),
        ["octahedron"] = (mesh => mesh.Sphere(Red, new(2, 0, 0), 1, 4), 4 / 3f),
        ["concave extrusion"] = (mesh => mesh.Extrude(Red, Ell, 2), 6),
        ["blade"] = (mesh => mesh.Blade(Red, Ell, new(0.5f, 0.5f, 1)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards_also_when_mirrored(string name)
    {
        var mesh = new MeshBuilder();
        mesh.Mirrored(() => Solids[name].Build(mesh));

        // Each facet adds the signed volume of its tetrahedron with the origin, and over a closed
        // surface these sum to the solid's volume. A mirrored copy with its winding left unturned
        // would count as negative and cancel the first instead of doubling it.
        Assert.Equal(2 * Solids[name].Volume, mesh.Facets.Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B, f.C)) / 6), 0.001);
    }

    [Fact]
    public void A_picture_shows_the_nearer_shape_with_the_right_hand_on_the_left_and_nothing_around()
    {
        var mesh = new MeshBuilder { Jitter = 0 };
        mesh.Box(Red.Glowing, new(1, 0, 1), Vector3.One);
        // Blue is added after red, so drawing in list order without regard to depth would cover
        // the nearer box.
        mesh.Box(((Paint)0x0000FF).Glowing, default, new(4, 2, 0.5f));

        using var image = Rasteriser.Render(mesh.Facets, new Shot(default, 6) { Pitch = 0 }, 60, 60);
        using var pixels = SKBitmap.FromImage(image);

        // Six units over 60 pixels make 10 pixels a unit with the origin at 30, so the red box at
        // x = 1 shows at 20. Glowing paint and zero jitter keep the colours exact.
        Assert.Equal(SKColors.Red, pixels.GetPixel(20, 30));
        Assert.Equal(SKColors.Blue, pixels.GetPixel(40, 30));
        Assert.Equal(0, pixels.GetPixel(30, 5).Alpha);
    }

    [Fact]
    public void A_facet_can_be_written_out_as_a_failing_assertion_shows_it()
    {
        var facet = new Facet(default, Vector3.UnitX, Vector3.UnitY, Red.Glowing);

        Assert.Equal(
            "Facet { A = <0, 0, 0>, B = <1, 0, 0>, C = <0, 1, 0>, Paint = Paint { Rgb = <1, 0, 0>, Glow = 1, Shine = 0 } }",
            facet.ToString());
    }
}
