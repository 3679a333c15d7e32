namespace Kelvaro2.Desktop;

/// <summary>Shares by copying to the clipboard, and says so.</summary>
internal sealed class ClipboardSharing : ISharing
{
    public void Share(string title, string text)
    {
        Runtime.Current.Host.Clipboard = text;
        Popup.Fetch("CopiedNotice")!.Show();
    }
}
