namespace Kelvaro2.Net;

/// <summary>A command handler with the name of its command.</summary>
public readonly record struct ProcessChannelServiceCommandFuncAndCommandId(ProcessChannelServiceCommandFunc Func, string CommandId)
{
    internal HandlerProcessingResult Invoke(IServiceChannel channel, ChannelMessage message)
    {
        message.CommandId = CommandId;
        return Func(channel, message).Inner;
    }
}
