/*
 * Turns a shop offer into a title and the contents of a cell. The two are separate because the
 * callers place the title differently: one inside the cell, the other outside it. The offer's
 * contents go to the window's reward grid after being summed by object.
 */
namespace Kelvaro2.Game;

/// <summary>Fills the cell of a shop offer, in the shop and in the popup for personal offers alike.</summary>
public static class ShopCells
{
    public static string TitleOf(UserShopItemCO offer)
    {
        // Other offers use their product id as the text key. A crystal offer is named by its first
        // content item, so a quantity of 500 comes before the word for crystals; with no content
        // the word stands alone.
        if (offer.Purpose != StoreProductPricePurposes.Crystalls)
        {
            return GetText($"{offer.ProductId}");
        }

        return offer.ContentItems2.FirstOrDefault() is { } content ? $"{content.Quantity} {GetText("Crystals")}" : GetText("Crystals");
    }

    /// <summary>Fills all but the title.</summary>
    public static void Fill(UIWindow window, Node cell, UserShopItemCO offer)
    {
        var (vip, user) = (offer.Client.VipLevel, offer.Client.User);
        cell.SetSprite("Image", CommonResourceLoader.GetCachedShopIconSprite(offer.ProductId))
            .SetText("AdditionalInfo1/Text", GetText("VipBonus", vip.Level, vip.ExtraShopItemsContentRate.ToString("P0", UIHelper.Percentages)))
            .SetText("FamePoints/Count/Text", offer.VipExperience)
            .OnTap("FamePoints", () => UIHelper.DescribeObjectType(ObjectTypes.FamePoints))
            .SetText("Limit/Text", $"{GetText("Limit")}: {offer.PurchasesMadeCount}/{offer.MaxPurchases}")
            .SetShown("FirstPurchaseBonus", user.ShopFirstPurchaseBonusRelevant)
            .SetText("FirstPurchaseBonus/Text", $"{GetText("FirstPurchaseBonus")}: 2x");
        SetReward(window, offer.ContentItems2.Select(item => new ResourceAndQuantity(item.Resource!, item.Quantity)), cell.Part("Rewards"));
    }

    private static void SetReward(UIWindow window, IEnumerable<ResourceAndQuantity> rewardItems, Node container) =>
        window.PopulateGridData(rewardItems.SumByObject(), container);
}
