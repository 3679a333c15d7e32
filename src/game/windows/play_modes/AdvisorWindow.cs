namespace Kelvaro2.Game;

/// <summary>One piece of advice, with a button that carries it out.</summary>
public sealed class AdvisorWindow : UIWindow
{
    /// <param name="message">The advice.</param>
    /// <param name="twoButtons">Whether the advice can be declined.</param>
    /// <param name="action">Carries out the advice.</param>
    /// <param name="moveScrollAction">Runs at once, to bring what is meant into view.</param>
    public void OnSetWindowActive(string message, bool twoButtons, Action? action, Action? moveScrollAction)
    {
        Show();
        moveScrollAction?.Invoke();
        Node.SetText("Container/Window/Text", message)
            .SetShown("Container/Window/Buttons/Back", twoButtons)
            .OnTap("Container/Window/Buttons/Back", Hide)
            .OnTap("Container/Window/Buttons/Ok", () =>
            {
                action?.Invoke();
                Hide();
            });
    }
}
