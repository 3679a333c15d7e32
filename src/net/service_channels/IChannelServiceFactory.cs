namespace Kelvaro2.Net;

/// <summary>Makes the services that join a channel; either step may yield none.</summary>
public interface IChannelServiceFactory
{
    /// <summary>Called before the handshake, with the channel's handler as host.</summary>
    Task<IChannelService?> CreateGlobalAsync(IServiceHost host);

    /// <summary>Called once the channel is connected, with the service channel as host.</summary>
    Task<IChannelService?> CreatePerChannelAsync(IServiceHost host);
}
