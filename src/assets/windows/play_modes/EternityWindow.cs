using Kelvaro2.GameData;
using static Kelvaro2.Assets.ModePieces;

namespace Kelvaro2.Assets;

/// <summary>The eternity ladder beside its spire.</summary>
internal static class EternityWindow
{
    [MainMapWindow("Eternity")]
    private static Node Eternity() =>
        Kit.Window<EternityUI>("Eternity", Place.Eternity,
            Kit.Top("Help_Eternity.Title"),
            Group("Pages",
                Kit.Panel("Table", Kit.List("Levels", Enumerable.Range(1, GameConstants.EternityRows).Select(Rung)).Fill(28, 28, 16, 28)
                        .Also(StartAtTheBottom))
                    .Fill(0, 0, 0, 0))
            .BelowTop());

    private static Node Rung(int number) =>
        Group($"Row{number}",
            Group("Container",
                Kit.Card("Background"),
                Kit.Icon("Level", Skins.RoundButton, 112).Holding(Kit.Strong("Text", size: 40).Fill(12)).At(Anchor.Left, 20),
                Squad("Enemies", 120).At(Anchor.Left, 156, 1).Also(ShowSlotParts),
                Kit.Button("FightButton", Glyph.Swords, "Lineup.Fight", ButtonStyle.Confirm, 296).At(Anchor.Right, 24),
                Kit.Well("Overlay",
                    Kit.Card("Plate").Size(328, 132).At(Anchor.Right, 8),
                    Kit.Small("Text").Size(296, 112).At(Anchor.Right, 24))
                .Tinted(Color.White.WithAlpha(0.5f))))
        .Height(156);

    /// <summary>The ladder's first rungs fill the bottom rows, so that is where the table opens.</summary>
    private static void StartAtTheBottom(Node levels) => levels.Find("Viewport/Content")!.At(Anchor.Bottom);

    /// <summary>An enemy slot shows its frame, portrait and badges from the start; the window only gives them their pictures.</summary>
    private static void ShowSlotParts(Node slots)
    {
        foreach (var part in slots.Children.SelectMany(slot => slot.Children))
        {
            part.Active = true;
        }
    }
}
