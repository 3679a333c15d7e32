/*
 * Runs the rating dialog and keeps its outcome in Preferences, where IsDue reads it to decide
 * whether to ask again. One popup holds two steps: the stars with their three answers, and a
 * message field with Send and Cancel. Choose records the stars and enables Rate, which either
 * opens the store or swaps the first step for the second. Postpone and Decline store their own
 * states, and each way out ends in Close.
 */
using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>Asks for one to five stars. A good rating leads to the store; a poor one asks for a message to the feedback room.</summary>
public sealed class ReviewPopup : Component, IBackButtonOwner
{
    private const int MinHeroLevel = 6;
    private const int MinGoodRating = 4;
    private const int StarCount = 5;

    private static readonly string[] RatingParts = ["Stars", "Question", "Rate", "Later", "DontAsk"];
    private static readonly string[] MessageParts = ["MessageField", "Send", "Cancel"];

    /// <summary>
    /// Zero until a star is tapped. Rate cannot be pressed before that, so it sees only 1 to 5.
    /// </summary>
    private int _selectedStarsCount;

    private static DateTime LocalNow => Clock.UtcNow.ToLocalTime();

    private static UIHelper.ReviewState State
    {
        get => (UIHelper.ReviewState)Preferences.Int(UIHelper.ReviewStateKey);
        set => Preferences.Set(UIHelper.ReviewStateKey, (int)value);
    }

    private TextField MessageField => Part<TextField>("MessageField/Field");

    /// <summary>Backing out of the stars asks again tomorrow; backing out of the message sends nothing.</summary>
    public Button? BackButton => ButtonOf(Part("Container/Cancel").Active ? "Cancel" : "Later");

    /// <summary>Whether to ask: the player has never answered, or put it off and that day has passed.</summary>
    public static bool IsDue(int heroLevel) => heroLevel >= MinHeroLevel && State switch
    {
        UIHelper.ReviewState.NotRated => true,
        UIHelper.ReviewState.AskLater =>
            DateTime.TryParse(Preferences.Text(UIHelper.ReviewNextTimeKey), CultureInfo.CurrentCulture, out var next) && LocalNow > next,
        _ => false,
    };

    public void OnSetWindowActive() => Require<Popup>().Show();

    protected override void OnCreated()
    {
        foreach (var stars in Enumerable.Range(1, StarCount))
        {
            // The loop variable is new on each pass, so every handler keeps its own number: Star_3
            // calls Choose(3).
            ButtonOf($"Stars/Star_{stars}").Clicked.Add(() => Choose(stars));
        }

        ButtonOf("Rate").Interactable = false;
        ButtonOf("Rate").Clicked.Add(Rate);
        ButtonOf("Later").Clicked.Add(Postpone);
        ButtonOf("DontAsk").Clicked.Add(Decline);
        ButtonOf("Cancel").Clicked.Add(Close);
        ButtonOf("Send").Clicked.Add(SendAsync);
        MessageField.Selected.Add(() => Part("MessageField/Focus").Active = true);
        MessageField.Deselected.Add(() => Part("MessageField/Focus").Active = false);
    }

    private QuenButton ButtonOf(string name) => Part<QuenButton>("Container/" + name);

    private void Choose(int stars)
    {
        _selectedStarsCount = stars;
        ButtonOf("Rate").Interactable = true;
        for (var star = 1; star <= StarCount; star++)
        {
            // Choosing 3 turns stars 1 to 3 white and 4 and 5 black, so a lower second choice also
            // clears the higher stars.
            Part<Image>($"Stars/Star_{star}").Color = star <= stars ? Color.White : Color.Black;
        }
    }

    private void Rate()
    {
        PlatformServices.Current.Analytics.LogEvent($"Mark_{_selectedStarsCount}");
        // Stored before the rating is judged, so a player who then cancels the message still
        // counts as having answered and is not asked again.
        State = UIHelper.ReviewState.Rated;
        if (_selectedStarsCount >= MinGoodRating)
        {
            Close();
            Runtime.Current.Host.OpenAddress(PlatformServices.Current.Addresses.Store);
            return;
        }

        // Hiding Later and showing Cancel also moves the back key, since BackButton looks at
        // whether Cancel is active.
        Array.ForEach(RatingParts, name => Part("Container/" + name).Active = false);
        Array.ForEach(MessageParts, name => Part("Container/" + name).Active = true);
    }

    private void Postpone()
    {
        State = UIHelper.ReviewState.AskLater;
        // IsDue parses this text with the current culture and compares it with local time, so both
        // sides must keep the same format and clock. Put off on Monday at 18:00, the question is
        // due again after 18:00 on Tuesday.
        Preferences.Set(UIHelper.ReviewNextTimeKey, LocalNow.AddDays(1).ToString(CultureInfo.CurrentCulture));
        Close();
    }

    private void Decline()
    {
        State = UIHelper.ReviewState.DoNoAskAgain;
        Close();
    }

    private async Task SendAsync()
    {
        // An empty message closes the popup without sending. When the room is missing or sending
        // fails, the exception leaves before Close, so the popup stays open with the player's
        // text.
        if (MessageField.Text != "")
        {
            var room = FeedbackUI.Current?.FeedbackRoom ?? throw new InvalidOperationException("The feedback room is not connected.");
            await room.SendAsync(MessageField.Text, null);
        }

        Close();
    }

    private void Close() => Require<Popup>().Hide();
}
