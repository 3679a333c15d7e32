namespace Kelvaro2.Net.Tests;

/// <summary>A service that writes its steps into a log, and fails at the one named by <see cref="FailsAt"/>.</summary>
internal abstract class RecordingService(string name, List<string> log) : IChannelService
{
    public string? FailsAt { get; init; }

    /// <typeparam name="T">Any type; it gives the two services a class of their own, as a channel takes one service of each.</typeparam>
    public static IChannelServiceFactory Factory<T>(string global, string perChannel, List<string> log, string? failsAt = null) =>
        new ChannelServiceFactory(
            _ => Task.FromResult<IChannelService>(new Of<T>(global, log) { FailsAt = failsAt }),
            _ => Task.FromResult<IChannelService>(new Of<T[]>(perChannel, log) { FailsAt = failsAt }));

    public Task InitializeAsync(IServiceHost host) => StepAsync("Initialize");

    public Task OnConnectAsync(IServiceChannel channel) => StepAsync("Connect");

    public Task OnConnectCompletedAsync(IServiceChannel channel) => StepAsync("Completed");

    public Task OnDisconnectAsync(IServiceChannel channel) => StepAsync("Disconnect");

    public Task DeinitializeRequestedAsync() => StepAsync("Requested");

    public Task DeinitializeAsync() => StepAsync("Deinitialize");

    private async Task StepAsync(string step)
    {
        // A global service is initialised without a wait, so that the channel exists as soon as connecting has been started.
        if (step != "Initialize")
        {
            await Task.Yield();
        }

        lock (log)
        {
            log.Add($"{name}.{step}");
        }

        if (step == FailsAt)
        {
            throw new InvalidOperationException($"{name} fails on purpose.");
        }
    }

    public sealed class Of<T>(string name, List<string> log) : RecordingService(name, log);
}
