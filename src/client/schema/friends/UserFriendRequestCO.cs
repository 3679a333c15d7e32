namespace Kelvaro2.Client;

public sealed partial class UserFriendRequestCO
{
    /// <summary>The sender's world, even when the player is the sender.</summary>
    public WorldInfo WorldInfo => field ??= WorldInfo.Create(Client, SenderId);

    /// <summary>The sender's account; null until it is loaded.</summary>
    public IUserQM? SenderUserQM { get; private set; }

    /// <summary>The addressee's account; null until it is loaded.</summary>
    public IUserQM? FriendUserQM { get; private set; }

    protected override void AddedOnDeserialized()
    {
        LoadUser(FriendUserQMId, nameof(FriendUserQM), user => FriendUserQM = user);
        LoadUser(SenderUserQMId, nameof(SenderUserQM), user => SenderUserQM = user);
    }
}
