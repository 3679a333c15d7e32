/*
 * Composes pictures as SVG text and turns them into sprites. Key, Sunken, Slab and Disc each draw
 * one family of shapes from a few colours, so its members differ in colour or opacity and not in
 * outline; other skins write their own shapes. All pass through Skin, which adds the document
 * around them and a brass gradient, while Shade writes the gradients. The static fields hold
 * sprites built once and shared by whoever reads them, so a change to a helper alters its whole
 * family.
 */
namespace Kelvaro2.Assets;

/// <summary>The stretchable pictures that the kit's pieces are made of.</summary>
public static class Skins
{
    /// <summary>
    /// Text rather than a Color, so it goes into the SVG as it stands. The sprite fields draw on
    /// this constant, on Palette and on Color, but not on one another, so they can be reordered
    /// freely.
    /// </summary>
    private const string Ink = "#0E0B14";

    /// <summary>A brass-edged slab with studded corners.</summary>
    public static readonly Sprite Panel = Skin(256, 256, "48", $"""
        {Shade("face", Palette.PanelTop, Palette.PanelBottom)}
        <rect x="2" y="5" width="252" height="251" rx="20" fill="{Ink}" opacity=".5"/>
        <rect x="2" y="1" width="252" height="250" rx="19" fill="{Ink}"/>
        <rect x="6" y="5" width="244" height="242" rx="15" fill="url(#face)" stroke="url(#brass)" stroke-width="4"/>
        <rect x="14" y="13" width="228" height="226" rx="8" fill="none" stroke="{Palette.Brass}" stroke-opacity=".22" stroke-width="1.5"/>
        <g id="corner" stroke="{Ink}" stroke-width="1.5" stroke-linejoin="round">
          <path d="M2 44V20Q2 1 21 1H45L37 11H24Q12 11 12 23V36Z" fill="{Palette.Brass}"/>
          <path d="M17 7L26 16L17 25L8 16Z" fill="{Palette.Highlight}"/>
        </g>
        <use href="#corner" transform="matrix(-1 0 0 1 256 0)"/>
        <use href="#corner" transform="matrix(1 0 0 -1 0 252)"/>
        <use href="#corner" transform="matrix(-1 0 0 -1 256 252)"/>
        """);

    /// <summary>A raised row or tile inside a panel.</summary>
    public static readonly Sprite Card = Slab(Color.Hex(0x42385C), Color.Hex(0x2F2845), Color.Hex(0x655884));

    /// <summary>A card that is chosen, or is the player's own.</summary>
    public static readonly Sprite ChosenCard = Slab(Color.Hex(0x63503F), Color.Hex(0x3E3140), Palette.Highlight);

    /// <summary>A sunken area for a list, a slot or a value.</summary>
    public static readonly Sprite Well = Sunken(0.9f);

    /// <summary>A <see cref="Well"/> that hides whatever lies under it, for a value laid over a picture.</summary>
    public static readonly Sprite SolidWell = Sunken(1);

    /// <summary>Smoked glass, for text that lies over a picture.</summary>
    public static readonly Sprite Glass = Skin(64, 64, "22", $"""
        <rect x="1" y="1" width="62" height="62" rx="19" fill="{Palette.Backdrop}" fill-opacity=".8"
              stroke="{Palette.Brass}" stroke-opacity=".55" stroke-width="2"/>
        """);

    /// <summary>A bright edge to lay over whatever is selected.</summary>
    public static readonly Sprite Selection = Skin(64, 64, "22", $"""
        <rect x="7" y="7" width="50" height="50" rx="11" fill="none" stroke="{Palette.Highlight}" stroke-opacity=".3" stroke-width="12"/>
        <rect x="5" y="5" width="54" height="54" rx="13" fill="none" stroke="#FFF0B8" stroke-width="5"/>
        """);

    /// <summary>The bar along the top of every window.</summary>
    public static readonly Sprite TopBar = Skin(64, 136, "8 0", $"""
        {Shade("face", Palette.Backdrop, Palette.PanelTop)}{Shade("shadow", Color.Black.WithAlpha(0.55f), Color.Transparent)}
        <rect y="116" width="64" height="20" fill="url(#shadow)"/>
        <rect width="64" height="116" fill="url(#face)"/>
        <rect y="113" width="64" height="7" fill="{Ink}"/>
        <rect y="114" width="64" height="4" fill="url(#brass)"/>
        """);

    /// <summary>The swallow-tailed banner behind a dialog's title.</summary>
    public static readonly Sprite Ribbon = Skin(320, 104, "96 0", $"""
        {Shade("cloth", Color.Hex(0x8C3038), Color.Hex(0x541C2A))}
        <g stroke="{Ink}" stroke-width="3" stroke-linejoin="round">
          <path d="M70 26H3L25 63L3 100H70ZM250 26H317L295 63L317 100H250Z" fill="#48182A"/>
          <path d="M44 86L70 100V86ZM276 86L250 100V86Z" fill="{Ink}"/>
          <rect x="44" y="3" width="232" height="84" rx="6" fill="url(#cloth)"/>
        </g>
        <path d="M47 10H273M47 80H273" stroke="{Palette.Brass}" stroke-width="3"/>
        """);

    /// <summary>
    /// Shares its outline with ChosenTab, so swapping the two changes the colours and moves no
    /// edge.
    /// </summary>
    public static readonly Sprite Tab = Slab(Color.Hex(0x2B2440), Color.Hex(0x1C1829), Color.Hex(0x54486E));

    public static readonly Sprite ChosenTab = Slab(Color.Hex(0x9A7432), Color.Hex(0x5E4020), Palette.Highlight);

    /// <summary>A white, glossy strip, to be tinted.</summary>
    public static readonly Sprite BarFill = Skin(32, 24, "10 8", $"""
        {Shade("face", Color.White, Color.Hex(0x9A9A9A))}<rect width="32" height="24" rx="8" fill="url(#face)"/>
        """);

    /// <summary>Flat and bright, to be counted at a glance even when small.</summary>
    public static readonly Sprite Star = Skin(64, 64, "0", $"""
        <path d="M32 4l8.8 18.4 20 2.7-14.6 14 3.7 19.9L32 49.3 14.1 59l3.7-19.9-14.6-14 20-2.7z"
              fill="#FFD84A" stroke="{Palette.Backdrop}" stroke-width="5" stroke-linejoin="round"/>
        """);

    /// <summary>Darkens the foot of a cell's picture, under its stars or amount.</summary>
    public static readonly Sprite CellShade = Skin(16, 64, "0", $"""
        <linearGradient id="shade" x2="0" y2="1">
          <stop stop-color="{Palette.Backdrop}" stop-opacity="0"/><stop offset=".75" stop-color="{Palette.Backdrop}" stop-opacity=".9"/>
        </linearGradient>
        <rect width="16" height="64" fill="url(#shade)"/>
        """);

    /// <summary>
    /// Mirrored about x = 200: each line tapers to a point at the outer end, grows to 4 high, and
    /// stops 5 short of the diamond (186 to 191, and 209 to 214).
    /// </summary>
    public static readonly Sprite Divider = Skin(400, 16, "0", $"""
        <path d="M0 8L186 6V10ZM400 8L214 6V10ZM200 0L209 8L200 16L191 8Z" fill="{Palette.Brass}" opacity=".8"/>
        """);

    /// <summary>A white light that fades outwards, to be tinted.</summary>
    public static readonly Sprite Halo = Skin(256, 256, "0", """
        <radialGradient id="light">
          <stop offset="0" stop-color="#FFF"/><stop offset=".45" stop-color="#FFF" stop-opacity=".4"/>
          <stop offset="1" stop-color="#FFF" stop-opacity="0"/>
        </radialGradient>
        <circle cx="128" cy="128" r="128" fill="url(#light)"/>
        """);

    public static readonly Sprite RoundButton = Disc(Color.Hex(0x54487A), Color.Hex(0x2A2340));

    public static readonly Sprite Badge = Disc(Color.Hex(0xF0604C), Color.Hex(0xA82420));

    /// <summary>
    /// The face ends in brass darkened by 0.2 and the rim in brass darkened by 0.3, so the rim
    /// still shows at the foot although both start from the same highlight.
    /// </summary>
    public static readonly Sprite Knob = Disc(Palette.Highlight, Palette.Brass.Darker(0.2f));

    /// <summary>
    /// Each style that is passed to Button needs an entry here, because the lookup has no fallback.
    /// </summary>
    private static readonly Dictionary<ButtonStyle, Sprite> Buttons = new()
    {
        [ButtonStyle.Quiet] = Key(Color.Hex(0x4E4370)),
        [ButtonStyle.Confirm] = Key(Palette.Confirm),
        [ButtonStyle.Danger] = Key(Palette.Danger),
        [ButtonStyle.Precious] = Key(Color.Hex(0xC4862A)),
    };

    /// <summary>
    /// Buttons of one style share one sprite; a style without an entry throws KeyNotFoundException.
    /// </summary>
    public static Sprite Button(ButtonStyle style) => Buttons[style];

    /// <summary>
    /// Ties path names to factories. The two bookmarks hand back the shared tab sprites, whereas
    /// the effect and the mask are made anew whenever their factory runs. The paths are plain
    /// strings, so the compiler will not notice if one stops matching the name that is asked for.
    /// </summary>
    [ResourceTable]
    private static IEnumerable<ResourceEntry> NamedByWindows() =>
    [
        // Steady: at the low of a pulse a due login day would look like the days to come.
        ResourceEntry.Of("Default/Shaders/MarketCell/MarketCellEffect", () => new ImageEffect { Glow = Palette.Highlight, PulseSeconds = 0 }),
        ResourceEntry.Of("Default/UI/Bookmark", () => Tab),
        ResourceEntry.Of("Default/UI/Bookmark_Selected", () => ChosenTab),
        ResourceEntry.Of("Default/UI/Mask", () => Skin(64, 64, "24", """<rect width="64" height="64" rx="20" fill="#FFF"/>""")),
    ];

    /// <summary>
    /// Derives a whole button from one colour, painted from back to front: shadow, ink edge, dark
    /// seat with a brass rim, face, gloss. The seat shows more below the face than above it, which
    /// makes the key look thick: inside the rim it runs from y = 6 to 79 and the face from 7 to 73,
    /// leaving 1 above and 6 below.
    /// </summary>
    private static Sprite Key(Color color) => Skin(96, 88, "26", $"""
        {Shade("face", color.Lighter(0.14f), color.Darker(0.3f))}
        {Shade("gloss", Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0.02f))}
        <rect x="1" y="4" width="94" height="84" rx="19" fill="{Ink}" opacity=".55"/>
        <rect x="1" y="1" width="94" height="83" rx="18" fill="{Ink}"/>
        <rect x="4.5" y="4.5" width="87" height="76" rx="15" fill="{color.Darker(0.55f)}" stroke="url(#brass)" stroke-width="3"/>
        <rect x="7" y="7" width="82" height="66" rx="12" fill="url(#face)"/>
        <rect x="10" y="9" width="76" height="30" rx="10" fill="url(#gloss)"/>
        """);

    /// <summary>
    /// The pale rectangle must come first and sit lower: it ends at y = 64 and the dark one's
    /// stroke at 63, so a line of light 1 high is left along the foot and the area looks sunken.
    /// The opacity applies only to the dark fill; at 1 nothing shows through it.
    /// </summary>
    private static Sprite Sunken(float opacity) => Skin(64, 64, "18", $"""
        <rect x="1" y="2" width="62" height="62" rx="14" fill="#FFFFFF" opacity=".09"/>
        <rect x="1" y="1" width="62" height="61" rx="14" fill="#120E1B" fill-opacity="{opacity}" stroke="{Ink}" stroke-width="2"/>
        """);

    /// <summary>
    /// Light seems to fall from above, since the edge darkens by 0.4 towards the foot and the ink
    /// behind shows mostly below: the slab's stroke ends at y = 92.25 and the ink at 96.
    /// </summary>
    private static Sprite Slab(Color top, Color bottom, Color edge) => Skin(96, 96, "20", $"""
        {Shade("face", top, bottom)}{Shade("edge", edge, edge.Darker(0.4f))}
        <rect y="2" width="96" height="94" rx="16" fill="{Ink}" opacity=".7"/>
        <rect x="2" y="2" width="92" height="89" rx="14" fill="url(#face)" stroke="url(#edge)" stroke-width="2.5"/>
        """);

    /// <summary>
    /// The rim is 5 wide on a radius of 41.5, so it covers 39 to 44 and leaves 2 of the ink
    /// circle's 46 as an outline. The shadow's centre is 3 lower, which brings its foot to y = 96,
    /// exactly the picture's edge; a larger offset would be cut off.
    /// </summary>
    private static Sprite Disc(Color top, Color bottom) => Skin(96, 96, "0", $"""
        {Shade("face", top, bottom)}
        <circle cx="48" cy="50" r="46" fill="{Ink}" opacity=".5"/><circle cx="48" cy="47" r="46" fill="{Ink}"/>
        <circle cx="48" cy="47" r="41.5" fill="url(#face)" stroke="url(#brass)" stroke-width="5"/>
        <path d="M16 42A32 32 0 0 1 80 42Q48 30 16 42Z" fill="#FFF" opacity=".12"/>
        """);

    /// <summary>
    /// There is no viewBox, so shapes are placed in units of the given width and height. The id
    /// "brass" is taken in every skin, and shapes must not define it again; other ids, such as
    /// "face", may recur because each skin is a document of its own. The border is copied unchecked
    /// into data-border. Where corners are rounded it is at least as large as their radius, as with
    /// 20 for 16 in Slab, and a new skin should keep to that.
    /// </summary>
    private static Sprite Skin(int width, int height, string border, string shapes) => Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" data-border="{border}">
          {Shade("brass", Palette.Highlight, Palette.Brass.Darker(0.3f))}{shapes}
        </svg>
        """);

    /// <summary>
    /// Setting x2 to 0 and y2 to 1 turns SVG's default left-to-right gradient into one from top to
    /// bottom. It spans the bounding box of each shape that uses it, so a single level line, whose
    /// box has no height, would not be painted. Alpha is split from the colour and written as
    /// stop-opacity: white with alpha 0.22 becomes opaque white at opacity 0.22.
    /// </summary>
    private static string Shade(string id, Color top, Color bottom) => $"""
        <linearGradient id="{id}" x2="0" y2="1">
          <stop offset="0" stop-color="{top.WithAlpha(1)}" stop-opacity="{top.A}"/>
          <stop offset="1" stop-color="{bottom.WithAlpha(1)}" stop-opacity="{bottom.A}"/>
        </linearGradient>
        """;
}
