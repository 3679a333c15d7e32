/*
 * Builds the flat layer over the land as two groups: a scrolling background as wide as the whole
 * picture, and a frame of buttons that stays in place. OverBuilding turns each site into
 * see-through nodes at its point in the picture, while TopEdge and BottomEdge list the frame's
 * buttons, put together by the small methods at the end. No press is handled here; the tree only
 * carries names, badges and starting states, and MainUI sits on its root.
 */
namespace Kelvaro2.Assets;

/// <summary>The hub: a clear scrolling layer with a button over each building, and the frame of buttons around it.</summary>
internal static class Hub
{
    public const float PictureWidth = 4 * Display.Height;

    /// <summary>
    /// The inset of 6 gives the blur, with its deviation of 2.5, room to fade out before the
    /// image's edge.
    /// </summary>
    private static readonly Sprite Spotlight = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="180" height="170">
          <filter id="soft"><feGaussianBlur stdDeviation="2.5"/></filter>
          <rect x="6" y="6" width="168" height="158" rx="28" fill="#FFF" filter="url(#soft)"/>
        </svg>
        """);

    /// <summary>
    /// The frame comes after the scroll, so it lies on top. The group's name is the stop from which
    /// the scene's navigation graph starts.
    /// </summary>
    public static Node Template() =>
        Group(MapNavigation.Hub,
            Scroll("BG_Scroll", Background(), Axis.Horizontal),
            Group("UIElements", [.. TopEdge(), .. BottomEdge()]))
        .With<MainUI>();

    private static Node Background() =>
        Group("Background", Site.All.SelectMany(OverBuilding)).Size(PictureWidth, Display.Height).At(Anchor.Left);

    /// <summary>
    /// A site at (1000, 500) is covered from 820 to 1180 across and from 264 to 648 down. The order
    /// matters: the button comes last, above outline and mask, so the lock doesn't take its taps.
    /// </summary>
    private static IEnumerable<Node> OverBuilding(Site site)
    {
        // The picture is never seen; it gives the tutorial's hole its shape.
        Node Covering(string name) => Picture(name, Spotlight).Tinted(Color.Transparent).Place(site.Left - 180, site.Top - 236, 360, 384);

        if (MapBuildings.Lockable.Contains(site.Name))
        {
            yield return Covering(site.Name + "Outline").Untouchable();
            yield return Covering(site.Name + "Mask").Holding(
                Kit.Glass("Level", Kit.Strong("Text", size: 26).Fill(16, 2, 16, 4)).Size(168, 44).At(Anchor.Center, y: -36),
                Kit.Icon("Lock", Glyph.Lock, 72).At(Anchor.Center, y: 16));
        }

        yield return Covering(site.Name).Pressable();
    }

    /// <summary>
    /// The row's 1164 is the sum of its parts, 250 + 250 + 220 + 360 and three gaps of 28, so it
    /// must change with any of them. Nodes made Inactive stay hidden until they are switched on.
    /// </summary>
    private static Node[] TopEdge() =>
    [
        Row("Resources", 28,
            Resource(1, ObjectTypes.CurrencyGold, 250),
            Resource(2, ObjectTypes.CurrencyIngots, 250),
            Resource(3, ObjectTypes.CurrencyCrystalls, 220),
            Resource(4, ObjectTypes.MagicDust, 360))
        .Size(1164, 80).At(Anchor.Top, 40, 28),
        Picture("HeroButton", Skins.RoundButton,
            Portrait(Figure.Hero, 136), Level(size: 60).At(Anchor.BottomRight, -8, -4), Kit.Badge("NewData").At(Anchor.TopRight))
        .Size(160).At(Anchor.TopLeft, 32, 20).Pressable(),
        Kit.IconButton("VIPButton", Glyph.Crown, 96).Holding(Level(size: 48).At(Anchor.BottomRight, -12, -6)).At(Anchor.TopLeft, 212, 20),
        Kit.IconButton("HelpButton", Glyph.Help).At(Anchor.TopRight, 140, 24),
        Kit.IconButton("SettingsButton", Glyph.Gear).At(Anchor.TopRight, 36, 24),
        Titled("TimeReward", Glyph.Gift, "Reward").At(Anchor.TopLeft, 56, 208),
        Titled("VideoButton", Glyph.Play, "Map.Video").At(Anchor.TopLeft, 56, 368).Inactive(),
        Kit.Strong("Version", size: 24).Align(Anchor.Right).Size(200, 32).At(Anchor.TopRight, 40, 120).Inactive(),
    ];

    /// <summary>
    /// Places count from the corner inwards, so the right-hand buttons run from 3 down to 0 to read
    /// from left to right.
    /// </summary>
    private static Node[] BottomEdge() =>
    [
        Titled("ChatButton", Glyph.Chat, "Map.Chat").AlongBottom(Anchor.BottomLeft, 0),
        Titled("AlliesButton", Glyph.Allies, "Map.Allies").AlongBottom(Anchor.BottomLeft, 1),
        Titled("GlossaryButton", Glyph.Book, "Map.Glossary").AlongBottom(Anchor.BottomLeft, 2),
        Titled("EventsButton", Glyph.Calendar, "Map.Events").AlongBottom(Anchor.BottomRight, 3),
        Titled("ChallengesButton", Glyph.Trophy, "Map.Challenges").AlongBottom(Anchor.BottomRight, 2),
        Titled("InventoryButton", Glyph.Chest, "Map.Inventory").AlongBottom(Anchor.BottomRight, 1),
        Titled("ShopButton", Glyph.Gem, "Shop").AlongBottom(Anchor.BottomRight, 0),
        Picture("HelperButton", Skins.RoundButton,
            Portrait(Figure.Of(TutorialOverlay.Advisor), 94), Title("Map.Advice"), Kit.Badge("Mark").Also(mark => mark.Active = true))
        .Size(112).Pressable().AlongBottom(Anchor.BottomLeft, 3),
    ];

    /// <summary>
    /// A button of 112 and a gap of 56 make 168, so places 0 to 3 begin at 56, 224, 392 and 560.
    /// </summary>
    private static Node AlongBottom(this Node button, Anchor corner, int place) => button.At(corner, 56 + 168 * place, 48);

    /// <summary>
    /// The text ends 28 + 36 = 64 from the right, just where the plus button begins. Every resource
    /// has a ShopButton, and so has the bottom edge, so a search by that name has to start from the
    /// right parent.
    /// </summary>
    private static Node Resource(int number, ObjectTypes type, float width) =>
        Group($"Resource{number}",
            Kit.Counter("ValueContainer", type).Fill(0, 12, 28, 12).Also(counter => counter.Part("Text").SpanX(64, 36)),
            Kit.IconButton("ShopButton", Glyph.Plus, 64).At(Anchor.Right))
        .Width(width);

    private static Node Titled(string name, Glyph glyph, string key) =>
        Kit.IconButton(name, glyph, 112).Holding(Title(key), Kit.Badge("NewData"));

    /// <summary>
    /// The negative offset lets the title hang 26 below the button's edge.
    /// </summary>
    private static Node Title(string key) =>
        Kit.Glass("Title", Kit.Strong("Text", key, 24).Fill(6, 0, 6, 2)).Size(156, 40).At(Anchor.Bottom, y: -26);

    private static Node Level(float size) =>
        Picture("Level", Skins.RoundButton, Kit.Strong("Text", size: size / 2).Fill(0, 0, 0, 2)).Size(size);

    private static Node Portrait(Figure figure, float size) =>
        Kit.Icon("Portrait", RoundPortraits.Of(figure), size).At(Anchor.Center, y: size / 100);
}
