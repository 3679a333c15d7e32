namespace Kelvaro2.ClientServices;

/// <summary>A whole command call in one step. The pooled request and reply go back on every path.</summary>
internal static class ChannelRequests
{
    public static Task RequestAsync(this IServiceChannel channel, string command, Action<IMessageWriter> write) =>
        channel.RequestAsync(command, write, _ => true);

    public static async Task<T> RequestAsync<T>(
        this IServiceChannel channel, string command, Action<IMessageWriter> write, Func<IMessageReader, T> read)
    {
        var request = channel.GetMessage(command);
        try
        {
            using var writer = request.GetWriter();
            write(writer);
        }
        catch
        {
            request.ReturnUnused();
            throw;
        }

        using var response = await channel.SendRRAsync(request).ConfigureAwait(false);
        return read(response.Inner.GetReader());
    }
}
