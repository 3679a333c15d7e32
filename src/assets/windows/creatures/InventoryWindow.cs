/*
 * Builds the inventory window and the popup that combines fragments. The window lays three pages
 * in one group, each made by Page from a picture and a list that Shelf creates. The bar with the
 * filters and the expand button belongs to no page: it lies over the room that Page leaves under a
 * list, so that room and the bar's place have to change together.
 */
namespace Kelvaro2.Assets;

/// <summary>The inventory, and the popup that combines its fragments.</summary>
internal static class InventoryWindow
{
    private const float ItemSize = 184;
    /// <summary>
    /// The room kept under a list for the bar. The resources page passes 24 instead, so its list
    /// runs on down to where the bar would be.
    /// </summary>
    private const float BottomBarHeight = 136;

    /// <summary>
    /// The counter is made for fragments, and SetSprite then replaces the icon that comes with that
    /// type by a helm. The tabs start at Margin + AsideWidth, where the lists start too; the bar is
    /// set in by a further 32 at both ends.
    /// </summary>
    [MainMapWindow("Inventory")]
    private static Node Inventory() =>
        Kit.Window<InventoryUI>("Inventory", Place.Armoury,
            Kit.Top("Inventory",
                Kit.Tabs(
                    Kit.Tab("Creatures", "Inventory.Creatures", Glyph.Helm),
                    Kit.Tab("Scrolls", "Inventory.Scrolls", Glyph.SpellScroll),
                    Kit.Tab("Resourses", "Inventory.Resources", Glyph.Pouch))
                .SpanX(Kit.Margin + Kit.AsideWidth, Kit.Margin),
                Kit.Counter("InventorySize", ObjectTypes.Fragment, 232).SetSprite("Icon", Glyph.Helm.ToSprite()).At(Anchor.Right, 160, 2)),
            Group("Grid",
                Page("Creatures", Glyph.Helm, Tints.Light, Shelf("CreaturesGrid", Kit.CreatureCardWidth, Kit.CreatureCardHeight)),
                Page("Scrolls", Glyph.SpellScroll, Tints.Arcane, Shelf("ScrollsGrid", ItemSize, ItemSize)),
                Page("Resources", Glyph.Chest, Tints.Fire, Shelf("ResourceGrid", ItemSize, ItemSize), bottom: 24))
            .BelowTabs(),
            Group("Bottom",
                Row("Filter", Kit.Gap, [.. Kit.CreatureFilters(), Kit.Filter("SpellLevelFilter", "Filter.Level")]).Align(Anchor.Left),
                Kit.Button("ExpandInventoryButton", Glyph.Plus, "Inventory.Expand", ButtonStyle.Precious, 360).At(Anchor.Right))
            .SpanX(Kit.Margin + Kit.AsideWidth + 32, Kit.Margin + 32).Height(Kit.ButtonHeight).At(Anchor.Bottom, y: 72));

    /// <summary>
    /// The field's text, the slider's lower end and the "Min" label all start at 1, so they agree
    /// before anything is moved. The tuple is assigned from left to right, so Max is 2 before Min
    /// rises to 1. The upper label has no text here, as it depends on the number at hand, and the
    /// field takes at most four characters.
    /// </summary>
    [Popup("CombinePopUp")]
    private static Node Combine() =>
        Kit.FittedDialog<CombinePopUp>("CombinePopUp", width: 960, titleKey: null,
            Kit.Body("Text"),
            Kit.Input("MessageField", maxLength: 4).Width(200)
                .Also(field => field.Part("Text").Align(Anchor.Center))
                .With<TextField>(field => field.Text = "1"),
            Row("Choice", Kit.Gap,
                Group("Min", Text("Text", "1", Styles.Strong)).Width(72),
                Group("SliderBox", Kit.Slider("Slider").With<Slider>(bar => (bar.Max, bar.Min, bar.WholeNumbers) = (2, 1, true))),
                Group("Max", Kit.Strong("Text")).Width(72))
            .Height(64),
            Row("Buttons", 32, Kit.Button("Back", "Cancel", width: 340), Kit.Button("Ok", "Inventory.Combine", ButtonStyle.Confirm, 340))
                .Height(Kit.ButtonHeight));

    /// <summary>A tab's list, whose empty slots also stand for a tab with nothing in it.</summary>
    private static Node Shelf(string name, float cellWidth, float cellHeight) =>
        Kit.Shelf(name, cellWidth, cellHeight, isBareWhenEmpty: false);

    /// <summary>A tab's picture, and beside them its list over the room for the bottom bar.</summary>
    private static Node Page(string name, Glyph emblem, Color light, Node list, float bottom = BottomBarHeight) =>
        Group(name,
            Kit.Aside(emblem, light),
            Kit.Panel("Shelf", list.Fill(28, 24, 24, bottom)).SpanX(Kit.AsideWidth));
}
