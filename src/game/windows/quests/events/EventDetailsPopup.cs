/*
 * Shows the event handed to OnSetWindowActive: the window is shown first, then EventSteps fills
 * its container in the Details style.
 */
namespace Kelvaro2.Game;

/// <summary>One world event and its steps.</summary>
public sealed class EventDetailsPopup : UIWindow
{
    public void OnSetWindowActive(UserChallengeCO selectedEvent)
    {
        Show();
        EventSteps.SetEventData(this, selectedEvent, EventSteps.Holder.Details, Part("Container"));
    }

    protected override void Initialize() =>
        Node.OnTap("Container/Back", Hide).OnTap("Container/Help", () => MapNavigation.GoTo(HelpStop.StopName));
}
