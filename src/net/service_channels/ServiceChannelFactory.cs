using System.Net;

namespace Kelvaro2.Net;

/// <summary>Opens service channels.</summary>
public static class ServiceChannelFactory
{
    /// <summary>Connects to a server. When the task completes, every service has joined the channel.</summary>
    /// <param name="settings">Left out: the client defaults.</param>
    public static async Task<IServiceChannel> ConnectAsync(
        IPEndPoint remoteEndpoint,
        ClientAuthorizationData authorizationData,
        IEnumerable<IChannelServiceFactory>? serviceFactories,
        object? userData,
        CancellationToken cancellationToken,
        ClientChannelSettings? settings = null)
    {
        var handler = new ChannelHandler(authorizationData);
        try
        {
            await handler.AddServiceFactoriesAsync(serviceFactories ?? []).ConfigureAwait(false);
            var channel = await ChannelFactory
                .ConnectAsync(remoteEndpoint, settings ?? ClientChannelSettings.Create(), handler, userData, cancellationToken)
                .ConfigureAwait(false);
            return (IServiceChannel)channel.UserData!;
        }
        catch
        {
            await handler.DeinitializeAsync().ConfigureAwait(false);
            throw;
        }
    }
}
