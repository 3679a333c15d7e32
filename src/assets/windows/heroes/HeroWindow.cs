using Kelvaro2.GameData;

namespace Kelvaro2.Assets;

/// <summary>The hero's window and the popup with an enemy hero's tree. Their cells are laid out from <see cref="HeroTrees"/>.</summary>
internal static class HeroWindow
{
    private const float BranchWidth = 480;
    private const float BranchHeight = 808;
    private const float CellSize = 88;
    private const float FirstRow = 108;
    private const float RowPitch = 116;
    private const float ColumnPitch = 128;

    // How far the add button reaches beyond the icon's right edge, and the well of the points, which reaches 2 less. The well
    // reaches far enough into the icon to hold the whole of the mark in its lower right corner, and is solid: none of the mark shows.
    private const float StandOut = 30;
    private const float PointsOut = StandOut - 2;
    private const float PointsWidth = 68;
    private const float PointsHeight = 40;

    // The well's skin rounds its corners by 14; the cover rounds the icon's by 10.
    private const float PointsRadius = 14;
    private const float CoverRadius = 10;
    private const float CoverOpacity = 0.62f;

    private static readonly Sprite HeroFigure = Sprite.FromBitmap(() => Portraits.Speaker(Figure.Hero));

    private static readonly Sprite ArrowTip = Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="16"><path d="M0 0H32L16 16Z" fill="{Palette.Highlight}"/></svg>
        """);

    // The cover of a cell without an add button: its icon and its points in one shape, so that nothing beside them darkens.
    private static readonly Sprite IconAndPointsCover = Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{CellSize + PointsOut}" height="{CellSize}">
          <path fill="{Palette.Backdrop}" fill-opacity="{CoverOpacity}" d="{RoundedBox(0, 0, CellSize, CellSize, CoverRadius)}
            {RoundedBox(CellSize + PointsOut - PointsWidth, CellSize - PointsHeight, PointsWidth, PointsHeight, PointsRadius)}"/>
        </svg>
        """);

    private static readonly Sprite GreenPlus = IconArt.Medal(Palette.Confirm.Lighter(0.2f), new Stamp(Glyph.Plus, Palette.Text));

    [MainMapWindow("Hero")]
    private static Node Hero() =>
        Kit.Window<NewHeroUI>("Hero", Place.Camp,
            Kit.Top("Help_Hero.Title",
                Kit.Glass("Points", Kit.Icon("Icon", IconArt.Shining(Tints.Light, Glyph.Star), 80).At(Anchor.Left, -16),
                    Kit.Strong("Text", size: 30).Fill(64, 4, 16, 4)).Size(360, 56).At(Anchor.Right, 400, 2),
                Kit.Stock("FreeResets", ObjectTypes.HeroAbilityReset).At(Anchor.Right, 168, 2),
                Kit.Tabs(Tab("Warrior", "Warrior", Glyph.Swords), Tab("Priest", "Healer", Glyph.Chalice), Tab("Mage", "Mage", Glyph.Staff))
                    .SpanX(400, Kit.Margin),
                Kit.Bar("Experience", Palette.Friend).Size(320, 40).At(Anchor.TopLeft, Kit.Margin, 888)),
            Group("Portrait",
                Kit.Rays(Palette.Highlight.WithAlpha(0.45f), 720), Kit.Halo(Palette.Brass, 560),
                Picture("Figure", HeroFigure).KeepAspect().Untouchable().Fill(-24, 0, -24, 48),
                Kit.Caption("Caption", "Hero.Experience").Height(40).At(Anchor.Bottom))
            .Place(Kit.Margin, 200, 320, 680),
            Group("Bottom", Kit.Button("ResetPoints", Glyph.Refresh, "HeroReset", width: 320)).Place(Kit.Margin, 952, 320, 88),
            ClassTree("WarriorSkillTree", Classes.Warrior), ClassTree("PriestSkillTree", Classes.Priest),
            ClassTree("MageSkillTree", Classes.Mage),
            Kit.LoadingCover().OverTrees());

    [Popup("HeroTreePopUp")]
    private static Node EnemyTree() =>
        Kit.Dialog<HeroTreePopup>("HeroTreePopUp", 1568, 936,
            Tree("SkillTree", Enumerable.Range(1, 3).Select(number => Branch(number, HeroTrees.All, Tints.Foe, isEditable: false)))
                .Fill(48, 84, 48, 44),
            Kit.LoadingCover().Fill(48, 84, 48, 44),
            Kit.Ribbon("HeroTreePopUp.Title"), Kit.Close());

    private static Node Tab(string name, string key, Glyph glyph) =>
        Kit.Tab(name, key, glyph, BranchWidth).Holding(
            Kit.Icon("Blocked", Glyph.Lock, 52).At(Anchor.Right, 24).Inactive(),
            Kit.Icon("Selected", Glyph.Check, 52).At(Anchor.Right, 24).Inactive());

    private static Node OverTrees(this Node node) => node.Fill(400, 232, Kit.Margin, 40);

    private static Node ClassTree(string name, Classes heroClass) =>
        Tree(name, Enum.GetValues<HeroAffinities>().Where(affinity => HeroRules.ClassOf(affinity) == heroClass)
            .Select((affinity, index) =>
                Branch(index + 1, [.. HeroTrees.Of(affinity)], EmblemIcons.OfAffinity[affinity].Color, isEditable: true)))
        .OverTrees();

    private static Node Tree(string name, IEnumerable<Node> branches) =>
        Group(name, Scroll("Branches", Row("Content", Kit.Gap, branches), Axis.Horizontal));

    private static Node Branch(int number, IReadOnlyList<HeroTreeNode> nodes, Color light, bool isEditable) =>
        Kit.Panel($"Branch_{number}",
        [
            Kit.Halo(light.WithAlpha(0.6f), 0).Fill(12).With<Image>(image => image.KeepsAspect = false),
            Kit.Icon("Watermark", null, 400).Tinted(Color.White.WithAlpha(0.07f)).At(Anchor.Center, y: -40),
            Kit.Icon("Emblem", null, 68).At(Anchor.TopLeft, 28, 22),
            Group("Title", Kit.Heading("Text").Align(Anchor.Left)).Place(108, 24, 256, 64),
            Kit.Well("Points", Kit.Strong("Text")).Size(76, 52).At(Anchor.TopRight, 28, 30),
            .. nodes.Select(node => node.MinTotal / HeroTrees.PointsPerRow).Where(row => row > 0).Distinct().Select(Block),
            Group("Arrows",
                Plate("ArrowBody", Palette.Highlight).Size(10, 16).At(Anchor.Top).Untouchable().Inactive(),
                Picture("ArrowTip", ArrowTip).Size(32, 16).At(Anchor.Top).Untouchable().Inactive()),
            .. nodes.DistinctBy(node => (node.MinTotal, node.Column)).Select(node => Cell(node, isEditable)),
        ])
        .Size(BranchWidth, BranchHeight).With<HeroTreeBranch>();

    /// <summary>The line above a row, and the points that open the row.</summary>
    private static Node Block(int row) =>
        Group($"Block_{row + 1}",
            Plate("Line", Palette.Muted.WithAlpha(0.16f)).Height(2).At(Anchor.Top).Untouchable(),
            Kit.Caption("Text").Width(60).At(Anchor.Left))
        .SpanX(16, 16).Height(RowPitch).At(Anchor.Top, y: TopOf(row) - (RowPitch - CellSize) / 2).Inactive();

    /// <summary>
    /// The add button and the points stand out at the right of the icon, within its height; the cover lies over all of them, so
    /// that a plus under it reads as out of reach, and a tap there meets the cover. Where there is no plus, the cover is the
    /// shape of the icon and the points.
    /// </summary>
    private static Node Cell(HeroTreeNode node, bool isEditable) =>
        Group($"{node.MinTotal}_{node.Column}",
        [
            Kit.CellPicture("Icon"),
            Picture("Frame", null).Untouchable(),
            Kit.SolidWell("Points", Kit.Strong("Text", size: 24)).Size(PointsWidth, PointsHeight).At(Anchor.BottomRight, -PointsOut)
                .Untouchable(),
            .. isEditable ? [AddButton(), Kit.Glitter(Palette.Highlight, 280)] : Array.Empty<Node>(),
            Cover(isEditable),
        ])
        .Size(CellSize).At(Anchor.Top, (node.Column - 1) * ColumnPitch + 12, TopOf(node.MinTotal / HeroTrees.PointsPerRow))
        .Pressable().Inactive();

    private static Node Cover(bool isEditable) =>
        isEditable
            ? Plate("Overlay", Palette.Backdrop.WithAlpha(CoverOpacity)).With<Image>(image => image.CornerRadius = CoverRadius)
                .Fill(0, 0, -StandOut, 0).Pressable()
            : Picture("Overlay", IconAndPointsCover).Fill(0, 0, -PointsOut, 0).Pressable();

    /// <summary>A green plus, as the tutorial and the help call it.</summary>
    private static Node AddButton() => Picture("AddPointsButton", GreenPlus).Size(52).At(Anchor.TopRight, -StandOut).Pressable();

    private static float TopOf(int row) => FirstRow + row * RowPitch;

    private static string RoundedBox(float x, float y, float width, float height, float radius) =>
        $"M{x + radius} {y}H{x + width - radius}A{radius} {radius} 0 0 1 {x + width} {y + radius}V{y + height - radius}"
        + $"A{radius} {radius} 0 0 1 {x + width - radius} {y + height}H{x + radius}A{radius} {radius} 0 0 1 {x} {y + height - radius}"
        + $"V{y + radius}A{radius} {radius} 0 0 1 {x + radius} {y}Z";
}
