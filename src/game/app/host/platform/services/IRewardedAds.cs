namespace Kelvaro2.Game;

/// <summary>An advertising service. It tells the game server itself that an ad was watched; the reward comes by mail.</summary>
public interface IRewardedAds
{
    bool IsReady { get; }

    void Initialize(string gameId);

    /// <param name="playerId">The platform user to reward; null if nobody is signed in.</param>
    Task<AdShowResults> ShowAsync(string? playerId);
}
