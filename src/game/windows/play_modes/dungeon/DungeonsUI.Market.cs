namespace Kelvaro2.Game;

public sealed partial class DungeonsUI
{
    private static UserMarketCO? Market => Client.Markets.DungeonMarket;

    private static async Task TryBuyProduct(MarketItemCO item)
    {
        var (funds, questionKey) = item.Currency?.ObjectType == ObjectTypes.CurrencyGold
            ? (Client.Inventory.Gold, "Market.BuyMessageGold")
            : (Client.Inventory.Crystalls, "Market.BuyMessageCrystals");
        if (funds < item.Price)
        {
            UIHelper.ShowMessage(GetText("NotEnoughResources"), GetText("PurchaseFailed"));
            return;
        }

        var question = $"{await UIHelper.GetObjectDescriptionAsync(item.Object!)}\n{GetText(questionKey, item.Price)}";
        UIHelper.ShowQuestion(question, () => ShowDataAsync(BuyProduct(item)), UIHelper.GetObjectName(item.Object!));
    }

    private static async Task BuyProduct(MarketItemCO item)
    {
        var goods = new ResourceAndQuantity(item.Object!, item.Quantity);
        await Market!.BuyAsync(item);
        UIHelper.SimpleRewardPopUp.OnSetWindowActive([goods]);
    }

    private static async Task ExplainProduct(IObject product)
    {
        if (product is ObjectFragmentCO { TemplateId: { } templateId })
        {
            await UIHelper.ManageCreaturePopUp.OnSetWindowActive((await Client.ObjectStorage.GetCreatureTemplateAsync(templateId))!);
        }
        else
        {
            UIHelper.ShowMessage(await UIHelper.GetObjectDescriptionAsync(product), UIHelper.GetObjectName(product));
        }
    }

    private void UIController_OnDungeonMarketChanged(object? sender, EventArgs e)
    {
        if (CheckIfVisible() && _currentState == DungeonUIState.Market)
        {
            UpdateShop();
        }
    }

    private void UpdateShop()
    {
        if (Market is { WasViewed: false })
        {
            Market.MarkViewedAsync().LogFailure();
        }

        var shelves = Enumerable.Range(0, Market?.Size ?? 0).Select(shelf => Market!.Items.FirstOrDefault(item => item.Position == shelf));
        Part("Grid/Market/Scroll/Viewport/Content").ShowCells("UI/Prefabs/DungeonsShopCell", shelves, FillShelf);
    }

    private void FillShelf(Node cell, MarketItemCO? item)
    {
        var button = cell.Require<QuenButton>();
        button.Enabled = item is not null;
        cell.SetShown("Overlay", item is null).SetShown("Product", item is not null).SetShown("Price", item is not null);
        if (item is not null)
        {
            button.Clicked.Set(() => ShowDataAsync(TryBuyProduct(item)));
            button.OnLongPress.Set(() => ExplainProduct(item.Object!));
            cell.SetShown("Currency", false).SetText("Price/Text", $"{item.Price} {UIHelper.IconTag(item.Currency!.ObjectType)}");
            SetRewardCellData(cell.Part("Product"), item.Object!, item.Quantity);
        }
    }
}
