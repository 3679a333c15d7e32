namespace Kelvaro2.Game;

/// <summary>Presents personal offers one after another, each with the time that it has left.</summary>
public sealed class ShopGoodsPopup : UIWindow
{
    private List<UserShopItemCO> _productsToPass = [];

    /// <summary>Takes the first offer out of the list and presents it. The others follow as the player closes each.</summary>
    public Task OnSetWindowActive(List<UserShopItemCO> userShopItemCO)
    {
        if (userShopItemCO is [var first, ..])
        {
            userShopItemCO.RemoveAt(0);
            _productsToPass = userShopItemCO;
            Show();
            SetData(first);
        }

        return Task.CompletedTask;
    }

    protected override void Initialize() => Node.OnTap("Container/Back", Close);

    protected override void OnSetWindowNonActive() => StopRoutines();

    private void SetData(UserShopItemCO offer)
    {
        Node.SetText("Container/Title/Text", ShopCells.TitleOf(offer)).SetShown("Container/Time", offer.ValidTill > Clock.UtcNow);
        ShopCells.Fill(this, Part("Container/ShopCell"), offer);

        var time = Part<Label>("Container/Time/Text");
        Run(Countdown.While(() => Countdown.IfAhead(offer.ValidTill), left => time.Text = left));
    }

    private async Task Close()
    {
        Hide();
        if (_productsToPass.Count > 0)
        {
            await UIHelper.ShopGoodsPopup.OnSetWindowActive(_productsToPass);
        }

        await Client.Shop.MarkPersonalItemsViewedAsync();
    }
}
