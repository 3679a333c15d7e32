namespace Kelvaro2.Net;

/// <summary>The server's end of a service channel. It gives its commands even type ids; the handler's own have the odd ones.</summary>
public sealed class ServerServiceChannel : ServiceChannelBase
{
    private readonly MappingCollection _mappings = new();
    private int _lastMessageTypeId;

    internal ServerServiceChannel(ChannelHandler handler, IChannel channel) : base(handler, channel) =>
        NextMessageTypeIdFunc = () => Interlocked.Add(ref _lastMessageTypeId, 2);

    /// <summary>The one source of ids, for commands that are handled and for those that are sent.</summary>
    private Func<int> NextMessageTypeIdFunc { get; }

    public override void RegisterHandler(string command, ProcessChannelServiceCommandFunc handler) =>
        _mappings.RegisterHandler(command, NextMessageTypeIdFunc(), handler);

    public override async Task<ServiceChannelMessageResponse> SendRRAsync(IServiceMessage message, ServiceMessageSendOptions sendOptions)
    {
        var request = TakeRequest(message);
        var command = request.CommandId;
        request.TypeId = MapCommandOrRegister(command);
        try
        {
            var response = await Channel.SendRRAsync(request, sendOptions.Inner).ConfigureAwait(false);
            return ServiceChannelMessageResponse.Wrap(response.Inner, command);
        }
        catch (ChanneSendRRException exception) when (exception.Result == ChannelSendRRExceptionResults.NoResponse)
        {
            throw ServiceChannelSendRRException.NoHandler(command, exception);
        }
    }

    /// <summary>Takes the message over and sends it one way, guaranteed and in order. False when the channel is closing.</summary>
    public bool Push(IServiceMessage message)
    {
        var push = AsChannelMessage(message);
        RequireCommand(push);
        push.TypeId = MapCommandOrRegister(push.CommandId);
        return Channel.SendOrdered(push);
    }

    internal int? GetMessageTypeId(string command) => _mappings.GetMessageTypeId(command);

    internal string? GetCommand(int typeId) => _mappings.GetCommand(typeId);

    internal ProcessChannelServiceCommandFuncAndCommandId? GetHandler(int typeId) => _mappings.GetHandler(typeId);

    private int MapCommandOrRegister(string command) =>
        Handler.MapCommandToMessageType(command) ?? _mappings.GetMessageTypeIdOrRegister(command, NextMessageTypeIdFunc);
}
