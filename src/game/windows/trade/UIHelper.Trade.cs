namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static ShopGoodsPopup ShopGoodsPopup => GetPopup<ShopGoodsPopup>("ShopGoodsPopup");

    public static TavernCharacterSelectionPopUp TavernCharacterSelectionPopUp =>
        GetPopup<TavernCharacterSelectionPopUp>("TavernCharacterSelectionPopUp");

    /// <summary>Tells the player what an object is.</summary>
    public static async Task DescribeObject(IObject item) => ShowMessage(await GetObjectDescriptionAsync(item), GetObjectName(item));
}
