namespace Kelvaro2.Game;

/// <summary>
/// The map's stop "Help": the general help over the land. Closing the help leads back to the hub, and leaving the stop another way
/// closes the help.
/// </summary>
public sealed class HelpStop : Component
{
    public const string StopName = "Help";

    private MainUIHelp? _help;

    protected override void OnCreated()
    {
        var view = Require<View>();
        view.ShowStarted.Add(OpenHelp);
        view.HideStarted.Add(CloseHelp);
    }

    private void OpenHelp()
    {
        var help = _help = UIHelper.HelpMain;
        help.Sheet.HideFinished.Add(() =>
        {
            if (_help == help)
            {
                _help = null;
                MapNavigation.ReturnToHub();
            }
        });
        help.Show();
    }

    private void CloseHelp()
    {
        var help = _help;
        _help = null;
        if (help is { IsDestroyed: false, Sheet.IsVisible: true })
        {
            help.Hide();
        }
    }
}
