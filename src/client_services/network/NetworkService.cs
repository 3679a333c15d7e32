using System.Buffers.Binary;
using System.Net;

namespace Kelvaro2.ClientServices;

internal sealed class NetworkService(ClientQM client) : INetworkService
{
    public async Task<IServiceChannel> OpenChannelAsync(
        string service, IEnumerable<IChannelServiceFactory>? serviceFactories, CancellationToken cancellationToken)
    {
        var resolver = client.GetRequiredService<IServiceResolverService>();
        var endpoint = ParseEndpoint((await resolver.GetEndpointAsync(service, errorIfNotFound: true).ConfigureAwait(false))!);
        var address = await GetIPAddress(endpoint.DnsSafeHost).ConfigureAwait(false);
        var user = await client.GetRequiredService<IUserService>().GetCurrentAsync().ConfigureAwait(false);
        var authorization = await GetChannelAuthorizationDataAsync().ConfigureAwait(false);
        IChannelServiceFactory[] factories = [ChannelInfoService.CreateFactory(), .. serviceFactories ?? []];
        return await ServiceChannelFactory
            .ConnectAsync(new IPEndPoint(address, endpoint.Port), authorization, factories, user, cancellationToken)
            .ConfigureAwait(false);
    }

    public Task<JsonNode> HttpPostAsync(string service, JsonNode? request) => client.PostAsync(service, request);

    public async Task<ClientAuthorizationData> GetChannelAuthorizationDataAsync()
    {
        var userToken = await client.GetRequiredService<ITokenService>().GetTokenAsync().ConfigureAwait(false);
        var token = new byte[2 * sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(token, client.Id);
        BinaryPrimitives.WriteInt64LittleEndian(token.AsSpan(sizeof(long)), userToken.Id);
        return new ClientAuthorizationData(token, userToken.PrivateBytes);
    }

    public static async Task<IPAddress> GetIPAddress(string host)
    {
        var addresses = await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
        return addresses.FirstOrDefault()
            ?? throw new ArgumentException("Unable to retrieve address from specified host name.", "hostName");
    }

    // Without a scheme in front, the host of "host:port" would be taken for one.
    private static Uri ParseEndpoint(string text) => new(text.Contains("://", StringComparison.Ordinal) ? text : "http://" + text);
}
