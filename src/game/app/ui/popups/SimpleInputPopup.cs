/*
 * Opens with OnSetWindowActive, which stores the actions and labels before it shows the popup. The
 * Ok button and submitting the text field both lead to Confirm, which awaits the first action and
 * hides the popup when the answer is true. Cancel runs the second action and hides it at once.
 */
namespace Kelvaro2.Game;

/// <summary>Asks for one line of text. Here the first button confirms and the second cancels.</summary>
public sealed class SimpleInputPopup : UIWindow
{
    private bool _isConfirming;

    /// <summary>Takes the entered text, and tells whether the popup may close.</summary>
    public Func<string, Task<bool>>? Button1Action { get; set; }

    public Action? Button2Action { get; set; }

    public bool IsTwoButtons { get; set; }

    private TextField Input => Part<TextField>("InputField");

    public void OnSetWindowActive(
        Func<string, Task<bool>> button1Action, Action? button2Action, string button1Title, string? button2Title,
        string title, bool isTwoButtons)
    {
        (Button1Action, Button2Action, IsTwoButtons) = (button1Action, button2Action, isTwoButtons);
        Node.SetText("Container/Title", title).SetText("Ok/Text", button1Title).SetText("Back/Text", button2Title);
        Show();
    }

    protected override void Initialize()
    {
        // Runs at the first showing, when OnSetWindowActive has already stored IsTwoButtons.
        Node.OnTap("Buttons/Ok", Confirm).OnTap("Buttons/Back", Cancel).SetShown("Buttons/Back", IsTwoButtons);
        Input.Submitted.Add(_ => Confirm());
    }

    private async Task Confirm()
    {
        if (_isConfirming || !Sheet.IsVisible || Button1Action is null)
        {
            return;
        }

        if (Input.Text == "")
        {
            UIHelper.ShowMessage(GetText("NameRequired"));
            return;
        }

        // Set before the await, so that a second tap or submit is dropped while the action runs.
        // The finally block clears it even when the action throws, so the player can try again.
        _isConfirming = true;
        try
        {
            if (await Button1Action(Input.Text))
            {
                Hide();
            }
        }
        finally
        {
            _isConfirming = false;
        }
    }

    private void Cancel()
    {
        Button2Action?.Invoke();
        Hide();
    }
}
