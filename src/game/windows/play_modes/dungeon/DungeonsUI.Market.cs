/*
 * Draws the dungeon market's shelves into the Market tab. UpdateShop runs when that tab is chosen,
 * and again on a market change while the window is visible with that tab chosen.
 */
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

        // Without a market the count is 0, so no shelf is asked for.
        Part("Grid/Market/Scroll/Viewport/Content").ShowCells(
            "UI/Prefabs/DungeonsShopCell",
            Enumerable.Range(0, Market?.Size ?? 0),
            (cell, position) => MarketShelves.ShowShelf(this, cell.SetShown("Currency", false), Market, position));
    }
}
