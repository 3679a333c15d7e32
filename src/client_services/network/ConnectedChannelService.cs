namespace Kelvaro2.ClientServices;

/// <summary>A channel service that keeps its channel, to send commands on it later.</summary>
public abstract class ConnectedChannelService : ChannelService
{
    private IServiceChannel? _channel;

    protected IServiceChannel Channel => _channel ?? throw new InvalidOperationException("The channel has not connected yet.");

    public override Task OnConnectAsync(IServiceChannel channel)
    {
        _channel = channel;
        return Task.CompletedTask;
    }
}
