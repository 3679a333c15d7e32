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
        Client.UserQMLoader.GetById(FriendUserQMId, this, SetFriendUsetQM, Client.CancellationToken);
        Client.UserQMLoader.GetById(SenderUserQMId, this, SetSenderUsetQM, Client.CancellationToken);
    }

    private static Task SetFriendUsetQM(object? state, IUserQM? user)
    {
        var request = (UserFriendRequestCO)state!;
        request.FriendUserQM = user;
        request.InvokePropertyChanged(nameof(FriendUserQM));
        return Task.CompletedTask;
    }

    private static Task SetSenderUsetQM(object? state, IUserQM? user)
    {
        var request = (UserFriendRequestCO)state!;
        request.SenderUserQM = user;
        request.InvokePropertyChanged(nameof(SenderUserQM));
        return Task.CompletedTask;
    }
}
