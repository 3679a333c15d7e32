namespace Kelvaro2.Game;

public sealed partial class PortalOfHeroesUI
{
    private static UserMarketCO? Market => Client.Markets.BlackStonerMarket;

    private void UIController_OnBlackStoneShopChanged(object? sender, EventArgs e)
    {
        if (CheckIfVisible())
        {
            UpdateBlackStoneShop();
        }
    }

    private void UpdateBlackStoneShop()
    {
        MarketShelves.Fill(this, Part("CoreContainer/BlackStoneShop/Viewport/Content"), Market, UIHelper.PreviewFragment);
        UpdateStonesAmount();
        StartMainTimer();
    }

    private void UpdateStonesAmount() =>
        Node.SetText("Top/BlackStonesContainer/Count/Text", Client.Inventory.Balance(ObjectTypes.BlackStone));

    private void StartMainTimer()
    {
        StopRoutines();
        Run(MarketShelves.CountToRestock(Part<Label>("Top/NextRefresh/Text"), Market));
    }
}
