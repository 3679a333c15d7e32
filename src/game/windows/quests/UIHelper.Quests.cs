/*
 * Fetches the event details popup by name through GetPopup on each access.
 */
namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static EventDetailsPopup EventDetailsPopUp => GetPopup<EventDetailsPopup>("EventDetailsPopup");
}
