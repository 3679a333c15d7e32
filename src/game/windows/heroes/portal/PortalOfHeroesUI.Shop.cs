using System.Globalization;

namespace Kelvaro2.Game;

public sealed partial class PortalOfHeroesUI
{
    /// <summary>The cells that are open without any fame.</summary>
    private const int BaseCells = 9;

    private static UserMarketCO? Market => Client.Markets.BlackStonerMarket;

    private static int BlackStones => Client.Inventory.Balance(ObjectTypes.BlackStone);

    private static async Task TryBuyProduct(MarketItemCO item)
    {
        if (BlackStones < item.Price)
        {
            UIHelper.ShowMessage(GetText("NotEnoughResources"), GetText("PurchaseFailed"));
            return;
        }

        // The offer's row is gone once it has been bought.
        var goods = new ResourceAndQuantity(item.Object!, item.Quantity);
        var question = $"{await UIHelper.GetObjectDescriptionAsync(goods.Resource)}\n{GetText("Market.BuyMessageBlackStone", item.Price)}";
        UIHelper.ShowQuestion(question, () => ShowDataAsync(BuyProduct(item, goods)), UIHelper.GetObjectName(goods.Resource));
    }

    private static async Task BuyProduct(MarketItemCO item, ResourceAndQuantity goods)
    {
        await Market!.BuyAsync(item);
        UIHelper.SimpleRewardPopUp.OnSetWindowActive([goods]);
    }

    private static async Task PreviewProduct(MarketItemCO item)
    {
        if (item.Object is ObjectFragmentCO { TemplateId: { } templateId }
            && await Client.ObjectStorage.GetCreatureTemplateAsync(templateId) is { } template)
        {
            await UIHelper.ManageCreaturePopUp.OnSetWindowActive(template);
        }
    }

    private static void ShowNoOffer(Node cell, int number)
    {
        var isLocked = number > BaseCells + Client.VipLevel.ExtraMarketNormalSlots;
        cell.SetText("Overlay/Text", isLocked ? $"{GetText("Fame")} {UIHelper.VIPLevelFromCellIndex(number)}" : GetText("Sold"))
            .SetShown("Overlay/Lock", isLocked).SetShown("Overlay/Tick", !isLocked);
    }

    private void UIController_OnBlackStoneShopChanged(object? sender, EventArgs e)
    {
        if (CheckIfVisible())
        {
            UpdateBlackStoneShop();
        }
    }

    private void UpdateBlackStoneShop()
    {
        var offers = Market?.Items.ToList() ?? [];
        foreach (var cell in Part("CoreContainer/BlackStoneShop/Viewport/Content").Children)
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
                ShowOffer(cell, offer);
            }
        }

        Node.SetText("Top/BlackStonesContainer/Count/Text", BlackStones);
        StartMainTimer();
    }

    private void ShowOffer(Node cell, MarketItemCO offer)
    {
        cell.OnTap(() => ShowDataAsync(TryBuyProduct(offer))).Require<QuenButton>().OnLongPress.Set(() => PreviewProduct(offer));
        cell.SetText("Price/Text", $"{offer.Price} {UIHelper.IconTag(offer.Currency!.ObjectType)}");
        SetRewardCellData(cell.Part("Product"), offer.Object!, offer.Quantity);
    }

    /// <summary>The countdown only shows the time: the server restocks the market, and that change starts the next one.</summary>
    private void StartMainTimer()
    {
        var label = Part<Label>("Top/NextRefresh/Text");
        StopRoutines();
        Run(Countdown.While(
            () => Countdown.IfAhead(Market?.NextAutoRefreshAt), left => label.Text = GetText("RefreshIn", left), () => label.Text = ""));
    }
}
