namespace Kelvaro2.Game;

/// <summary>The way out of a window of the map: its "Top/Back" returns to the hub, and so does the back key while it is shown.</summary>
public sealed class WindowExit : Component, IEscapeButtonHandler
{
    private Button? _back;

    public void OnEscape()
    {
        if (Require<View>().State == SheetState.Shown)
        {
            _back?.Clicked.Raise();
        }
    }

    protected override void OnCreated()
    {
        _back = Node.Search("Top/Back")?.Get<Button>();
        _back?.Clicked.Add(MapNavigation.ReturnToHub);
        var view = Require<View>();
        view.ShowStarted.Add(() => EscapeButtonHelper.AddHandler(this));
        view.HideStarted.Add(() => EscapeButtonHelper.RemoveHandler(this));
    }
}
