/*
 * Lays out one card for each world event, on showing and again whenever the challenges change
 * while the window is visible. UpdateEventsList stops the old countdowns and takes cards from a
 * pool; FillCard then fills each, marks its event as viewed and starts its countdown. Hiding the
 * window stops the countdowns.
 */
using System.Collections;

namespace Kelvaro2.Game;

/// <summary>The running world events side by side, each on a card with its steps and the time that is left.</summary>
public sealed class EventsUI : UIWindow
{
    private Node DetailedEventsList => Part("EventsDetails/Viewport/Content");

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpEvents.SetWindowActive());
        Controller.OnChallengesChanged += UIController_OnChallengesChanged;
    }

    protected override void OnShowing() => UpdateEventsList();

    protected override bool IsNonActiveOnceHidden => true;

    protected override void OnSetWindowNonActive() => StopRoutines();

    protected override void ShowTutorial()
    {
        // With no cards, or an inactive first one, ShowOnce is not called, so the tutorial is
        // still there for a showing that has an event to point at.
        if (DetailedEventsList.Children is [{ Active: true } card, ..])
        {
            TutorialPopUp.ShowOnce("Events", () =>
            [
                TutorialObject.Explain(card.Part("Title"), "Tutorial.Events.EventCell"),
                TutorialObject.Explain(card.Part("Bottom/TimeLeft"), "Tutorial.Events.Timer"),
                TutorialObject.Explain(card.Part("Description"), "Tutorial.Events.DetailedEventCell"),
            ]);
        }
    }

    private static IEnumerator RefreshListCountdown(DateTime? end, Label label) =>
        Countdown.While(() => Countdown.IfAhead(end), left => label.Text = left);

    private void UIController_OnChallengesChanged(object? sender, EventArgs e)
    {
        // The handler stays attached while the window is hidden; OnShowing rebuilds the list
        // anyway, so such changes can be passed over.
        if (CheckIfVisible())
        {
            UpdateEventsList();
        }
    }

    private void UpdateEventsList()
    {
        // Must come before the cards are refilled: a countdown left from the last pass would keep
        // writing to a label that now belongs to another event.
        StopRoutines();
        using var cards = new CellPool(DetailedEventsList);

        // Only the cards made now take turns in their backgrounds; the others keep theirs.
        var made = 0;
        // The copy keeps the loop valid if the collection changes while cards are being filled.
        foreach (var worldEvent in Client.Challenges.WorldEvents.ToList())
        {
            var card = cards.Take("UI/Prefabs/EventCell", out var isNew);
            if (isNew)
            {
                var isOdd = ++made % 2 == 1;
                card.SetShown("Background_1", isOdd).SetShown("Background_2", !isOdd);
            }

            FillCard(card, worldEvent);
        }
    }

    private void FillCard(Node card, UserChallengeCO worldEvent)
    {
        worldEvent.MarkViewedAsync().LogFailure();
        // Clears the time a reused card still shows from its former event, until the new countdown
        // writes its own.
        card.SetSprite("Image", CommonResourceLoader.GetCachedEventIconSprite(worldEvent.ChallengeTypeId))
            .SetText("Bottom/TimeLeft/Text", "");
        Run(RefreshListCountdown(worldEvent.EndsAt, card.Part<Label>("Bottom/TimeLeft/Text")));
        EventSteps.SetEventData(this, worldEvent, EventSteps.Holder.Card, card);
    }
}
