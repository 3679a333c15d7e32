/*
 * Fills a grid with one cell per scroll and lists the cells in use; the flag IsOdd on each cell
 * tells those that hold a current scroll from the rest.
 */
namespace Kelvaro2.Game;

/// <summary>A grid of the player's spell scrolls.</summary>
public sealed class ScrollList(Node content)
{
    /// <summary>The cells in use, also those that a filter hides.</summary>
    public List<SpellInventoryCell> Cells =>
        [.. content.Children.Select(cell => cell.Require<SpellInventoryCell>()).Where(cell => !cell.IsOdd)];

    public void Show(IEnumerable<ObjectAbilityCO> scrolls, Action<Node, ObjectAbilityCO> furnish)
    {
        // The loop clears the flag again on each cell it fills, so cells the new list does not
        // reach stay out of Cells.
        Cells.ForEach(cell => cell.IsOdd = true);
        using var cells = new CellPool(content);
        foreach (var scroll in scrolls)
        {
            var node = UIWindow.SetAbilityCellData(scroll, cells).SetText("Amount/Text", scroll.Client.Inventory.GetQuantity(scroll));
            var cell = node.GetOrAdd<SpellInventoryCell>();
            (cell.SpellData, cell.SpellLevel, cell.IsOdd) = (scroll, scroll.Level ?? 0, false);
            furnish(node, scroll);
        }
    }
}
