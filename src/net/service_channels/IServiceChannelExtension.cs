/*
 * Sets the command on a pooled message as it is taken, and supplies the CreateRR options for a
 * send that names none.
 */
namespace Kelvaro2.Net;

/// <summary>The short forms with which services make a command call.</summary>
public static class IServiceChannelExtension
{
    public static IServiceMessage GetMessage(this IServiceChannel channel, string command)
    {
        var message = channel.GetMessage();
        message.CommandId = command;
        return message;
    }

    public static Task<ServiceChannelMessageResponse> SendRRAsync(this IServiceChannel channel, IServiceMessage message) =>
        channel.SendRRAsync(message, ServiceMessageSendOptions.CreateRR());
}
