using System.Collections;

namespace Kelvaro2.Game;

/// <summary>Presents personal offers one after another, each with the time that it has left.</summary>
public sealed class ShopGoodsPopup : UIWindow
{
    private const int FadeFrames = 20;

    private static readonly string[] FadingParts = ["Container/Title", "Container/ShopCell", "Container/Time"];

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
            Run(PersonalOfferTime(first));
            Run(SetVisible());
        }

        return Task.CompletedTask;
    }

    protected override void Initialize() => Node.OnTap("Container/Back", Close);

    protected override void OnSetWindowNonActive() => StopRoutines();

    private void SetData(UserShopItemCO offer)
    {
        Node.SetText("Container/Title/Text", ShopCells.TitleOf(offer)).SetShown("Container/Time", offer.ValidTill > Clock.UtcNow);
        ShopCells.Fill(this, Part("Container/ShopCell"), offer);
    }

    /// <summary>Counts in whole hours, as the map's shop button does, so that an offer of two days does not read as two hours.</summary>
    private IEnumerator PersonalOfferTime(UserShopItemCO offer) =>
        Countdown.While(() => Countdown.IfAhead(offer.ValidTill), left => Node.SetText("Container/Time/Text", left));

    private IEnumerator SetVisible()
    {
        var groups = Array.ConvertAll(FadingParts, Part<OpacityGroup>);
        while (groups[0].Alpha < 1)
        {
            Array.ForEach(groups, group => group.Alpha = Math.Min(1, group.Alpha + (1f / FadeFrames)));
            yield return Wait.EndOfFrame;
        }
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
