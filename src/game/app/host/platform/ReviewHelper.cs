namespace Kelvaro2.Game;

/// <summary>Opens the store page on which the player can leave a review.</summary>
public static class ReviewHelper
{
    private static (string? Android, string? Win10, string? Win8_1) _links;

    public static bool IsSupported => true;

    public static void Initialize(string android, string win10, string win8_1) => _links = (android, win10, win8_1);

    /// <summary>Only Windows and Android have a store page for the game; elsewhere nothing opens.</summary>
    public static void RedirectToReview()
    {
        var link = OperatingSystem.IsWindows() ? _links.Win10 : OperatingSystem.IsAndroid() ? _links.Android : null;
        if (link is not null)
        {
            Runtime.Current.Host.OpenAddress(link);
        }
    }

    [OnEngineStart]
    private static void Reset() => _links = default;
}
