namespace Kelvaro2.Game;

/// <summary>Hands a text to the platform, for the player to pass on.</summary>
public static class NativeShareHelper
{
    public static void Share(string text) => PlatformServices.Current.Sharing.Share("Share", text);
}
