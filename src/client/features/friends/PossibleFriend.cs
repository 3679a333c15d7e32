namespace Kelvaro2.Client;

/// <summary>A player found by the search, and how things stood with them at that moment.</summary>
public sealed class PossibleFriend(KelvaroClient client, long id, IUserQM userQM, bool isFriendAlready, bool isFriendRequestPending)
    : IFriendData
{
    public long Id { get; } = id;

    public WorldInfo WorldInfo { get; } = WorldInfo.Create(client, id);

    public IUserQM UserQM => userQM;

    public bool IsFriendAlready => isFriendAlready;

    /// <summary>Whether the player has sent them a request; one received from them does not count.</summary>
    public bool IsFriendRequestPending => isFriendRequestPending;
}
