using System.Collections.Concurrent;
using Kelvaro2.GameData;

namespace Kelvaro2.Assets;

/// <summary>The pieces that the windows of the fighting modes share.</summary>
internal static class ModePieces
{
    /// <summary>The width of the panel at the left of a mode's window.</summary>
    public const float SideWidth = 480;

    private const int LandmarkHeight = 640;
    private static readonly ConcurrentDictionary<string, Sprite> Landmarks = [];

    public static IEnumerable<int> Positions => Enumerable.Range(1, GameConstants.SquadSize);

    /// <summary>A row of creature cells named "1" to "6", after an optional prefix.</summary>
    public static Node Squad(string name, float size, string prefix = "", float gap = 8) =>
        Row(name, gap, Positions.Select(position => Kit.CreatureCell($"{prefix}{position}", size)))
            .Size(((size + gap) * GameConstants.SquadSize) - gap, size);

    /// <summary>A player's avatar "Hero" with "Level/Text".</summary>
    public static Node Avatar(string name, float size) =>
        Kit.Well(name, Picture("Hero", Skins.Well).Fill(4), Kit.CellFrame("Epic"), Kit.LevelBadge()).Size(size);

    /// <summary>An <see cref="Avatar"/> that shows a hero's helm until, if ever, a player's picture takes its place.</summary>
    private static Node HeroBadge(string name, float size) =>
        Kit.Well(name, Picture("Hero", IconArt.Plate(Tints.Friend, Glyph.Helm)).Fill(4), Kit.CellFrame("Epic"), Kit.LevelBadge())
            .Size(size);

    /// <summary>"Star_1" to "Star_3".</summary>
    public static Node ThreeStars(string name, float size) =>
        Row(name, 4, Enumerable.Range(1, 3).Select(star => Kit.Icon($"Star_{star}", Skins.Star, size))).Size((3 * size) + 8, size);

    /// <summary>A glyph and "Text" on glass.</summary>
    public static Node Notice(string name, Glyph glyph, float textSize = 28) =>
        Kit.Glass(name, Kit.Icon("Icon", glyph, 48).At(Anchor.Left, 14), Kit.Strong("Text", size: textSize).Fill(68, 4, 16, 4)).Height(68);

    /// <summary>An image for a picture that is made on another thread.</summary>
    public static Node Late(string name, Sprite? picture = null) =>
        Picture(name, null).Untouchable().With(new LatePicture { Picture = picture });

    /// <summary>One of the map's buildings on a six-sided plinth, in a light.</summary>
    public static Node Landmark(string name, Action<Mason> work, Paint ground, Color light, float size) =>
        Landmark(name, () => Mason.Build(work), ground, light, size);

    /// <summary>Any model on such a plinth.</summary>
    public static Node Landmark(string name, Func<IEnumerable<Facet>> model, Paint ground, Color light, float size) =>
        Group("Landmark",
            Kit.Halo(light.WithAlpha(0.6f), size * 1.1f),
            Late("Picture", Landmarks.GetOrAdd(name, _ => Sprite.FromBitmap(() => RenderLandmark(model(), ground)))).KeepAspect())
        .Size(size);

    /// <summary>A page of players, for <see cref="Leaderboard{TRow}"/>.</summary>
    public static Node Ranking(string name) =>
        Kit.Panel(name, Kit.List("Ranks").Fill(28, 28, 16, 28), Kit.EmptyNote("NoData", Glyph.Trophy, "Leaderboard.Empty").Inactive());

    [Resource("Default/UI/Prefabs/ArenaCell")]
    private static Node RankingCell() =>
        Group("ArenaCell",
            Kit.Card("Background",
                Picture("Own", Skins.ChosenCard).Inactive(),
                HeroBadge("Icon", 104).At(Anchor.Left, 16),
                Kit.Heading("Name").Align(Anchor.Left).Size(460, 56).At(Anchor.TopLeft, 144, 14),
                Kit.Strong("Rank", size: 28).Align(Anchor.Right).Size(160, 44).At(Anchor.BottomLeft, 420, 20),
                Kit.Small("Score").Align(Anchor.Left).Size(280, 44).At(Anchor.BottomLeft, 144, 20),
                Squad("Lineup", 100).At(Anchor.Right, 16)))
        .Height(132);

    private static SkiaSharp.SKImage RenderLandmark(IEnumerable<Facet> model, Paint ground)
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(ground.Shade(0.6f), [new(-4, 0), new(-4, 18), new(-0.8f, 19.5f)], 6);
        mesh.Lathe(ground, [new(-0.8f, 19.5f), new(0, 18.8f), new(0, 0)], 6);
        mesh.Add(model);
        var (shot, aspect) = new Shot(default, 1) { Yaw = -18, Pitch = 22, Samples = 2, Ink = 0.4f }.Fitting(mesh.Facets);
        return Rasteriser.Render(mesh.Facets, shot, (int)(LandmarkHeight * aspect), LandmarkHeight);
    }
}
