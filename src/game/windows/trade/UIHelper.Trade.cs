namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static ShopGoodsPopup ShopGoodsPopup => GetPopup<ShopGoodsPopup>("ShopGoodsPopup");

    public static TavernCharacterSelectionPopUp TavernCharacterSelectionPopUp =>
        GetPopup<TavernCharacterSelectionPopUp>("TavernCharacterSelectionPopUp");

    /// <summary>
    /// Runs a command that costs crystals if the player has enough; if not, or if the price is unknown, says so, under a title
    /// when one is named.
    /// </summary>
    public static Task SpendCrystals(int? price, Func<Task> command, string? refusalTitleKey = null)
    {
        if (GlobalVariables.Client.Inventory.Crystalls >= price)
        {
            return command();
        }

        ShowMessage(GetText("NotEnoughCrystals"), refusalTitleKey is null ? null : GetText(refusalTitleKey));
        return Task.CompletedTask;
    }

    /// <summary>Tells the player what an object is.</summary>
    public static async Task DescribeObject(IObject item) => ShowMessage(await GetObjectDescriptionAsync(item), GetObjectName(item));

    /// <summary>Shows the creature that a fragment makes. False at once for any object that names no creature.</summary>
    public static async Task<bool> PreviewFragment(IObject item)
    {
        if (item is not ObjectFragmentCO { TemplateId: { } templateId }
            || await GlobalVariables.Client.ObjectStorage.GetCreatureTemplateAsync(templateId) is not { } template)
        {
            return false;
        }

        await ManageCreaturePopUp.OnSetWindowActive(template);
        return true;
    }
}
