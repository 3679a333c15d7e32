namespace Kelvaro2.Game;

/// <summary>The way out of a window of the map: its "Top/Back" returns to the hub, and Escape presses that button.</summary>
public sealed class WindowExit : Component
{
    private Button? _back;

    protected override void OnCreated()
    {
        _back = Node.Search("Top/Back")?.Get<Button>();
        _back?.Clicked.Add(MapNavigation.ReturnToHub);
    }

    protected override void OnFrame()
    {
        if (InputState.WasPressed(Key.Escape) && Require<View>().State == SheetState.Shown && !Popup.Visible.Exists(popup => popup.Blocks))
        {
            _back?.Clicked.Raise();
        }
    }
}
