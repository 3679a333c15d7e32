namespace Kelvaro2.Net;

/// <summary>What a command handler returns: work without a reply, or a reply. The default value is neither.</summary>
public readonly struct CommandProcessingResult
{
    public CommandProcessingResult(Task work) => Inner = new HandlerProcessingResult(work);

    public CommandProcessingResult(Task<IServiceMessage> reply) => Inner = new HandlerProcessingResult(reply);

    public HandlerProcessingResult Inner { get; }
}
