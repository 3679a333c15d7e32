/*
 * Works out the store from a forced value if there is one, or else from the first non-empty line
 * of the Purchasing resource. If that line is UDP, the portal's JSON file in the data folder
 * decides. Both answers are cached until Reset, while forcing a store takes effect at once and
 * leaves the caches alone.
 */
namespace Kelvaro2.Game;

/// <summary>Tells which store this build belongs to.</summary>
public static class AppInfo
{
    /// <summary>The file in the data folder in which a distribution portal names its store.</summary>
    public const string PortalSettingsFile = "portal.json";

    private static string? _storeFromResources;
    private static AppStores? _portalStore;

    /// <summary>
    /// Needed beside ForcedStore because null can itself be forced, so a null there does not tell
    /// whether forcing is on.
    /// </summary>
    public static bool IsStoreForced { get; private set; }

    public static AppStores? ForcedStore { get; private set; }

    /// <summary>Null for a store that the game server does not know.</summary>
    public static AppStores? Store => IsStoreForced ? ForcedStore : (_storeFromResources ??= ReadStoreName()) switch
    {
        "GooglePlay" => AppStores.GooglePlay,
        "AmazonAppStore" => AppStores.Amazon,
        "fake" => AppStores.Fake,
        "UDP" => _portalStore ??= ReadPortalStore(),
        "NotSpecified" or "GooglePlayAIDL" or "SamsungApps" or "MacAppStore" or "AppleAppStore" or "WinRT" or "FacebookStore" => null,
        var name => throw new ArgumentException($"There is no store '{name}'."),
    };

    public static void ForceStore(AppStores? store) => (ForcedStore, IsStoreForced) = (store, true);

    public static void RemoveForcedStore() => (ForcedStore, IsStoreForced) = (null, false);

    [OnEngineStart]
    private static void Reset()
    {
        (_storeFromResources, _portalStore) = (null, null);
        RemoveForcedStore();
    }

    /// <summary>
    /// A missing or empty resource yields an empty name, which matches no known store, so Store
    /// throws.
    /// </summary>
    private static string ReadStoreName() =>
        ResourceStore.Load<string>("Purchasing")?.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";

    private static AppStores ReadPortalStore()
    {
        var path = Path.Combine(PlatformInfo.Current.DataFolder, PortalSettingsFile);
        string? name = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))?["udpStore"] : null;
        // Without the file the name is null and, like an unknown name, gives Udp, for which
        // AdsHelper offers no ads. A file that is not valid JSON makes Parse throw instead.
        return name switch
        {
            "Huawei" => AppStores.Huawei,
            "JioGamesStore" => AppStores.JioGames,
            "OneStore" => AppStores.OneStore,
            "XiaomiStore" => AppStores.MiGetApps,
            "SamsungGalaxyStore" => AppStores.SamsungGalaxy,
            "UdpSandbox" => AppStores.UdpSandbox,
            "Uptodown" => AppStores.Uptodown,
            "Tpay" => AppStores.TrayMobile,
            _ => AppStores.Udp,
        };
    }
}
