namespace Kelvaro2.Assets;

// The parts of a cell are placed by fractions, so that a grid or slot can give it any size from about 96 up.
public static partial class Kit
{
    public const float CellSize = 144;

    /// <summary>The size of a <see cref="CreatureCard"/>, and so of the cells of a grid of "UI/Prefabs/HeroCell".</summary>
    public const float CreatureCardWidth = 184;

    /// <inheritdoc cref="CreatureCardWidth"/>
    public const float CreatureCardHeight = 256;

    /// <summary>A square that shows a creature: "Hero", "Frame", "Rarity", "Faction/Image" and "Level/Text". It starts empty.</summary>
    public static Node CreatureCell(string name, float size = CellSize) => Well(name, CreatureParts(size)).Size(size);

    /// <summary>A <see cref="CreatureCell"/> to tap, with the sign "Empty" behind the creature and the selection "Overlay".</summary>
    public static Node CreatureSlot(string name, float size = CellSize) =>
        Well(name,
            [Icon("Empty", Glyph.Plus, size * 0.4f).Tinted(Color.White.WithAlpha(0.55f)), .. CreatureParts(size), Selection("Overlay")])
        .Size(size).Pressable();

    /// <summary>
    /// A creature to tap, with "Name/Text" and "Experience/Full" and "Experience/Text" below it, and the hidden marks "Locked/Image",
    /// "Mark", "Debuff" and "Overlay".
    /// </summary>
    public static Node CreatureCard(string name) =>
        Card(name,
            Group("Portrait", CreatureParts(CreatureCardWidth - 12)).Size(CreatureCardWidth - 12).At(Anchor.Top, y: 6),
            Group("Name", Small("Text").OneLine()).SpanX(8, 8).Height(38).At(Anchor.Bottom, y: 40),
            Bar("Experience", Palette.Friend, "Full").SpanX(8, 8).Height(32).At(Anchor.Bottom, y: 10)
                .Also(bar => bar.Part<Image>("Full").Fill = 0),
            Group("Locked", Icon("Image", Glyph.Lock, 48).Inactive()).Size(48).At(Anchor.TopRight, 12, 72),
            Icon("Debuff", IconArt.Medal(Tints.Dark, Glyph.Swap), 44).At(Anchor.TopLeft, 14, 74).Inactive(),
            Icon("Mark", IconArt.Medal(Tints.Nature, Glyph.Up), 52).At(Anchor.Top, y: -6).Inactive(),
            Selection("Overlay").Holding(Icon("Tick", Glyph.Check, 88).At(Anchor.Center, y: 24)))
        .Size(CreatureCardWidth, CreatureCardHeight).Pressable();

    /// <summary>A card with a picture, and its amount in "Amount/Text" or under another name.</summary>
    public static Node ItemCell(string name, Sprite? icon, string amount = "Amount") =>
        Card(name, Icon("Icon", icon, 0).Area(0.1f, 0.16f, 0.9f, 0.94f), Amount(amount)).Size(CellSize);

    /// <summary>A <see cref="GridList"/> that fills from its left, and shows empty slots where a short list leaves room.</summary>
    /// <param name="isBareWhenEmpty">Whether an empty list hides its slots too, for a note to stand alone on it.</param>
    public static Node Shelf(string name, float cellWidth, float cellHeight, bool isBareWhenEmpty = true)
    {
        const int Slots = 24;
        var shelf = GridList(name, cellWidth, cellHeight);
        var content = shelf.Part("Content").Align(Anchor.TopLeft);
        var empty = Enumerable.Range(0, Slots).Select(_ => Card("Vacancy").Tinted(Color.White.WithAlpha(0.3f)));
        var vacancies = Grid("Vacancies", cellWidth, cellHeight, Gap, empty).Align(Anchor.TopLeft).Pad(content.Require<Layout>().Padding);
        shelf.Part("Viewport").Holding(vacancies.Untouchable().With(new VacantSlots { IsBareWhenEmpty = isBareWhenEmpty }));
        content.BringToFront();
        return shelf;
    }

    /// <summary>"Rarity": the four stars that <see cref="UIHelper.SetRarityStarsState"/> shows.</summary>
    public static Node Stars() =>
        Group("Rarity", Enumerable.Range(1, 4).Select(star => Icon($"Star{star}", Skins.Star, 24).Inactive()));

    /// <summary>"Faction/Image", in a cell's upper left corner.</summary>
    public static Node RaceBadge() => Group("Faction", Icon("Image", null, 0).Fill()).Area(-0.02f, 0.7f, 0.3f, 1.02f);

    /// <summary>"Level/Text", in a cell's upper right corner.</summary>
    public static Node LevelBadge() =>
        Icon("Level", Skins.RoundButton, 0).Holding(CellNumber(26).Fill(-4)).Area(0.7f, 0.7f, 1.02f, 1.02f);

    /// <summary>"name/Text", along a cell's lower edge.</summary>
    public static Node Amount(string name = "Amount") =>
        Group(name, CellNumber(30).Align(Anchor.Right)).SpanX(8, 16).Height(40).At(Anchor.Bottom, y: 8);

    /// <summary>"Frame", around a square picture.</summary>
    public static Node CellFrame(string frame = "Common") =>
        PictureOf("Frame", $"Default/UI/Frames/{frame}").With<Image>(image => image.ReceivesTaps = false);

    /// <summary>A picture that fills a <see cref="CellFrame"/>.</summary>
    public static Node CellPicture(string name) => Icon(name, null, 0).Area(0.04f, 0.04f, 0.96f, 0.96f);

    /// <inheritdoc cref="Skins.CellShade"/>
    public static Node CellShade() => Picture("Shade", Skins.CellShade).Area(0, 0, 1, 0.4f).Untouchable();

    private static Node CellNumber(float size) => Strong("Text", size: size).OneLine();

    private static Node[] CreatureParts(float size) =>
    [
        CellPicture("Hero").Holding(CellShade()).Inactive(),
        CellFrame().Inactive(),
        Stars().Height(size * 0.13f).At(Anchor.Bottom, y: size * 0.08f),
        RaceBadge().Inactive(),
        LevelBadge().Inactive(),
    ];
}
