/*
 * Builds the two signs that stand at the same spot below a building. Title and Reason both
 * assemble their parts through Label, which sets the plate behind them, stands the sign upright
 * and adds the fade. The plates and emblems are drawn once and shared by the signs. Reason starts
 * inactive and with an empty text, so both must be set before it can tell anything.
 */
namespace Kelvaro2.Assets;

/// <summary>The labels at the buildings' feet: a title while one is open, and the reason while it is locked.</summary>
internal static class Nameplates
{
    /// <summary>
    /// In the land's units: Plate multiplies by the zoom to get pixels and Label divides by it
    /// again.
    /// </summary>
    private const float Width = 30;

    private static readonly Sprite OpenPlate = Plate(height: 52, Palette.Highlight);
    private static readonly Sprite LockedPlate = Plate(height: 80, Color.Hex(0x7C7494));
    /// <summary>
    /// Keyed by name, so two sites with the same name would make this throw.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Emblems =
        Site.All.ToDictionary(site => site.Name, site => IconArt.Medal(site.Color, site.Emblem));

    /// <summary>
    /// Each clip ends on the pose it starts with, at its full length, so that the loop closes
    /// without a jump.
    /// </summary>
    private static readonly MotionGraph MarkMotions = new MotionGraph()
        .State("HouseOfHeroes", new MotionClip(3, loops: true).Turn("", (0, 0, 0, 0), (2.4f, 0, 0, 0), (2.7f, 0, 0, 16), (3, 0, 0, 0)))
        .State("Market", new MotionClip(4, loops: true).Turn("", (0, 0, 0, -8), (2, 0, 0, 8), (4, 0, 0, -8)))
        .State("Tavern", new MotionClip(3.5f, loops: true).Move("", (0, 0, 0, 0), (2.9f, 0, 0, 0), (3.2f, 0, 0.8f, 0), (3.5f, 0, 0, 0)))
        .State("Dungeons", new MotionClip(2.6f, loops: true).Scale("", (0, 1, 1, 1), (1.3f, 1.1f, 1.1f, 1), (2.6f, 1, 1, 1)));

    /// <summary>
    /// The emblem's centre lies at 1.4 - 15 = -13.6 and it is 6.8 wide, so it reaches 2 units past
    /// the plate's left edge; the words move right to make room.
    /// </summary>
    public static Node Title(Site site) =>
        Label(ObjectsController.TitleOf(site.Name), site, OpenPlate,
            Words("Text", NameOf(site), Styles.Heading, 3, new(2, 0)),
            Emblem(site).At(new Vector3(1.4f - Width / 2, 0, 0)));

    public static Node Reason(Site site) =>
        Label(site.Name + "Label", site, LockedPlate,
            Words("Name", NameOf(site), Styles.Heading with { Color = Palette.Muted.Lighter(0.3f) }, 2.9f, new(0, 1.5f)),
            Words("Text", "", Styles.Body, 2.4f, new(0, -1.6f)))
        .Inactive();

    private static string NameOf(Site site) => TranslationHelper.GetText("Map." + site.Name);

    private static Node Label(string name, Site site, Sprite plate, params Node[] parts) =>
        new Node(name, [Flat("Plate", plate, plate.Size / MapView.Zoom), .. parts])
            .At(MapView.GroundAt(site.Left, site.Top + 100).Lifted()).Upright().With<NameplateFade>();

    private static Node Emblem(Site site)
    {
        var emblem = Flat("Mark", Emblems[site.Name], new Vector2(6.8f));
        // Only a site whose name is also a MarkType gets a moving mark, which starts hidden; other
        // emblems stay still and visible.
        return Enum.TryParse<MapMarkState.MarkType>(site.Name, out var type)
            ? emblem.With(new MotionPlayer { Graph = MarkMotions }).With(new MapMarkState { MapMarkType = type }).Inactive()
            : emblem;
    }

    private static Node Flat(string name, Sprite sprite, Vector2 size) =>
        new Node(name).With(new WorldSprite { Sprite = sprite, Size = size, IsOnTop = true });

    private static Node Words(string name, string text, TextStyle style, float size, Vector2 place) =>
        new Node(name).At(new Vector3(place, 0)).With(new WorldText { Text = text, Style = style, Size = size, IsOnTop = true });

    /// <summary>
    /// The inset of 2 pixels keeps the outer half of the stroke, 1.25, inside the picture.
    /// </summary>
    private static Sprite Plate(int height, Color edge) => Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width * MapView.Zoom}" height="{height}">
          <linearGradient id="face" x2="0" y2="1">
            <stop offset="0" stop-color="{Palette.PanelTop}"/><stop offset="1" stop-color="{Palette.Backdrop}"/>
          </linearGradient>
          <rect x="2" y="2" width="{Width * MapView.Zoom - 4}" height="{height - 4}" rx="20" fill="url(#face)" fill-opacity=".92"
            stroke="{edge}" stroke-width="2.5"/>
        </svg>
        """);
}
