/*
 * Adds the friend's world and account to a friend row: the world is created on first read, the
 * account is requested once the row is added.
 */
namespace Kelvaro2.Client;

public sealed partial class UserFriendCO
{
    public WorldInfo WorldInfo => field ??= WorldInfo.Create(Client, FriendId);

    /// <summary>The friend's account; null until it is loaded.</summary>
    public IUserQM? FriendUserQM { get; private set; }

    protected override void AddedOnDeserialized() =>
        Client.UserQMLoader.GetById(FriendUserQMId, this, SetUsetQMId, Client.CancellationToken);

    /// <summary>
    /// The row arrives as state, which lets this callback be static.
    /// </summary>
    private static Task SetUsetQMId(object? state, IUserQM? user)
    {
        var friend = (UserFriendCO)state!;
        friend.FriendUserQM = user;
        friend.InvokePropertyChanged(nameof(FriendUserQM));
        return Task.CompletedTask;
    }
}
