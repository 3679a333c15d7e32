namespace Kelvaro2.Net;

/// <summary>A channel service that does nothing at any step, for services that care about a few of them.</summary>
public abstract class ChannelService : IChannelService
{
    public virtual Task InitializeAsync(IServiceHost host) => Task.CompletedTask;

    public virtual Task OnConnectAsync(IServiceChannel channel) => Task.CompletedTask;

    public virtual Task OnConnectCompletedAsync(IServiceChannel channel) => Task.CompletedTask;

    public virtual Task OnDisconnectAsync(IServiceChannel channel) => Task.CompletedTask;

    public virtual Task DeinitializeAsync() => Task.CompletedTask;

    public virtual Task DeinitializeRequestedAsync() => Task.CompletedTask;
}
