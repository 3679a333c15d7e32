namespace Kelvaro2.Game;

/// <summary>A message or a question. The second button, "Ok", is always there; the first, "Back", is the optional other choice.</summary>
public sealed class SimplePopUp : UIWindow
{
    private TaskCompletionSource<bool>? _tcsClosed;

    public Action? Button1Action { get; set; }

    public Action? Button2Action { get; set; }

    /// <summary>Null keeps the template's label, as for the other button.</summary>
    public string? Button1Title { get; set; }

    public string? Button2Title { get; set; }

    public string Description { get; set; } = "";

    public string? Title { get; set; }

    public bool IsTwoButtons { get; set; }

    /// <summary>Whether the popup starts to hide before a button's action runs, rather than after.</summary>
    public bool DisappearFirst { get; set; }

    /// <summary>A question's other choice; a message has only its "Ok".</summary>
    protected internal override Button? BackButton => Part<Button>(IsTwoButtons ? "Buttons/Back" : "Buttons/Ok");

    /// <summary>Shows a message or a question. Whether it is an exit or a tutorial's question changes nothing in how it looks.</summary>
    public void OnSetWindowActiveWithData(
        Action? button1Action,
        Action? button2Action,
        string? button1Title,
        string? button2Title,
        string description,
        string? title,
        bool isTwoButtons = false,
        bool disappearFirst = false,
        bool isExit = false,
        bool isTutorial = false)
    {
        (Button1Action, Button1Title) = (button1Action, button1Title);
        (Button2Action, Button2Title) = (button2Action, button2Title);
        (Description, Title, IsTwoButtons, DisappearFirst) = (description, title, isTwoButtons, disappearFirst);
        Show();
    }

    /// <summary>Shows a message, and completes when the player has closed it.</summary>
    public Task ShowAsync(string text, string? caption = null)
    {
        OnSetWindowActiveWithData(null, null, "", GetText("OK"), text, caption);
        _tcsClosed = new TaskCompletionSource<bool>();
        return _tcsClosed.Task;
    }

    protected override void Initialize() => Node
        .OnTap("Buttons/Back", () => Close(Button1Action))
        .OnTap("Buttons/Ok", () => Close(Button2Action));

    protected override void OnShowing() => Node
        .SetTextOrHide("Container/Title", Title)
        .SetText("Container/Text", Description)
        .SetShown("Buttons/Back", IsTwoButtons)
        .SetText("Back/Text", Button1Title ?? Part<Label>("Back/Text").Text)
        .SetText("Ok/Text", Button2Title ?? Part<Label>("Ok/Text").Text);

    private void Close(Action? action)
    {
        // A tap while fading in was meant for something else, and one while fading out would act twice.
        if (Sheet.State != SheetState.Shown)
        {
            return;
        }

        if (DisappearFirst)
        {
            Hide();
        }

        action?.Invoke();
        Hide();
        _tcsClosed?.TrySetResult(true);
    }
}
