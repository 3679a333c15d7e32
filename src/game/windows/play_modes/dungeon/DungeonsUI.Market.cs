namespace Kelvaro2.Game;

public sealed partial class DungeonsUI
{
    private static UserMarketCO? Market => Client.Markets.DungeonMarket;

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
        cell.Require<QuenButton>().Enabled = item is not null;
        cell.SetShown("Overlay", item is null).SetShown("Product", item is not null).SetShown("Price", item is not null);
        if (item is not null)
        {
            MarketShelves.ShowOffer(this, cell.SetShown("Currency", false), Market!, item);
        }
    }
}
