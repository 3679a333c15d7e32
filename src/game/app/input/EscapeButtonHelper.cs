namespace Kelvaro2.Game;

/// <summary>
/// Gives each press of the back key to the popup on top, which presses its way back, or, with no popup open, to the handler that was
/// added last in this scene: the window, the hub or the battle.
/// </summary>
public static class EscapeButtonHelper
{
    private static List<IEscapeButtonHandler> Handlers => ScreenCacheHelper.Get("EscapeButtonHelper.List", Initialize);

    public static void AddHandler(IEscapeButtonHandler handler)
    {
        RemoveHandler(handler);
        Handlers.Add(handler);
    }

    public static void RemoveHandler(IEscapeButtonHandler handler) => Handlers.RemoveAll(other => ReferenceEquals(other, handler));

    /// <summary>Takes this scene's back key without a handler, for a screen whose popups alone have a way back.</summary>
    public static void Listen() => _ = Handlers;

    public static bool ApplicationQuit()
    {
        Runtime.Current.Quit();
        return true;
    }

    private static List<IEscapeButtonHandler> Initialize()
    {
        var handlers = new List<IEscapeButtonHandler>();
        EscapeButtonController.Instance.OnEscape += (_, _) => GiveOut(handlers);
        return handlers;
    }

    // A popup that is still fading in may not have filled its buttons yet, and one without a way back, such as a tutorial's
    // overlay, still keeps the key from the window under it.
    private static void GiveOut(List<IEscapeButtonHandler> handlers)
    {
        if (Popup.Visible.FindLast(popup => popup.Blocks) is { } top)
        {
            if (top.State == SheetState.Shown)
            {
                (top.Get<IBackButtonOwner>() is { } owner ? owner.BackButton : UIWindow.OutermostBack(top.Node))?.Clicked.Raise();
            }

            return;
        }

        handlers.LastOrDefault()?.OnEscape();
    }
}
