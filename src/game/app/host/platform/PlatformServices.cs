namespace Kelvaro2.Game;

/// <summary>What the game needs of its platform beyond the engine. The program that starts the game supplies them.</summary>
public sealed record PlatformServices
{
    private static PlatformServices? _current;

    public static PlatformServices Current
    {
        get => _current ?? throw new InvalidOperationException("No platform services have been supplied.");
        set => _current = value;
    }

    public required IProtectedStorage ProtectedStorage { get; init; }

    public required IRewardedAds Ads { get; init; }

    /// <summary>The game's number at the advertising service.</summary>
    public required string AdsGameId { get; init; }

    public required IFacebookLogin Facebook { get; init; }

    public required IGamesServices GamesServices { get; init; }

    public required Func<IInstallReferrer?> CreateInstallReferrer { get; init; }

    public required IAppUpdates Updates { get; init; }

    public required ISharing Sharing { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IStoragePermission StoragePermission { get; init; }

    public required WebAddresses Addresses { get; init; }

    [OnEngineStart]
    private static void Reset() => _current = null;
}
