/*
 * Builds the window of the House of Heroes, with two tabs and a group of the same name for each.
 * Rite lays out both groups alike: a figure on the left, its result on the right and a panel with
 * the hero button. FigureOf makes the pictures, and the caller decides by height and tint how
 * before and after differ.
 */
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Assets;

/// <summary>The House of Heroes. Each tab pictures its rite as a before and an after.</summary>
internal static class HouseOfHeroesWindow
{
    /// <summary>
    /// The transformed creature is tinted with the backdrop's colour and bears a question mark,
    /// since the result is not known beforehand. The upgrade shows one creature twice, at 460 and
    /// at 720.
    /// </summary>
    [MainMapWindow("HouseOfHeroes")]
    private static Node House() =>
        Kit.Window<TransformationUI>("HouseOfHeroes", Place.Hall,
            Kit.Top("HouseOfHeroes.Title",
                Kit.Tabs(
                    Kit.Tab("Transformation", "HouseOfHeroes.Transform", Glyph.Swap),
                    Kit.Tab("Upgrade", "HouseOfHeroes.Upgrade", Glyph.Up))),
            Group("Container",
                Rite("Transformation", Tints.Arcane, Glyph.Swap,
                    before: FigureOf(OrcWarriorDaggurn, 640),
                    after: FigureOf(OrcMageVarTakh, 640).Tinted(Palette.Backdrop).Holding(Kit.Icon("Unknown", Glyph.Question, 176))),
                Rite("Upgrade", Tints.Light, Glyph.Up, before: FigureOf(HumanWarriorAlan, 460), after: FigureOf(HumanWarriorAlan, 720)))
            .BelowTabs());

    /// <summary>
    /// The halo before is smaller and at 0.35 of its strength, which draws the eye to the result.
    /// </summary>
    private static Node Rite(string name, Color light, Glyph sign, Node before, Node after) =>
        Group(name,
            Group("Before", Kit.Halo(light.WithAlpha(0.35f), 600).At(Anchor.Bottom, y: 40), before).Width(560).At(Anchor.Left),
            Group("After", Kit.Halo(light, 760).At(Anchor.Bottom, y: 20), after).Width(560).At(Anchor.Right),
            Kit.Panel("NonSelected",
                Kit.Icon("Sign", IconArt.Shining(light, sign), 208).At(Anchor.Top, y: 32),
                Kit.Button("HeroButton", Glyph.Plus, "HeroesPopUp.Title", ButtonStyle.Confirm, 480).At(Anchor.Bottom, y: 44))
            .Size(660, 400));

    /// <summary>
    /// Only the height is set and the width follows from the picture. Figures stand on the same
    /// line, 24 above the bottom, whatever their height.
    /// </summary>
    private static Node FigureOf(CreatureTemplateIds creature, float height) =>
        Picture("Figure", Kit.FigureOf(creature))
            .KeepAspect().Height(height).At(Anchor.Bottom, y: 24);
}
