/*
 * Builds the portal's window and the cell of its exile list. The panels Exile and BlackStoneShop
 * share one container and are named like their tabs. Each holds a Gate of its own, which stands
 * out to the left, so the gate comes and goes with its panel. The filters and the exile button lie
 * in a bar outside the container, in the room that only the Exile panel leaves free.
 */
namespace Kelvaro2.Assets;

/// <summary>The Portal of Heroes: the gate on the left, and beside it either the army or the black-stone shop.</summary>
internal static class PortalWindow
{
    private const float GateWidth = 512;
    /// <summary>
    /// The left edge shared by the tabs, the container and the bottom bar. Gate relies on it as
    /// well: it is placed at Margin - ContentLeft = -(512 + 32) = -544 from its panel, which brings
    /// it back to the window's margin and leaves 32 between them. A panel that starts elsewhere
    /// would shift its gate.
    /// </summary>
    private const float ContentLeft = Kit.Margin + GateWidth + 32;
    private const float ExileCellHeight = 228;
    /// <summary>
    /// One arm from the centre out to the rim and back. Its outer corners, (64, -177) and (100,
    /// -159), both lie about 188 from the centre, the radius of the disc in Whirl.
    /// </summary>
    private const string WhirlArm = "M0 0C-70-40-40-150 64-177L100-159C10-150-50-60 0 0Z";

    /// <summary>
    /// Thirteen arms are about 27.7 degrees apart. The float in 360f keeps the fraction; whole
    /// numbers would give 27, 55, 83 and so uneven gaps. The arms' gradient is centred on the
    /// origin and not on each arm's box, so they all fade alike towards the middle and the rim.
    /// </summary>
    private static readonly Sprite Whirl = Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="380" height="380">
          <radialGradient id="deep"><stop offset="0.1" stop-color="#0A0416"/><stop offset="1" stop-color="#35146E"/></radialGradient>
          <radialGradient id="arm" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="190">
            <stop offset="0.1" stop-color="#8A48D0" stop-opacity="0"/><stop offset="0.7" stop-color="#B878FF" stop-opacity="0.5"/>
            <stop offset="1" stop-color="#E8D0FF" stop-opacity="0"/>
          </radialGradient>
          <g transform="translate(190 190)">
            <circle r="188" fill="url(#deep)"/>
            {string.Concat(Enumerable.Range(0, 13).Select(arm =>
                $"""<path d="{WhirlArm}" fill="url(#arm)" transform="rotate({arm * 360f / 13})"/>"""))}
          </g>
        </svg>
        """);

    /// <summary>
    /// The container and the bar both end 40 above the window's bottom. The Exile panel therefore
    /// stops ButtonHeight + Gap short to clear the bar, while the shop's panel fills the full
    /// height.
    /// </summary>
    [MainMapWindow("PortalOfHeroes")]
    private static Node Portal() =>
        Kit.Window<PortalOfHeroesUI>("PortalOfHeroes", Place.Portal,
            Kit.Top("Map.PortalOfHeroes",
                Kit.Tabs(Kit.Tab("Exile", "Portal.Exile", Glyph.Portal, 400), Kit.Tab("BlackStoneShop", "Portal.Shop", Glyph.Obsidian, 400))
                    .SpanX(ContentLeft, Kit.Margin),
                Kit.Glass("NextRefresh", Kit.Icon("Icon", Glyph.Hourglass, 64).At(Anchor.Left, -8), Kit.Small("Text").Fill(56, 4, 16, 4))
                    .Size(400, 56).At(Anchor.Right, 400, 2),
                Kit.Stock("BlackStonesContainer", ObjectTypes.BlackStone).At(Anchor.Right, 168, 2)),
            Group("CoreContainer",
                Kit.Panel("Exile",
                    Gate(Tints.Dark, Kit.Icon("Whirl", Whirl, 380).With<Spin>(spin => spin.DegreesPerSecond = 30)),
                    Scroll("Creatures",
                        Grid("Content", Kit.CreatureCardWidth, ExileCellHeight, Kit.Gap).Align(Anchor.TopLeft).Pad(8, 8, 20, 8),
                        viewport: "CreaturesGrid").Fill(28, 28, 20, 28),
                    Kit.EmptyNote("NoAvailableHeroes", Glyph.Allies, null).Inactive())
                .Fill(0, 0, 0, Kit.ButtonHeight + Kit.Gap),
                Kit.Panel("BlackStoneShop",
                    Gate(Tints.Arcane, Kit.Icon("Stone", ObjectTypes.BlackStone, 260).With<Hover>()),
                    MarketWindow.Shelves(224).Fill(24)))
            .Fill(ContentLeft, 232, Kit.Margin, 40),
            Group("Bottom",
                Row("Filter", Kit.Gap, Kit.CreatureFilters()).Align(Anchor.Left),
                Kit.Button("ExileButton", null, ButtonStyle.Danger, 480).At(Anchor.Right))
            .SpanX(ContentLeft, Kit.Margin).Height(Kit.ButtonHeight).At(Anchor.Bottom, y: 40));

    /// <summary>
    /// The amount and the lock take the same strip at the bottom, so only one of them can be shown
    /// at a time. The strip reaches 6 + 44 = 50 up, and the veil of a selected cell ends at 60,
    /// which keeps the strip readable.
    /// </summary>
    [Resource("Default/UI/Prefabs/ExileCell")]
    private static Node ExileCell() =>
        Kit.Card("ExileCell",
            Kit.CreatureCell("Portrait", Kit.CreatureCardWidth - 12).At(Anchor.Top, y: 6),
            Group("Amount", Kit.Strong("Text", size: 30)).Height(44).At(Anchor.Bottom, y: 6),
            Group("Locked", Kit.Icon("Image", Glyph.Lock, 40)).Height(44).At(Anchor.Bottom, y: 6),
            Kit.Selection("Overlay").Holding(
                Plate("Veil", Tints.Dark.WithAlpha(0.25f)).Fill(16, 16, 16, 60).Untouchable(),
                Kit.Icon("Tick", Glyph.Check, 88).At(Anchor.Center, y: 24)))
        .Size(Kit.CreatureCardWidth, ExileCellHeight).Pressable();

    /// <summary>Stands to the left of the panel that holds it.</summary>
    private static Node Gate(Color light, Node heart) =>
        Group("Gate",
            Kit.Halo(Palette.Backdrop, 900), Kit.Rays(light.Lighter(0.3f), 640), Kit.Halo(light, 620),
            MagicCircle.Turning(light.Lighter(0.6f), 480), heart, Kit.Glitter(light.Lighter(0.4f), 900))
        .Size(GateWidth, 864).At(Anchor.TopLeft, Kit.Margin - ContentLeft, -56);
}
