namespace Kelvaro2.Game;

/// <summary>Asks the store whether it has a newer version of the game.</summary>
public static class AppUpdater
{
    private static Task<bool>? _newVersionAvailable;

    public static bool IsSupported => AppInfo.Store == AppStores.GooglePlay;

    /// <summary>Asked once, on the first request. It never fails: a failure is logged and counts as no.</summary>
    public static Task<bool> NewVersionAvailable => _newVersionAvailable ??= StartCheckingIfNeededAsync();

    /// <summary>Asks early, so that the store has its answer at hand when it is needed.</summary>
    public static void Initialize() => StartCheckingIfNeededAsync().Forget();

    [OnEngineStart]
    private static void Reset() => _newVersionAvailable = null;

    private static async Task<bool> StartCheckingIfNeededAsync()
    {
        try
        {
            return IsSupported && await StartCheckingIfNeededCoreAsync();
        }
        catch (Exception error)
        {
            Logger.Error(error);
            return false;
        }
    }

    private static async Task<bool> StartCheckingIfNeededCoreAsync() =>
        await PlatformServices.Current.Updates.GetAvailabilityAsync() == UpdateAvailabilities.Available;
}
