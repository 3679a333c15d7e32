/*
 * Offers main map popups as typed properties, each of which calls GetPopup anew on every read.
 */
namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static SelectTimeRewardPopup SelectTimeRewardPopup => GetPopup<SelectTimeRewardPopup>("SelectTimeReward");

    public static ReviewPopup ReviewPopup => GetPopup<ReviewPopup>("ReviewPopup");

    public static Popup NotificationPopup => GetPopup<Popup>("NotificationPopup");
}
