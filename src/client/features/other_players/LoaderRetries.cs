namespace Kelvaro2.Client;

/// <summary>What the background loaders do between two attempts.</summary>
internal static class LoaderRetries
{
    /// <summary>
    /// Reports the failure if asked to and waits, unless the connection is gone: then there is nothing to wait for, as the loader
    /// stops.
    /// </summary>
    public static async Task PauseAfterFailureAsync(this KelvaroClient client, Exception error, TimeSpan delay, bool report)
    {
        // Started before the report, so that whoever moves the clock on when the report comes finds the pause under way.
        var pause = client.IsConnected ? Task.Delay(delay, client.Time, client.ChannelGone) : Task.CompletedTask;
        if (report)
        {
            Logger.Error(error);
        }

        await pause.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
