namespace Kelvaro2.Game;

/// <summary>A window's help page. All that it shows is in its template.</summary>
public sealed class HelpPopup : UIWindow
{
    public void SetWindowActive() => Show();

    protected override void Initialize() => Node.OnTap("Container/Back", Hide);
}
