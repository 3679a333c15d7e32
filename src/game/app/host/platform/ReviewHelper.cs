namespace Kelvaro2.Game;

/// <summary>Opens the store page on which the player can leave a review.</summary>
public static class ReviewHelper
{
    private static (string? Android, string? Win10, string? Win8_1) _links;

    public static bool IsSupported => true;

    public static void Initialize(string android, string win10, string win8_1) => _links = (android, win10, win8_1);

    public static void RedirectToReview()
    {
        if ((OperatingSystem.IsWindows() ? _links.Win10 : _links.Android) is { } link)
        {
            Runtime.Current.Host.OpenAddress(link);
        }
    }

    [OnEngineStart]
    private static void Reset() => _links = default;
}
