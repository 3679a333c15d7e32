namespace Kelvaro2.Assets;

/// <summary>The summoning stronghold with its two altars, and the stage on which the summoned appear.</summary>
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

    [Popup("SummonRevealPopUp")]
    private static Node Reveal() =>
        Group("SummonRevealPopUp",
            Group("Stone",
                Kit.Rays(Palette.Highlight, 900), Kit.Halo(Palette.Highlight, 640), MagicCircle.Turning(Palette.Highlight, 480),
                Kit.Icon("Icon", null, 280)),
            Group("Burst", Kit.Glitter(Palette.Highlight, 1900)),
            Group("Alone"),
            Grid("Crowd", 344, 456, Kit.Gap).Align(Anchor.TopLeft).Size(5 * 344 + 4 * Kit.Gap + 1, 928).At(Anchor.Top, y: 48),
            Kit.Caption("Hint", "Summoning.Continue").Height(40).At(Anchor.Bottom, y: 28),
            Plate("Skip", Color.Transparent).With<Button>())
        .With<Popup>(popup => popup.Dim = Palette.Backdrop).With<SummonRevealPopUp>();

    [ResourceTable]
    private static IEnumerable<ResourceEntry> Guests() => Enum.GetValues<Rarities>().SelectMany(rarity => new[]
    {
        ResourceEntry.Of($"Default/UI/Prefabs/SummonedAlone{rarity}", () => Guest(rarity, figure: 680, nameSize: 72).Size(1000, 920)),
        ResourceEntry.Of($"Default/UI/Prefabs/SummonedInCrowd{rarity}", () => Guest(rarity, figure: 320, nameSize: 36).Size(344, 456)),
    });

    private static Node Altar(string name, ObjectTypes stone, Color light, float stoneSize, ButtonStyle style) =>
        Group(name,
            Group("Shrine",
                Kit.Halo(Palette.Backdrop, 860), Kit.Rays(light, 680), Kit.Halo(light, 520),
                MagicCircle.OnGround(light, 560).At(Anchor.Bottom, y: 84),
                Kit.Icon("Stone", stone, stoneSize).At(Anchor.Center, y: 24).With<Hover>(hover => hover.SecondsPerSwing = stoneSize / 80))
            .Height(500).At(Anchor.Top),
            Kit.Panel("Board").Height(368).At(Anchor.Bottom),
            Kit.Ribbon($"Summoning.{stone}", 600).At(Anchor.Bottom, y: 304),
            Kit.Small("Event", "Summoning.Event").Tinted(Tints.Healing.Lighter(0.4f)).Height(36).At(Anchor.Bottom, y: 136).Inactive(),
            Row("Odds", 12, Enum.GetValues<Rarities>().Select(Odds)).Size(620, 112).At(Anchor.BottomLeft, 40, 180),
            Kit.IconButton("Help", Glyph.Info, 80).At(Anchor.BottomRight, 40, 196),
            Kit.Button("Summon", $"Summoning.One.{stone}", style, 352).At(Anchor.BottomLeft, 40, 40),
            Kit.Button("Summon10", $"Summoning.Ten.{stone}", style, 352).At(Anchor.BottomRight, 40, 40))
        .Width(808);

    private static Node Odds(Rarities rarity) =>
        Kit.Well($"{rarity}",
            Kit.Strong("Name", $"Summoning.{rarity}", 26).Tinted(Tints.Of(rarity).Lighter(0.25f)).Height(40).At(Anchor.Top, y: 10),
            Kit.Strong("Text", size: 36).Height(52).At(Anchor.Bottom, y: 10));

    /// <summary>A summoned creature in the light of its rarity. The rarer it is, the wider the rays.</summary>
    private static Node Guest(Rarities rarity, float figure, float nameSize)
    {
        var light = Tints.Of(rarity);
        var stars = Enumerable.Range(0, (int)rarity + 1).Select(_ => Kit.Icon("Star", Skins.Star, nameSize));
        return Group("Summoned", Group("Guest",
            Group("Stage",
                Kit.Rays(light.WithAlpha(0.4f + 0.2f * (int)rarity), figure * (1.4f + 0.25f * (int)rarity)),
                Kit.Halo(light, figure * 1.4f),
                MagicCircle.OnGround(light, figure * 0.9f).At(Anchor.Bottom, y: figure * 0.07f),
                Kit.Glitter(light, figure * 2),
                Picture("Figure", null).KeepAspect())
            .Height(figure).At(Anchor.Top),
            Kit.Words("Name", null, Styles.Title with { Size = nameSize, Color = light.Lighter(0.5f) })
                .Height(nameSize * 1.4f).At(Anchor.Bottom, y: nameSize * 1.1f),
            Row("Stars", 4, stars).Height(nameSize).At(Anchor.Bottom, y: 4)));
    }
}
