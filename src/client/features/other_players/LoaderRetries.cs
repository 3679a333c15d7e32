namespace Kelvaro2.Client;

/// <summary>What the background loaders do between two attempts.</summary>
internal static class LoaderRetries
{
    /// <summary>Logs the failure and waits, unless the connection is gone: that explains it, and there is nothing to wait for.</summary>
    public static async Task PauseAfterFailureAsync(this KelvaroClient client, Exception error, TimeSpan delay)
    {
        if (client.IsConnected)
        {
            var pause = Task.Delay(delay, client.Time, client.ChannelGone);
            Logger.Error(error);
            await pause.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
