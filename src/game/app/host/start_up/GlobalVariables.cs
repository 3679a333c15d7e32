using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Kelvaro2.Game;

/// <summary>The game-wide state, and the one place that starts the host services. Written on the main thread only.</summary>
public static partial class GlobalVariables
{
    private const int MaxAdsPerDay = 5;

    private static bool _initialized;
    private static string _versionEx = "";

    /// <summary>How the server environment is found; set by <see cref="Initialize"/>.</summary>
    public static LandscapeResoulutionInfo LanscapeRI { get; set; } = null!;

    /// <summary>The game client: null until signed in, and so before any window opens. One that is replaced is closed.</summary>
    [AllowNull]
    public static KelvaroClient Client
    {
        get => field!;
        set
        {
            var replaced = field;
            field = value;
            if (replaced != value)
            {
                replaced?.Disconnect();
            }
        }
    }

    /// <summary>The battle that the battle scene is to show.</summary>
    public static Battle2? Battle2 { get; set; }

    /// <summary>When set, overrides the statistics overlay's own rule.</summary>
    public static bool? IsShowStatsCanvasForced { get; set; }

    public static int AdventureSelectedChapter { get; set; }

    public static int AdventureSelectedLevelInChapter { get; set; }

    public static string Version => PlatformInfo.Current.AppVersion;

    public static string VersionEx => _versionEx is "" ? _versionEx = $"{Version}_{PlatformInfo.Current.DeviceId}" : _versionEx;

    /// <summary>Starts the host services; a second call does nothing.</summary>
    public static void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        LanscapeRI = LandscapeResoulutionInfo.CreateClient(ApplicationsQM.Kelvaro2, VersionEx);
        EngineHelperInitializationHelper.InitializeCore();
        LogReporter.InitReportAll(LanscapeRI, LogReporterScopes.OnlyErrors, ClientQMHelper.GetCurrentAsync, GetReportContextAsync);
        EngineHelperInitializationHelper.InitializeExtras();
        ClientQMHelper.Initialize(ApplicationsQM.Kelvaro2, LanscapeRI, BeforeSignInHandler);
        FBHelper.InitAsync();
        AdsHelper.Init(MaxAdsPerDay, PlatformServices.Current.AdsGameId);
        _initialized = true;
    }

    /// <summary>Signs out and points the game at another environment, leaving the services running.</summary>
    public static void OverrideFromDevScene(bool isShowStatsCanvas, LandscapeResoulutionInfo? landscapeInfo)
    {
        IsShowStatsCanvasForced = isShowStatsCanvas;
        (Client, Battle2) = (null, null);
        LanscapeRI = landscapeInfo ?? LandscapeResoulutionInfo.CreateClient(ApplicationsQM.Kelvaro2, VersionEx);
        ClientQMHelper.Initialize(ApplicationsQM.Kelvaro2, LanscapeRI, BeforeSignInHandler);
    }

    [OnEngineStart]
    private static void Reset()
    {
        (_initialized, _versionEx, LanscapeRI) = (false, "", null!);
        (IsShowStatsCanvasForced, AdventureSelectedChapter, AdventureSelectedLevelInChapter) = (null, 0, 0);
        (Client, Battle2) = (null, null);
        Runtime.Current.Stopping += Stop;
    }

    // The closed client stays in place: the windows are destroyed next, and unsubscribe from it.
    private static void Stop()
    {
        LogReporter.InitReportAll(null, LogReporterScopes.OnlyErrors, null, null);
        ServerPlayerPrefs.Close();
        Client?.Disconnect();
    }

    private static async Task<string?> GetReportContextAsync()
    {
        var context = new JsonClass { ["IsEditor"] = false };
        if (ThreadHelper.IsInitialized)
        {
            await ThreadHelper.InvokeAsync(() => DescribeInstallation(context));
        }
        else
        {
            context["ThreadHelper.IsInitialized"] = false;
        }

        return context.ToString();
    }

    private static void DescribeInstallation(JsonClass context)
    {
        context["Scene"] = Scenes.Current;
        context["DeviceModel"] = PlatformInfo.Current.DeviceModel is var model and not "n/a" ? model : "Unsupported";
        context["OS"] = RuntimeInformation.OSDescription;
        context["Version"] = Version;
        context["AppStore"] = AppInfo.Store?.ToString() ?? "Null";
    }
}
