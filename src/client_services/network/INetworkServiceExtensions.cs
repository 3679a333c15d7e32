namespace Kelvaro2.ClientServices;

/// <summary>Shorthands on <see cref="INetworkService"/>.</summary>
public static class INetworkServiceExtensions
{
    public static Task<IServiceChannel> OpenChannelAsync(
        this INetworkService networkService, string service, IEnumerable<IChannelServiceFactory>? serviceFactories) =>
        networkService.OpenChannelAsync(service, serviceFactories, CancellationToken.None);
}
