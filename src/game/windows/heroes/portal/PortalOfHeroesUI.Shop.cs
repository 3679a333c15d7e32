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

    /// <summary>The countdown only shows the time: the server restocks the market, and that change starts the next one.</summary>
    private void StartMainTimer()
    {
        var label = Part<Label>("Top/NextRefresh/Text");
        StopRoutines();
        Run(Countdown.To(
            Market?.NextAutoRefreshAt, left => label.Text = GetText("RefreshIn", $@"{left:hh\:mm\:ss}"), () => label.Text = ""));
    }
}
