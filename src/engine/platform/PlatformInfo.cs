namespace Kelvaro2.Engine;

/// <summary>Facts about this installation, supplied by the host.</summary>
/// <param name="DataFolder">Where the game may write.</param>
public sealed record PlatformInfo(string DataFolder)
{
    public static PlatformInfo Current => Runtime.Current.Host.Platform;

    /// <summary>Where the files that ship with the game are.</summary>
    public string PackagedFolder { get; init; } = AppContext.BaseDirectory;

    public string AppVersion { get; init; } = "1.0.0";

    public string DeviceId { get; init; } = "unknown-device";

    public string DeviceModel { get; init; } = "n/a";

    /// <summary>The user's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    public Orientation Orientation { get; init; }
}
