namespace Kelvaro2.Net;

/// <summary>Turns a channel into a service channel: it takes the services through their life and hands them the peer's commands.</summary>
public sealed partial class ChannelHandler : IClientChannelHandler, IServiceHost
{
    private readonly ChannelServiceSet _globalServices = new();
    private readonly List<IChannelServiceFactory> _channelFactories = [];
    private readonly MappingCollection _listenerMappings = new();
    private readonly ClientAuthorizationData? _clientChannelAuthorizationData;
    private int _nextToUseMessageTypeId = 1;

    /// <summary>A handler for a client's channel.</summary>
    public ChannelHandler(ClientAuthorizationData channelAuthorizationData)
    {
        _clientChannelAuthorizationData = channelAuthorizationData;
        IsClientChannel = true;
    }

    /// <summary>A handler for a server's channels; any number of them may share it.</summary>
    /// <param name="createService">Makes the service that serves one new channel.</param>
    public ChannelHandler(Func<IServiceHost, IChannelService> createService) =>
        _channelFactories.Add(new ChannelServiceFactory(null, host => Task.FromResult(createService(host))));

    public bool IsClientChannel { get; }

    public Task<ClientAuthorizationData> GetAuthorizationDataAsync() =>
        Task.FromResult(_clientChannelAuthorizationData ?? throw new InvalidOperationException("The handler has no authorization data."));

    public T? GetService<T>() where T : class => (T?)_globalServices.Find(typeof(T));

    public int? MapCommandToMessageType(string command) => _listenerMappings.GetMessageTypeId(command);

    public void RegisterHandler(string command, ProcessChannelServiceCommandFunc handler)
    {
        _listenerMappings.RegisterHandler(command, _nextToUseMessageTypeId, handler);
        _nextToUseMessageTypeId += 2;
    }

    /// <summary>Creates the global services and keeps the factories for the per-channel ones. Call it before a channel exists.</summary>
    public async Task AddServiceFactoriesAsync(IEnumerable<IChannelServiceFactory> factories)
    {
        foreach (var factory in factories)
        {
            _channelFactories.Add(factory);
            if (await factory.CreateGlobalAsync(this).ConfigureAwait(false) is { } service)
            {
                _globalServices.Add(service);
                await service.InitializeAsync(this).ConfigureAwait(false);
            }
        }
    }

    public async Task OnConnectedAsync(IChannel channel)
    {
        // Installed before the first wait, so that the next message to arrive already finds it.
        ServiceChannelBase serviceChannel = IsClientChannel
            ? new ClientServiceChannel(this, channel)
            : new ServerServiceChannel(this, channel);
        serviceChannel.UserData = channel.UserData;
        channel.UserData = serviceChannel;

        foreach (var service in _globalServices.All)
        {
            await service.OnConnectAsync(serviceChannel).ConfigureAwait(false);
        }

        foreach (var factory in _channelFactories)
        {
            if (await factory.CreatePerChannelAsync(serviceChannel).ConfigureAwait(false) is { } service)
            {
                await serviceChannel.AddServiceAsync(service).ConfigureAwait(false);
            }
        }

        foreach (var service in _globalServices.All)
        {
            await service.OnConnectCompletedAsync(serviceChannel).ConfigureAwait(false);
        }
    }

    public async Task OnDisconnectedAsync(IChannel channel)
    {
        var serviceChannel = (ServiceChannelBase)channel.UserData!;
        await _globalServices.NotifyAllAsync(service => service.OnDisconnectAsync(serviceChannel)).ConfigureAwait(false);
        if (IsClientChannel)
        {
            await DeinitializeRequestedAsync().ConfigureAwait(false);
            await DeinitializeAsync().ConfigureAwait(false);
        }

        await serviceChannel.OnDisconnectAsync().ConfigureAwait(false);
    }

    public Task DeinitializeRequestedAsync() => _globalServices.DeinitializeRequestedAsync();

    public Task DeinitializeAsync() => _globalServices.NotifyAllAsync(service => service.DeinitializeAsync());
}
