/*
 * Builds the node trees of the dungeon screen and of one cell in its shop. A fixed panel stands at
 * the left, and Descent and the market fill the same area beside it, so the market starts inactive
 * and the two must not be shown together. Enemies and defenders share Fighter's cell, to which
 * Defender adds a health bar.
 */
using static Kelvaro2.Assets.ModePieces;

namespace Kelvaro2.Assets;

/// <summary>The dungeon and its market.</summary>
internal static class DungeonWindow
{
    /// <summary>
    /// Both rows are this high, but names and health bars hang below them. The enemy row runs from
    /// 84 to 268 and its names end at 268 + 42 = 310, just above the divider at 320, so a larger
    /// size needs Descent's offsets moved too.
    /// </summary>
    private const float CreatureSize = 184;
    /// <summary>
    /// Five wells of 96 and four gaps of 12 take 528 of the row's 560; a sixth would need 636.
    /// </summary>
    private const int SpellSlots = 5;

    [MainMapWindow("Dungeons")]
    private static Node Dungeons() =>
        Kit.Window<DungeonsUI>("Dungeons", Place.Dungeon,
            Kit.Top("Help_Dungeons.Title",
                Kit.Tabs(
                    Kit.Tab("Main", "Dungeon.Descent", Glyph.Skull),
                    Kit.Tab("Market", "Dungeon.Market", Glyph.Scales).Holding(Kit.Badge("NewData")))),
            Group("Grid",
                Kit.Panel("Standing",
                    Landmark("Cave", mason => mason.Cave(), 0x4C686C, Tints.Healing, 424).Fill(0, 20, 0, 252),
                    Kit.Divider().At(Anchor.Bottom, y: 236),
                    Group("Stage", Kit.Title("Text")).SpanX(28, 28).Height(80).At(Anchor.Bottom, y: 136),
                    Notice("CloseIn", Glyph.Hourglass).SpanX(28, 28).At(Anchor.Bottom, y: 36))
                .Width(SideWidth).At(Anchor.Left),
                Descent().Fill(SideWidth + Kit.Gap, 0, 0, 0),
                Kit.Panel("Market", Kit.GridList("Scroll", 400, 236).Fill(20, 24, 12, 24)).Fill(SideWidth + Kit.Gap, 0, 0, 0).Inactive())
            .BelowTabs());

    /// <summary>
    /// The size must stay equal to the 400 by 236 given to the market's grid list. The sold overlay
    /// comes last and starts inactive, so that it covers goods and price once switched on.
    /// </summary>
    [Resource("Default/UI/Prefabs/DungeonsShopCell")]
    private static Node Shelf() =>
        Kit.Card("DungeonsShopCell",
            Kit.Halo(Tints.Healing.WithAlpha(0.4f), 220).At(Anchor.Top, y: -20),
            Group("Product").Size(Kit.CellSize).At(Anchor.Top, y: 14),
            Kit.Glass("Price", Kit.Strong("Text", size: 30)).Size(232, 56).At(Anchor.Bottom, y: 14),
            Kit.Icon("Currency", ObjectTypes.CurrencyGold, 64).At(Anchor.Bottom, -104, 10),
            Kit.Well("Overlay",
                Kit.Icon("Icon", Glyph.Crate, 112).Tinted(Color.White.WithAlpha(0.45f)).At(Anchor.Top, y: 32),
                Kit.Heading("Text", "Sold").Height(56).At(Anchor.Bottom, y: 24))
            .Inactive())
        .Size(400, 236).Pressable();

    private static Node Descent() =>
        Kit.Panel("Main",
            Kit.Heading("Enemies", "Dungeon.Enemies").Tinted(Palette.Foe.Lighter(0.3f)).Height(56).At(Anchor.Top, y: 24),
            Row("EnemyContainer", 24, Positions.Select(position => Fighter($"{position}"))).Height(CreatureSize).At(Anchor.Top, y: 84),
            Kit.Divider(900).At(Anchor.Top, y: 320),
            Group("LineUpContainer",
                Kit.Heading("Squad", "Dungeon.Squad").Tinted(Palette.Friend.Lighter(0.3f)).Height(56).At(Anchor.Top),
                Row("Lineup", 24, Positions.Select(Defender)).Height(CreatureSize).At(Anchor.Top, y: 60),
                Row("Spells", 12, Enumerable.Range(1, SpellSlots).Select(Spell))
                    .Align(Anchor.Left).Size(560, 96).At(Anchor.BottomLeft, 52, 32))
            .Fill(0, 340, 0, 0),
            Group("Bottom", Kit.Button("StartLevelButton", Glyph.Swords, "Lineup.Fight", ButtonStyle.Confirm, 400))
                .Size(400, 96).At(Anchor.BottomRight, 52, 32));

    private static Node Fighter(string name) =>
        Kit.CreatureCell(name, CreatureSize).Holding(Group("Name", Kit.Small("Text")).Height(40).At(Anchor.Bottom, y: -42));

    /// <summary>
    /// The bar is 36 high with its foot 80 below the cell, so it starts at 44, clear of the name
    /// that ends at 42.
    /// </summary>
    private static Node Defender(int position) =>
        Fighter($"Position{position}").Holding(Kit.Bar($"Health_{position}", Palette.Confirm, "Full").Height(36).At(Anchor.Bottom, y: -80));

    /// <summary>
    /// The picture has no sprite yet and starts inactive, which leaves the faint scroll to mark the
    /// slot as empty.
    /// </summary>
    private static Node Spell(int slot) =>
        Kit.Well($"Spell{slot}",
            Kit.Icon("Empty", Glyph.SpellScroll, 48).Tinted(Color.White.WithAlpha(0.25f)),
            Picture("Icon", null, Kit.CellFrame()).Inactive())
        .Size(96);
}
