/*
 * Builds the tutorial popup: a dimming plate with a hole in it, then the advisor, the text and the
 * cursor. The plate is cut by the hole's Image, so the hole has to be made first. The popup's own
 * Dim is transparent because the plate does the darkening.
 */
namespace Kelvaro2.Assets;

/// <summary>The tutorial's overlay. Its code places everything in "Container" for each step.</summary>
internal static class TutorialOverlay
{
    /// <summary>Who gives the advice.</summary>
    public const CreatureTemplateIds Advisor = CreatureTemplateIds.HumanMageMefasim;

    [Popup(TutorialPopUp.PopupName)]
    private static Node Tutorial()
    {
        var hole = Picture("Image", null).Tinted(Color.Transparent).Size(0).With<HoldButton>().Inactive();
        var dim = Plate("Background", Palette.Backdrop.WithAlpha(0.7f))
            .With<Image>(image => image.CutBy = hole.Require<Image>()).With<QuenButton>(button => button.ShowsState = false);
        // Next hangs from Text, so it shows and moves with it. At 80 high and 104 down, it leaves
        // 24 between the two.
        return Group(TutorialPopUp.PopupName,
            Group("Overlay", Group("Main", dim, hole)),
            Group("Container",
                Kit.Icon("Mefasim", Kit.FigureOf(Advisor), 560).Inactive(),
                Kit.Panel("TextContainer").Size(0).Untouchable().Inactive(),
                Kit.Body("Text").Size(0).Inactive().Holding(
                    Kit.Button("Next", "Tutorial.Next", ButtonStyle.Confirm, 240).Height(80).At(Anchor.Bottom, y: -104)),
                Kit.Icon("Cursor", Glyph.Up, 104).Inactive()))
        .With<Popup>(popup => popup.Dim = Color.Transparent).With<TutorialPopUp>();
    }
}
