using static Kelvaro2.Game.MapBuildings;

namespace Kelvaro2.Assets;

/// <summary>
/// The lie of the land, by points (x, z): from the coast in the west through meadow, forest, river and golden plain to the
/// highlands in the east, with mountains all along the north.
/// </summary>
internal static class Geography
{
    public const float West = -24;
    public const float East = MapView.Width + 24;
    public const float South = -104;
    public const float North = 62;
    public const float WaterLevel = -1.2f;
    public const float YardRadius = 17;

    private const int PointsPerRoad = 18;

    /// <summary>Each road bends towards a point of the picture.</summary>
    private static readonly (string From, float Left, float Top, string To)[] Routes =
    [
        (Market, 900, 830, Adventures), (HouseOfHeroes, 720, 660, Adventures), (Adventures, 1200, 820, Tavern),
        (Adventures, 1460, 640, PortalOfHeroes), (Tavern, 1930, 690, Arena), (Arena, 2660, 680, StrongholdOfHeroes),
        (Arena, 2640, 860, TrialOfLuck), (StrongholdOfHeroes, 2860, 600, Prophecy), (TrialOfLuck, 3250, 690, Dungeons),
        (Prophecy, 3500, 580, Eternity), (Dungeons, 3960, 770, Eternity),
    ];

    public static IReadOnlyList<Vector2[]> Roads { get; } = [.. Routes.Select(route => Curve(route.From, route.Left, route.Top, route.To))];

    /// <summary>Where the road crosses the river.</summary>
    public static Vector2 Crossing { get; } = OnRiver(Roads.SelectMany(road => road).MinBy(FromRiver).Y);

    /// <summary>The farm by the river, which keeps the trees off its fields.</summary>
    public static Vector2 Farm { get; } = MapView.GroundAt(2190, 450);

    public static Vector2 Spring { get; } = OnRiver(42);

    public static Vector2 Headland { get; } = MapView.GroundAt(290, 350);

    public static float RiverX(float z) => 190 + 8 * MathF.Sin(z / 19 + 0.6f) - z * 0.03f;

    public static float CoastX(float z) =>
        32 + 5 * MathF.Sin(z / 13 + 2) + 3 * MathF.Sin(z / 6) + 26 * Step(34, 64, z) + 26 * Step(-55, -105, z);

    public static float FromRiver(Vector2 point) => Math.Abs(point.X - RiverX(point.Y));

    public static float FromSites(Vector2 point) => Site.All.Min(site => Vector2.Distance(site.Ground, point));

    public static float FromRoads(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var road in Roads)
        {
            foreach (var stop in road)
            {
                nearest = Math.Min(nearest, Vector2.DistanceSquared(stop, point));
            }
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>How much of the golden plain a point has, from 0 to 1.</summary>
    public static float Plain(Vector2 point) => Step(200, 240, point.X + 14 * Noise(point, 17));

    public static float Highland(Vector2 point) => Step(305, 345, point.X + 14 * Noise(point, 13) + point.Y * 0.2f);

    public static float HeightAt(Vector2 point)
    {
        var fromFarm = Vector2.Distance(point, Farm);
        var wildness = Step(YardRadius + 2, YardRadius + 12, Math.Min(FromSites(point), fromFarm)) * Step(6, 15, FromRoads(point));
        var hills = (1.4f + 2 * Highland(point)) * (1 + Noise(point, 11)) + 5 * Step(32, North, point.Y);
        var land = float.Lerp(-4, hills * wildness * Step(0, 22, point.X - CoastX(point.Y)), Step(-9, 5, point.X - CoastX(point.Y)));
        var withIsland = Math.Max(land, 2 - 6 * Step(4, 13, Vector2.Distance(point, Headland)));
        return float.Lerp(-3.4f, withIsland, Step(2, 11, FromRiver(point)));
    }

    /// <summary>Smooth, repeatable unevenness between -1 and 1, with bumps about <paramref name="scale"/> wide.</summary>
    public static float Noise(Vector2 point, float scale)
    {
        var (x, z) = (point.X / scale, point.Y / scale);
        return (MathF.Sin(x + 1.7f * MathF.Sin(z * 0.8f)) + MathF.Sin(z * 1.1f + 1.3f * MathF.Sin(x * 0.7f + 2))) / 2;
    }

    /// <summary>Rises smoothly from 0 to 1 as a value goes from one bound to the other.</summary>
    public static float Step(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    private static Vector2 OnRiver(float z) => new(RiverX(z), z);

    private static Vector2[] Curve(string from, float left, float top, string to)
    {
        var (start, bend, end) = (Site.Of(from).Ground, MapView.GroundAt(left, top), Site.Of(to).Ground);
        return
        [
            .. Enumerable.Range(0, PointsPerRoad + 1).Select(i => (float)i / PointsPerRoad)
                .Select(share => Vector2.Lerp(Vector2.Lerp(start, bend, share), Vector2.Lerp(bend, end, share), share)),
        ];
    }
}
