/*
 * Builds the node trees of the prophecy screen: a window with the oracle beside a table of
 * face-down cards, a dialog of possible prizes, and two cells. Prophecy assembles the window from
 * Oracle and from Card, which runs once per slot of the table. CardFace and Chance stand apart
 * under resource paths of their own. The size constants hold the layout together, since the table,
 * its cards and the button row below are measured from them.
 */
namespace Kelvaro2.Assets;

/// <summary>The oracle with her spread of cards, and the list of what the cards may hold.</summary>
internal static class ProphecyWindow
{
    private const int Columns = 5;
    private const int Rows = 3;
    /// <summary>
    /// CardBack's SVG repeats this number as its width and height and turns its stars about 108,
    /// the half of it, so a new size has to be made there too.
    /// </summary>
    private const float CardSize = 216;
    private const float CardGap = 20;
    private const float Border = 44;
    /// <summary>
    /// One gap is taken off because gaps lie only between cards: 5 * 236 - 20 + 88 = 1248 wide, and
    /// likewise 3 * 236 - 20 + 88 = 776 high.
    /// </summary>
    private const float TableWidth = Columns * (CardSize + CardGap) - CardGap + 2 * Border;
    private const float TableHeight = Rows * (CardSize + CardGap) - CardGap + 2 * Border;
    private const string CornerStar = "M31 19Q32 30 43 31Q32 32 31 43Q30 32 19 31Q30 30 31 19Z";

    /// <summary>
    /// Card repeats these four in turn. As a row has five cards, the next row starts one omen
    /// later: Moon, then Eye, then Sun.
    /// </summary>
    private static readonly Glyph[] Omens = [Glyph.Moon, Glyph.Eye, Glyph.Sun, Glyph.Comet];

    private static readonly Sprite CardBack = Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="216" height="216">
          <radialGradient id="night"><stop offset="0" stop-color="#5A48B8"/><stop offset="1" stop-color="#1E1850"/></radialGradient>
          <rect x="2" y="2" width="212" height="212" rx="18" fill="url(#night)" stroke="{Palette.Brass}" stroke-width="4"/>
          <rect x="12" y="12" width="192" height="192" rx="10" fill="none" stroke="{Palette.Brass}" stroke-opacity="0.6"/>
          {string.Concat(Enumerable.Range(0, 4).Select(corner =>
              $"""<path d="{CornerStar}" fill="{Palette.Highlight}" transform="rotate({corner * 90} 108 108)"/>"""))}
        </svg>
        """);

    [MainMapWindow("Prophecy")]
    private static Node Prophecy() =>
        Kit.Window<ProphecyUI>("Prophecy", Place.Oracle,
            Kit.Top("Help_Prophecy.Title", Kit.Stock("MagicStones", ObjectTypes.MagicStone).At(Anchor.Right, 168, 2)),
            Oracle().Place(Kit.Margin, 152, 544, 888),
            Group("ProphecyGrid", [Kit.Panel("Frame"), .. Enumerable.Range(0, Columns * Rows).Select(Card)])
                .Size(TableWidth, TableHeight).At(Anchor.TopRight, Kit.Margin, 152),
            Row("Bottom", 32,
                Kit.Button("PrizesButton", Glyph.Gift, "Prophecy.Prizes"),
                Kit.Button("Open10Button", null, ButtonStyle.Confirm, 560))
            .Size(TableWidth, Kit.ButtonHeight).At(Anchor.BottomRight, Kit.Margin, 40),
            Group("TempRewardContainer"));

    /// <summary>
    /// Built fully transparent and deaf to taps, so it stays unseen until its alpha is raised. It
    /// has the size of a card and can cover one exactly.
    /// </summary>
    [Resource("Default/UI/Prefabs/ProphecyRewardCell")]
    private static Node CardFace() =>
        Group("ProphecyRewardCell",
            Kit.Halo(Palette.Highlight, 380), Picture("Face", Skins.ChosenTab), Kit.Rays(Color.White, 300),
            Kit.Glitter(Palette.Highlight, 440), Group("Product").Fill(20))
        .Size(CardSize).With<OpacityGroup>(group => (group.Alpha, group.ReceivesTaps) = (0, false));

    [Popup("ProphecyChancesPopUp")]
    private static Node Chances() =>
        Kit.Dialog<ProphecyChancesPopUp>("ProphecyChancesPopUp", 1320, 832,
            Kit.GridList("Scroll", 384, 160).Fill(48, 80, 36, 40),
            Kit.LoadingCover().Fill(48, 80, 48, 40),
            Kit.Ribbon("Prophecy.PrizesTitle"), Kit.Close());

    [Resource("Default/UI/Prefabs/ProphecyChancesCell")]
    private static Node Chance() =>
        Kit.Well("ProphecyChancesCell",
            Group("Product").Size(136).At(Anchor.Left, 12),
            Group("Quantity", Kit.Strong("Text", size: 34).Align(Anchor.Left)).Place(168, 24, 208, 56),
            Kit.Icon("Dice", Glyph.Dice, 44).At(Anchor.TopLeft, 166, 88),
            Group("Chances", Kit.Body("Text").Tinted(Palette.Highlight).Align(Anchor.Left)).Place(220, 84, 152, 52))
        .Size(384, 160);

    private static Node Oracle() =>
        Group("Oracle",
            Group("Aura", Kit.Halo(Tints.Dark, 860), MagicCircle.Turning(Palette.Highlight.WithAlpha(0.6f), 540))
                .Height(540).At(Anchor.Top, y: 24),
            Picture("Figure", Kit.FigureOf(CreatureTemplateIds.ElfPriestMorrygan))
                .KeepAspect().Fill(0, 56, 0, 16).With<Hover>(hover => hover.Reach = 8));

    private static Node Card(int index)
    {
        // Measures from the table's centre in steps of 236: index 0 gives (-472, 236), index 7
        // gives (0, 0) and index 14 gives (472, -236). The division index / Columns must stay one
        // of integers, or the cards of a row would slope.
        var place = new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns) * (CardSize + CardGap);
        return Group($"{index + 1}",
            Picture("Face", CardBack),
            MagicCircle.Still(Palette.Brass, 168),
            Kit.Icon("Omen", Omens[index % Omens.Length], 88, Palette.Highlight))
        .Size(CardSize).At(Anchor.Center, place.X, place.Y).With<OpacityGroup>().Pressable();
    }
}
