/*
 * Handles the lock on a single creature and the paid expansion of the army's size. OfferExpansion
 * puts the price into a question, and ExpandInventory runs once the player agrees, checks the
 * resources and redraws the army count after the upgrade.
 */
namespace Kelvaro2.Game;

public sealed partial class InventoryUI
{
    private static async Task<string> GetExpandInventoryDescription()
    {
        var price = await Client.Inventory.GetUpgradePriceAsync();
        // Each item brings its own leading space, so the pieces are joined without a separator and
        // the question mark follows the last one.
        var items = price.Select(item => $" <color=\"yellow\">{item.Quantity} {UIHelper.IconTag(item.ResourceTypeId)}</color>");
        return $"{GetText("WantExpandInventoryFor")}{string.Concat(items)}?";
    }

    /// <summary>Shows the new state at once, and takes it back if the server refuses.</summary>
    private static async Task ChangeLockState(Node cell, ObjectCreatureCO creature)
    {
        var isLocked = !creature.IsLockedForDisassembling;
        cell.SetShown("Locked/Image", isLocked);
        try
        {
            await creature.ChangeDisassembleLock(isLocked);
        }
        catch (Exception error)
        {
            Logger.Error(error);
        }

        // The list may have been filled again meanwhile, with another creature in this cell.
        if (cell.Exists())
        {
            cell.SetShown("Locked/Image", cell.Require<CreatureInventoryCell>().CreatureData.IsLockedForDisassembling);
        }
    }

    private async Task OfferExpansion() =>
        UIHelper.ShowQuestion(await GetExpandInventoryDescription(), ExpandInventory, GetText("ExpandInventoryTitle"));

    private async Task ExpandInventory()
    {
        // The price is fetched again here, so the check does not rest on the one quoted in the
        // question, which may have stood open for a while. A single item in short supply is enough
        // to refuse.
        var price = await Client.Inventory.GetUpgradePriceAsync();
        if (price.Any(item => Client.Inventory.GetQuantity(item.ResourceId) < item.Quantity))
        {
            UIHelper.ShowMessage(GetText("NotEnoughResources"), GetText("InventoryExpandFailed"));
            return;
        }

        ShowLoadingOverlay();
        try
        {
            await Client.Inventory.UpgradeAsync();
            ShowArmySize();
        }
        finally
        {
            HideLoadingOverlay();
        }
    }
}
