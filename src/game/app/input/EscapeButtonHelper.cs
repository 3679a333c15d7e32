namespace Kelvaro2.Game;

/// <summary>Gives each press of the back key to the handler that was added last in this scene.</summary>
public static class EscapeButtonHelper
{
    private static List<IEscapeButtonHandler> Handlers => ScreenCacheHelper.Get("EscapeButtonHelper.List", Initialize);

    public static void AddHandler(IEscapeButtonHandler handler)
    {
        RemoveHandler(handler);
        Handlers.Add(handler);
    }

    public static void RemoveHandler(IEscapeButtonHandler handler) => Handlers.RemoveAll(other => ReferenceEquals(other, handler));

    public static bool ApplicationQuit()
    {
        Runtime.Current.Quit();
        return true;
    }

    private static List<IEscapeButtonHandler> Initialize()
    {
        var handlers = new List<IEscapeButtonHandler>();
        EscapeButtonController.Instance.OnEscape += (_, _) => handlers.LastOrDefault()?.OnEscape();
        return handlers;
    }
}
