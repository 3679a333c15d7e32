namespace Kelvaro2.ClientServices;

/// <summary>Tells the other services of a channel for whom it was opened.</summary>
public sealed class ChannelInfoService : ConnectedChannelService
{
    private ChannelInfoService()
    {
    }

    public static IChannelServiceFactory CreateFactory() => ChannelServiceFactory.PerChannel(() => new ChannelInfoService());

    public IUserQM GetAuthorizedUser() =>
        Channel.UserData as IUserQM ?? throw new InvalidOperationException("The server did not return the signed-in user.");
}
