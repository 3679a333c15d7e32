namespace Kelvaro2.Game;

public sealed partial class PortalOfHeroesUI
{
    private Routine? _restockCountdown;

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
        StartMainTimer();
        MarketShelves.Fill(this, Part("CoreContainer/BlackStoneShop/Viewport/Content"), Market, UIHelper.PreviewFragment);
        UpdateStonesAmount();
    }

    private void UpdateStonesAmount() =>
        Node.SetText("Top/BlackStonesContainer/Count/Text", Client.Inventory.Balance(ObjectTypes.BlackStone));

    /// <summary>
    /// Counts down to the next restock. Every redraw starts it again, so that a restock, which moves the time, is followed at once;
    /// it stops only the countdown before it.
    /// </summary>
    private void StartMainTimer()
    {
        _restockCountdown?.Stop();
        _restockCountdown = Run(MarketShelves.CountToRestock(Part<Label>("Top/NextRefresh/Text"), Market));
    }
}
