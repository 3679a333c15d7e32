/*
 * Adapts up to two functions to the factory interface; a missing one yields null, which
 * ChannelHandler takes as no service at that step.
 */
namespace Kelvaro2.Net;

/// <summary>A service factory made of two optional functions.</summary>
public sealed class ChannelServiceFactory(
    Func<IServiceHost, Task<IChannelService>>? createGlobal,
    Func<IServiceHost, Task<IChannelService>>? createPerChannel) : IChannelServiceFactory
{
    /// <summary>
    /// The host is dropped, and create runs again for each CreatePerChannelAsync call.
    /// </summary>
    public static ChannelServiceFactory PerChannel(Func<IChannelService> create) => new(null, _ => Task.FromResult(create()));

    public async Task<IChannelService?> CreateGlobalAsync(IServiceHost host) =>
        createGlobal is null ? null : await createGlobal(host).ConfigureAwait(false);

    public async Task<IChannelService?> CreatePerChannelAsync(IServiceHost host) =>
        createPerChannel is null ? null : await createPerChannel(host).ConfigureAwait(false);
}
