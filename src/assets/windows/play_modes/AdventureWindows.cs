/*
 * Builds the campaign's screens as node trees: the scrolling map with its chapters, the popup of a
 * chapter's levels, the list of stories and the advisor's dialog, plus the cells for levels and
 * stories. Adventures lays buttons over CampaignMap.Picture, and AtSite sets them by
 * CampaignMap.SiteOf, the same points at which the landmarks are painted. Chapter numbers run from
 * 1 and go into the node names. The private methods without an attribute return the panels and
 * cells that the window and the chapter popup put in place.
 */
using Kelvaro2.GameData;
using static Kelvaro2.Assets.ModePieces;

namespace Kelvaro2.Assets;

/// <summary>The campaign's map, a chapter, the story so far, and the advisor.</summary>
internal static class AdventureWindows
{
    /// <summary>
    /// CampaignMap paints ten regions, and the tenth site is at x = 3652 of 3900. A higher chapter
    /// count needs another region and a wider picture, as an eleventh button would land at 4030.
    /// </summary>
    private static IEnumerable<int> Chapters => Enumerable.Range(1, GameConstants.Chapters);

    /// <summary>
    /// The 26 added to the map's height are the scroll area's insets, 11 + 15, so the content keeps
    /// the picture's full height and AtSite's coordinates hold. Land comes first in the content so
    /// that the buttons lie over it.
    /// </summary>
    [MainMapWindow("Adventures")]
    private static Node Adventures() =>
        Kit.Window<AdventuresUI>("Adventures", Place.Wilds,
            Kit.Top("Help_Adventures.Title",
                Kit.Button("StoriesButton", Glyph.Book, "Adventures.Stories", width: 380).At(Anchor.Right, 160, 2)),
            Kit.Panel("Map",
                Scroll("ChapterContainer",
                    Group("Content",
                        Late("Land", CampaignMap.Picture),
                        Group("Landmarks", Chapters.Select(LandmarkButton)),
                        Group("Chapters", Chapters.Select(Chapter)))
                    .Width(CampaignMap.Width),
                    Axis.Horizontal)
                .Fill(12, 11, 12, 15))
            .SpanX(24, 24).Height(CampaignMap.Height + 26).At(Anchor.Top, y: 136),
            Stars().Size(760, 208).At(Anchor.BottomLeft, 24, 24),
            Income().Size(1096, 208).At(Anchor.BottomRight, 24, 24));

    /// <summary>
    /// ToggleGroup goes on the list's Content part to pair with the Toggle on LevelCell, so that
    /// one level is chosen at a time.
    /// </summary>
    [Popup("AdventureChapter")]
    private static Node ChapterPopup() =>
        Kit.FullScreenPopup<AdventuresPopup>("AdventureChapter", Place.Camp,
            Kit.Top(null,
                Group("Header", Kit.Title("Text").Align(Anchor.Left)).Size(640, 88).At(Anchor.Left, 160, 2),
                Group("Progress",
                    Kit.Bar("LocalProgress", Palette.Brass).Fill(40, 14, 0, 14),
                    Kit.Strong("StarText", size: 26).Fill(40, 0, 0, 0),
                    Kit.Icon("Star", Skins.Star, 72).At(Anchor.Left))
                .Size(520, 72).At(Anchor.Right, 176, 2)),
            Group("Pages",
                Kit.Panel("Levels", Kit.List("QuestList").Also(list => list.Part("Content").With<ToggleGroup>()).Fill(28, 28, 16, 28))
                    .Width(1016).At(Anchor.Left),
                QuestInfo().Width(792).At(Anchor.Right))
            .BelowTop());

    /// <summary>
    /// The lock's middle, 224 + 32, is the same 256 as that of Next, 216 + 40, so the overlay's
    /// lock sits right over the swords.
    /// </summary>
    [Resource("Default/UI/TempResource/AdventuresQuest")]
    private static Node LevelCell() =>
        Kit.Card("AdventuresQuest",
            Picture("Checkmark", Skins.ChosenCard),
            Group("Caption", Kit.Heading("Text").Align(Anchor.Left)).Size(200, 56).At(Anchor.TopLeft, 28, 8),
            ThreeStars("Stars", 44).At(Anchor.BottomLeft, 26, 14),
            Kit.Icon("Next", IconArt.Medal(Tints.Nature, Glyph.Swords), 80).At(Anchor.Left, 216),
            Squad("Enemies", 96).At(Anchor.Right, 16, 1),
            Kit.Well("Overlay").Tinted(Color.White.WithAlpha(0.15f)).Holding(Kit.Icon("Lock", Glyph.Lock, 64).At(Anchor.Left, 224)))
        .Height(124).With<Toggle>();

    [Popup("AllKnownStoriesPopUp")]
    private static Node Stories() =>
        Kit.Dialog<AllStoriesPopUp>("AllKnownStoriesPopUp", 1360, 880,
            Kit.List("Scroll").Fill(40, 88, 28, 40), Kit.Ribbon("Adventures.Stories"), Kit.Close());

    [Resource("Default/UI/Prefabs/AdventuresCell")]
    private static Node StoryCell() =>
        Kit.Card("AdventuresCell",
            Group("Speaker", Kit.CellPicture("Hero"), Kit.CellFrame()).Size(184).At(Anchor.TopLeft, 20, 20),
            Kit.Body("Text").Align(Anchor.TopLeft).Fill(232, 24, 32, 16))
        .Height(225);

    /// <summary>
    /// Figure reaches from -120 to 520 and Window starts at 1320 - 940 = 380, so the figure
    /// overlaps the window by 140; the text is inset by 112 on that side. TutorialOverlay.Advisor
    /// needs its class name because this method is called Advisor too.
    /// </summary>
    [Popup("Advisor")]
    private static Node Advisor() =>
        Group("Advisor",
            Group("Container",
                Kit.Panel("Window",
                    Kit.Ribbon("Advisor.Title", 560),
                    Kit.Body("Text").Fill(112, 88, 64, 152),
                    Kit.ButtonRow("Buttons", Kit.Button("Back", "Advisor.Later"), Kit.Button("Ok", "OK", ButtonStyle.Confirm)))
                .Size(940, 440).At(Anchor.Right),
                Kit.Icon("Figure", Kit.FigureOf(TutorialOverlay.Advisor), 640).At(Anchor.Left, -120))
            .Size(1320, 640))
        .With<Popup>().With<AdvisorWindow>();

    /// <summary>
    /// Place takes an upper left corner, so half the width comes off the site's x. The top edge
    /// lies below units under the site, or above it when negative. Chapter 1 at (250, 424) gets its
    /// landmark button at (120, 274) and its plate at (78, 492).
    /// </summary>
    private static Node AtSite(this Node node, int chapter, float below, float width, float height) =>
        node.Place(CampaignMap.SiteOf(chapter).X - (width / 2), CampaignMap.SiteOf(chapter).Y + below, width, height);

    /// <summary>
    /// Has no picture of its own: the landmark it covers is painted into CampaignMap.Picture.
    /// </summary>
    private static Node LandmarkButton(int chapter) => Group($"{chapter}").With<AdventureObjectButton>().AtSite(chapter, -150, 260, 200);

    /// <summary>
    /// Open and Overlay belong to the same plate, with Overlay on top and inactive at first. Its
    /// lock is 64 high and rises 44 above the edge, so it reaches 20 into the plate, just where the
    /// text's inset ends.
    /// </summary>
    private static Node Chapter(int chapter) =>
        Group($"Chapter_{chapter}",
            Picture("Open", Skins.ChosenCard,
                Kit.Small("Text").Align(Anchor.Left).Size(170, 40).At(Anchor.Left, 24),
                Group("StarLabel",
                    Kit.Icon("StarImage", Skins.Star, 36).At(Anchor.Left), Kit.Strong("StarText", size: 26).Fill(36, 0, 0, 0))
                .Size(124, 40).At(Anchor.Right, 16)),
            Kit.Glass("Overlay",
                Kit.Icon("Lock", IconArt.Medal(Tints.Steel, Glyph.Lock), 64).At(Anchor.Top, y: -44),
                Kit.Small("Text").Fill(16, 20, 16, 8))
            .Inactive())
        .AtSite(chapter, 68, 344, 96).Pressable();

    private static Node Stars() =>
        Kit.Panel("Stars",
            Group("StarLabel",
                Kit.Strong("StarText").Align(Anchor.Right).Fill(0, 0, 56, 0), Kit.Icon("StarImage", Skins.Star, 48).At(Anchor.Right))
            .Size(240, 56).At(Anchor.Top, y: 20),
            Kit.Bar("GlobalProgress", Palette.Brass).Holding(Enumerable.Range(1, 3).Select(Pointer))
                .SpanX(40, 56).Height(32).At(Anchor.Top, y: 100));

    private static Node Pointer(int number) =>
        Kit.Icon($"Pointer_{number}", IconArt.Loose(new Stamp(Glyph.Chest, Tints.Blood)), 56)
            .Holding(Group($"PointerText_{number}", Kit.Strong("StarText", size: 24)).Size(64, 32).At(Anchor.Bottom, y: -32));

    /// <summary>
    /// The row's right inset of 280 keeps it clear of the button, which is 236 wide and 28 from the
    /// edge. The cell named SummoningStoneReward shows the small summoning stone.
    /// </summary>
    private static Node Income() =>
        Kit.Panel("Income",
            Row("Kinds", 12,
                IncomeCell("GoldReward", ObjectTypes.CurrencyGold),
                IncomeCell("IngotsReward", ObjectTypes.CurrencyIngots),
                IncomeCell("FragmentReward", ObjectTypes.Fragment),
                IncomeCell("SummoningStoneReward", ObjectTypes.SmallSummoningStone))
            .Fill(28, 28, 280, 30),
            Kit.Button("CollectButton", "Adventures.Collect", ButtonStyle.Precious, 236)
                .Tinted(Color.Hex(0xD8D8D8)).At(Anchor.Right, 28));

    private static Node IncomeCell(string name, ObjectTypes type) =>
        Kit.Card(name,
            Kit.Icon("Icon", type, 92).At(Anchor.Top, y: 8),
            Group("Amount", Kit.Strong("Text", size: 24).OneLine()).SpanX(8, 8).Height(40).At(Anchor.Bottom, y: 10))
        .Pressable();

    /// <summary>
    /// The picture is 16:9, 736 by 414, in a well 368 high. Clip cuts off the surplus 46, as 35 on
    /// one side and 11 on the other because of the offset of 12. Four rewards fit in a row: 4 * 175
    /// + 3 * 12 = 736 of 738.
    /// </summary>
    private static Node QuestInfo() =>
        Kit.Panel("QuestInfo",
            Kit.Well("Cover",
                Late("Picture").Size(736, 414).At(Anchor.Center, y: 12))
            .With<Clip>().Size(736, 368).At(Anchor.Top, y: 28),
            Group("Hero", Kit.CellPicture("Image"), Kit.CellFrame()).Size(160).At(Anchor.TopLeft, 28, 412).Inactive(),
            Kit.Small("Description").Align(Anchor.TopLeft).Size(556, 176).At(Anchor.TopRight, 28, 412),
            Group("Rewards", Grid("Container", 175, 152, 12).Align(Anchor.Left).Fill(0)).Size(738, 152).At(Anchor.Top, y: 588),
            Kit.Button("StoryButton", Glyph.Book, "Adventures.Story", width: 220).At(Anchor.BottomLeft, 28, 36),
            Picture("EnemyHero", IconArt.Plate(Tints.Foe, Glyph.Helm), Kit.CellFrame(), Kit.LevelBadge())
                .Size(104).At(Anchor.BottomLeft, 272, 30).Pressable().Inactive(),
            Kit.Button("StartBattleButton", Glyph.Swords, "Lineup.Fight", ButtonStyle.Confirm, 360).At(Anchor.BottomRight, 28, 36));
}
