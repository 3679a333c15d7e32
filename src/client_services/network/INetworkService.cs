namespace Kelvaro2.ClientServices;

/// <summary>Reaches named platform services as the signed-in user.</summary>
public interface INetworkService : IClientService
{
    /// <summary>Opens a signed channel that carries a <see cref="ChannelInfoService"/> and then the given services.</summary>
    Task<IServiceChannel> OpenChannelAsync(
        string service, IEnumerable<IChannelServiceFactory>? serviceFactories, CancellationToken cancellationToken);

    Task<JsonNode> HttpPostAsync(string service, JsonNode? request);
}
