using Kelvaro2.Assets;

namespace Kelvaro2.Desktop;

/// <summary>Puts the engine, the game, its assets and the platform's services together, for the program and for journeys alike.</summary>
public static class Composition
{
    public const string PepperVariable = "KELVARO2_PASSWORD_PEPPER";

    private const string LocalPepper = "for the local server only";

    private static readonly TimeSpan LastWrites = TimeSpan.FromSeconds(2);

    /// <summary>The local server's share of a data folder.</summary>
    public static LocalServerOptions ServerOptions(string dataFolder) => new(Path.Combine(dataFolder, "server"));

    /// <summary>Starts the engine on this thread, with no scene open yet.</summary>
    /// <param name="resolver">The base address of the service resolver.</param>
    /// <param name="keyFolder">Where the key of the protected storage is kept: not in the data folder.</param>
    public static Runtime StartGame(IHost host, Uri resolver, string keyFolder)
    {
        PasswordHelper.PasswordPepper = Setting(PepperVariable) ?? LocalPepper;
        // Local too is the resolver given: the local server listens wherever --port puts it (0 takes a free port), and a
        // fixed address on this machine would send this folder's sign-in to whatever else listens there.
        LandscapeTable.Current = LandscapeTable.AllAt(resolver.ToString());
        var runtime = new Runtime(host, typeof(GlobalVariables).Assembly, typeof(Kit).Assembly);
        PlatformServices.Current = new PlatformServices
        {
            ProtectedStorage = new ProtectedFile(
                Path.Combine(host.Platform.DataFolder, "sign_in.bin"), Path.Combine(keyFolder, "storage.key")),
            Ads = new StandInAds(),
            AdsGameId = Setting("KELVARO2_ADS_GAME_ID") ?? "0",
            Facebook = new StandInFacebookLogin(),
            GamesServices = new StandInGamesServices(),
            CreateInstallReferrer = () => new NoInstallReferrer(),
            Updates = new NoUpdates(),
            Sharing = new ClipboardSharing(),
            Analytics = new LoggedAnalytics(),
            StoragePermission = new GrantedPermission(),
            Addresses = new(Page(resolver, "terms"), Page(resolver, "privacy"), Page(resolver, "store"), Page(resolver, "social")),
        };
        return runtime;
    }

    /// <summary>Gives the preferences that are still being sent a moment to arrive. Call it before the engine stops.</summary>
    public static void FinishWrites() => ServerPlayerPrefs.Sending.Wait(LastWrites);

    internal static string? Setting(string variable) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : null;

    /// <summary>
    /// A page that a setting gives opens as given. The local server's own is asked for in the language that the game speaks at the time.
    /// </summary>
    private static Func<string> Page(Uri resolver, string name) =>
        Setting($"KELVARO2_{name.ToUpperInvariant()}_URL") is { } given
            ? () => given
            : () => new Uri(resolver, $"/{CommonTypesSettings.Language.Code}/{name}").ToString();
}
