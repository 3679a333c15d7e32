namespace Kelvaro2.Net;

/// <summary>How a command is sent.</summary>
public record struct ServiceMessageSendOptions(MessageSendOptions Inner)
{
    public static ServiceMessageSendOptions CreateRR() => new(MessageSendOptions.CreateRR());
}
