/*
 * Builds the stronghold window, whose two altars differ in name, stone, light, stone size and
 * button style but share one layout. Stronghold passes those choices to Altar, which returns the
 * finished column for the row. The stone serves there both as the icon and as part of the text
 * keys.
 */
namespace Kelvaro2.Assets;

/// <summary>The summoning stronghold with its two altars.</summary>
internal static class SummoningWindow
{
    [MainMapWindow("StrongholdOfHeroes")]
    private static Node Stronghold() =>
        Kit.Window<SummoningUI>("StrongholdOfHeroes", Place.Stronghold,
            Kit.Top("Summoning.Title",
                Kit.Stock("SmallSummoningStone", ObjectTypes.SmallSummoningStone).At(Anchor.Right, 400, 2),
                Kit.Stock("SummoningStone", ObjectTypes.SummoningStone).At(Anchor.Right, 168, 2)),
            Row("Altars", 96,
                Altar("SmallSummoning", ObjectTypes.SmallSummoningStone, Tints.Healing, stoneSize: 280, ButtonStyle.Confirm),
                Altar("Summoning", ObjectTypes.SummoningStone, Tints.Light, stoneSize: 340, ButtonStyle.Precious))
            .BelowTop());

    /// <summary>
    /// The enum member's name goes into the text keys, as in Summoning.One.SmallSummoningStone, so
    /// renaming the member means renaming the texts. The larger stone swings more slowly: 340 / 80
    /// = 4.25 seconds against 280 / 80 = 3.5.
    /// </summary>
    private static Node Altar(string name, ObjectTypes stone, Color light, float stoneSize, ButtonStyle style) =>
        Group(name,
            Group("Shrine",
                Kit.Halo(Palette.Backdrop, 860), Kit.Rays(light, 680), Kit.Halo(light, 520),
                MagicCircle.OnGround(light, 560).At(Anchor.Bottom, y: 84),
                Kit.Icon("Stone", stone, stoneSize).At(Anchor.Center, y: 24).With<Hover>(hover => hover.SecondsPerSwing = stoneSize / 80))
            .Height(500).At(Anchor.Top),
            Kit.Panel("Board").Height(296).At(Anchor.Bottom),
            Kit.Ribbon($"Summoning.{stone}", 600).At(Anchor.Bottom, y: 232),
            Kit.IconButton("Help", Glyph.Info, 80).At(Anchor.Bottom, y: 140),
            Kit.Button("Summon", $"Summoning.One.{stone}", style, 352).At(Anchor.BottomLeft, 40, 40),
            Kit.Button("Summon10", $"Summoning.Ten.{stone}", style, 352).At(Anchor.BottomRight, 40, 40))
        .Width(808);
}
