namespace Kelvaro2.Net;

/// <summary>Something that lives on a service channel. Its steps are called one at a time, each awaited before the next.</summary>
public interface IChannelService
{
    /// <summary>The place to register handlers for the commands that the peer sends.</summary>
    Task InitializeAsync(IServiceHost host);

    Task OnConnectAsync(IServiceChannel channel);

    /// <summary>Every service has been connected. Only global services hear this.</summary>
    Task OnConnectCompletedAsync(IServiceChannel channel);

    Task OnDisconnectAsync(IServiceChannel channel);

    /// <summary>The final clean-up.</summary>
    Task DeinitializeAsync();

    /// <summary>The channel is being shut down: start no more work.</summary>
    Task DeinitializeRequestedAsync();
}
