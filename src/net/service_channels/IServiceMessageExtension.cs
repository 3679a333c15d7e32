namespace Kelvaro2.Net;

/// <summary>Reading and writing a message from its start.</summary>
public static class IServiceMessageExtension
{
    public static MessageReader GetReader(this IServiceMessage message) => message.GetReader(0);

    public static MessageWriter GetWriter(this IServiceMessage message) => message.GetWriter(0);
}
