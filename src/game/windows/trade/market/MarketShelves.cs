using System.Collections;
using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>What all markets share: shelves that show offers, and buying from them.</summary>
public static class MarketShelves
{
    /// <summary>The shelves that are open without any fame.</summary>
    private const int BaseCells = 9;

    private static KelvaroClient Client => GlobalVariables.Client;

    /// <summary>Fills cells named "1" upwards with the offers at their positions. The others are sold, or wait for more fame.</summary>
    /// <remarks>A long press on an offer explains the ware, or else does what <paramref name="inspect"/> does.</remarks>
    public static void Fill(UIWindow window, Node content, UserMarketCO? market, Func<IObject, Task>? inspect = null)
    {
        foreach (var cell in content.Children)
        {
            // A cell that is not named by a number shows no position and counts as 0.
            var number = int.TryParse(cell.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
            if (!ShowShelf(window, cell, market, number - 1, inspect))
            {
                ShowNoOffer(cell, number);
            }
        }
    }

    /// <summary>Shows the offer at a position, for a tap to buy it. Without an offer, shows "Overlay" and returns false.</summary>
    public static bool ShowShelf(UIWindow window, Node cell, UserMarketCO? market, int position, Func<IObject, Task>? inspect = null)
    {
        var offer = market?.Items.FirstOrDefault(item => item.Position == position);
        cell.Require<QuenButton>().Enabled = offer is not null;
        cell.SetShown("Overlay", offer is null).SetShown("Product", offer is not null).SetShown("Price", offer is not null);
        if (offer is null)
        {
            return false;
        }

        cell.OnTap(() => UIWindow.ShowDataAsync(TryBuyProduct(market!, offer)))
            .SetText("Price/Text", $"{offer.Price} {UIHelper.IconTag(offer.Currency!.ObjectType)}")
            .Require<QuenButton>().OnLongPress.Set(() => (inspect ?? ExplainProduct)(offer.Object!));
        window.SetRewardCellData(cell.Part("Product"), offer.Object!, offer.Quantity);
        return true;
    }

    /// <summary>
    /// A routine that counts down to the server's next restock of a market on a label, and blanks it when the time is up: the
    /// restock itself changes the market, and that change starts the next countdown.
    /// </summary>
    public static IEnumerator CountToRestock(Label label, UserMarketCO? market) => Countdown.To(
        market?.NextAutoRefreshAt, left => label.Text = GetText("RefreshIn", $@"{left:hh\:mm\:ss}"), () => label.Text = "");

    /// <summary>Whether the player can pay for an offer of a market. If not, a message says so.</summary>
    public static bool CheckFunds(UserMarketCO market, MarketItemCO item)
    {
        var isAffordable = Client.Inventory.Balance(PaymentFor(market, item).Currency) >= item.Price;
        if (!isAffordable)
        {
            UIHelper.ShowMessage(GetText("NotEnoughResources"), GetText("PurchaseFailed"));
        }

        return isAffordable;
    }

    /// <summary>
    /// What a price is weighed against: the black-stone shop counts black stones, whatever an offer names; the other markets weigh
    /// gold against gold and any other currency against crystals.
    /// </summary>
    private static (ObjectTypes Currency, string QuestionKey) PaymentFor(UserMarketCO market, MarketItemCO item) =>
        market.TypeId == MarketTypes.BlackStone ? (ObjectTypes.BlackStone, "Market.BuyMessageBlackStone")
        : item.Currency?.ObjectType == ObjectTypes.CurrencyGold ? (ObjectTypes.CurrencyGold, "Market.BuyMessageGold")
        : (ObjectTypes.CurrencyCrystalls, "Market.BuyMessageCrystals");

    private static async Task TryBuyProduct(UserMarketCO market, MarketItemCO item)
    {
        // The black stone market weighs the balance first; the others describe the ware first, even to a player who cannot pay.
        var describesFirst = market.TypeId != MarketTypes.BlackStone;
        if (!describesFirst && !CheckFunds(market, item))
        {
            return;
        }

        // The offer's row is gone once it has been bought.
        var goods = new ResourceAndQuantity(item.Object!, item.Quantity);
        var question = $"{await UIHelper.GetObjectDescriptionAsync(goods.Resource)}\n{GetText(PaymentFor(market, item).QuestionKey, item.Price)}";
        if (describesFirst && !CheckFunds(market, item))
        {
            return;
        }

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
        if (!await UIHelper.PreviewFragment(product))
        {
            await UIHelper.DescribeObject(product);
        }
    }

    private static void ShowNoOffer(Node cell, int number)
    {
        var isLocked = number > BaseCells + Client.VipLevel.ExtraMarketNormalSlots;
        cell.SetText("Overlay/Text", isLocked ? $"{GetText("Fame")} {UIHelper.VIPLevelFromCellIndex(number)}" : GetText("Sold"));
    }
}
