namespace Kelvaro2.Assets;

/// <summary>See-through meshes that lie on the ground or rise from it: tile highlights, rings and dots.</summary>
internal static class GroundMarks
{
    public const int Round = 28;

    /// <summary>
    /// A shape turned about the vertical, whose colour runs from one step of its profile to the next. With six sides it is a tile's
    /// hexagon, and a radius reaches to the corners.
    /// </summary>
    public static Mesh Turned(int sides, params (float Radius, float Y, Color Color)[] profile)
    {
        var corners = MeshBuilder.Polygon(sides);
        var vertices = new List<Vertex>();
        for (var step = 1; step < profile.Length; step++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (a, b, c, d) = (At(step - 1, side), At(step, side), At(step, side + 1), At(step - 1, side + 1));
                vertices.AddRange(a, b, c, a, c, d);
            }
        }

        return new Mesh([.. vertices]);

        Vertex At(int step, int side)
        {
            var ((radius, y, color), corner) = (profile[step], corners[side % sides]);
            return new Vertex(new Vector3(corner.X * radius, y, corner.Y * radius), Vector3.UnitY, color);
        }
    }

    /// <summary>Shows a mark just above the ground, over all marks of a lower order.</summary>
    public static Node Mark(string name, Mesh mesh, int order) =>
        new Node(name).At(new Vector3(0, 0.08f, 0)).With(new MeshView { Mesh = mesh, Material = Material.Transparent, Order = order });

    public static Node Pulsing(this Node node, float by, float period = 1.2f) => node.Looping(
        new MotionClip(period, loops: true).Scale("", (0, 1, 1, 1), (period / 2, 1 - by, 1 + 4 * by, 1 - by), (period, 1, 1, 1)));

    public static Node Looping(this Node node, MotionClip clip) => node.With(new MotionPlayer { Graph = MotionGraph.Of(clip) });
}
