/*
 * Builds the glossary, its two kinds of cell, and the popup for one creature. Creatures are
 * grouped in a section for each value of Races, while the scrolls share a single grid that starts
 * inactive behind its tab. The sections' grids start empty. Portrait and Locked are shared pieces,
 * and the cell sizes are constants because grid and cell must agree on them.
 */
namespace Kelvaro2.Assets;

/// <summary>The glossary's shelves of creatures and spells, and a creature's own page.</summary>
internal static class GlossaryWindow
{
    private const float CellWidth = 164;
    /// <summary>
    /// The portrait ends at 6 + 152 = 158, and the name starts at 204 - 8 - 38 = 158, so the two
    /// just meet.
    /// </summary>
    private const float CellHeight = 204;
    private const float SpellSize = 184;

    [MainMapWindow("Glossary")]
    private static Node Glossary() =>
        Kit.Window<GlossaryUI>("Glossary", Place.Library,
            Kit.Top("Map.Glossary",
                Kit.Tabs(
                    Kit.Tab("Creatures", "Inventory.Creatures", Glyph.Helm),
                    Kit.Tab("Scrolls", "Inventory.Scrolls", Glyph.SpellScroll))),
            Group("Grid",
                Kit.Panel("Creatures", Kit.List("CreaturesContainer", Enum.GetValues<Races>().Select(Section)).Fill(28, 28, 20, 32)),
                Group("Scrolls",
                    Kit.Aside(Glyph.Book, Tints.Arcane),
                    Kit.Panel("Shelf", Kit.GridList("ScrollsGrid", SpellSize, SpellSize).Fill(28, 24, 24, 28)).SpanX(Kit.AsideWidth))
                .Inactive())
            .BelowTabs());

    [Resource("Default/UI/Prefabs/HeroGlossaryCell")]
    private static Node HeroCell() =>
        Kit.Card("HeroGlossaryCell",
            Portrait("Portrait", CellWidth - 12).At(Anchor.Top, y: 6),
            Group("Name", Kit.Small("Text").OneLine()).SpanX(6, 6).Height(38).At(Anchor.Bottom, y: 8),
            Locked())
        .Size(CellWidth, CellHeight).Pressable();

    [Resource("Default/UI/Prefabs/ScrollGlossaryCell")]
    private static Node ScrollCell() => Picture("ScrollGlossaryCell", null, Kit.CellFrame("Scroll"), Locked()).Size(SpellSize).Pressable();

    /// <summary>
    /// Both halves end 48 from the dialog's edges: the roles at 432 + 392 = 824, the stage's
    /// height, and the stage at 720 + 592 = 1312 of 1360. The cover has the stage's rectangle and
    /// follows it, so that it hides the preview while shown. Five abilities take 432 of their 440.
    /// </summary>
    [Popup("GlossaryHeroPopUp")]
    private static Node HeroPage() =>
        Kit.Dialog<GlossaryHeroPopUp>("GlossaryHeroPopUp", 1360, 920,
            Group("CreatureDetailedInfo",
                Group("CreatureInfo",
                    Portrait("Icon", 168).At(Anchor.TopLeft),
                    Group("Name", Kit.Title("Text").Align(Anchor.Left)).Place(192, 0, 440, 72),
                    Kit.Page("Description").Place(0, 192, 632, 208),
                    Row("Abilities", 8, Enumerable.Range(1, 5).Select(AbilitySlot)).Align(Anchor.Left).Place(192, 84, 440, 80),
                    Kit.Divider().Place(116, 408, 400, 16),
                    Kit.Roles("Roles", rowHeight: 56).Place(0, 432, 632, 392)))
            .Fill(48),
            Kit.Well("Stage", Kit.CreaturePreview().Fill(6)).Place(720, 48, 592, 824),
            Kit.LoadingCover().Place(720, 48, 592, 824),
            Kit.Close());

    /// <summary>
    /// The race's name makes the node names, the crest's path and the text key, so a new value in
    /// Races needs a crest and a text. The banner floats outside the stack, and the left padding of
    /// 168 is its width, which keeps the cells clear of it. The minimum height keeps room for the
    /// banner when a race has no cells.
    /// </summary>
    private static Node Section(Races race) =>
        Kit.Well($"{race}Section",
            Group("Banner",
                PictureOf("Crest", $"Default/UI/Factions/{race}").Size(96).At(Anchor.Center, y: 24),
                Kit.Words("Text", $"{race}", Styles.Heading with { Size = 32 }).Height(48).At(Anchor.Center, y: -52))
            .Width(168).At(Anchor.Left).Floating(),
            Grid($"{race}Container", CellWidth, CellHeight, 10).Align(Anchor.TopLeft).FitHeight(min: CellHeight))
        .With(new StackLayout { Axis = Axis.Vertical }).Pad(168, 12, 8, 12);

    private static Node Portrait(string name, float size) =>
        Group(name, Kit.CellPicture("Hero"), Kit.CellFrame(), Kit.RaceBadge()).Size(size);

    private static Node Locked() => Kit.Veil("Locked", Kit.Icon("Lock", Glyph.Lock, 48).At(Anchor.TopRight, 12, 12));

    private static Node AbilitySlot(int number) => Picture($"Ability{number}", null, Kit.CellFrame()).Size(80).Pressable();
}
