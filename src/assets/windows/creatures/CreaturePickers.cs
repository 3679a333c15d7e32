/*
 * Builds two popups for choosing creatures from one layout, Picker, whose type argument is the
 * component that goes with the popup. The single choice hands in a further list, Scrolls, which
 * lies inactive in the same well as the creatures; the multiple choice hands in none.
 */
namespace Kelvaro2.Assets;

/// <summary>The popups in which the player chooses creatures.</summary>
internal static class CreaturePickers
{
    [Popup("SetHeroesPopUp")]
    private static Node One() =>
        Picker<HeroesPopUp>("SetHeroesPopUp", "HeroesPopUp.Title", Group("Scrolls", Kit.Shelf("Grid", 184, 184).Fill(12)).Inactive());

    [Popup("SetMulitpleHeroesPopUp")]
    private static Node Several() => Picker<MultipleHeroesPopUp>("SetMulitpleHeroesPopUp", "MultipleHeroesPopUp.Title");

    /// <summary>
    /// The well stops 152 above the bottom edge to leave room for the filters and the button, which
    /// stand 40 above it.
    /// </summary>
    private static Node Picker<T>(string name, string titleKey, params IEnumerable<Node> otherLists)
        where T : Component, new() =>
        Kit.Dialog<T>(name, width: 1344, height: 920,
            Kit.Well("Container",
                Group("Creatures", Kit.Shelf("Grid", Kit.CreatureCardWidth, Kit.CreatureCardHeight).Fill(12)),
                Kit.EmptyNote("NoData", Glyph.Helm, key: null).Inactive())
            .Holding(otherLists).Fill(Kit.Margin, 80, Kit.Margin, 152),
            Row("Filters", Kit.Gap, Kit.CreatureFilters()).Size(656, Kit.ButtonHeight).At(Anchor.BottomLeft, Kit.Margin, 40),
            Kit.Button("Select", "HeroesPopUp.Select", ButtonStyle.Confirm, 360).At(Anchor.BottomRight, Kit.Margin, 40),
            Kit.Ribbon(titleKey),
            Kit.Close());
}
