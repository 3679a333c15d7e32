namespace Kelvaro2.Net;

/// <summary>What both ends of a service channel share: the per-channel services and their shutdown.</summary>
public abstract class ServiceChannelBase : IServiceChannel, IServiceHost
{
    private readonly ChannelServiceSet _services = new();
    private bool _isDisconnected;

    private protected ServiceChannelBase(ChannelHandler handler, IChannel channel)
    {
        Handler = handler;
        Channel = channel;
    }

    public IChannel Channel { get; }

    public ChannelHandler Handler { get; }

    public ServiceChannelStates State => (ServiceChannelStates)Channel.State;

    public object? UserData { get; internal set; }

    public T? GetService<T>() where T : class => Handler.GetService<T>() ?? (T?)_services.Find(typeof(T));

    public IServiceMessage GetMessage()
    {
        var message = Channel.GetMessage();
        message.CommandId = "";
        return message;
    }

    public abstract Task<ServiceChannelMessageResponse> SendRRAsync(IServiceMessage message, ServiceMessageSendOptions sendOptions);

    public abstract void RegisterHandler(string command, ProcessChannelServiceCommandFunc handler);

    public void Dispose()
    {
        Channel.Dispose();
        _ = DeinitializeRequestedAysnc();
    }

    internal async Task AddServiceAsync(IChannelService service)
    {
        _services.Add(service);
        await service.InitializeAsync(this).ConfigureAwait(false);
        await service.OnConnectAsync(this).ConfigureAwait(false);
    }

    internal async Task OnDisconnectAsync()
    {
        if (Interlocked.Exchange(ref _isDisconnected, true))
        {
            return;
        }

        await _services.NotifyAllAsync(service => service.OnDisconnectAsync(this)).ConfigureAwait(false);
        await DeinitializeRequestedAysnc().ConfigureAwait(false);
        await _services.NotifyAllAsync(service => service.DeinitializeAsync()).ConfigureAwait(false);
    }

    /// <summary>Checks that a request can be sent; one that cannot is given back to its pool.</summary>
    private protected ChannelMessage TakeRequest(IServiceMessage message)
    {
        var request = AsChannelMessage(message);
        if (State != ServiceChannelStates.Connected)
        {
            request.ReturnUnused();
            throw ServiceChannelSendRRException.NotConnected();
        }

        RequireCommand(request);
        return request;
    }

    /// <summary>
    /// Whether a failure only says that this end closed the channel on purpose while a request waited. Nothing failed then: the
    /// answer is no longer wanted. A channel closed by the peer or lost is a failure like any other, also when this end disposes
    /// it straight after: the channel keeps the reason of the first closing, which is set before any request is failed.
    /// </summary>
    private protected bool IsCutShortByDispose(Exception error) =>
        error is ChannelClosedException && Channel.CloseReason == Kelvaro2.Net.Channel.DisposeCloseReason;

    private protected static ChannelMessage AsChannelMessage(IServiceMessage message) =>
        message as ChannelMessage ?? throw new ArgumentException("Unexpected type of message.");

    private protected static void RequireCommand(ChannelMessage message)
    {
        if (string.IsNullOrEmpty(message.CommandId))
        {
            message.ReturnUnused();
            throw new ArgumentException("Type is null or empty.");
        }
    }

    private async Task DeinitializeRequestedAysnc()
    {
        if (Handler.IsClientChannel)
        {
            await Handler.DeinitializeRequestedAsync().ConfigureAwait(false);
        }

        await _services.DeinitializeRequestedAsync().ConfigureAwait(false);
    }
}
