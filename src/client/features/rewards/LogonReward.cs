namespace Kelvaro2.Client;

/// <summary>The reward for coming back each day, which runs through blocks of days.</summary>
public sealed class LogonReward : IChangeSource
{
    private readonly KelvaroClient _client;

    public LogonReward(KelvaroClient client)
    {
        _client = client;
        client.OnUserChanged(
            () => Changed?.Invoke(this, EventArgs.Empty),
            nameof(UserCO.LogonRewardNextRewardToClaimIndex),
            nameof(UserCO.LogonRewardToClaimCount));
    }

    /// <summary>A reward was claimed or became due. Raised off the main thread.</summary>
    public event EventHandler? Changed;

    public int RewardBlockSize => _client.User.LogonRewardBlockSize;

    /// <summary>The place in the current block of the first reward that has not been claimed.</summary>
    public int NextRewardToClaimIndex => _client.User.LogonRewardNextRewardToClaimIndex - BlockStart;

    public int RewardsToClaimCount => _client.User.LogonRewardToClaimCount;

    private int BlockStart => RewardBlockSize is var size and not 0 ? _client.User.LogonRewardNextRewardToClaimIndex / size * size : 0;

    /// <summary>Claims what is due and returns what was granted.</summary>
    public async Task<IReadOnlyList<ResourceAndQuantity>> ClaimAsync()
    {
        var granted = await _client.QueryAsync("WorldLogonRewardClaim", null, reply => reply.ReadGrantAsync());
        return [.. ResourceAndQuantity.FromResourceIdAndQuantity(_client, granted)];
    }

    /// <summary>The rewards of the current block.</summary>
    public async Task<IReadOnlyList<LogonRewardItem>> GetPossibleRewardAsync()
    {
        var first = BlockStart;
        return await _client.QueryAsync(
            "WorldLogonRewardGetPossible",
            writer =>
            {
                writer.Write(first);
                writer.Write(first + RewardBlockSize - 1);
            },
            reply => reply.ReadList(LogonRewardItem.FromReader));
    }
}
