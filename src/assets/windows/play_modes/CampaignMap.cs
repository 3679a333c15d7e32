/*
 * Models the campaign's land in three dimensions and renders it to one wide sprite, and also
 * supplies the chapters' cover pictures. SiteOf fixes the landmarks in picture coordinates;
 * OnGround turns those into ground positions, from which Render derives the road, then the tiles,
 * then the landmarks. The road has to be known before the tiles, because a tile's height, scenery
 * and turn to sea depend on its distance from road and sites. AdventureWindows places its buttons
 * by the same SiteOf, so picture and buttons agree only while OnGround and the camera in Render
 * match.
 */
using Kelvaro2.Assets.Story;
using Kelvaro2.GameData;
using SkiaSharp;

namespace Kelvaro2.Assets;

/// <summary>The picture of the campaign: a land of six-sided tiles, through whose ten regions one road winds from west to east.</summary>
internal static class CampaignMap
{
    public const float Width = 3900;
    public const float Height = 672;

    /// <summary>
    /// OnGround and the Shot in Render both rely on this and on Pitch. A change made for one alone
    /// would pull the painted landmarks away from their buttons.
    /// </summary>
    private const float PixelsPerUnit = 6.4f;
    private const float Pitch = 40;
    private const float TileRadius = 4.4f;
    private const float Resolution = 0.9f;
    private static readonly Paint Water = 0x2F78A8;
    private static readonly Paint Road = 0xE6CC94;

    /// <summary>
    /// The order is that of the chapters, with chapter 1 at index 0: Render pairs the entries with
    /// the sites, and LayTiles looks them up by site index. An entry needs at least one piece of
    /// scenery, since LayTile picks one by index.
    /// </summary>
    private static readonly Region[] Regions =
    [
        new(0x7CAC4C, Work(mason => mason.Tavern()), mesh => mesh.Oak(0x4C9440), mesh => mesh.Bush(0x5CA048, 0xE05050)),
        new(0xC4A058, Camp(0xB8483C), mesh => mesh.Boulder(0xA07858), mesh => mesh.Bush(0x98984C), mesh => mesh.Bones()),
        new(0x94A0A8, Work(mason => mason.HouseOfHeroes()), mesh => mesh.Crag(0x747C90, 0xF0F4FC), mesh => mesh.Pine(0x487068)),
        new(0x6C9C58, Work(mason => mason.Stronghold()), mesh => mesh.Oak(0xC88C38), mesh => mesh.Oak(0x58984C)),
        new(0x4C686C, Work(mason => mason.Cave()), mesh => mesh.Stalagmites(0x58646C), mesh => mesh.Crystals(0x48C8C0)),
        new(0x3C8458, Work(mason => mason.Observatory()), mesh => mesh.Pine(0x24704C), mesh => mesh.Oak(0x38A078)),
        new(0xB87C4C, Work(mason => mason.Arena()),
            mesh => mesh.Column(0xD0B088, 3), mesh => mesh.Boulder(0x8C5440), mesh => mesh.Cactus()),
        new(0x849474, Work(mason => mason.Gate()), mesh => mesh.Pine(0x3C6858), mesh => mesh.Tent(0x4868B0)),
        new(0xD4E8F8, Work(mason => mason.Lighthouse()), mesh => mesh.Crag(0x84A8D0, 0xFFFFFF), mesh => mesh.Crystals(0x88D4F8)),
        new(0x50407C, Work(mason => mason.Portal()), mesh => mesh.Crystals(0xB058D8), mesh => mesh.Crag(0x3C3058, 0x6C5898)),
    ];

    /// <summary>The page of each chapter's story that is its cover.</summary>
    private static readonly int[] CoverPages = [9, 2, 4, 2, 2, 1, 2, 8, 3, 3];

    /// <summary>
    /// Has to stay below the fields that Render reads, as static initialisers run in the order they
    /// are written.
    /// </summary>
    public static Sprite Picture { get; } = Sprite.FromBitmap(Render);

    /// <summary>Where a chapter's landmark stands, from the picture's upper left corner.</summary>
    public static Vector2 SiteOf(int chapter) => new(250 + ((chapter - 1) * 378), chapter % 2 == 1 ? 424 : 232);

    /// <summary>
    /// Index 0 pairs page 9 with chapter 1, so CoverPages needs its entries in chapter order.
    /// </summary>
    [ResourceTable]
    private static IEnumerable<ResourceEntry> Covers() =>
        CoverPages.Select((page, index) => ResourceEntry.Of(
            $"Default/UI/ChapterCovers/{index + 1}", () => Sprite.FromBitmap(() => Storyboard.Picture(index + 1, page).Render(800))));

    private static Action<MeshBuilder> Work(Action<Mason> work) => mesh => mesh.Add(Mason.Build(work));

    private static Action<MeshBuilder> Camp(Paint cloth) => mesh =>
    {
        mesh.Put(new(0, 0, 5), 1.6f, Prop.Hearth.Build);
        foreach (var (x, z) in new[] { (-12f, 0f), (0, -8), (12, 0) })
        {
            // The side tents at x = -12 and 12 turn by 36 and -36 degrees, the middle one not at
            // all. The placement is disposed at the end of a pass, before the next tent's begins.
            using var placed = mesh.At(new(x, 0, z), new(0, -3 * x, 0), 1.2f);
            mesh.Tent(cloth);
        }
    };

    private static SKImage Render()
    {
        var mesh = new MeshBuilder(GameConstants.Chapters);
        var sites = Enumerable.Range(1, Regions.Length).Select(chapter => OnGround(SiteOf(chapter))).ToList();
        var road = RoadThrough(sites);
        LayTiles(mesh, sites, road);
        road.ForEach(stone => mesh.Put(stone, 1, step => step.Lathe(Road, [new(0, 1.7f), new(0.7f, 1.5f), new(0.7f, 0)], 6)));
        foreach (var (region, site) in Regions.Zip(sites))
        {
            using var placed = mesh.At(site, new(0, 195, 0), 1.05f);
            region.Landmark(mesh);
        }

        // From so far away there is next to no perspective, and the sites stay where the buttons are.
        var shot = new Shot(default, Height / PixelsPerUnit) { Yaw = 180, Pitch = Pitch, FieldOfView = 2, Samples = 2, Ink = 0.35f };
        return Rasteriser.Render(mesh.Facets, shot, (int)(Width * Resolution), (int)(Height * Resolution));
    }

    /// <summary>
    /// Undoes the camera's view. Depth on the ground looks shortened by the sine of the pitch, so
    /// the height above the picture's middle is divided by it. Chapter 1 at (250, 424) becomes x =
    /// -1700 / 6.4 = -265.6 and z = -88 / 0.643 / 6.4 = -21.4.
    /// </summary>
    private static Vector3 OnGround(Vector2 point) =>
        new Vector3(point.X - (Width / 2), 0, ((Height / 2) - point.Y) / MathF.Sin(float.DegreesToRadians(Pitch))) / PixelsPerUnit;

    /// <summary>Stepping stones at even distances, along a curve that swings from each site to the next.</summary>
    private static List<Vector3> RoadThrough(List<Vector3> sites)
    {
        List<Vector3> stones = [sites[0]];
        foreach (var (from, to) in sites.Zip(sites.Skip(1)))
        {
            // Walks the curve in 200 small steps and keeps a point once it is more than 4.4 from
            // the last stone kept, which makes the spacing even whatever the slope.
            for (var share = 0f; share < 1; share += 0.005f)
            {
                var point = new Vector3(float.Lerp(from.X, to.X, share), 0, float.Lerp(from.Z, to.Z, Blotches.Ramp(share, 0.25f, 0.75f)));
                if (Vector3.Distance(point, stones[^1]) > 4.4f)
                {
                    stones.Add(point);
                }
            }
        }

        // Stones within 13 of a site go, to leave the landmark's ground free. This waits until the
        // end because the spacing above is measured from the last stone, beginning with the first
        // site itself.
        return stones.FindAll(stone => sites.TrueForAll(site => Vector3.Distance(site, stone) > 13));
    }

    private static void LayTiles(MeshBuilder mesh, List<Vector3> sites, List<Vector3> road)
    {
        // The grid runs 60 pixels past the picture on all sides, so no bare edge shows. Six-sided
        // tiles of radius 4.4 interlock when columns are 7.62 apart, rows 6.6 apart and odd rows
        // are shifted by half a column.
        var (corner, step) = (OnGround(new(Width + 60, -60)), new Vector2(MathF.Sqrt(3), 1.5f) * TileRadius);
        for (var row = 0; row * step.Y < 2 * corner.Z; row++)
        {
            for (var x = -corner.X + (row % 2 * step.X / 2); x < corner.X; x += step.X)
            {
                var place = new Vector3(x, 0, (row * step.Y) - corner.Z);
                // Negative within 17 of a site, so landmarks get a flat, bare clearing. Both lists
                // must hold something, since Min throws on an empty one.
                var clearance = Math.Min(
                    sites.Min(site => Vector3.Distance(site, place)) - 17, road.Min(stone => Vector3.Distance(stone, place)));
                var wander = (Blotches.At(new(place.X, place.Z), 22) - 0.5f) * 44;
                // Compares x alone, shifted by wander, so that the borders between regions bend.
                // The same wander shapes the coast: at 0 the sea begins past a clearance of 44, at
                // 20 already past 20, but never at 12 or less.
                var nearest = sites.MinBy(site => Math.Abs(site.X - place.X - wander));
                LayTile(mesh, place, Regions[sites.IndexOf(nearest)], clearance, isSea: clearance > 12 && clearance + (wander * 1.2f) > 44);
            }
        }
    }

    /// <summary>The land rises and grows wild with its distance from the road and the landmarks.</summary>
    private static void LayTile(MeshBuilder mesh, Vector3 place, Region region, float clearance, bool isSea)
    {
        var top = place with { Y = isSea ? -3 : clearance > 9 ? mesh.Between(0, 1.6f) : 0 };
        var paint = (isSea ? Water.Mix(region.Ground, 0.12f) : region.Ground).Shade(mesh.Between(0.92f, 1.06f));
        using (mesh.At(top, new(0, 30, 0)))
        {
            // The sides reach 5 below the top, more than the largest step between neighbours, 1.6
            // + 3 = 4.6, so no gap opens beside the sunken sea tiles.
            mesh.Lathe(paint, [new(-5, TileRadius), new(-0.3f, TileRadius), new(0, TileRadius * 0.93f), new(0, 0)], 6);
        }

        // About 42 in 100 land tiles away from the road get scenery, picked with equal chance from
        // the region's list.
        if (!isSea && clearance > 8 && mesh.Between(0, 1) < 0.42f)
        {
            mesh.Put(top, mesh.Between(0.5f, 0.8f), region.Scenery[mesh.Random.Next(region.Scenery.Length)]);
        }
    }

    private sealed record Region(Paint Ground, Action<MeshBuilder> Landmark, params Action<MeshBuilder>[] Scenery);
}
