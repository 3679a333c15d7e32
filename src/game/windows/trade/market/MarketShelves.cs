using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>What all markets share: shelves that show offers, and buying from them.</summary>
public static class MarketShelves
{
    /// <summary>The shelves that are open without any fame.</summary>
    private const int BaseCells = 9;

    private static KelvaroClient Client => GlobalVariables.Client;

    /// <summary>Fills cells named "1" upwards with the offers at their positions. The others are sold, or wait for more fame.</summary>
    public static void Fill(UIWindow window, Node content, UserMarketCO? market)
    {
        var offers = market?.Items.ToList() ?? [];
        foreach (var cell in content.Children)
        {
            var number = int.Parse(cell.Name, CultureInfo.InvariantCulture);
            var offer = offers.Find(item => item.Position == number - 1);
            cell.Require<QuenButton>().Enabled = offer is not null;
            cell.SetShown("Overlay", offer is null).SetShown("Product", offer is not null).SetShown("Price", offer is not null);
            if (offer is null)
            {
                ShowNoOffer(cell, number);
            }
            else
            {
                ShowOffer(window, cell, market!, offer);
            }
        }
    }

    /// <summary>Fills "Product" and "Price/Text". A tap on the cell offers to buy, and a long press explains the ware.</summary>
    public static void ShowOffer(UIWindow window, Node cell, UserMarketCO market, MarketItemCO item)
    {
        cell.OnTap(() => UIWindow.ShowDataAsync(TryBuyProduct(market, item)))
            .SetText("Price/Text", $"{item.Price} {UIHelper.IconTag(item.Currency!.ObjectType)}")
            .Require<QuenButton>().OnLongPress.Set(() => ExplainProduct(item.Object!));
        window.SetRewardCellData(cell.Part("Product"), item.Object!, item.Quantity);
    }

    /// <summary>Whether the player can pay for an offer. If not, a message says so.</summary>
    public static bool CheckFunds(MarketItemCO item)
    {
        var isAffordable = Client.Inventory.Balance(PaymentFor(item).Currency) >= item.Price;
        if (!isAffordable)
        {
            UIHelper.ShowMessage(GetText("NotEnoughResources"), GetText("PurchaseFailed"));
        }

        return isAffordable;
    }

    private static (ObjectTypes Currency, string QuestionKey) PaymentFor(MarketItemCO item) => item.Currency?.ObjectType switch
    {
        ObjectTypes.CurrencyGold => (ObjectTypes.CurrencyGold, "Market.BuyMessageGold"),
        ObjectTypes.BlackStone => (ObjectTypes.BlackStone, "Market.BuyMessageBlackStone"),
        _ => (ObjectTypes.CurrencyCrystalls, "Market.BuyMessageCrystals"),
    };

    private static async Task TryBuyProduct(UserMarketCO market, MarketItemCO item)
    {
        if (!CheckFunds(item))
        {
            return;
        }

        // The offer's row is gone once it has been bought.
        var goods = new ResourceAndQuantity(item.Object!, item.Quantity);
        var question = $"{await UIHelper.GetObjectDescriptionAsync(goods.Resource)}\n{GetText(PaymentFor(item).QuestionKey, item.Price)}";
        UIHelper.ShowQuestion(
            question, () => UIWindow.ShowDataAsync(BuyProduct(market, item, goods)), UIHelper.GetObjectName(goods.Resource));
    }

    private static async Task BuyProduct(UserMarketCO market, MarketItemCO item, ResourceAndQuantity goods)
    {
        await market.BuyAsync(item);
        UIHelper.SimpleRewardPopUp.OnSetWindowActive([goods]);
    }

    private static async Task ExplainProduct(IObject product)
    {
        if (product is ObjectFragmentCO { TemplateId: { } templateId }
            && await Client.ObjectStorage.GetCreatureTemplateAsync(templateId) is { } template)
        {
            await UIHelper.ManageCreaturePopUp.OnSetWindowActive(template);
        }
        else
        {
            await UIHelper.DescribeObject(product);
        }
    }

    private static void ShowNoOffer(Node cell, int number)
    {
        var isLocked = number > BaseCells + Client.VipLevel.ExtraMarketNormalSlots;
        cell.SetText("Overlay/Text", isLocked ? $"{GetText("Fame")} {UIHelper.VIPLevelFromCellIndex(number)}" : GetText("Sold"))
            .SetShown("Overlay/Lock", isLocked).SetShown("Overlay/Tick", !isLocked);
    }
}
