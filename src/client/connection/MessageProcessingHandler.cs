namespace Kelvaro2.Client;

/// <summary>Turns the full result code at the head of a reply into an exception.</summary>
public static class MessageProcessingHandler
{
    private const long UpdateIsRequired = 100000;

    public static void ReadResultCodeAndThrowEx(IMessageReader reader, IServiceMessage responseMessage)
    {
        var code = reader.ReadLong();
        if (code == UpdateIsRequired)
        {
            throw new UpdateIsRequiredException("Not supported as app is outdated. Update app from store.");
        }

        if (code != 0)
        {
            throw new ServerGenericProcessingException(
                $"Posting of message \"{responseMessage.CommandId}\" failed with error code: {code}.");
        }
    }
}
