/*
 * Runs the hub's rewards and offers: the timed reward's button, the shop button's countdown, the
 * rewarded video and the prompts for offers and reviews. OnEnabled starts the three routines that
 * keep the buttons current. The prompts are called in turn by OnSetWindowActive, where a review
 * prompt ends the sequence and unviewed offers clear the window that would be reopened.
 */
using System.Collections;

namespace Kelvaro2.Game;

public sealed partial class MainUI
{
    private static readonly ImageEffect ClaimableGlow = new() { Glow = new Color(1, 1, 0.6f, 0.6f) };

    private static async Task ShowPersonalOffer()
    {
        var offers = Client.Shop.NonViewedPersonal;
        if (offers.Count == 0)
        {
            return;
        }

        // Unviewed offers take precedence over the window left for a battle: with the state
        // cleared, ShowCachedWindow does nothing, even if each offer is sold out.
        UIHelper.CurrentWindowState = UIHelper.WindowState.None;
        var onSale = offers.Where(offer => offer.PurchasesMadeCount < offer.MaxPurchases).ToList();
        if (onSale.Count > 0)
        {
            await UIHelper.ShopGoodsPopup.OnSetWindowActive(onSale);
        }
    }

    private static bool ShowReviewPopup()
    {
        if (!ReviewPopup.IsDue(Client.Hero.Level))
        {
            return false;
        }

        UIHelper.ReviewPopup.OnSetWindowActive();
        return true;
    }

    private IEnumerator TimeRewardButtonState()
    {
        var face = Part<Image>("UIElements/TimeReward");
        var title = Part<Label>("TimeReward/Title/Text");
        // An earlier run may have left the glow on.
        face.Effect = null;
        // Null means there is nothing to wait for, so a claimable reward goes straight to the glow
        // and the reward text.
        return Countdown.While(
            () => Client.User.DayOfWeekRewardCanBeClaimed ? null : Client.User.DayOfWeekRewardNextClaimAt,
            left => title.Text = left,
            () => (face.Effect, title.Text) = (ClaimableGlow, GetText("Reward")));
    }

    private void TimeRewardButtonTapped()
    {
        if (Client.User.DayOfWeekRewardCanBeClaimed)
        {
            UIHelper.SelectTimeRewardPopup.SetWindowActive(() => Run(TimeRewardButtonState()));
        }
        else
        {
            UIHelper.ShowMessage(GetText("NoRewardYet"));
        }
    }

    /// <summary>The shop's button counts down to the end of the personal offer that ends first.</summary>
    private IEnumerator OfferRewardButtonRoutine()
    {
        var title = Part<Label>("UIElements/ShopButton/Title/Text");
        // The end is fixed when the routine starts, so offers added later count only once it runs
        // again.
        var end = Client.Shop.Items.Where(item => item.Purpose == StoreProductPricePurposes.PersonalOffer).Min(offer => offer.ValidTill);
        return Countdown.While(() => Countdown.IfAhead(end), left => title.Text = left, () => title.Text = GetText("Shop"));
    }

    private IEnumerator CheckVideoButton()
    {
        while (true)
        {
            SetVideoButtonState(AdsHelper.IsRewardableReady);
            yield return Wait.Seconds(1);
        }
    }

    private void SetVideoButtonState(bool isActive) => Part("UIElements/VideoButton").Active = isActive;

    private void VideoRewardButtonTapped() =>
        UIHelper.ShowQuestion(GetText("WantToWatch", Client.User.AdvertisementCrystallReward), CheckAndShowRewardableAsync);

    private async Task CheckAndShowRewardableAsync()
    {
        await AdsHelper.ShowRewardableAsync();
        SetVideoButtonState(AdsHelper.IsRewardableReady);
    }
}
