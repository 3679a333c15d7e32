/*
 * Turns the heights and distances of Geography into the meshes of land and water. Both pick their
 * triangles from one shared relief, so they fit together along the shore, where a triangle with
 * corners on both sides of the water level goes into both. Land then lays roads and yards on top
 * at fixed heights, which works because HeightAt flattens the ground to about 0 around them. Their
 * small differences in height decide what covers what: borders at 0.1, roads at 0.2, yards at
 * 0.25.
 */
using static Kelvaro2.Assets.Geography;

namespace Kelvaro2.Assets;

/// <summary>The flat things of the map: land, water, roads and the buildings' yards.</summary>
internal static class Ground
{
    /// <summary>
    /// Corners shifts points by up to 1.1 across and 1.4 in depth; both must stay under half a
    /// cell, or neighbours could swap places and fold the land.
    /// </summary>
    private const float CellWidth = 4;
    private const float CellDepth = 5;
    private const float RoadHalfWidth = 2.5f;

    private static readonly Paint Sand = 0xE6D29A;
    private static readonly Paint Road = 0xDCC08A;

    /// <summary>The bare land, also where it lies under water.</summary>
    private static readonly Vector3[][] Relief = [.. Triangles(Corners(new MeshBuilder()))];

    /// <summary>Coloured at its corners, unlike the land, so that it deepens smoothly from the shore.</summary>
    public static Mesh Water() => new(
    [
        .. Relief.Where(bed => bed.Any(corner => corner.Y < WaterLevel)).SelectMany(bed => bed)
            .Select(bed => new Vertex(bed with { Y = WaterLevel }, Vector3.UnitY, WaterPaint(bed).ToColor(), Glow: 0.25f)),
    ]);

    public static IEnumerable<Facet> Land()
    {
        var mesh = new MeshBuilder { Jitter = 0.018f };
        foreach (var face in Relief.Where(face => face.Any(corner => corner.Y > WaterLevel)))
        {
            mesh.Face(LandPaint((face[0] + face[1] + face[2]) / 3), face);
        }

        foreach (var road in Roads)
        {
            // The darker strip is 0.7 wider on each side and lies lower, so only its edges show as
            // a border.
            Pave(mesh, road, RoadHalfWidth + 0.7f, 0.1f, Road.Shade(0.78f));
            Pave(mesh, road, RoadHalfWidth, 0.2f, Road);
        }

        foreach (var site in Site.All)
        {
            Yard(mesh, site.Ground);
        }

        return mesh.Facets;
    }

    private static Vector3[,] Corners(MeshBuilder mesh)
    {
        // The cast rounds down: 166 / 5 gives 33 cells and 34 rows, the last at z = 61, just short
        // of North.
        var corners = new Vector3[(int)((East - West) / CellWidth) + 1, (int)((North - South) / CellDepth) + 1];
        for (var column = 0; column < corners.GetLength(0); column++)
        {
            for (var row = 0; row < corners.GetLength(1); row++)
            {
                // The last row keeps its depth, so that the far edge of the land stays straight.
                var isHorizon = row == corners.GetLength(1) - 1;
                var point = new Vector2(
                    West + column * CellWidth + mesh.Between(-1.1f, 1.1f),
                    South + row * CellDepth + (isHorizon ? 0 : mesh.Between(-1.4f, 1.4f)));
                // The height is taken at the shifted point, so that slopes and shores stay where
                // Geography puts them.
                corners[column, row] = point.Lifted(HeightAt(point));
            }
        }

        return corners;
    }

    private static IEnumerable<Vector3[]> Triangles(Vector3[,] corners)
    {
        for (var column = 1; column < corners.GetLength(0); column++)
        {
            for (var row = 1; row < corners.GetLength(1); row++)
            {
                // Both halves of a cell run round in the same direction, as Pave's faces do, so
                // that they face the same way.
                yield return [corners[column - 1, row - 1], corners[column - 1, row], corners[column, row]];
                yield return [corners[column - 1, row - 1], corners[column, row], corners[column, row - 1]];
            }
        }
    }

    private static Paint LandPaint(Vector3 place)
    {
        var point = new Vector2(place.X, place.Z);
        var patches = 0.5f + 0.5f * Noise(point, 8);
        var meadow = ((Paint)0x5E9E45).Mix(0x8CBB4E, patches);
        var plain = ((Paint)0xA8AE4A).Mix(0xD0B656, patches);
        var highland = ((Paint)0x5F7F78).Mix(0x847F9C, patches);
        var turf = meadow.Mix(plain, Plain(point)).Mix(highland, Highland(point));
        // Step falls when its bounds are reversed. Ground from -0.8 down is all sand, river beds
        // included; the second part adds a beach within 3 units of the coast, fading out by 8, but
        // only on low ground.
        var shore = Math.Max(Step(-0.15f, -0.8f, place.Y), Step(8, 3, point.X - CoastX(point.Y)) * Step(1.5f, 0.5f, place.Y));
        return turf.Mix(Sand, shore);
    }

    /// <summary>
    /// Needs the bed at its true height, before Water lifts it to the surface, since depth sets the
    /// colour. Distance from the coast adds the darker blue, so the river stays light.
    /// </summary>
    private static Paint WaterPaint(Vector3 bed)
    {
        var offshore = Step(2, 34, CoastX(bed.Z) - bed.X);
        var water = ((Paint)0xC4F2E8).Mix(0x3FAFD0, Step(-0.4f, -3.2f, bed.Y)).Mix(0x2578B8, offshore);
        return water.Mix(0x8CC4E4, 0.6f * Step(25, North, bed.Z)).Shade(1 + 0.05f * Noise(new Vector2(bed.X, bed.Z * 3), 4));
    }

    private static void Pave(MeshBuilder mesh, Vector2[] road, float halfWidth, float lift, Paint paint)
    {
        Vector2 Across(int i)
        {
            // Takes the direction from the point before to the point after, or from the end itself
            // where one is missing. Adjoining pieces thus share their corners and leave no cracks
            // in a bend.
            var along = Vector2.Normalize(road[Math.Min(i + 1, road.Length - 1)] - road[Math.Max(i - 1, 0)]);
            return new Vector2(-along.Y, along.X) * halfWidth * (1 + 0.14f * Noise(road[i], 2));
        }

        for (var i = 1; i < road.Length; i++)
        {
            var (from, to) = (road[i - 1], road[i]);
            // Leaves a gap in the road where it crosses the river.
            if (FromRiver((from + to) / 2) > 9)
            {
                mesh.Face(paint, (from + Across(i - 1)).Lifted(lift), (to + Across(i)).Lifted(lift),
                    (to - Across(i)).Lifted(lift), (from - Across(i - 1)).Lifted(lift));
            }
        }
    }

    private static void Yard(MeshBuilder mesh, Vector2 centre)
    {
        // The radius is 16 to 17.6, and the border at 1.05 times that reaches 18.5, still within
        // the 19 that HeightAt keeps flat.
        var rim = Array.ConvertAll(MeshBuilder.Polygon(18), corner => corner * (YardRadius + mesh.Between(-1, 0.6f)));
        for (var i = 0; i < rim.Length; i++)
        {
            var (a, b) = (rim[i], rim[(i + 1) % rim.Length]);
            mesh.Face(Road.Shade(0.78f), centre.Lifted(0.1f), (centre + a * 1.05f).Lifted(0.1f), (centre + b * 1.05f).Lifted(0.1f));
            mesh.Face(Road, centre.Lifted(0.25f), (centre + a).Lifted(0.25f), (centre + b).Lifted(0.25f));
        }
    }
}
