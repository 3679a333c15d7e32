namespace Kelvaro2.Desktop;

/// <summary>Runs a stand-in's popup, which has the buttons "Ok" and "Back".</summary>
internal static class StandInDialog
{
    /// <summary>Shows the popup; true if the player confirms, false if they dismiss it or the scene is left.</summary>
    public static async Task<bool> AskAsync(Popup popup)
    {
        var isConfirmed = false;
        popup.Part<Button>("Back").Clicked.Add(() => popup.Hide());
        popup.Part<Button>("Ok").Clicked.Add(() =>
        {
            isConfirmed = true;
            popup.Hide();
        });
        popup.Show();
        while (popup.Exists())
        {
            await Clock.NextFrame();
        }

        return isConfirmed;
    }
}
