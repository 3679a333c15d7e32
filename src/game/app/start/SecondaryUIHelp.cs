/*
 * Fills a popup with one cell per help entry, each made as tall as its text needs.
 */
namespace Kelvaro2.Game;

/// <summary>The second level of the help: the entries of one topic.</summary>
public sealed class SecondaryUIHelp : Component
{
    private const float CellPadding = 100;

    public void OnSetWindowActive(List<HelpCell> helpCells)
    {
        var popup = Require<Popup>();
        popup.Show();
        Node.OnTap("Container/Back", () => popup.Hide());
        Part("Main/Viewport/Content").ShowCells("UI/Prefabs/HelpCell", helpCells, Fill);
    }

    private static void Fill(Node cell, HelpCell entry)
    {
        cell.SetText("Text", entry.Text).SetShown("Arrow", entry.OnSelectAction is not null)
            .OnTap("Button", () => entry.OnSelectAction?.Invoke());
        // Measured after the text is set, since the height depends on it: a 60-high text gives a
        // 160-high cell.
        cell.Height = cell.Part<Label>("Text").PreferredHeight + CellPadding;
    }
}
