/*
 * Stores a text, a title and an action, then shows them from OnShowing. The action hangs on the
 * start of hiding and not on the button, so it runs however the popup is hidden.
 */
namespace Kelvaro2.Game;

/// <summary>A long text that scrolls.</summary>
public sealed class SimpleScrollPopUp : UIWindow
{
    /// <summary>Runs when the popup starts to hide.</summary>
    public Action? ButtonAction { get; set; }

    public string Description { get; set; } = "";

    public string? Title { get; set; }

    /// <summary>
    /// Named here because the inherited search looks for a button called "Back".
    /// </summary>
    protected internal override Button? BackButton => Part<Button>("Container/Ok");

    public void OnSetWindowActiveWithData(Action? buttonAction, string description, string? title)
    {
        (ButtonAction, Description, Title) = (buttonAction, description, title);
        Show();
    }

    protected override void Initialize() => Node.OnTap("Container/Ok", Hide);

    protected override void OnShowing() => Node.SetTextOrHide("Container/Title", Title).SetText("Scroll/Viewport/Text", Description);

    protected override void OnSetWindowNonActive() => ButtonAction?.Invoke();
}
