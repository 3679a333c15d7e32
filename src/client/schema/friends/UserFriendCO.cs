namespace Kelvaro2.Client;

public sealed partial class UserFriendCO
{
    public WorldInfo WorldInfo => field ??= WorldInfo.Create(Client, FriendId);

    /// <summary>The friend's account; null until it is loaded.</summary>
    public IUserQM? FriendUserQM { get; private set; }

    protected override void AddedOnDeserialized() => LoadUser(FriendUserQMId, nameof(FriendUserQM), user => FriendUserQM = user);
}
