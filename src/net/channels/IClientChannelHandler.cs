namespace Kelvaro2.Net;

/// <summary>The owner of a client's channel, who also supplies what opens it.</summary>
public interface IClientChannelHandler : IChannelHandler
{
    Task<ClientAuthorizationData> GetAuthorizationDataAsync();
}
